/*
 * Shows a label at a world point, then lifts and fades it each frame until it destroys itself.
 * Create sets the resting point and the text, OnStart shifts that point at random, and OnFrame
 * does the rest in game time.
 */
namespace Quillmoor.Game.Shell;

/// <summary>A short text that rises and fades over the interface. Its speed and offset are in canvas pixels.</summary>
[Template(TemplatePath)]
public sealed class FloatingText : Widget
{
    const string TemplatePath = "KV/Prefabs/Common/FloatingText";

    public float floatSpeed = 50;
    public float fadeDuration = 1;
    public Vector2 randomOffset = new(1, 0);

    readonly Label textComponent;
    float timer;
    Vector2 startPosition;

    public FloatingText()
    {
        (SheetLayer, PinnedAt) = (UiLayer.Toast, Anchor.Centre);
        textComponent = Add(Label.Badge(size: 36));
    }

    /// <param name="position">A world point; for a widget, <c>Camera.ToWorld(widget.CanvasCentre)</c>.</param>
    public static void Create(Vector2 position, string text, Colour colour, SceneObject? parent)
    {
        if (ResourcesLoader.Get<Template>(TemplatePath)?.Create<FloatingText>(parent) is not { } made)
        {
            Log.Error($"There is no template \"{TemplatePath}\".");
            return;
        }

        // Turns a canvas point into an offset from the centre with y pointing up: on a 1920 by
        // 1080 canvas, (1160, 440) becomes (200, 100).
        made.LocalPosition = made.startPosition = (Camera.ToCanvas(position) - Camera.CanvasSize / 2) * new Vector2(1, -1);
        (made.textComponent.Text, made.textComponent.Colour) = (text, colour);
    }

    /// <summary>
    /// With the default offset of (1, 0) the text shifts at most one pixel sideways and not at all
    /// in height.
    /// </summary>
    protected override void OnStart() =>
        LocalPosition = startPosition + randomOffset * new Vector2(Dice.Cosmetic.Range(-1f, 1f), Dice.Cosmetic.Range(-1f, 1f));

    protected override void OnFrame()
    {
        timer += GameTime.Delta;
        LocalPosition += new Vector2(0, floatSpeed * GameTime.Delta);
        // Alpha falls evenly from 1 to 0, replacing the colour's own: 0.25 s into a 1 s fade it is
        // 0.75.
        textComponent.Colour = textComponent.Colour.WithAlpha(1 - Math.Clamp(timer / fadeDuration, 0, 1));
        if (timer >= fadeDuration)
            Destroy();
    }
}
