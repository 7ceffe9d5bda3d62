/*
 * Sends the role a mail with a long title, a long text and several kinds of reward, and pictures
 * the mailbox as a list, opened, after a claim and emptied. CloseRewards runs after each claim,
 * since the popups would otherwise stand before the next button.
 */
namespace Quillmoor.Workbench.Gallery;

static class MailScenes
{
    [GalleryScene]
    static void Mail(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            // Borrows the id of a piece that the role owns, so it needs at least one.
            var piece = turn.Role.Pieces.All[0].equipment_id;
            // Reward entries are parted by |, and their values by semicolons; an entry that starts
            // with 1_ gives an item id and an amount.
            turn.SendMail("城墙守卫战第一季度排行榜结算奖励（全服前一百名玩家）",
                "尊敬的守城者：\\n感谢您在本季度城墙守卫战中的英勇表现。您的最终排名为全服第三十七名，以下是您应得的奖励，请及时领取。" +
                "\\n奖励包括金币、钻石、经验书、一件指定装备和一件随机装备。\\n邮件中的奖励不会过期，但背包已满时无法领取装备，请先整理背包。",
                $"1_{(int)ItemID.Coin};999999|1_{(int)ItemID.Diamond};8888|1_{(int)ItemID.HighLevelExpBook};120|2_{piece};45;2;0|" +
                $"3_{(int)HeroClass.Mage};{(int)EquipmentSlot.Necklace};{(int)EquipmentQuality.Legendary};60;1;0|7_1;2");
        });
        game.Press("邮件");
        album.Take("mail-list");
        game.Press("城墙守卫战第一季度排行榜结算奖励（全服前一百名玩家）");
        album.Take("mail-open");
        game.Press("集市");
        album.Take("mail-store-list");
        game.Press("集市");
        game.Press(MailFeature.WelcomeTitle);
        game.Press("领取");
        game.Play(0.5);
        album.Take("mail-claimed");
        CloseRewards(game);
        game.Press("一键领取");
        game.Play(0.5);
        CloseRewards(game);
        game.Press("一键删除");
        // Waits until the last mail has left the list, so that the picture shows it empty.
        game.Until(() => UiQuery.Find<MailButton>() is null);
        album.Take("mail-empty");
    });

    // The new pieces' popups, then the one of the rest.
    static void CloseRewards(GameDriver game)
    {
        while (game.Shows("确定"))
            game.Press("确定");
    }
}
