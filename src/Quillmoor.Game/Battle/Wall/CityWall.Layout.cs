namespace Quillmoor.Game.Battle;

// The wall's body and its health text. Its picture is part of each mode's ground.
public sealed partial class CityWall
{
    private static readonly Vector2 Place = new(-2.5f, 0);

    /// <summary>The box that the health text is centred in.</summary>
    private static readonly Vector2 HealthTextBox = new(1.76f, 0.19f);

    private readonly SceneObject health_place = new("Health");

    private Vector2? health_text_pos_taken_for;

    /// <summary>
    /// Near the foot of the screen, however tall the window is, with room below for the repairs that rise from under the
    /// number.
    /// </summary>
    private static Vector2 BarPlace => new(-3.42f, 0.36f - Camera.CanvasSize.Y / 2 / Camera.PixelsPerUnit);

    /// <summary>The pulse scales the text, which is cheaper than laying it out anew in each size.</summary>
    private float HealthTextSize
    {
        get => health_text.Object.LocalScale.X * default_health_text_font_size;
        set => health_text.Object.LocalScale = new Vector2(value / default_health_text_font_size);
    }

    public void SetCityWallHealthText()
    {
        health_text.Text = $"{health}/{max_health}";
        HealthTextSize = max_health_text_font_size;
    }

    internal static CityWall Build()
    {
        var wall = new CityWall();
        new SceneObject("CityWall") { LocalPosition = Place, Tag = Tags.CityWall, Layer = Layers.CityWall }.With(
            wall,
            // Deep, so that a shot let go right beside the wall starts inside it and not behind it.
            new BoxCollider(4, 8) { Offset = new Vector2(-1.94f, 0) },
            wall.health_place.With(new SceneObject().With(wall.health_text)));
        wall.health_place.LocalPosition = BarPlace - Place;
        return wall;
    }

    public IEnumerable<Wait> SetupHealthTextPos()
    {
        yield return Wait.EndOfFrame;
        TakeHealthTextPos();
    }

    private void TakeHealthTextPos()
    {
        health_text_pos = health_text.Position - HealthTextBox / 2;
        health_text_pos_taken_for = Camera.CanvasSize;
    }

    private void SettleHealthText()
    {
        health_place.Position = BarPlace;

        // The text keeps to the foot of a window that is made taller or shorter, and the corner taken at the start would be left
        // behind.
        if (health_text_pos_taken_for is { } size && size != Camera.CanvasSize)
            TakeHealthTextPos();
        var fontSize = HealthTextSize;
        if (fontSize > default_health_text_font_size)
            HealthTextSize = fontSize - (max_health_text_font_size - default_health_text_font_size) * GameTime.Delta * 2;
        else if (fontSize < default_health_text_font_size)
            HealthTextSize = default_health_text_font_size;
    }
}
