/*
 * Lays out the draw page: the skip switch, countdown and key count on top, the grid beside the
 * banner and buttons, and the strip of targets at the bottom. It also ties the page to three
 * events, so that server answers reach the methods of the other half. The grid's cells are made
 * once and refilled, while the targets are made anew each time. Button handlers are attached when
 * the page starts, not here.
 */
namespace Quillmoor.Game.Events;

public sealed partial class HeroSupplyMain
{
    /// <summary>
    /// Twelve cells in four columns make three rows. Rows of the round beyond the twelfth are not
    /// shown.
    /// </summary>
    const int GridColumns = 4, GridCells = 12;

    readonly Toggle skipToggle = new("跳过动画");
    readonly Button buttonOne = Button.Gold("抽一次"), buttonTen = Button.Gold("抽十次");
    readonly Button showProbabilityCanvasButton = Button.Dark("概率"), showTaskCanvasButton = Button.Blue("任务礼包");
    readonly Button showUltimateCanvasButton = Button.Blue("自选奖励");
    readonly Label itemNumLabel = Label.Value(size: 34), timeLabel = Label.Muted(size: 30), tipsLabel = new Label(size: 30).Centred();
    readonly Label targetLabel = Label.Value(size: 30);
    readonly Row tragetContent = new(gap: 18);
    readonly Func<HeroSupplyBarItem> heroSupplyBarItemPrefabs = () => new HeroSupplyBarItem();
    // The three popups' templates, each made at the top of the scene.
    readonly Func<SceneObject> heroSupplyTaskMain = () => Template.Get(HeroSupplyTaskMain.TemplatePath).Create(World.Scene);
    /// <summary>
    /// Each call makes a new window, so the page holds no reference to one that is open.
    /// </summary>
    readonly Func<SceneObject> heroSupplySelectCanvas = () => Template.Get(HeroSupplySelectCanvas.TemplatePath).Create(World.Scene);
    readonly Func<SceneObject> heroSupplyProbabilityCanvas =
        () => Template.Get(HeroSupplyProbabilityCanvas.TemplatePath).Create(World.Scene);
    readonly HintMark selectRed = new HintMark().Hidden(), taskRed = new HintMark().Hidden();
    readonly Image ultimateImage = new();
    /// <summary>
    /// A cell's place in this array is what the cursor and the won list count by, so the order must
    /// match the order in the grid.
    /// </summary>
    readonly HeroSupplyItemButton[] heroSupplyItemButtonList = [.. Enumerable.Range(0, GridCells).Select(_ => new HeroSupplyItemButton())];

    public HeroSupplyMain()
    {
        Add(new Column(gap: 16)
        {
            new Row(gap: 20)
            {
                skipToggle,
                new Spacer(),
                timeLabel,
                new Row(gap: 6, padding: (10, 0, 22, 0)) { new Image("KV/icon/207").Sized(56), itemNumLabel }.Tall(64).Skinned(Skin.Pill),
            }.Tall(64),
            new Row(gap: 24, align: Align.Stretch)
            {
                new Grid(columns: GridColumns, gap: 14) { heroSupplyItemButtonList },
                new Column(gap: 16, align: Align.Centre)
                {
                    new Showcase { ultimateImage.Sized(190) }.Tall(250),
                    tipsLabel,
                    new Row(gap: 20, justify: Align.Centre) { buttonOne.Wide(230), buttonTen.Wide(230) },
                    new Row(gap: 14, justify: Align.Centre)
                    {
                        showTaskCanvasButton.Holding(taskRed.At(Anchor.TopRight, -6, -6)).Small(),
                        showUltimateCanvasButton.Holding(selectRed.At(Anchor.TopRight, -6, -6)).Small(),
                        showProbabilityCanvasButton.Small(),
                    },
                }.Grow(),
            }.Grow(),
            new Well(padding: (18, 10))
            {
                new Row(gap: 24) { new Column(gap: 4) { targetLabel }.Wide(170), new ScrollView(horizontal: true) { tragetContent }.Grow() },
            }.Tall(220),
        }.Grow());
        Add(new Listen(SetItemLabel, EventName.Refresh_Item));
        // Raised for refused draws too; StartRewardAnim tells them apart by their empty results.
        Add(new Listen(StartRewardAnim, EventName.Refresh_HeroSupplyReward));
        // This may arrive while the cursor runs. The grid and the hint then skip their update, so
        // that the outcome is not given away, while the targets are redrawn at once.
        Add(new Listen(() =>
        {
            SetRewardList();
            SetTargetList();
            SetTips();
        }, EventName.Refresh_HeroSupplyMain));
    }
}
