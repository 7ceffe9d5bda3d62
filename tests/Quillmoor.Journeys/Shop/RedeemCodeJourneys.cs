/*
 * Redeems gift codes in two ways: through the code page, by typing or pasting, and through the web
 * check that KVCDKeyManager runs as a timed task. The purse on the server is compared before and
 * after, so each reward is checked by its amount. Refusals are recognised by their message, and
 * for a backpack without enough room also by the absence of a request. A second stage confirms
 * that a used code stays used after a restart.
 */
namespace Quillmoor.Journeys.Shop;

public sealed class RedeemCodeJourneys
{
    static CDKeyHelper CodePage => UiQuery.Find<CDKeyHelper>()!;

    static void OpenPage(GameDriver game)
    {
        game.Press("活动");
        game.Press("礼包兑换");
        game.Find<CDKeyHelper>();
    }

    [Fact]
    public void AShippedCodeIsTypedAnotherPastedAndUsedOrExpiredOnesAreRefused() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        OpenPage(game);
        var diamonds = game.Role.Purse[ItemID.Diamond];
        game.Type("QUILLMOOR");
        game.Press("兑换");
        game.Find<AchieveRewardUI>();
        game.Settle();
        Assert.Equal(diamonds + 80, game.Role.Purse[ItemID.Diamond]);
        // A code that was accepted is cleared from the field; a redemption stopped for lack of
        // room, in the next journey, leaves its code standing.
        Assert.Equal("", CodePage.CodeField.Text);
        // Rewards may come in several popups, and the page beneath can be used again once they are
        // gone.
        while (UiQuery.All<AchieveRewardUI>().Count > 0)
            game.Escape();

        // The paste button reads the clipboard through this hook, so it must be set before the
        // press.
        AppInfo.GetClipboard = () => "ENERGY300";
        var energy = game.Role.Purse[ItemID.Energy];
        game.Press("粘贴");
        Assert.Equal("ENERGY300", CodePage.CodeField.Text);
        game.Press("兑换");
        game.Find<AchieveRewardUI>();
        game.Settle();
        Assert.Equal(energy + 300, game.Role.Purse[ItemID.Energy]);
        while (UiQuery.All<AchieveRewardUI>().Count > 0)
            game.Escape();

        // The first code is the one redeemed above in small letters; being refused as used, not as
        // unknown, shows that case makes no difference.
        foreach (var (code, refusal) in new[] { ("quillmoor", "兑换码已使用"), ("SPRING2025", "兑换码已过期"), ("NOSUCHCODE", "兑换码无效") })
        {
            game.Type(code);
            game.Press("兑换");
            game.Sees(refusal);
        }

        // Still just the 80 of the first code: the pasted one paid energy, and the refused ones
        // paid nothing.
        Assert.Equal(diamonds + 80, game.Role.Purse[ItemID.Diamond]);
    }, game =>
    {
        game.Start();
        OpenPage(game);
        game.Type("QUILLMOOR");
        game.Press("兑换");
        game.Sees("兑换码已使用");
    });

    [Fact]
    public void NineFreePlacesShowTheDialogAndSendNothing() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            // Rings are added while ten or more places are free, so the loop ends with nine, one
            // short of what the dialog asks for.
            while (turn.Role.RoomOn(Page.Backpack) > CDKeyHelper.MinFreePlaces - 1)
                turn.Grant(EquipmentFactory.Create(10, EquipmentSlot.Ring, EquipmentQuality.Normal, HeroClass.Swordmaster, 0, 0, 0, turn.Dice));
        });
        OpenPage(game);
        game.Type("QUILLMOOR");
        var sent = game.Requests.Count(packet => packet.Id == 1442);
        game.Press("兑换");
        game.Sees("背包空闲容量不足10个，请清理背包后再兑换");
        // The purse would not tell a server refusal from a check in the client, but the unchanged
        // count of 1442 does.
        Assert.Equal(sent, game.Requests.Count(packet => packet.Id == 1442));
        Assert.Equal("QUILLMOOR", CodePage.CodeField.Text);
    });

    [Fact]
    public void TheWebCheckRedeemsAPackageForTheRoleThatTheClientMirrorsAndReportsABadBody() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        OpenPage(game);
        var diamonds = game.Player.Diamond();
        // The web check is told by this id which role to pay; it is the role now playing.
        KVCDKeyManager.SetUserID(game.Role.Id.ToString());
        // Counts the finished requests. The callback also runs after a failure, so each step waits
        // for its own number before reading the message.
        var done = 0;
        GameTimer.StartTask(KVCDKeyManager.StartRequest("WELCOME888", () => done++));
        game.Until(() => done == 1);
        game.Find<AchieveRewardUI>();
        Assert.Equal(diamonds + 500, game.Player.Diamond());
        // Client and server must hold the same amount: the reward is paid through the web, and the
        // running client has to follow.
        Assert.Equal(game.Role.Purse[ItemID.Diamond], game.Player.Diamond());

        GameTimer.StartTask(KVCDKeyManager.StartRequest("WELCOME888", () => done++));
        game.Until(() => done == 2);
        game.Sees("兑换码已使用");

        KVCDKeyManager.SetUserID("999999");
        GameTimer.StartTask(KVCDKeyManager.StartRequest("QUILLMOOR", () => done++));
        game.Until(() => done == 3);
        game.Sees("角色不存在");

        // The prepared answer has to be in place before the request starts. A body that is not
        // JSON ends as a network error, and the callback still runs.
        game.Web.Answer("product_code/check", "not json");
        GameTimer.StartTask(KVCDKeyManager.StartRequest("QUILLMOOR", () => done++));
        game.Until(() => done == 4);
        game.Sees("网络错误");
    });

}
