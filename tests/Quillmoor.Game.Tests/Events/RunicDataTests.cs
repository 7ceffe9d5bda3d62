using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class RunicDataTests : PlayerTest
{
    public RunicDataTests() => Template.RegisterAll(typeof(PlayerData).Assembly);

    static RunicData Runic => Player.RunicData();

    [Fact]
    public void PacksLeftOutOfTheReplyCountAsNotBoughtAndSoldOutOnesGoLast()
    {
        Runic.SetupGiftDic(new Dictionary<int, int> { [2] = 3 });
        Assert.Equal([1, 3, 2], Runic.giftdataDic.Keys);
        Assert.Equal((0, 0), (Runic.giftdataDic[1].curValue, Runic.giftdataDic[3].status));
        Assert.Equal((LuckyGiftStruct.SoldOut, 3), (Runic.giftdataDic[2].status, Runic.giftdataDic[2].maxValue));
        Assert.Equal([[214, 10], [100001, 1]], Runic.giftdataDic[3].giftsArray);

        Runic.SetupGiftDic(new Dictionary<int, int>());
        Assert.Equal([1, 2, 3], Runic.giftdataDic.Keys);
    }

    [Theory]
    [InlineData(0, 0, true)] // The free pack.
    [InlineData(1, 0, false)]
    [InlineData(1, 149, false)]
    [InlineData(1, 150, true)] // Diamonds are counted as a backpack item.
    public void TheGiftDotLightsForAFreePackOrDiamondsEnough(int freeBought, int diamonds, bool red)
    {
        Give((int)ItemID.Diamond, diamonds);
        Runic.SetupGiftDic(new Dictionary<int, int> { [1] = freeBought });
        Assert.Equal(red, RunicData.giftRed);
    }

    [Theory]
    [InlineData(150, 0, true)]
    [InlineData(149, 0, false)]
    [InlineData(0, 1, true)]
    public void TheDrawDotLightsForAFullBarOrOneDraw(int uptimes, int coins, bool red)
    {
        Give((int)ItemID.RunicCoin, coins);
        Runic.uptimes = uptimes;
        Runic.HasRunicHint();
        Assert.Equal(red, RunicData.lotteryRed);
    }

    [Theory]
    [InlineData(25 * 3600_000L, "1天 01:00:00")]
    [InlineData(59_000L, "00:00:59")]
    [InlineData(24 * 3600_000L - 1000, "23:59:59")]
    [InlineData(0L, "")]
    [InlineData(-5000L, "")]
    public void CountdownsTakeDaysFromAWholeDayOn(long milliseconds, string text) => Assert.Equal(text, RunicLotteryUI.Countdown(milliseconds, ""));

    [Fact]
    public void TheTablesReadTheirListsAndOdds()
    {
        Assert.Equal([214, 1], L_ozt_jxxt_cjxh.Getozt_jxxt_cjxh_byid(1)!.One_List);
        Assert.Equal(9, RunicData.TenCost);
        Assert.Equal(150, RunicData.BarLength);
        Assert.Equal("2.5", (L_ozt_jxxt_cjjc_gl.Getozt_jxxt_cjjc_gl_byid(9)!.Per * 0.01f).ToText());
        Assert.Equal((10, 80), (L_ozt_jxxt_cjjc.Getozt_jxxt_cjjc_byid(2)!.Time2, L_ozt_jxxt_cjjc.Getozt_jxxt_cjjc_byid(3)!.Time2));
    }

    [Fact]
    public void ARuneWithFewerAttributesLeavesNoLinesOfTheOneBefore()
    {
        var detail = World.Scene.Add(new AwakenDetailCanvas());
        detail.Setup(101112, HeroID.Knight, showWearButton: true);
        var lines = UiQuery.All<AwakenAttrText>(detail);
        Assert.Equal(2, lines.Count);
        Assert.Contains("伤害增强", lines[0].Right);

        detail.Setup(100001, HeroID.None, showWearButton: true);
        Assert.DoesNotContain(UiQuery.All<AwakenAttrText>(detail), line => line.Left.Length > 0 || line.Right.Length > 0);
    }

    [Fact]
    public void AMilestoneRuneIsClaimedOnlyWhileItIsDue()
    {
        var claims = 0;
        var cell = World.Scene.Add(ResourcesLoader.Get<Template>(AwardsAwakenItem.TemplatePath)!.Create<AwardsAwakenItem>());
        foreach (var (type, expected) in new[] { (AwardsAwakenItem.Ahead, 0), (AwardsAwakenItem.Claimable, 1), (AwardsAwakenItem.Claimed, 1) })
        {
            cell.SetupAwardClaimed(101108, type, () => claims++);
            cell.OnClick();
            Assert.Equal(expected, claims);
            UiQuery.All<AwakenDetailCanvas>().ForEach(popup => popup.DestroyNow());
        }
        Assert.Equal(101108, cell.CurrentID);
    }
}
