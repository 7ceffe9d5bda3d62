/*
 * Shows a price as the currency's icon and a number, centred side by side. The icon is a quarter
 * larger than the text: a text size of 28 gives it 35.
 */
namespace Quillmoor.Game.Gear;

/// <summary>A price behind the picture of its currency.</summary>
public sealed class PriceTag : Row
{
    readonly Image currency_icon = new();
    readonly Label price_text;

    public PriceTag(float textSize) : base(gap: 8, justify: Align.Centre) =>
        this.Holding(currency_icon.Sized(textSize * 1.25f), price_text = Label.Value(size: textSize));

    public ItemID Currency { get; private set; }

    public void Setup(int price, bool using_diamond)
    {
        // Kept as well as drawn, so that a holder can ask which currency the tag shows.
        Currency = using_diamond ? ItemID.Diamond : ItemID.Coin;
        (currency_icon.Sprite, price_text.Text) = (Sprite.Load(L_goods.GetGoodsByID((int)Currency)?.IconPath), $"{price}");
    }
}
