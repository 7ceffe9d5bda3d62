/*
 * Draws one tab, which GonggaoCanvas creates, fills through Setup and then changes through
 * SethintMark and setLightorGray as announcements are opened.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The tab of one announcement, marked while it is unread.</summary>
public sealed class GonggaoPageBtn : Button
{
    public readonly Label nameText = Label.Value().Centred().OneLine();

    public Button button => this;

    public int index;
    public readonly HintMark hintMark = new();

    /// <summary>The tab's own face, coloured by whether it is chosen.</summary>
    public Button bg => this;

    public Colour onColor = new(0.1f, 0.27f, 0.49f), offColor = new(0.5f, 0.5f, 0.5f);
    public bool isHint;

    public GonggaoPageBtn() : base(Skin.Flat(new Colour(0.5f, 0.5f, 0.5f), 14))
    {
        (Padding, MinSize) = ((16, 10), new Vector2(0, 84));
        this.Holding(nameText, hintMark);
    }

    public void Setup(string name, int id, bool marked, bool chosen)
    {
        (nameText.Text, index, Name) = (name, id, name);
        SethintMark(marked);
        setLightorGray(chosen);
    }

    /// <summary>
    /// Sets the flag and the visible mark together, so that isHint tells whether the mark is shown.
    /// </summary>
    public void SethintMark(bool on) => hintMark.Active = isHint = on;

    /// <summary>
    /// Replaces the whole skin, so a change to onColor or offColor shows only at the next call.
    /// </summary>
    public void setLightorGray(bool chosen) => bg.Skin = Skin.Flat(chosen ? onColor : offColor, 14);
}
