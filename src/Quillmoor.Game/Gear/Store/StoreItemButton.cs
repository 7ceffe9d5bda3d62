/*
 * Draws one good and decides what a press on it does. Setup fills the icon, price and badge, then
 * gives the button a press action that fits the good: a piece of equipment or a plain item. The
 * action fills a detail popup shared with the other cells and offers to buy there, or buys an item
 * at once when quick purchase is on. The purchase itself belongs to the caller, which passes it
 * in.
 */
namespace Quillmoor.Game.Gear;

/// <summary>One good on the store's shelf.</summary>
public sealed class StoreItemButton : Button
{
    readonly StoreItemDetail store_item_detail_canvas;

    /// <summary>Whether a click buys an item without showing it first; the store screen sets it for all cells.</summary>
    public static Func<bool> quick_purchase_goods_fp = () => false;

    readonly EquipmentIcon equipment_icon = new();
    readonly Label level_or_count_text = Label.Badge();
    readonly PriceTag price = new(28);
    readonly HintMark hint_mark = new();
    readonly Widget sold_mark;

    public StoreItemButton(StoreItemDetail detail) : base(Skin.Well)
    {
        store_item_detail_canvas = detail;
        this.Holding(
            new Column(gap: 6, align: Align.Centre, justify: Align.Centre)
            {
                new Stack { equipment_icon, new Stack(padding: (8, 3)) { level_or_count_text.At(Anchor.BottomRight) } },
                price,
            },
            sold_mark = new Stack().Skinned(Skin.Dim with { Radius = 14 }),
            hint_mark);
    }

    public StoreItemData Good { get; private set; } = new();

    /// <summary>Why a piece deserves a second look.</summary>
    public static List<string> ToolTips(EquipmentData? piece)
    {
        // An empty list means nothing to point out: it hides the tooltip strip and the hint mark.
        List<string> lines = [];
        if (piece is not null && BattleSettlement.IsMatchedTaskRequired(piece))
            lines.Add("任务需要");
        // For no piece the comparison with null is false, so the counts after it are reached only
        // with a piece.
        if (piece?.Quality() >= EquipmentQuality.Legendary
            && BattleSettlement.T6AttributesCount(piece) + BattleSettlement.T7AttributesCount(piece) > 0)
            lines.Add("包含6阶、7阶词条");
        return lines;
    }

    public StoreItemButton Setup(StoreItemData good, Action<StoreItemData> purchase)
    {
        // Null for a plain item, which then goes to the second branch.
        var (detail, piece) = (store_item_detail_canvas, good.EquipmentData());
        Good = good;
        price.Setup(good.Price(), good.UsingDiamond());
        if (piece is not null)
        {
            equipment_icon.Setup(piece);
            level_or_count_text.Text = $"{piece.Level()}";
            Clicked = () =>
            {
                // Filled at the press and not before, since another cell may have used the popup
                // in between. SetupEquipment hides the tooltip, so SetToolTip has to follow it.
                detail.SetupEquipment(piece, good.Price(), lock_enabled: false);
                detail.SetToolTip(ToolTips(piece));
                OfferToBuy();
            };
        }
        else if (ItemMetaDataQuery.GetItem(good.item_id) is { } item)
        {
            equipment_icon.SetupItem(item);
            level_or_count_text.Text = "x" + good.Count;
            Clicked = () =>
            {
                detail.SetupGood(item.name, item.quality, item.sprite_file, item.sprite_name, good.Count, good.Price(), good.UsingDiamond(),
                    item.descriptions);
                // Asked at each press, so switching the toggle needs no redraw of the cells. A
                // piece never takes this way and always opens the popup.
                if (quick_purchase_goods_fp())
                    purchase(good);
                else
                    OfferToBuy();
            };
        }

        (sold_mark.Active, Interactable) = (good.IsSelled(), !good.IsSelled());
        hint_mark.Active = !good.IsSelled() && ToolTips(piece).Count > 0;
        return this;

        void OfferToBuy()
        {
            detail.SetButton("购买", () => purchase(good));
            detail.Show();
        }
    }
}
