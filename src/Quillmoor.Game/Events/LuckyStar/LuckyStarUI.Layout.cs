/*
 * Builds the wheel page's tree without data or click handlers; OnStart fills the labels and wires
 * the buttons later. The constructor first places six pairs of labels on rotateTable, so that they
 * turn with it, then makes the buttons, then sets the whole page around them. The order of
 * textlist and the angles of the sectors are shared rules: setupTable finds labels by index, and
 * rotationAngleDic counts on the same placement.
 */
namespace Quillmoor.Game.Events;

public sealed partial class LuckyStarUI
{
    /// <summary>
    /// Both radii run from the wheel's centre and stay inside its half size of 340, the amounts
    /// nearer the rim than the labels.
    /// </summary>
    const float WheelSize = 680, AmountRadius = 250, LabelRadius = 140;

    /// <summary>
    /// Holds two labels a sector, amount first: sector k has them at 2k - 2 and 2k - 1, so sector 3
    /// uses 4 and 5.
    /// </summary>
    readonly List<Label> textlist = [];
    readonly Toggle skipToggle = new("跳过动画");
    readonly Label TimeText = Label.Value(size: 30).Coloured(Theme.Gain);
    readonly Label jifenText = Label.Value(size: 34);
    readonly Button startButton;
    readonly Label startButtonText = Label.Value(size: 34);
    readonly Bar progressBar = new(Skin.GoldFill, 40);
    readonly Label jifenJinduText = Label.Value(size: 28).Centred(), xingyunjifenText = Label.Value(size: 28);
    readonly NormalItemButton awardButton = new();
    readonly Button detailButton = Button.Blue("奖励一览");
    readonly Button choseBeilvButton;
    readonly Column choseBeilvRoot = new Column(gap: 8, padding: 10).Skinned(Skin.Panel);
    readonly Label BeilvText = Label.Value(size: 32);
    readonly List<BeilvButton> beilvButtonList = [];
    readonly Stack rotateTable = new Stack { new Image("KV/LuckyStar/wheel") }.Sized(WheelSize);
    readonly SwingUIElement swingElement = new() { maxAngle = 20, initialSpeed = 240 };

    public LuckyStarUI()
    {
        for (var sector = 1; sector <= 6; sector++)
        {
            // Sector centres lie 60 degrees apart, starting 30 from the top: sector 1 at 30,
            // sector 2 at 90, sector 6 at 330. Sine for x and minus cosine for y measure the angle
            // from the top instead of from the x axis.
            var angle = float.DegreesToRadians(60 * sector - 30);
            var (x, y) = (MathF.Sin(angle), -MathF.Cos(angle));
            var amount = Label.Value(size: 40).Centred().Coloured(Colour.White);
            var label = new Label("", 28, Colour.Hex(0xfff4c0)).Bold().Centred();
            // Each text is turned back by its sector's angle, so it stands upright when its sector
            // stops at the top: sector 1's is at -30, the wheel then rests at -330, and the sum is
            // a full turn.
            textlist.Add(rotateTable.Add(amount.At(Anchor.Centre, x * AmountRadius, y * AmountRadius)));
            textlist.Add(rotateTable.Add(label.At(Anchor.Centre, x * LabelRadius, y * LabelRadius)));
            (amount.LocalRotation, label.LocalRotation) = (-(60 * sector - 30), -(60 * sector - 30));
        }

        startButton = new Button(Skin.Gold)
        {
            new Column(gap: 2, align: Align.Centre)
            {
                Label.Value("开始抽奖", 36).Coloured(Colour.Hex(0x4a2a08)),
                new Row(gap: 6) { new Image("KV/icon/212").Sized(44), startButtonText },
            },
        }.Sized(360, 130).Named("开始抽奖");
        choseBeilvButton = new Button(Skin.Dark) { new Row(gap: 10, padding: (20, 0)) { BeilvText, new Image("Icons/ArrowDown").Sized(32) } }
            .Tall(80).Named("倍率");
        // Open here, so that choosing row 1 as the page starts closes it.
        choseBeilvRoot.Active = true;

        Add(new Row(gap: 30, align: Align.Stretch)
        {
            new Stack
            {
                rotateTable.At(Anchor.Centre),
                swingElement.Sized(88, 124).At(Anchor.Top, 0, 8),
            }.Wide(WheelSize + 80),
            new Panel(gap: 20)
            {
                new Row(justify: Align.End) { TimeText },
                new Row(gap: 16)
                {
                    new Row(gap: 6, padding: (10, 0, 22, 0)) { new Image("KV/icon/212").Sized(56), jifenText }.Tall(64).Skinned(Skin.Pill),
                },
                new Well(gap: 12, padding: 16)
                {
                    new Row(gap: 16)
                    {
                        jifenJinduText.Wide(120),
                        new Column(gap: 8) { progressBar, xingyunjifenText }.Grow(),
                        awardButton,
                    },
                    detailButton.Aligned(Align.End),
                },
                new Spacer(),
                new Row(gap: 24, justify: Align.Centre)
                {
                    new Stack { choseBeilvButton.Wide(300), choseBeilvRoot.Wide(300).At(Anchor.Bottom, 0, 90) }.Wide(300),
                    startButton,
                    skipToggle,
                },
            }.Grow(),
        });
    }

    [Template(TemplatePath)]
    static SceneObject Build() => new LuckyStarUI();
}
