/*
 * Checks the black shop's stock, its red dots and its opening rule, then the look and wiring of
 * its page tabs. The data tests go through Rebuilt, which feeds in purchase counts and an endless
 * level and runs the rebuild steps; the results are read partly from the shop object and partly
 * from the static HasRed and canOpen. The tab tests build their widgets directly.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class BlackShopDataTests : PlayerTest
{
    /// <summary>
    /// Keys in counts are row ids as text, as in a server reply. The stock is built first, then the
    /// marks, then the opening state; the default level 21 is one above the level at which the shop
    /// is still shut.
    /// </summary>
    static BlackShopData Rebuilt(Dictionary<string, int> counts, int endless = 21)
    {
        var shop = Player.BlackShopData();
        Player.BattleData().HighestEndlessLevel = endless;
        shop.blackTimesDic = counts;
        shop.setupblackDic();
        shop.setupHintMark();
        shop.JudgeOpen();
        return shop;
    }

    [Fact]
    public void ACountMissingFromTheReplyIsTakenAsNoneAndTheRebuildGoesOn()
    {
        var shop = Rebuilt(new() { ["102"] = 2 });
        Assert.Equal(3, shop.pageCount);
        Assert.Equal(L_shop_hs.All.Count, shop.blackDic.Values.Sum(page => page.Count));
        // Row 101 is absent from the counts and reads as 0 bought, so it is still free to take.
        // Row 102 has used up its limit with 2.
        Assert.Equal((0, BlackItemStruct.Free), (shop.blackDic[1][101].count, shop.blackDic[1][101].status));
        Assert.Equal(BlackItemStruct.SoldOut, shop.blackDic[1][102].status);
        Assert.Equal(BlackItemStruct.Priced, shop.blackDic[1][103].status);
        Assert.True(BlackShopData.HasRed && BlackShopData.canOpen);
        Assert.Equal([true, true, true], shop.tabHasRedDic.Values);
    }

    [Fact]
    public void TakingEveryFreeRowPutsOutTheDotsAndLevelTwentyKeepsTheShopShut()
    {
        var free = L_shop_hs.All.Where(row => row.Costlist[1] == 0).ToList();
        // Setting each free row's count to its own limit sells it out. Rows that cost something
        // remain on sale, yet they light no dot.
        var shop = Rebuilt(free.ToDictionary(row => row.Id.ToString(), row => row.Number), endless: 20);
        Assert.False(BlackShopData.HasRed);
        Assert.All(shop.tabHasRedDic.Values, Assert.False);
        Assert.False(BlackShopData.canOpen);
        Assert.DoesNotContain(shop.itemHasRedDic, dot => dot.Value && L_shop_hs.Get_shop_hs_byid(dot.Key)!.Costlist[1] > 0);
    }

    // Only the picture takes the tint, so the caption reads the same on either tab.
    [Fact]
    public void AChosenTabIsTintedWhiteAndTheOthersGrey()
    {
        var tab = new BlackPageBtn();
        // 188 / 255 = 0.7372549. The tint multiplies both ends of the ground's gradient.
        var grey = new Colour(0.7372549f, 0.7372549f, 0.7372549f);
        tab.setLightorGray(false);
        var caption = tab.nameText.Colour;
        Assert.Equal((BlackPageBtn.Ground.Top * grey, BlackPageBtn.Ground.Bottom * grey), (tab.bg.Skin!.Top, tab.bg.Skin!.Bottom));
        tab.setLightorGray(true);
        Assert.Equal((BlackPageBtn.Ground.Top, caption), (tab.bg.Skin!.Top, tab.nameText.Colour));
    }

    [Fact]
    public void TheShopTurnsItsPagesWithoutAClick()
    {
        var shop = new BlackShopCanvas();
        shop.TypeBtnList.AddRange([new BlackPageBtn { type = 1 }, new BlackPageBtn { type = 2 }]);
        // Must follow the filling of TypeBtnList, since it wires the tabs found there. The click
        // then sets CurIndex to 2, the second tab's type, and not to its list position 1.
        shop.onEventBtns();
        Assert.All(shop.TypeBtnList, tab => Assert.False(tab.button.Sounds));
        shop.TypeBtnList[1].button.PerformClick();
        Assert.Equal(2, shop.CurIndex);
    }
}
