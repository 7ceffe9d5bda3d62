/*
 * Follows mails from arrival to deletion, comparing the mailbox screen with the list that the
 * server's role keeps. A mail's type moves from unread to Read to Claimed, and the header's hint
 * goes out once nothing is left to do. The journeys also cover a reward that does not fit the
 * backpack, a malformed list, and a hundred mails at once. Requests are answered later, so many
 * checks wait with Until before reading state.
 */
using System.Globalization;
using Calendar = Quillmoor.Server.Calendar;

namespace Quillmoor.Journeys.Shell;

public sealed class MailJourneys
{
    static HeaderBarButton MailBarButton(GameDriver game) => game.Find<HeaderBarButton>(button => button.button_text.Text == "邮件");

    /// <summary>
    /// The server's own list, not the client's copy, so checks on it show what was really recorded.
    /// </summary>
    static List<Mail> Mails(GameDriver game) => game.Role.Get<MailBox>().Mails;

    [Fact]
    public void TheWelcomeMailIsReadClaimedAndClearedAway() => Journey.Play(game =>
    {
        game.Start();
        Assert.True(MailBarButton(game).hint_mark.Active);
        game.Press("邮件");
        // The mailbox lights no button of the bar, as the event hub does not.
        Assert.False(MailBarButton(game).button_text.IsBold);
        game.Find<MailBoxCanvas>();
        game.Press(MailFeature.WelcomeTitle);
        game.Sees("发件人：系统");
        game.Sees(Calendar.WallClock(Mails(game)[0].At).ToString("yyyy年MM月dd日", CultureInfo.InvariantCulture));
        game.Sees("祝您旅途愉快！");
        game.Until(() => Mails(game)[0].Type == MailFeature.Read);
        game.Until(() => !MailBarButton(game).hint_mark.Active);
        Assert.Equal(4, UiQuery.All<MailRewardButton>().Count);

        var (coins, diamonds, pieces) = (game.Player.Coin(), game.Player.Diamond(), game.Role.Pieces.OnPage(Page.Backpack).Count());
        game.Press("领取");
        game.Until(() => game.Player.Coin() == coins + MailFeature.WelcomeCoins);
        Assert.Equal(diamonds + MailFeature.WelcomeDiamonds, game.Player.Diamond());
        // Skipping the number of pieces counted before the claim leaves just the new one, which
        // comes last on the page.
        var bow = Assert.Single(game.Role.Pieces.OnPage(Page.Backpack).Skip(pieces));
        Assert.Equal((EquipmentSlot.Weapon, EquipmentQuality.Epic, 5), (bow.slot, bow.Quality(), bow.Level()));
        Assert.Equal(HeroClass.Archer, EquipmentMetaDataQuery.GetEquipment(bow.equipment_id)!.hero_class);
        game.Until(() => !UiQuery.Texts(game.Find<MailBoxCanvas>()).Contains("领取"));
        Assert.Empty(UiQuery.All<HintMark>(game.Find<MailButton>()));
        game.CheckInStep();

        // A second claim, sent by hand in one frame with the first, changes nothing.
        var before = game.Player.Coin();
        MainService.MailBox.Req2702("1", MailBoxService.协议2702Type.Claim);
        MainService.MailBox.Req2702("1", MailBoxService.协议2702Type.Claim);
        game.Sees("奖励已领取");
        Assert.Equal(before, game.Player.Coin());
    }, game =>
    {
        game.Start();
        Assert.False(MailBarButton(game).hint_mark.Active);
        game.Press("邮件");
        game.Press(MailFeature.WelcomeTitle);
        game.Sees("祝您旅途愉快！");
        Assert.DoesNotContain("领取", UiQuery.Texts(game.Find<MailBoxCanvas>()));
        Assert.Single(Mails(game));
        game.Press("一键删除");
        game.Until(() => UiQuery.Find<MailButton>() is null);
        Assert.Empty(Mails(game));
        Assert.False(game.Shows("一键领取"));
        Assert.False(game.Shows("一键删除"));
    });

    [Fact]
    public void AFullBackpackKeepsThePieceInItsMailAndClaimAllTakesWhatFits() => Journey.Play(game =>
    {
        // Filled to its full capacity, so the bow of the welcome mail has no slot.
        game.Start(prepare: turn => turn.FillBackpack(turn.Get<PieceLedger>().Capacity[Page.Backpack]));
        game.OnServer(turn => turn.SendMail("金币", "一点心意", $"1_{(int)ItemID.Coin};500"));
        game.Press("邮件");
        game.Press(MailFeature.WelcomeTitle);
        var coins = game.Player.Coin();
        game.Press("领取");
        game.Sees("背包已满");
        Assert.Equal(coins, game.Player.Coin());
        // The refused claim leaves the mail read but unclaimed, and the coins check shows that no
        // part of the reward was paid.
        Assert.Equal(MailFeature.Read, Mails(game)[0].Type);

        // Oldest first: the welcome mail does not fit, so nothing is claimed.
        game.Press("一键领取");
        game.Until(() => game.Refusals.Any(note => note.Contains("背包已满")));
        Assert.Equal(coins, game.Player.Coin());

        // One more slot is enough, since the welcome mail brings a single piece. Both mails can
        // then be claimed, for the welcome coins plus 500.
        game.OnServer(turn => turn.Role.Get<PieceLedger>().Capacity[Page.Backpack] += 1);
        game.Press("一键领取");
        game.Until(() => game.Player.Coin() == coins + MailFeature.WelcomeCoins + 500);
        Assert.All(Mails(game), mail => Assert.Equal(MailFeature.Claimed, mail.Type));
        Assert.False(MailBarButton(game).hint_mark.Active);
    });

    [Fact]
    public void ABadListKeepsTheMailsBeforeItAndAnEmptyTextIsAskedForOnce() => Journey.Play(game =>
    {
        game.Start();
        game.OnServer(turn => turn.SendMail("空白", "", ""));
        game.Press("邮件");
        game.Until(() => UiQuery.All<MailButton>().Count == 2);

        // The second mail's type is text where a number belongs. The error is announced beforehand
        // because it is expected here.
        game.AllowErrors("回调方法时出现异常：2701", "$.list[1].type is not a number");
        game.Receive(2701, new
        {
            list = new object[]
            {
                new { id = "7", author = "系统", title = "新的", detail = "x", time = "2026-01-01 10:00:00", ntime = 0, type = 0, reward = "" },
                new { id = "8", author = "系统", title = "坏的", detail = "x", time = "2026-01-01 10:00:00", ntime = 0, type = "x", reward = "" },
            },
        });
        // The list stops at the bad mail; the screen hears of no change and keeps its rows.
        Assert.Equal(["7"], MainService.MailBox.MailDataList.Select(mail => mail.id));
        // Both rows, the welcome mail and the blank one, are still drawn from the earlier list,
        // which is why the blank one can be pressed below.
        Assert.Equal(2, UiQuery.All<MailButton>().Count);
        Assert.False(game.Shows("新的"));

        game.Press("空白");
        // Leaves time for a repeated request to show itself; an empty answer must not make the
        // client ask again.
        game.Play(3);
        Assert.Equal(1, game.Requests.Count(request => request.Id == 2704));
        Assert.Equal(1, game.Requests.Count(request => request.Id == 2702));
    });

    [Fact]
    public void AHundredMailsOpenAtOnce() => Journey.Play(game =>
    {
        game.Start(prepare: turn =>
        {
            // Ninety-nine mails and the welcome mail make 100. The doubled backslash sends a
            // backslash and an n, not a real line break.
            for (var mail = 1; mail < 100; mail++)
                turn.SendMail($"第{mail}封", "一行\\n两行", $"1_{(int)ItemID.ExpBook};{mail}");
        });
        game.Press("邮件");
        game.Until(() => UiQuery.All<MailButton>().Count == 100);
        game.Press("第99封");
        game.Sees("两行");
        // The opened mail is known by its highlighted skin, and exactly that row must be the one
        // pressed.
        Assert.Equal("第99封", game.Find<MailButton>(row => row.Skin == Quillmoor.Game.Shell.MailButton.Highlighted).Name);
    });
}
