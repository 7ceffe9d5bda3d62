/*
 * Provides two kinds of text row for the rune screens. AwakenEffectItem pairs a quality gem with a
 * line coloured by quality, or grey while inactive. AwakenAttrText holds two attribute halves with
 * an optional arrow between them, or stands empty; its setters each write one half, so a reused
 * row must have the other half set or cleared too.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One line of a skill tier: its quality's gem and its text, lit once the rune reaches it.</summary>
[Template(TemplatePath)]
public sealed class AwakenEffectItem : Row
{
    public const string TemplatePath = "KV/Prefabs/Awaken/AwakenEffectItem";

    readonly Image qualityIcon = new Image().Sized(40);
    readonly Label descLabel = new(size: Theme.SmallSize);

    public AwakenEffectItem() : base(gap: 14, align: Align.Start) => this.Holding(qualityIcon, descLabel.Grow());

    public string Text => descLabel.PlainText;

    public void Setup(int quality, string desc, bool isActive)
    {
        // Quality 0 loads no gem, so the icon keeps the sprite it had.
        if (quality != 0)
            HeroUI.SetSprite(qualityIcon, "KV/Awaken/q" + quality, "q" + quality);
        // Setup shows the icon each time, so a caller that wants it hidden must hide it
        // afterwards.
        ShowQualityIcon(true);
        (descLabel.Text, descLabel.Colour) = (desc, Colour.Hex(Convert.ToInt32(GetColor(quality, isActive)[1..], 16)));
    }

    public void ShowQualityIcon(bool show) => qualityIcon.Active = show;

    /// <summary>
    /// Inactive wins over quality, and an active quality outside 2 to 6 is white. Setup cuts off
    /// the first character and parses the rest as hexadecimal, so each result must keep the "#"
    /// form.
    /// </summary>
    public static string GetColor(int quality, bool isActive) => !isActive ? "#9A9D92" : quality switch
    {
        2 => "#75BD42",
        3 => "#42A4BD",
        4 => "#8242BD",
        5 => "#BD8542",
        6 => "#BD4242",
        _ => "#FFFFFF",
    };
}

/// <summary>A line of attributes: two halves, or a value before and after an upgrade with an arrow between.</summary>
[Template(TemplatePath)]
public sealed class AwakenAttrText : Row
{
    public const string TemplatePath = "KV/Prefabs/Awaken/AwakenAttrText";

    readonly Label leftAttrName = Label.Value(size: Theme.SmallSize), rightAttrName = Label.Value(size: Theme.SmallSize);
    readonly Label emptyText = Label.Muted("", Theme.SmallSize).Centred().Grow().Hidden();
    readonly Widget arrow = new SymbolView(Symbol.Right).Sized(30).Hidden();

    public AwakenAttrText() : base(gap: 12) => this.Holding(leftAttrName.Grow(), arrow, rightAttrName.Grow(), emptyText);

    public string Left => leftAttrName.PlainText;

    public string Right => rightAttrName.PlainText;

    /// <summary>
    /// Shows both halves but writes only the left; without ClearRight or SetRight, a reused row
    /// would show its old right text. The arrow is left as it was.
    /// </summary>
    public void SetLeft(string name, string value)
    {
        leftAttrName.Text = $"<color=#9A9D92>{name}</color>+{value}";
        (leftAttrName.Active, rightAttrName.Active, emptyText.Active) = (true, true, false);
    }

    public void SetRight(string name, string value)
    {
        rightAttrName.Text = $"<color=#9A9D92>{name}</color><color=#E7AC49>+{value}</color>";
        (leftAttrName.Active, rightAttrName.Active, emptyText.Active) = (true, true, false);
    }

    public void ClearRight() => rightAttrName.Text = "";

    public void ShowArrow(bool show) => arrow.Active = show;

    /// <summary>
    /// The texts are blanked as well as hidden, because a later SetLeft or SetRight shows both
    /// halves and would bring the other's old text back.
    /// </summary>
    public void SetEmpty()
    {
        (leftAttrName.Text, rightAttrName.Text) = ("", "");
        (leftAttrName.Active, rightAttrName.Active, emptyText.Active) = (false, false, true);
    }
}
