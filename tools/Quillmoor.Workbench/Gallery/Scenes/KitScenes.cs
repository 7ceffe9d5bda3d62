/*
 * Builds a sample screen and a rewards popup from the kit's widgets and pictures both without
 * starting a game. Kit gives the album a callback that adds the widgets to the scene. Controls
 * sets three panels side by side, and Property, Skill and Cell turn a name or a number into a row,
 * a skill entry or an item cell. The popup fills its grid with the same Cell, so a change there
 * shows in both pictures.
 */
namespace Quillmoor.Workbench.Gallery;

/// <summary>The widget kit itself, to judge a change of the theme by.</summary>
static class KitScenes
{
    /// <summary>
    /// Shared by the figure view, the grey image and the icon of the gold button, so changing the
    /// path changes all three.
    /// </summary>
    const string Ranger = "Prefab/Heroes/LeafRanger";

    /// <summary>
    /// The query runs anew at each use. Sorting keeps an index on the same icon from run to run, as
    /// long as the set of icons stays the same.
    /// </summary>
    static IEnumerable<string> Icons => Sprite.AllPaths.Where(path => path.StartsWith("KV/icon/", StringComparison.Ordinal)).Order();

    [GalleryScene]
    static void Kit(Album album)
    {
        // Building is wrapped in the callback, so no widget exists until the album runs it.
        album.Take("kit-controls", () => World.Scene.Add(Controls()));
        album.Take("kit-dialog", () => World.Scene.Add(new RewardsDialog()));
    }

    /// <summary>
    /// The first panel is 840 wide and the second 460; the third has no width of its own and grows
    /// into what they leave.
    /// </summary>
    static Widget Controls() => new Row(padding: Theme.Padding, align: Align.Stretch)
    {
        new Panel(gap: 28)
        {
            Label.Title("森林游侠"),
            new Tabs("装备", "道具", "符文"),
            new Row { Label.Value("等级 27"), new Bar { Value = 0.64f, Text = "6,420 / 10,030" }.Grow() },
            new Row { new Label("音量"), new Slider { Value = 0.7f }.Grow() },
            new Row(gap: 40) { new Toggle("自动战斗", isOn: true), new Toggle("隐藏伤害") },
            new TextInput("请输入名字"),
            new Row { Enum.GetValues<Symbol>().Select(symbol => Button.Of(symbol, side: 60)) },
            new Row { Button.Dark("活动").Small().Holding(new HintMark { Active = true }), Button.Red("出售").Small() },
            new Row(align: Align.Stretch)
            {
                new FigureView(Rect.Around(new Vector2(0, 0.28f), new Vector2(0.7f))) { new SpriteRenderer(Ranger) }.Grow(),
                new Image(Ranger) { IsGrey = true }.Grow(),
                Button.Gold("英雄").WithIcon(new Image(Ranger) { Motion = "idle" }.Sized(76), above: true).Aligned(Align.Centre),
            }.Grow(),
            new Row { Button.Blue("潜能").Grow(), Button.Blue("转生").Grow().Also(it => it.Interactable = false), Button.Gold("升级").Grow() },
        }.Wide(840),
        new Panel
        {
            Label.Heading("属性"),
            new ScrollView(gap: 4) { "攻击力 力量 敏捷 智力 生命 防御 穿透 格挡 闪避 命中 韧性 幸运 回复 护盾".Split(' ').Select(Property) },
        }.Wide(460),
        new Panel
        {
            new Row { Label.Heading("技能"), new Spacer(), Label.Value("技能点 2").Coloured(Theme.Gain) },
            "普攻 荆棘箭雨 绝招".Split(' ').Select(Skill),
            new PooledList<Widget>(() => Cell(0), Theme.CellSize, columns: 6) { EmptyText = "暂无符文" }.Grow(),
        }.Grow(),
    }.Skinned(Skin.Ground);

    /// <summary>
    /// Adding 1 avoids a division by zero and makes the values fall down the list: 1846 for index
    /// 0, 923 for index 1 and 131 for index 13, as integer division drops the rest. Even rows get
    /// the stripe, odd ones no skin.
    /// </summary>
    static Widget Property(string name, int index) =>
        new Row(padding: (18, 12)) { Label.Muted(name), new Spacer(), Label.Value($"{1846 / (index + 1):N0}") }
            .Skinned(index % 2 == 0 ? Skin.Stripe : null);

    /// <summary>
    /// The index only picks the cell's icon and badge; level and description are the same for each
    /// skill, to compare the layout on equal texts.
    /// </summary>
    static Widget Skill(string name, int index) => new Well
    {
        new Row
        {
            Cell(index),
            new Column(gap: 6)
            {
                new Row { Label.Value(name, 34).Grow(), Label.Value("Lv.8").Coloured(Theme.Heading) },
                Label.Muted("造成<color=green>210%</color>穿刺伤害，持续<color=green>3</color>秒；命中的敌人移动速度降低<color=green>26%</color>。", 28),
            }.Grow(),
        },
    };

    /// <summary>
    /// Badges run x5, x12, x19 and so on. ElementAtOrDefault gives null past the last icon and the
    /// fallback path steps in, so the popup can ask for thirty cells however few icons there are.
    /// </summary>
    static Widget Cell(int index) => new Button(Skin.Cell)
    {
        new Image(Icons.ElementAtOrDefault(index) ?? "").Padded(12),
        Label.Badge($"x{index * 7 + 5}").At(Anchor.BottomRight, 8, 2),
    }.Sized(Theme.CellSize);

    sealed class RewardsDialog : Popup
    {
        public RewardsDialog() => Frame("领取奖励", width: 1240, height: 880, content: new Column
        {
            new Label("通关<color=#FFD866>第25关</color>，获得以下奖励。<size=85%><color=#B8AED4>观看广告可以再领一份。").Centred(),
            new Well
            {
                new ScrollView { new Grid { Enumerable.Range(0, 30).Select(Cell) } },
            }.Grow(),
            new Row(gap: 60, justify: Align.Centre) { Button.Blue("双倍领取"), Button.Gold("领取") },
        });
    }
}
