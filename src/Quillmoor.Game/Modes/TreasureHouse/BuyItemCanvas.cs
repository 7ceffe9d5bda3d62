/*
 * Shows one item's icon, name, price and limit text above a button that buys it. The constructor
 * lays out the controls without any item data, and Setup fills them in, so Setup has to follow
 * construction. It can run again on the same popup to bring the price, limit and button up to
 * date.
 */
namespace Quillmoor.Game.Modes;

/// <summary>Offers one item at a price, under a daily limit.</summary>
public sealed class BuyItemCanvas : Popup
{
    readonly Image itemIcon = new Image().Sized(170), consumeIcon = new Image().Sized(56);
    readonly Label itemNameLabel = Label.Heading(), itemConsumeLabel = Label.Value(size: 38), limitLabel = Label.Muted();
    readonly Button buyButton = Button.Gold("购买").Wide(340);

    public BuyItemCanvas()
    {
        Frame("", width: 760, new Column(gap: 18, align: Align.Centre)
        {
            itemIcon,
            itemNameLabel,
            limitLabel,
            new Row(gap: 10, padding: (24, 8)) { consumeIcon, itemConsumeLabel },
            buyButton,
        });
    }

    public void Setup(ItemID item, ItemID priceItem, int price, string limit, bool canBuy, Action? buy)
    {
        // An item without a goods row closes the popup before any control is written, so the
        // caller can be left holding a closed popup.
        if (L_goods.GetGoodsByID((int)item) is not { } goods)
        {
            Log.Warning($"找不到物品数据{item}");
            OnClose();
            return;
        }

        (itemIcon.Sprite, consumeIcon.Sprite) = (Sprite.Load(goods.IconPath), Sprite.Load($"KV/icon/{(int)priceItem}"));
        (itemNameLabel.Text, itemConsumeLabel.Text, limitLabel.Text) = (goods.Name, price.ToString(), limit);
        (buyButton.Clicked, buyButton.Interactable) = (buy, canBuy);
    }

    /// <summary>Destroys the popup.</summary>
    public void OnClose() => Close();
}
