/*
 * A tab whose caption doubles as the widget's Name, and whose highlight is told by the caption's
 * brightness and weight.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The tab of a page of servers.</summary>
public sealed class ServerTitleButton : Button
{
    public readonly Label title = Label.Value().Centred().OneLine();

    public ServerTitleButton(string text = "") : base(Skin.Dark)
    {
        (Padding, MinSize) = ((20, 8), new Vector2(200, 76));
        Add(title);
        SetTitle(text);
    }

    public void SetTitle(string text) => title.Text = Name = text;

    public void SetHighlight(bool on)
    {
        // One level serves all three channels, so the caption is white when on and grey when off.
        var level = on ? 1f : 0.6f;
        (title.Colour, title.IsBold) = (new Colour(level, level, level), on);
    }
}
