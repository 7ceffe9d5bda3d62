/*
 * Lays out the store tab and joins its controls to the actions in the rest of the class. On the
 * left are the toggle and refresh button, the shelf and the chests; the backpack stands on the
 * right. The popups are made once and reused, and DrawGoods fills the shelf whenever the server's
 * store arrives.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class StoreUI
{
    const int GoodsInRow = 6;

    readonly Column shelf = new(gap: 12);
    readonly Toggle purchase_on_click = new PreferenceToggle("点击购买道具", "purchase-on-click");
    readonly StoreItemDetail store_item_detail = new();
    readonly RefreshStoreCanvas refresh_store_canvas = new();
    readonly BulkSellCanvas bulk_sell_canvas = new();
    readonly StoreTaskUI store_task_ui = new();
    readonly BackpackView backpack;

    public StoreUI() : base(MainTab.Store)
    {
        // The function is static, so the toggle of the StoreUI made last decides for every cell.
        // It is read at the press, not here.
        StoreItemButton.quick_purchase_goods_fp = () => purchase_on_click.IsOn;
        var bulk_sell_button = Button.Gold("批量卖出").OnClick(() => bulk_sell_canvas.Show(Sell));
        var sell_all_button = Button.Blue("全部卖出").OnClick(SellAllEquipmentsInBackpack);
        // Has to exist before the lines below give it their actions; the bulk sale button is
        // passed in here and kept in a local for them.
        backpack = new BackpackView(sell_all_button, bulk_sell_button);
        backpack.SetClickEquipmentButtonAction(OfferToSell);
        // Bulk sale is offered only while this flag is true.
        backpack.SetSwitchPageAction(equipment => bulk_sell_button.Active = equipment);
        // Only the refresh, a purchase and a sale make a sound on this screen.
        (purchase_on_click.Sounds, bulk_sell_button.Sounds, sell_all_button.Sounds) = (false, false, false);

        Add(new Row(align: Align.Stretch)
        {
            new Panel(gap: 16)
            {
                new Row(gap: 14)
                {
                    purchase_on_click,
                    new Spacer(),
                    new TimedButton("Icons/Refresh", 48, "", "立即刷新", () => Store.RefreshCountdown())
                        .Sized(260, 72).Named("Refresh").OnClick(Refresh).Also(it => it.LightClick = true),
                }.Tall(72),
                shelf.Grow(),
                new Row(gap: 12)
                {
                    Chest(StoreChest.Low, "初级宝箱", "Icons/Chest", OpenLowLevelChest),
                    Chest(StoreChest.Middle, "中级宝箱", "Icons/ChestSilver", OpenMiddleLevelChest),
                    Chest(StoreChest.High, "高级宝箱", "Icons/ChestGold", OpenHighLevelChest),
                },
            }.Grow(),
            backpack,
        });
        this.Holding(store_item_detail, refresh_store_canvas, bulk_sell_canvas, store_task_ui);
        // A request for goods needs no redraw of its own: Get4000 raises this event once the store
        // data is written.
        Add(new Listen(DrawGoods, EventName.Refresh_Store));
        Add(new Listen(ShowTutorial, EventName.Show_Tutorial));
    }

    /// <summary>
    /// The countdown goes in as a function, which the button calls every frame; a number would
    /// stand still.
    /// </summary>
    static Button Chest(StoreChest chest, string name, string picture, Action open) =>
        new TimedButton(picture, 124, name, "开启", () => Countdown(chest)).Tall(148).Grow().OnClick(open).Also(it => it.Sounds = false);

    /// <summary>Rows and not a grid, so that the shelf takes whatever height there is. Places without a good stay empty.</summary>
    void ShelveGoods(IEnumerable<Widget> cells)
    {
        // Copied to a list, since places are added below and an open query would build the cells
        // anew each time it is run.
        List<Widget> places = [.. cells];
        // Fills up to the store's size first, then to a whole row. Were that size 20, 17 goods
        // would get 3 places to reach it and 4 more to make 24, or four rows. Full rows also keep
        // the cells of the last row as wide as the others.
        while (places.Count < StoreData.MaxStoreItemsCount || places.Count % GoodsInRow != 0)
            places.Add(new Widget());
        shelf.DestroyChildren();
        shelf.Add(places.Chunk(GoodsInRow).Select(row =>
            new Row(gap: 12, align: Align.Stretch) { row.Select(cell => cell.Grow()) }.Grow()));
    }
}
