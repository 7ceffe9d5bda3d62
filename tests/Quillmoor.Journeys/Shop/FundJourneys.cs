/*
 * Takes the growth funds through their life: free rewards, purchase, paid rewards, closing, and
 * the opening of the next wall fund. The list of funds and the screen of one fund are separate
 * widgets, and the helpers look both up anew at each use because screens open and close along the
 * way. Payments go through the host's question dialog. The other two journeys send the server and
 * the client unusual data directly, to check that a second purchase is refused and that an
 * incomplete record can be read.
 */
namespace Quillmoor.Journeys.Shop;

public sealed class FundJourneys
{
    static FundsPart Part => UiQuery.Find<FundsPart>()!;

    static BaseFundsUI Screen => UiQuery.Find<BaseFundsUI>()!;

    /// <summary>
    /// The cells that can be claimed now, judged by their highlight. The list is built at each
    /// call, so waiting on its count sees claims and purchases as they take effect.
    /// </summary>
    static List<FundsAwardBtn> Lit => [.. UiQuery.All<FundsAwardBtn>(Screen).Where(cell => cell.IsShown && cell.highLight.Active)];

    static void Pay(GameDriver game)
    {
        // The payment question has to be on screen before it can be confirmed, so this is called
        // right after a price button is pressed.
        game.Find<Quillmoor.Desktop.Host.PaymentQuestion>();
        game.Press("确认支付");
        game.Sees("支付成功");
    }

    [Fact]
    public void AFundIsClaimedFreeThenBoughtClaimedPaidAndClosedAndTheNextWallFundOpens() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Role.Progress.ChallengeLevelPass = 60);
        game.Press("活动");
        game.Press("成长基金");
        game.Until(() => Part.BattleEntry.Active);
        Assert.True(FundsPart.HasRed);
        Assert.True(Part.HintMark_1.Active);
        Assert.False(Part.Wall2Entry.Active);
        Assert.Equal("335%", Part.text_chaozhi_1.Text);

        game.Press(Part.battleFundsBtn);
        game.Find<BattleFundsUI>();
        game.Sees("60关");
        game.Sees("68元");
        // Currencies are item rewards here too: the detail names the goods as the item catalogue does.
        Assert.All(UiQuery.All<FundsAwardBtn>(Screen).Where(cell => cell.IsShown), cell => Assert.DoesNotContain(cell.Describe().Title, new[] { "金币奖励", "钻石奖励", "活力奖励" }));
        var coins = game.Role.Purse[ItemID.Coin];
        game.Press(Lit[0]);
        game.Find<AchieveRewardUI>();
        game.Escape();
        // A single press empties the list: claiming one lit cell claims the other free ones with
        // it.
        game.Until(() => Lit.Count == 0);
        Assert.True(game.Role.Purse[ItemID.Coin] > coins);
        Assert.All(UiQuery.All<FundsAwardBtn>(Screen).Where(cell => cell.IsShown && cell.lockMark.Active), cell => Assert.Equal(0, cell.type));

        // Pressing a locked cell must not send the claim request 7021, so its count is taken
        // before and compared after the game has settled.
        var sent = game.Requests.Count(packet => packet.Id == 7021);
        game.Press(UiQuery.All<FundsAwardBtn>(Screen).First(cell => cell.IsShown && cell.lockMark.Active));
        game.Settle();
        Assert.Equal(sent, game.Requests.Count(packet => packet.Id == 7021));
        game.Escape();

        var diamonds = game.Role.Purse[ItemID.Diamond];
        game.Press("68元");
        Pay(game);
        game.Sees("已激活");
        game.Until(() => Lit.Count > 0);
        game.Press(Lit[0]);
        game.Find<AchieveRewardUI>();
        game.Escape();
        // The expected sum runs over the fund's whole table and adds up the paid gifts of item
        // 201, the diamonds; a gift of 201 and 50 would add 50. It can match after one press
        // because a role past stage 60 has reached all the rows.
        Assert.Equal(diamonds + L_jijin_cg.Getjijin_cgDic().Values.SelectMany(row => row.Gifts_costList).Where(gift => gift[0] == 201).Sum(gift => gift[1]),
            game.Role.Purse[ItemID.Diamond]);
        game.Escape();
        // With free and paid rewards both taken, the battle fund leaves the list.
        game.Until(() => !Part.BattleEntry.Active);

        game.Press(Part.WallFundsBtn);
        game.Find<WallFundsUI>();
        game.Press("98元");
        Pay(game);
        game.Sees("已激活");
        game.Escape();
        // Buying the first wall fund is enough to open the second; none of its rewards have been
        // claimed at this point.
        game.Until(() => Part.Wall2Entry.Active);
    }, game =>
    {
        game.Start();
        game.Press("活动");
        game.Press("成长基金");
        game.Until(() => Part.Wall2Entry.Active);
        Assert.False(Part.BattleEntry.Active);
        game.Press(Part.WallFundsBtn);
        game.Sees("已激活");
    });

    [Fact]
    public void AClosedFundSaysSoAndABoughtOneCannotBeBoughtAgain() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("活动");
        game.Press("成长基金");
        game.Until(() => Part.WallEntry.Active);
        // Opened by a direct call, without pressing an entry, so the screen's own condition has to
        // turn the player away.
        Part.OpenWallFunds2UI();
        game.Sees("未达到开启条件");
        Assert.Null(UiQuery.Find<BaseFundsUI>());

        // The fund is marked as bought on the server, which makes the delivery below a second
        // purchase.
        game.Server.Run(game.Role.Id, turn => turn.Get<FundsState>().Bought.Add(2));
        var order = game.Server.Run(game.Role.Id, turn =>
        {
            var open = turn.Get<Purchases>().OpenOrders;
            open.Add("test-order");
            return open[^1];
        });
        Assert.Throws<Refusal>(() => game.Server.Run(game.Role.Id, turn => PaymentFeature.Deliver(turn, order, 1102)));
        // The refusal leaves the order open, so a payment that could not be delivered is not
        // struck off.
        Assert.Contains(order, game.Role.Get<Purchases>().OpenOrders);
    });

    [Fact]
    public void AFundRecordThatLeavesAFieldOutReadsItAsNothingClaimed() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        var refreshed = 0;
        // The event tells when the message has been applied; reading the record sooner could find
        // the old one.
        Eventer.Ins.Add(EventName.refresh_Funds, () => refreshed++);
        game.Receive(7020, new { list = new Dictionary<string, object> { ["1"] = new { pay = 1, value = 5 } } });
        game.Until(() => refreshed > 0);

        var record = game.Player.Activity().FundsData.fundsDataDic[1];
        // The message leaves freeId and costId out, and both read as 0. With nothing claimed and a
        // value of 5, the first free reward counts as claimable.
        Assert.Equal((1, 5, 0, 0), (record.pay, record.value, record.freeId, record.costId));
        Assert.Equal(FundsDataStruct.Claimable, record.freeStateDic[1]);
    });
}
