namespace Quillmoor.Game.Shell;

/// <summary>A button that is grey while it has nothing to do.</summary>
public sealed class CommonButton(string text = "", Skin? skin = null) : Button(skin ?? Working, text)
{
    static readonly Skin Working = Skin.Dark with { Ink = Colour.Bytes(223, 223, 223) };

    /// <param name="label">An empty one keeps the caption.</param>
    public void Setup(Action? action, string label = "")
    {
        if (label.Length > 0)
            Text = label;
        (Clicked, Interactable) = (action, action is not null);
    }
}
