/*
 * Builds the shop's screen: the countdown and the two coin balances on top, the page tabs on the
 * left and a scrolling grid of goods beside them. The constructor makes only the frame; tabs go
 * into pageroot and cells into itemRoot once the other methods run. Two events then keep it
 * current, one rewriting the balances and the other the cells and the tabs' red dots.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class BlackShopCanvas
{
    const int Columns = 5;

    /// <summary>
    /// The page on show, counted from 1 to match both the keys of blackDic and a tab's type.
    /// </summary>
    int curIndex = 1;
    public readonly List<BlackPageBtn> TypeBtnList = [];
    readonly Widget itemRoot = new Grid(Columns, gap: 18);
    /// <summary>
    /// Cells are kept and hidden when a page has fewer rows, so the count here can exceed the rows
    /// on show.
    /// </summary>
    public readonly List<BlackShopItem> dataItemList = [];
    readonly Label blackCoinText = Amount(), blackDiamondText = Amount();
    readonly Column pageroot = new(gap: 14);
    readonly Label TimeText = new Label("", 30, Theme.Gain).OneLine().Named("ShopCountdown");

    public BlackShopCanvas() : base(gap: 16)
    {
        // It stands where the tabs' screens do, as the bar makes it over itself.
        this.Named("BlackShop").At(Anchor.TopLeft, 20, 134).Sized(2160, 920).Holding(
            new Row(gap: 16)
            {
                new Spacer(),
                TimeText,
                Balance(ItemID.BlackCoin, blackCoinText),
                Balance(ItemID.BlackDiamond, blackDiamondText),
            }.Tall(72),
            new Row(gap: 20, align: Align.Stretch)
            {
                pageroot.Wide(240),
                new Well(padding: (20, 14)) { new ScrollView { itemRoot }.Grow() }.Grow(),
            }.Grow());
        Add(new Listen(setupcurrency, EventName.Refresh_Item));
        Add(new Listen(setupItems, EventName.refresh_BlackShopData));
        Add(new Listen(setupPageBtns, EventName.refresh_BlackShopData));
    }

    static Label Amount() => Label.Value(size: 34).Centred().Grow();

    static Row Balance(ItemID item, Label amount) =>
        new Row(gap: 6, padding: (10, 0, 22, 0)) { new Image(L_goods.GetGoodsByID((int)item)!.IconPath).Sized(56), amount }.Sized(250, 64).Skinned(Skin.Pill);
}
