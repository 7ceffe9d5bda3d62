/*
 * Builds the widget tree of the rune draw screen in the constructor and keeps the parts that
 * change in fields. The left panel holds the countdown, the featured runes, the choose-reward bar
 * and the buttons for the odds and the gifts; the right one holds the coins, the chest, the
 * guarantees and the two draw buttons. Nothing here reacts to a click or shows live numbers:
 * OnStart wires the buttons, and the setup methods fill the labels, marks and pictures.
 */
namespace Quillmoor.Game.Events;

public sealed partial class RunicLotteryUI
{
    readonly Row featuredRoot = new(gap: 16, justify: Align.Centre);
    readonly Label lastTimesText = Label.Value(), guaranteeText = new Label(size: Theme.BodySize).Centred();
    readonly Label fleshTimeText = Label.Value().Coloured(Theme.Gain), coinText = Label.Value(size: 34);
    readonly Label oneCostText = Label.Value(), tenCostText = Label.Value();
    /// <summary>
    /// Assigned within the tree below, where each is built around its content. They do nothing when
    /// pressed until OnStart gives them their Clicked.
    /// </summary>
    readonly Button oneButton, tenButton, gailvButton, chooseButton, giftButton;
    readonly HintMark oneHint = new(), tenHint = new(), giftHint = new();
    /// <summary>
    /// Without a sprite at first; setupLotteryBtns loads the coin into each once the backpack
    /// covers that button's cost.
    /// </summary>
    readonly Image oneImage = new(), tenImage = new();
    readonly Toggle skipToggle = new("跳过动画");
    readonly Bar bar = new(Skin.GoldFill, 44);
    readonly AwakenItem chooseCell = new();
    /// <summary>
    /// Hidden until setupChooseAward finds the bar full.
    /// </summary>
    readonly Widget glow = new Image("KV/Runic/glow").Sized(200).At(Anchor.Centre).Hidden();
    readonly TreaureAnim chest = new();

    public RunicLotteryUI()
    {
        Add(new Row(gap: 20, align: Align.Stretch)
        {
            new Panel(gap: 18)
            {
                new Row(justify: Align.End) { fleshTimeText },
                new Well(padding: 16) { featuredRoot }.Tall(190),
                new Divider(),
                new Row(gap: 20)
                {
                    (chooseButton = new Button { glow, chooseCell.Also(cell => cell.IgnoresPointer = true).At(Anchor.Centre) }.Sized(170).Named("Choose")),
                    bar.Grow(),
                },
                new Spacer(),
                new Row(gap: 20)
                {
                    (gailvButton = Button.Blue("概率").WithIcon(new Image("Icons/Help").Sized(48))),
                    (giftButton = Button.Blue("礼包").WithIcon(new Image("Icons/Gift").Sized(48)).Holding(giftHint)),
                },
            }.Wide(760),
            new Panel(gap: 16, align: Align.Centre)
            {
                new Row(gap: 10, justify: Align.End)
                {
                    new Row(gap: 6, padding: (10, 0, 22, 0)) { new Image("KV/icon/214").Sized(56), coinText }.Tall(64).Skinned(Skin.Pill),
                }.Aligned(Align.Stretch),
                chest,
                guaranteeText,
                lastTimesText,
                new Row(gap: 40)
                {
                    (oneButton = DrawButton("抽一次", oneCostText, oneHint, oneImage)),
                    (tenButton = DrawButton("抽十次", tenCostText, tenHint, tenImage)),
                    skipToggle,
                },
            }.Grow(),
        });
        // Set only here: later refreshes change the cell's hint mark and the glow, not its rune.
        // Id 0 goes in when the first odds row is missing or lists no runes.
        chooseCell.Setup(RuneDrawCell(), null);
    }

    [Template(TemplatePath)]
    static SceneObject Build() => new RunicLotteryUI();

    /// <summary>The choose button pictures a rune of the featured pool.</summary>
    static int RuneDrawCell() => L_ozt_jxxt_cjjc_gl.Getozt_jxxt_cjjc_gl_byid(1)?.Goods_List.FirstOrDefault() ?? 0;

    // The image stays empty until the coins pay for the draw; then the coin sits on the left of the blue body, whole.
    static Button DrawButton(string text, Label cost, HintMark mark, Image image) => new Button(Skin.Blue)
    {
        image.Named("Image").Sized(72).At(Anchor.Left, 16, 0),
        new Column(gap: 2, align: Align.Centre)
        {
            Label.Value(text, 34).Outlined(),
            new Row(gap: 6) { new Image("KV/icon/214").Sized(44), cost.Coloured(Theme.Muted).Outlined() },
        },
        mark.Named("HintMark"),
    }.Sized(300, 130);
}
