namespace Quillmoor.Game.Gear;

/// <summary>A short result text that rises over its parent and goes after a second: green for a success, red otherwise.</summary>
public sealed class BlacksmithPopupMessage : Stack
{
    const float LifeSeconds = 1, RiseUnitsPerSecond = 0.5f, PixelsPerUnit = 270;

    public BlacksmithPopupMessage() : base(padding: (24, 10)) => this.Holding(text = Label.Value("", 32).Centred());

    public readonly Label text;

    public void Setup(bool success, string message, Widget parent)
    {
        parent.Add(this);
        Skin = Skin.Flat(success ? new Colour(0, 0.4f, 0) : new Colour(0.4f, 0, 0), 12);
        text.Text = message;
        Destroy(LifeSeconds);
    }

    protected override void OnFrame() => LocalPosition += new Vector2(0, RiseUnitsPerSecond * PixelsPerUnit * GameTime.Delta);
}
