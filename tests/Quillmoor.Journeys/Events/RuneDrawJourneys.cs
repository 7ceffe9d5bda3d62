/*
 * Plays the rune draw through its buttons and compares the screen text with the client's RunicData
 * and the server's RuneDraws. The function given to game.Start prepares the role; after that,
 * presses find buttons by their visible text, and Until waits for the client record before what
 * hangs on the server's answer is read. Counts run on from step to step, so a draw added or moved
 * shifts the numbers expected after it.
 */
namespace Quillmoor.Journeys.Events;

public sealed class RuneDrawJourneys
{
    static RunicData Runic => PlayerData.Instance.RunicData();

    static int Count(GameDriver game, int item) => game.Player.Backpack().GetItemCount((ItemID)item);

    static int AwakenRunes(GameDriver game) => game.Player.Backpack().Items().Where(stack => AwakenData.IsAwakenRune((int)stack.id)).Sum(stack => stack.Count);

    static RunicLotteryUI OpenDraw(GameDriver game)
    {
        game.Press("觉醒");
        game.Press("符文抽奖");
        return game.Find<RunicLotteryUI>();
    }

    [Fact]
    public void ItDrawsOnceWithTheChestAndTenAtOnceUntilTheCoinsRunOut() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.OpenRunes();
            // A single and a ten draw leave 2 of these 12, too few for another ten. The guarantee
            // stands at 9 of 10, so the screen promises a good rune within 10 - 9 = 1 draw.
            turn.Grant(ItemID.RunicCoin, 12);
            turn.Get<RuneDraws>().Guarantees[RuneRules.GoodRuneGuarantee] = 9;
        });
        var draw = OpenDraw(game);
        game.Sees("今日剩余次数：999/999");
        game.Sees("1次内必出紫色符文");
        game.Sees("80次内必出up符文");
        game.Sees("0/150");

        game.Press("抽一次");
        Assert.True(draw.IsDrawPending);
        game.Step(0.4);
        // The chest swings 0.3 scene units to either side, a shake a player sees.
        Assert.Equal(0.3f * Camera.PixelsPerUnit, Math.Abs(game.Find<TreaureAnim>().ChestOffset), 0.01f);
        // Pressed while the first draw is pending, this brings up a notice; the count of 1 below
        // shows that no second draw was made.
        game.Press("抽一次");
        game.Sees("正在抽奖");
        game.Until(() => Runic.daytimes == 1);
        game.Sees("恭喜您获得");
        game.Press("确定");
        game.Sees("今日剩余次数：998/999");
        game.Sees("1/150");

        // The guarantee fell: the draw gave a rune of quality 4 or better, and its count starts again.
        game.Sees("10次内必出紫色符文");
        Assert.Contains(game.Player.Backpack().Items(), stack => RuneRules.IsGoodRune((int)stack.id));

        var before = AwakenRunes(game);
        game.Press("跳过动画");
        game.Press("抽十次");
        game.Until(() => Runic.daytimes == 11);
        game.Sees("恭喜您获得");
        Assert.Equal(AwakenRunes(game) - before, UiQuery.All<AwakenItem>(game.Find<AchieveRewardUI>()).Count);
        game.Press("确定");
        // What ten draws give can differ, so the texts are worked out from the record: with 3
        // draws counted since the last good rune, the screen says 7.
        game.Sees($"{10 - Runic.giftlist[2]}次内必出紫色符文");
        game.Sees($"{80 - Runic.giftlist[3]}次内必出up符文");
        Assert.Equal(2, Count(game, (int)ItemID.RunicCoin));

        game.Step(0.4);
        game.Press("抽十次");
        game.Sees("觉醒卷轴不足");
        Assert.Equal(11, game.Role.Get<RuneDraws>().Daytimes);

        // Leaving while the chest shakes still sends the draw.
        game.Press("跳过动画");
        game.Step(0.4);
        game.Press("抽一次");
        // The second press of the skip button turned the animation on again, which is why this
        // draw is still pending when the screen is left.
        Assert.True(draw.IsDrawPending);
        game.Press("英雄");
        game.Until(() => Runic.daytimes == 12);
    });

    [Fact]
    public void AFullBarBuysAFeaturedRuneAndThePacksSellOut() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.OpenRunes();
            turn.Get<RuneDraws>().Uptimes = 150;
            // Leaves exactly 450 diamonds, the price of three packs at 150, so the offer at 280 is
            // refused afterwards.
            turn.Spend(ItemID.Diamond, turn.Role.Purse[ItemID.Diamond] - 450);
        });
        OpenDraw(game);
        game.Sees("150/150");
        game.PressNamed("Choose");
        var choice = game.Find<RunicChoseUI>();
        game.Press("确定兑换", choice);
        game.Sees("请选择您想兑换的符文！");
        var featured = Runic.list[1];
        game.Press(UiQuery.All<Button>(choice).Where(button => button.Text == "选择").ElementAt(1));
        game.Press("确定兑换", choice);
        game.Until(() => Count(game, featured) == 1);
        game.Press("确定");
        game.Sees("0/150");

        game.Press("礼包");
        var shop = game.Find<GiftRunicUI>();
        game.Sees("次数重置时间:");
        game.Press("免费领取", shop);
        game.Until(() => Count(game, (int)ItemID.RunicCoin) == 3);
        game.Press("确定");
        for (var bought = 1; bought <= 3; bought++)
        {
            game.Press("150", shop);
            game.Sees("是否花费钻石*150");
            game.Press("确定", game.Find<MessageBox>());
            // 3 coins came free and a pack brings 5, which makes 8, 13 and 18. Waiting for each
            // sum keeps a purchase from starting before the last one is booked.
            game.Until(() => Count(game, (int)ItemID.RunicCoin) == 3 + 5 * bought);
            game.Press("确定", game.Find<AchieveRewardUI>());
        }
        game.Sees("已售罄");
        // Sold-out packs stand behind the one still on sale.
        Assert.Equal(["豪华卷轴礼包", "每日免费卷轴", "卷轴礼包"], UiQuery.All<LuckyGiftItem>(shop).Select(cell => cell.Name));
        game.Press("280", shop);
        game.Press("确定", game.Find<MessageBox>());
        game.Sees("钻石不足");
        game.Escape();

        game.Press("概率");
        game.Sees("UP符文 1.5%");
        game.Sees("白色符文 30%");
        game.Sees("橙色通用符文 2.5%");
        game.CheckInStep();
    }, game =>
    {
        // After a restart all is kept; then the day turns, and the week.
        game.Start();
        var draw = OpenDraw(game);
        game.Press("礼包");
        game.Sees("已售罄");
        // A copy, so the comparison below keeps the old list even if the record's own is changed
        // in place.
        var featured = Runic.list.ToList();
        game.Skip(TimeSpan.FromDays(1));
        game.Until(() => Runic.giftdataDic.Values.All(pack => pack.status == 0));
        game.SeesNo("已售罄");
        game.Escape();
        // With the day skipped above this makes seven, enough to pass the turn of the week from
        // any weekday.
        game.Skip(TimeSpan.FromDays(6));
        game.Until(() => !Runic.list.SequenceEqual(featured));
    });
}

public sealed class RuneDrawButtonJourneys
{
    // A draw that the coins pay for lights the button's dot from the rune record alone, whether or not the draw is open yet.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRuneButtonsDotFollowsTheRuneRecordAlone(bool opened) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            if (opened)
                turn.OpenRunes();
            turn.Grant(ItemID.RunicCoin, 12);
        });
        game.Press("集市");
        // The wait also proves the case: with opened false, HasRed must be true while
        // AwakenData.isOpen is still false.
        game.Until(() => RunicData.HasRed && AwakenData.isOpen == opened);
        game.Settle();
        var button = game.Find<MainMenuButton>(button => button.button_text.Text == "符文");
        Assert.True(button.hint_mark.Active);
    });
}
