namespace Quillmoor.Game.Shell;

public sealed partial class HeaderBar
{
    readonly Dictionary<MainTab, TabScreen> screens = TabScreen.CreateAll().ToDictionary(screen => screen.Tab);
    readonly OrderedDictionary<MainTab, MainMenuButton> tabButtons = new()
    {
        [MainTab.Hero] = new("英雄", "Icons/Hero"),
        [MainTab.Wall] = new("城墙", "Icons/Wall"),
        [MainTab.Store] = new("商店", "Icons/Store"),
        [MainTab.Warehouse] = new("仓库", "Icons/Warehouse"),
        [MainTab.Blacksmith] = new("锻造", "Icons/Blacksmith"),
        [MainTab.Battle] = new("战斗", "Icons/Battle"),
    };

    readonly HeaderBarButton log_button, gm_button;
    readonly LogView log_view;
    readonly GMCanvas gm_canvas;
    readonly OptionCanvas option_canvas;
    readonly Label nameLabel, scoreLabel, guid_text, energy_text, energyCountDownText, eggText, coin_text, diamond_text;
    readonly Widget energyObject, eggObject;

    public HeaderBar()
    {
        Skin = Skin.Ground;
        Add(new Column(gap: 0)
        {
            new Row(padding: (22, 0))
            {
                new Image("Icons/Crown").Sized(86).Padded(10).Skinned(Skin.SelectedCell),
                new Column(gap: 0) { (nameLabel = Label.Value(size: 34)), (scoreLabel = Label.Muted(size: 26).OneLine()) }.Wide(200),
                (guid_text = Label.Muted(size: 24).AtLeast(130)),
                (energyObject = Pill("Icons/Energy", energy_text = Amount(), energyCountDownText = Countdown()).Wide(350)),
                (eggObject = Pill(L_goods.GetGoodsByID((int)ItemID.PetEgg)!.IconPath, eggText = Amount()).Wide(350)),
                Pill("Icons/Coin", coin_text = Amount()),
                Pill("Icons/Diamond", diamond_text = Amount()),
                new Row(gap: 12, justify: Align.End)
                {
                    event_button,
                    (log_button = new HeaderBarButton("日志", "Icons/Log").OnClick(OpenLogView)),
                    (gm_button = new HeaderBarButton("GM", "Icons/Skill").OnClick(OpenGMUI)),
                    new HeaderBarButton("设置", "Icons/Settings").OnClick(OpenOptionUI),
                }.Grow(),
            }.Tall(110).Skinned(Skin.Header),
            new Widget().Tall(4).Skinned(Skin.Flat(Colour.Hex(0xc8963c), 0)),
            new Row(padding: (20, 20, 20, 26), align: Align.Stretch)
            {
                new Stack { screens.Values.Select(screen => screen.Hidden()), (log_view = new LogView().Hidden()) }.Grow(),
                new Column(gap: 22) { tabButtons.Select(tab => tab.Value.OnClick(() => Open(tab.Key))) }.Wide(180),
            }.Grow(),
        });
        Add(option_canvas = new OptionCanvas());
        Add(gm_canvas = new GMCanvas());
        nameLabel.ReadsTags = false;
    }

    static Label Amount() => Label.Value(size: 34).Centred().Grow();

    static Label Countdown() => new Label("", 24, Theme.Gain).OneLine().Hidden();

    static Row Pill(string icon, params Label[] texts) =>
        new Row(gap: 6, padding: (10, 0, 22, 0)) { new Image(icon).Sized(56), texts }.Sized(250, 64).Skinned(Skin.Pill);
}
