/*
 * Builds the widgets of the normal view and wires them to their handlers. The left panel carries
 * the class, picture, name and stars; the right one sets the present star against the next and
 * holds the upgrade buttons. The kind supplies the folder of the pictures and the events to listen
 * for: its normal event redraws the whole view, its tips event starts the popups.
 */
namespace Quillmoor.Game.Companions;

public abstract partial class RegaliaNormalView
{
    protected readonly Row starContent = new(gap: 6, justify: Align.Centre);
    protected readonly Label classLabel = Label.Title(), rightClassLabel = Label.Heading();
    protected readonly Label nameLabel = Label.Heading().Centred();
    protected readonly Label currentStarLabel = Label.Value(size: 34), nextStarLabel = Gain(34);
    protected readonly Label expLabel = Label.Value(size: 28), upgradeLabel = Label.Value(size: 30), allUpgradeLabel = Label.Value(size: 30);
    protected readonly Bar expBar = new(Skin.GoldFill, 38);
    /// <summary>
    /// upClassButton shares OnUpgrade with upgradeButton; it is laid out hidden, and a Setup that
    /// finds its rows switches it off again.
    /// </summary>
    protected readonly Button upgradeButton = Button.Blue("升级一次"), allUpgradeButton = Button.Gold("一键升级"), upClassButton = Button.Gold("升阶");
    protected readonly HintMark upgradeHintMark = new();
    /// <summary>
    /// nextAttrTypeLabel is laid out hidden beside the unlock tip; Setup gives it the same text as
    /// currentAttrTypeLabel.
    /// </summary>
    protected readonly Label unLockTipsLabel = Label.Muted("", 28), currentAttrTypeLabel = Label.Muted("", 28), nextAttrTypeLabel = Label.Muted("", 28);
    protected readonly Label currentAttrLabel = Label.Value(size: 30), nextAttrLabel = Gain();
    /// <summary>
    /// Index 0 is strength, 1 agility and 2 intellect. The names in the constructor and ShowRatios
    /// both depend on this order.
    /// </summary>
    protected readonly Label[] currentRatio = [Value(), Value(), Value()], nextRatio = [Gain(), Gain(), Gain()];
    readonly Row upgradeCost, allUpgradeCost;
    protected readonly Image image = new Image().Sized(360), icon = new Image().Sized(56);
    /// <summary>
    /// The same picture as icon, in a second widget because each cost row holds its own.
    /// </summary>
    readonly Image icon2 = new Image().Sized(56);
    protected readonly Panel left;

    protected RegaliaNormalView(RegaliaKind kind)
    {
        this.kind = kind;
        (upgradeCost, allUpgradeCost) = (new Row(gap: 6) { icon, upgradeLabel }, new Row(gap: 6) { icon2, allUpgradeLabel });
        RegaliaKind.Picture(icon, kind.Folder + "normal");
        RegaliaKind.Picture(icon2, kind.Folder + "normal");
        string[] names = ["力量加成", "敏捷加成", "智力加成"];
        Add(new Row(gap: 16, align: Align.Stretch)
        {
            (left = new Panel(gap: 16, align: Align.Centre)
            {
                classLabel,
                new Stack { image.At(Anchor.Centre) }.Sized(420).Skinned(Skin.Well),
                nameLabel,
                starContent,
            }.Wide(700)),
            new Panel(gap: 16)
            {
                new Row(gap: 16) { rightClassLabel, new Spacer(), currentStarLabel, new Image("Icons/ArrowRight").Sized(44), nextStarLabel },
                new Row(gap: 12) { Label.Muted("经验", 28), expBar.Grow(), expLabel },
                new Well(gap: 6, padding: (24, 12))
                {
                    names.Select((name, i) => new Row { Label.Value(name, 30).Grow(), currentRatio[i].Wide(200), nextRatio[i].Wide(200) }),
                    new Divider(),
                    new Row { currentAttrTypeLabel.Grow(), currentAttrLabel.Wide(200), nextAttrLabel.Wide(200) },
                    new Row { nextAttrTypeLabel.Hidden(), unLockTipsLabel.Grow() },
                },
                new Spacer(),
                new Row(gap: 24, justify: Align.Centre)
                {
                    new Column(gap: 6, align: Align.Centre) { upgradeCost, upgradeButton.OnClick(OnUpgrade) },
                    new Column(gap: 6, align: Align.Centre) { allUpgradeCost, allUpgradeButton.Holding(upgradeHintMark).OnClick(OnAllUpgrade) },
                    upClassButton.OnClick(OnUpgrade).Hidden(),
                },
            }.Grow(),
        });
        Add(new Listen(Setup, kind.NormalEvent));
        // A change of items touches only the costs and the hint, so it does not go through the
        // full Setup.
        Add(new Listen(RefreshItemNum, EventName.Refresh_Item));
        Add(new Listen(OnLevelUp, kind.TipsEvent));
    }

    static Label Value() => Label.Value(size: 30);

    /// <summary>
    /// The gain colour sets the next star's figures apart from the present ones made by Value.
    /// </summary>
    static Label Gain(float size = 30) => Label.Value(size: size).Also(label => label.Colour = Theme.Gain);
}
