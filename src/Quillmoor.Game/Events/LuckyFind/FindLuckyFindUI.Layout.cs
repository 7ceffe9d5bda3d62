/*
 * Lays out the treasure-hunt page: a board of 37 cells on the left, and the counters, progress,
 * milestone reward and start button on the right. The widgets are fields so that other methods can
 * fill them; the constructor only places them, and OnStart ties the cells to table rows and sets
 * the click actions. Slot decides where a cell number stands, and list order decides which button
 * takes that number.
 */
namespace Quillmoor.Game.Events;

public sealed partial class FindLuckyFindUI
{
    /// <summary>
    /// A cell of 92 every 100 leaves gaps of 8. With the offset of 14 used below, the last column
    /// ends at 14 + 6 × 100 + 92 = 706 on a board 720 wide, so the right margin is 14 too.
    /// </summary>
    const float Cell = 92, Pitch = 100;

    readonly List<LuckyFinditemBtn> insideBtnList = [.. Enumerable.Range(0, 25).Select(_ => NewCell())];
    /// <summary>
    /// Five row ends, five column ends and two diagonal ends make the 12.
    /// </summary>
    readonly List<LuckyFinditemBtn> outsideBtnList = [.. Enumerable.Range(0, 12).Select(_ => NewCell())];
    readonly Button startButton;
    readonly HintMark startHint = new();
    readonly Label startText = Label.Value("开始寻宝", 36).Coloured(Colour.Hex(0x4a2a08));
    readonly Label refreshText = Label.Value("刷新寻宝", 36).Coloured(Colour.Hex(0x4a2a08));
    readonly Widget costpanel;
    readonly Label costText = Label.Value("1", 32);
    readonly Label timesText = Label.Value(size: 30);
    readonly Toggle skipToggle = new("跳过动画");
    readonly Button clickMask = new Button(Skin.Flat(Colour.Black.WithAlpha(0.01f))).Named("寻宝中").Hidden();
    readonly Bar progressBar = new(Skin.GoldFill, 40);
    readonly Label jifenJinduText = Label.Value(size: 28).Centred(), jifenText = Label.Value(size: 28);
    readonly NormalItemButton awardButton = new();
    readonly Button detailButton = Button.Blue("奖励一览");

    public FindLuckyFindUI()
    {
        costpanel = new Row(gap: 6) { new Image("KV/icon/215").Sized(44), costText };
        startButton = new Button(Skin.Gold)
        {
            new Column(gap: 2, align: Align.Centre) { startText, refreshText, costpanel }.At(Anchor.Centre),
            startHint,
        }.Sized(360, 130).Named("寻宝");
        refreshText.Active = false;

        // Rows 1 to 5 end in their line on the right; the columns end below them, between the two diagonals.
        var board = new Stack { new Image("KV/LuckyFind/board") }.Sized(7 * Pitch + 20, 6 * Pitch + 20);
        for (var cell = 1; cell <= 37; cell++)
        {
            // Cell 7 gives row 6 / 5 = 1 and column 6 % 5 + 1 = 2; cell 33, a line end, gives row
            // 37 - 33 = 4 and column 6.
            var (row, column) = Slot(cell);
            // Cell numbers start at 1 and the lists at 0, so cell 25 is the last hidden button,
            // cell 26 is line button 0 and cell 37 is line button 11.
            var button = cell <= 25 ? insideBtnList[cell - 1] : outsideBtnList[cell - 26];
            board.Add(button.Sized(Cell).At(Anchor.TopLeft, 14 + column * Pitch, 14 + row * Pitch));
        }
        // Added after the cells so that it covers them while IsAnimate is on. The start button
        // stands outside the board, which is why startlottery checks IsAnimate itself.
        board.Add(clickMask);

        Add(new Row(gap: 30, align: Align.Stretch)
        {
            new Stack { board.At(Anchor.Centre) }.Wide(7 * Pitch + 60),
            new Panel(gap: 20)
            {
                new Row(justify: Align.End) { timesText },
                new Well(gap: 12, padding: 16)
                {
                    new Row(gap: 16)
                    {
                        jifenJinduText.Wide(120),
                        new Column(gap: 8) { progressBar, jifenText }.Grow(),
                        awardButton,
                    },
                    detailButton.Aligned(Align.End),
                },
                new Spacer(),
                new Row(gap: 30, justify: Align.Centre) { startButton, skipToggle },
            }.Grow(),
        });
    }

    [Template(TemplatePath)]
    static SceneObject Build() => new FindLuckyFindUI();

    static LuckyFinditemBtn NewCell() => new();

    /// <summary>Where a cell stands on the board, counting rows and columns from 0.</summary>
    internal static (int Row, int Column) Slot(int cell) => cell switch
    {
        <= 25 => ((cell - 1) / 5, (cell - 1) % 5 + 1),
        26 => (5, 0),
        >= 27 and <= 31 => (5, cell - 26),
        32 => (5, 6),
        _ => (37 - cell, 6),
    };

    public IReadOnlyList<LuckyFinditemBtn> HiddenCells => insideBtnList;

    public IReadOnlyList<LuckyFinditemBtn> LineCells => outsideBtnList;
}
