/*
 * Lays out the fund popup: a header row with progress and the buy button, above the milestone list
 * that fills the remaining height.
 */
namespace Quillmoor.Game.Shop;

public abstract partial class BaseFundsUI
{
    protected readonly Label titleText = Label.Value(size: 34).Coloured(Theme.Muted), levelText = Label.Value(size: 34).Coloured(Theme.Gain);
    protected readonly Button buyBtn = Button.Gold("").Named("BuyFund");
    protected readonly PooledList<Fundsitem> scrollView = new(() => new Fundsitem(), Fundsitem.RowHeight, gap: 10);

    protected readonly Label buyText;

    protected BaseFundsUI(string title)
    {
        // The button's own caption, so SetupBuyBtn changes the button's wording by writing to this
        // label.
        buyText = buyBtn.Caption;
        Frame(title, 1700, new Column(gap: 18)
        {
            new Row(gap: 12)
            {
                titleText,
                levelText.Grow(),
                buyBtn.Sized(260, 88),
            }.Tall(92),
            new Well(padding: (16, 12)) { scrollView.Grow() }.Grow(),
        }, height: 960);
    }
}
