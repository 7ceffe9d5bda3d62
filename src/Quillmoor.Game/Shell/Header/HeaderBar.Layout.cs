/*
 * Builds the bar's widget tree in the constructor and keeps the parts that the other methods work
 * on. From the top come the header row, a thin line, and a row with the room of the tab screens
 * beside the column of tab buttons. The two pop-out lists, the option screen and the GM screen
 * hang from the bar itself. The tab screens are made first, because both the typed fields and the
 * tree take them from the screens dictionary. Of the buttons, only the two that close a list get
 * their click here.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class HeaderBar
{
    /// <summary>
    /// Filled before the constructor body runs, which Tab relies on. Two screens with the same Tab
    /// would make ToDictionary throw.
    /// </summary>
    readonly Dictionary<MainTab, TabScreen> screens = TabScreen.CreateAll().ToDictionary(screen => screen.Tab);

    readonly Button change_name_button, playerInfoButton, add_energy_button, add_coin_button, add_diamond_button;
    readonly MainMenuButton hero_button, wall_button, store_button, warehouse_button, blacksmith_button, battle_button;
    readonly MainMenuButton advancedButton, petButton, flagButton, artifactButton, storeCollectButton, runicButton, blackShopButton;
    readonly HeaderBarButton log_button, gm_button, in_app_purchase_button, mail_box_button, event_button, option_button, trigger_pack_button;
    readonly Button storeListClose = Button.Of(Symbol.Close, Skin.Red, 56), advancedListClose = Button.Of(Symbol.Close, Skin.Red, 56);
    readonly HeroUI hero_canvas;
    readonly WallUI wall_canvas;
    readonly StoreUI store_canvas;
    readonly WarehouseUI warehouse_canvas;
    readonly TabScreen? blacksmith_canvas;
    readonly BattleUI battle_canvas;
    readonly LogView log_view;
    readonly GMCanvas gm_canvas;
    readonly OptionCanvas option_canvas;
    readonly Widget advancedListCanvas, storeListCanvas, tabRoom, topBackground, energyObject, eggObject;
    readonly Label nameLabel, scoreLabel, guid_text, energy_text, energyCountDownText, eggText, coin_text, diamond_text;

    public HeaderBar()
    {
        Skin = Skin.Ground;
        (hero_canvas, wall_canvas, store_canvas) = (Tab<HeroUI>(MainTab.Hero), Tab<WallUI>(MainTab.Wall), Tab<StoreUI>(MainTab.Store));
        (warehouse_canvas, battle_canvas) = (Tab<WarehouseUI>(MainTab.Warehouse), Tab<BattleUI>(MainTab.Battle));
        // This tab may be missing: the lookup then gives null, where Tab would throw as it does
        // for the others.
        blacksmith_canvas = screens.GetValueOrDefault(MainTab.Blacksmith);
        Add(new SafeAreaAdapter { new Column(gap: 0)
        {
            // Energy and eggs are both 350 wide instead of a pill's usual 250, so SetEggShow can
            // swap one for the other without moving what stands beside them. The pet egg has to be
            // in the goods table, or the constructor fails here.
            new Row(padding: (22, 0))
            {
                (playerInfoButton = new Button(Skin.SelectedCell) { new Image("Icons/Crown").Sized(86) }.Padded(10)),
                new Column(gap: 0) { (nameLabel = Label.Value(size: 34)), (scoreLabel = Label.Muted(size: 26).OneLine()) }.Wide(200),
                (change_name_button = Button.Of(Symbol.Plus, Skin.Dark, 48).Hidden()),
                (guid_text = Label.Muted(size: 24).AtLeast(130)),
                (energyObject = Pill("Icons/Energy", energy_text = Amount(), energyCountDownText = Countdown(), add_energy_button = AddButton().Named("AddEnergy")).Wide(350)),
                (eggObject = Pill(L_goods.GetGoodsByID((int)ItemID.PetEgg)!.IconPath, eggText = Amount()).Wide(350)),
                Pill("Icons/Coin", coin_text = Amount(), add_coin_button = AddButton().Named("AddCoin")),
                Pill("Icons/Diamond", diamond_text = Amount(), add_diamond_button = AddButton().Named("AddDiamond")),
                (topBackground = new Row(gap: 4, justify: Align.End)
                {
                    (in_app_purchase_button = new HeaderBarButton("商城", "Icons/Diamond").Hidden()),
                    (event_button = new HeaderBarButton("活动", "Icons/Event").Hidden()),
                    (trigger_pack_button = new HeaderBarButton("礼包", "Icons/Gift").Hidden()),
                    (mail_box_button = new HeaderBarButton("邮件", "Icons/Mail").Hidden()),
                    (log_button = new HeaderBarButton("日志", "Icons/Log")),
                    (gm_button = new HeaderBarButton("GM", "Icons/Skill")),
                    (option_button = new HeaderBarButton("设置", "Icons/Settings")),
                }.Grow()),
            }.Tall(110).Skinned(Skin.Header),
            new Widget().Tall(4).Skinned(Skin.Flat(Colour.Hex(0xc8963c), 0)),
            new Row(padding: (20, 20, 20, 26), align: Align.Stretch)
            {
                (tabRoom = new Stack
                {
                    screens.Values.Select(screen => screen.Hidden()),
                    (log_view = new LogView().Hidden()),
                }.Grow()),
                new Column(gap: 12)
                {
                    (hero_button = new("英雄", "Icons/Hero")),
                    (wall_button = new("城墙", "Icons/Wall")),
                    (storeCollectButton = new("集市", "Icons/Store")),
                    (warehouse_button = new("仓库", "Icons/Warehouse")),
                    (blacksmith_button = new("锻造", "Icons/Blacksmith")),
                    (battle_button = new("战斗", "Icons/Battle")),
                    (advancedButton = new("进阶", "Icons/Blessing")),
                }.Wide(180),
            }.Grow(),
        } });
        // The store button sits in this list and not in the tab column, where storeCollectButton
        // is the opener that ShowStoreList lights. PopOut gives no inset; Toggle sets it at each
        // opening from the laid-out bounds. With the bar's right edge at 1920 and the tab room's
        // at 1700, the list sits 220 in from the right.
        Add(storeListCanvas = PopOut(store_button = new("商店", "Icons/Store"), runicButton = new("符文", "Icons/Rune"),
            blackShopButton = new("黑市", "Icons/Coins"), storeListClose.OnClick(HideStoreCanvas)));
        Add(advancedListCanvas = PopOut(petButton = new("宠物", "Icons/Pet"), flagButton = new("旗帜", "Icons/Flag"),
            artifactButton = new("神器", "Icons/Crown"), advancedListClose.OnClick(HideAdvancedListCanvas)));
        // Added after the lists and so above them, until Toggle moves an opened list to the end.
        Add(option_canvas = new OptionCanvas());
        Add(gm_canvas = new GMCanvas());
        // A name that contains a tag is shown as typed instead of being formatted by it.
        nameLabel.ReadsTags = false;
    }

    /// <summary>
    /// Throws when the tab has no screen or has one of another type, so a mismatch shows up as soon
    /// as the bar is built.
    /// </summary>
    T Tab<T>(MainTab tab) where T : TabScreen => (T)screens[tab];

    static Label Amount() => Label.Value(size: 34).Centred().Grow();

    /// <summary>
    /// Starts empty and hidden; RefreshEnergyRecover shows it while a point of energy is on its
    /// way.
    /// </summary>
    static Label Countdown() => new Label("", 24, Theme.Gain).OneLine().Hidden();

    static Button AddButton() => Button.Of(Symbol.Plus, Skin.Green, 44).Hidden();

    static Row Pill(string icon, params Widget[] parts) =>
        new Row(gap: 6, padding: (10, 0, 10, 0)) { new Image(icon).Sized(56), parts }.Sized(250, 64).Skinned(Skin.Pill);

    // A row of buttons beside the tab column, level with the button that opened it. It hangs from the bar itself, not from the
    // room of the tabs, so that it can be brought over the full screens that the bar shows there.
    static Row PopOut(params Button[] buttons) =>
        new Row(gap: 12, padding: 14, align: Align.Centre) { buttons }.Skinned(Skin.Panel).At(Anchor.TopRight).Hidden();
}
