/*
 * Checks when a gift pack's row is shown and what a press on it does: a free pack is bought at
 * once, a coin pack after a confirmation, a sold-out one not at all. Cell builds the row with a
 * callback that counts purchases, and the tests compare that count and look for message boxes.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class LuckyGiftItemTests : PlayerTest
{
    int bought;

    public LuckyGiftItemTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    /// <summary>
    /// The bought count is fixed at 0 of 1, so a sold-out row here comes from the status argument
    /// alone and not from the numbers.
    /// </summary>
    LuckyGiftItem Cell(int limitKind, int priceType, int price = 0, int payid = 0, int status = 0)
    {
        var cell = World.Scene.Add(new LuckyGiftItem());
        cell.UpdateItem(1, limitKind, "寻宝礼包", priceType, 0, 1, [[216, 10]], _ => bought++, status, price, payid);
        return cell;
    }

    [Theory]
    [InlineData(0, GiftPrice.Money, true)]
    [InlineData(1, GiftPrice.Money, true)]
    [InlineData(3, GiftPrice.Money, false)]
    [InlineData(3, GiftPrice.Diamonds, false)]
    [InlineData(0, GiftPrice.Diamonds, true)]
    [InlineData(2, GiftPrice.Free, true)]
    public void OnlyPacksOfTheKindKeptForPayingPlayersLeaveWithThePurchases(int limitKind, int priceType, bool shown)
    {
        // The old value goes back in the finally block, so a failed assertion does not leave
        // ShowPay off for later code. While it is off, kind 3 is hidden for money and diamonds
        // alike, and kind 0 stays even for money.
        var before = Data.ShowPay;
        Data.ShowPay = false;
        try
        {
            Assert.Equal(shown, Cell(limitKind, priceType, 6).Active);
        }
        finally
        {
            Data.ShowPay = before;
        }
    }

    [Theory]
    [InlineData(GiftPrice.Diamonds)]
    [InlineData(GiftPrice.Free)]
    public void ASoldOutPackTakesNoClick(int priceType)
    {
        var cell = Cell(0, priceType, 30, status: LuckyGiftStruct.SoldOut);
        Assert.Equal("已售罄", cell.ButtonText);
        UiQuery.Click(UiQuery.ByText("已售罄", cell)!);
        Assert.Equal(0, bought);
        Assert.Null(UiQuery.Find<MessageBox>());
        Assert.Null(UiQuery.Find<PopupMessageCanvas>());
    }

    [Fact]
    public void AFreePackIsTakenAtAClick()
    {
        UiQuery.Click(UiQuery.ByText("免费领取", Cell(0, GiftPrice.Free))!);
        Assert.Equal(1, bought);
        Assert.Null(UiQuery.Find<MessageBox>());
    }

    [Fact]
    public void ACoinPackAsksFirst()
    {
        UiQuery.Click(UiQuery.ByText("500", Cell(0, GiftPrice.Coins, 500))!);
        Assert.Equal(0, bought);
        // The callback runs at this second press, on the confirmation; the price button by itself
        // has left the count at 0.
        UiQuery.Click(UiQuery.ByText("确定")!);
        Assert.Equal(1, bought);
    }
}
