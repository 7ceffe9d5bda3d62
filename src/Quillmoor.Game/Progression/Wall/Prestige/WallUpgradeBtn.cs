/*
 * Shows one stat's level, gain and price, and keeps the state that decides what a press does.
 * WallUI.ButtonSetup passes in the values through Setup, and WallUI.Upgrade later reads done and
 * enough back from the card before it sends a request. The card computes neither, so a press is
 * judged by the values of the last Setup.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The card that buys one upgrade of the team's strength, agility or intelligence.</summary>
public sealed class WallUpgradeBtn : Button
{
    readonly Label levelText = Label.Value(size: 30).Centred(), addText = Label.Value(size: 32).Coloured(Theme.Gain), costText = Label.Badge(size: 36);
    readonly Widget doneBG, undoneBG;
    readonly Label doneText = Label.Value("已满级");
    readonly Image costIcon = new Image("Icons/Prestige").Sized(52);
    readonly HintMark hint_mark = new();

    public WallUpgradeBtn(string name, MainAttribute stat) : base(Skin.Well)
    {
        // Mixes the stat's colour 15% of the way to white for the rays: pure red (1, 0, 0) would
        // become (1, 0.15, 0.15).
        var colour = Colour.Lerp(HeroFigure.ColourOf(stat), Colour.White, 0.15f);
        this.Named(name).Holding(
            new Column(gap: 12, padding: 20)
            {
                new Showcase { new Image($"Icons/{stat}").Sized(150) }.Also(rays => rays.Light = colour).Grow(),
                new Row(gap: 10, justify: Align.Centre) { Label.Value(name, 32), addText },
                new Stack(padding: (0, 6)) { levelText }.Skinned(Skin.Pill),
                (undoneBG = Plate(Skin.Gold).Holding(costIcon, costText)),
                (doneBG = Plate(Skin.Disabled).Holding(new Image("Icons/Tick").Sized(44), doneText)),
            },
            hint_mark);
    }

    /// <summary>The stat has all the upgrades that this tier allows.</summary>
    public bool done;

    /// <summary>
    /// The prestige covers the price. It can be true on a finished card too, which is why Upgrade
    /// tests done first.
    /// </summary>
    public bool enough;

    /// <summary>The red dot: the next upgrade can be bought.</summary>
    public bool isShowHint;

    /// <summary>
    /// Exactly one plate is active afterwards. With done false and enough false, the gold plate
    /// shows a red price and no dot; with done true, the tick plate replaces the price whatever
    /// enough says.
    /// </summary>
    public void Setup(int level, bool done, float add, int cost, bool enough)
    {
        (this.done, this.enough, isShowHint) = (done, enough, enough && !done);
        (levelText.Text, addText.Text) = ($"等级:{level}", $"+{add.ToText()}");
        (costText.Text, costText.Colour) = ($"{cost}", enough ? Colour.White : new Colour(1, 0, 0));
        (doneBG.Active, undoneBG.Active, doneText.Active, hint_mark.Active) = (done, !done, done, isShowHint);
        (costText.Active, costIcon.Active) = (!done, !done);
    }

    /// <summary>
    /// Both plates get the same height, as they stand in for each other.
    /// </summary>
    static Row Plate(Skin skin) => new Row(gap: 8, justify: Align.Centre).Tall(80).Skinned(skin);
}
