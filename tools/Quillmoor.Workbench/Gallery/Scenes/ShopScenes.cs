/*
 * Gives a role a purchase history on the server, then opens the shop and photographs its first
 * page and each further tab.
 */
namespace Quillmoor.Workbench.Gallery;

static class ShopScenes
{
    [GalleryScene]
    static void Shop(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            // One diamond pack and the first-charge pack bought: the double gone from one button, the new packs' chain open.
            var purchases = turn.Get<Purchases>();
            purchases.ByProduct[100] = new(1, turn.Now);
            purchases.ByProduct[400] = new(1, turn.Now);
            purchases.ByProduct[200] = new(1, turn.Now);
            // The card runs out twelve days after the turn's own clock, so the days left do not
            // depend on when the scene is run.
            purchases.MonthCardUntil = turn.Now + 12 * Calendar.Day;
            purchases.PaidCents = 23450;
            purchases.ReceivedTiers.Add(1);
        });
        game.Press("商城");
        album.Take("shop-diamonds");
        // Pairs the label to press with the ending of the picture's name: 每日礼包 gives "shop-daily".
        foreach (var (tab, name) in new[] { ("每日礼包", "daily"), ("每周礼包", "weekly"), ("超值礼包", "discount"), ("VIP特权", "vip"), ("累计充值", "accumulated"), ("道具商店", "goods"), ("新手礼包", "new") })
        {
            game.Press(tab);
            game.Play(0.3);
            album.Take("shop-" + name);
        }
    });
}
