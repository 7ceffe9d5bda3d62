namespace Quillmoor.Game.Events;

/// <summary>One gift pack of an event's shop, as its cell shows it.</summary>
/// <param name="type">The limit kind: 0 permanent, 1 daily, 2 for the event, 3 only while purchases are switched on.</param>
/// <param name="price_type">1 coins, 2 diamonds, 3 real money, 4 an advert, 5 free.</param>
/// <param name="status">0 on sale, 1 sold out.</param>
/// <param name="giftsArray">Item and count pairs.</param>
/// <param name="payid">The product of a real-money pack.</param>
public sealed class LuckyGiftStruct(
    int id, int type, int price_type, int price, string name, int status, List<List<int>> giftsArray, int curValue, int maxValue, int payid)
{
    public const int OnSale = 0, SoldOut = 1;

    public int id = id;
    public int type = type;
    public int price_type = price_type;
    public int price = price;
    public string name = name;
    public int status = status;
    public List<List<int>> giftsArray = giftsArray;
    public int curValue = curValue;
    public int maxValue = maxValue;
    public int payid = payid;
}

/// <summary>The price types of a gift pack.</summary>
public static class GiftPrice
{
    public const int Coins = 1, Diamonds = 2, Money = 3, Advert = 4, Free = 5;
}
