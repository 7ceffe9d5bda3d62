namespace Quillmoor.Game.Shell;

/// <summary>A button that is grey while it has nothing to do. Its caption is light grey while live, mid grey while not.</summary>
public sealed class CommonButton(string text = "", Skin? skin = null) : Button((skin ?? Working) with { Ink = Live }, text)
{
    static readonly Colour Live = new(223 / 255f, 223 / 255f, 223 / 255f, 1), Off = new(0.5f, 0.5f, 0.5f, 1);

    static readonly Skin Working = Skin.DeepBlue;

    static readonly Skin Idle = Skin.Disabled with { Ink = Off };

    protected override Skin SwitchedOff => Idle;

    public override bool SwitchesOff => true;

    /// <summary>The label, which is the caption.</summary>
    public Label text => Caption;

    /// <param name="label">An empty one keeps the caption.</param>
    public void Setup(Action? action, string label = "")
    {
        if (label.Length > 0)
            Text = label;
        (Clicked, Interactable) = (action, action is not null);
    }
}
