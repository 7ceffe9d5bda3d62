/*
 * Goes from the activities into the hero supply and pictures its main view, tasks, packs, odds and
 * reward choice. The keys and the pass are set on the role before the first press, and the popups
 * are cleared before the odds and the choice are opened.
 */
namespace Quillmoor.Workbench.Gallery;

static class HeroSupplyScenes
{
    [GalleryScene]
    static void EventHeroSupply(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.Grant(ItemID.LuckRewardKey, 50);
            var state = turn.Get<HeroSupplyState>();
            state.Pass = 2;
        });
        game.Press("活动");
        game.Settle();
        game.Press("英雄补给");
        game.Find<HeroSupplyMain>();
        game.Settle();
        game.Play(0.5);
        album.Take("hero-supply");
        game.Press("任务礼包");
        game.Find<HeroSupplyTaskMain>();
        game.Play(0.5);
        album.Take("hero-supply-tasks");
        game.Press("补给礼包");
        game.Play(0.5);
        album.Take("hero-supply-packs");
        // Closes however many popups are stacked up; the loop ends because each Escape takes one
        // away.
        while (UiQuery.All<Popup>().Any())
            game.Escape();
        game.Press("概率");
        game.Find<HeroSupplyProbabilityCanvas>();
        game.Play(0.5);
        album.Take("hero-supply-odds");
        while (UiQuery.All<Popup>().Any())
            game.Escape();
        game.Press("自选奖励");
        game.Find<HeroSupplySelectCanvas>();
        game.Play(0.5);
        album.Take("hero-supply-pick");
    });
}
