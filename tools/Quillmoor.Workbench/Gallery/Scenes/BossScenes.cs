/*
 * Each scene plays one mode from its lobby panel through a battle to the settlement, taking
 * pictures on the way. Both prepare a late role with a helper from BossRoles that opens the mode.
 * Popups are closed with Escape before the battle starts, and the settlement is waited for, not
 * timed.
 */
namespace Quillmoor.Workbench.Gallery;

/// <summary>The treasure house and the world boss, from their panels to their settlements.</summary>
static class BossScenes
{
    [GalleryScene]
    static void TreasureHouse(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, BossRoles.OpenTreasureHouse);
        game.OpenLobby(BattleUI.Mode.TreasureHouse);
        album.Take("treasure-house-panel");
        game.PressNamed("AddTicket");
        album.Take("treasure-house-key");
        game.Escape();
        game.StartBattle();
        album.Take("treasure-house-enhancements");
        game.PressNamed("Continue");
        // The search runs again for the second press, after the first has taken effect.
        game.Press(game.Find<TreasureHouseUpgradeButton>());
        game.Press(game.Find<TreasureHouseUpgradeButton>());
        album.Take("treasure-house-pick");
        game.PickUpgrades();
        // Waits for the third level to show, so the battle picture does not depend on how long the
        // earlier levels take.
        game.Sees("关卡:3", within: 200);
        game.Play(18);
        album.Take("treasure-house-battle");
        game.UntilSettled();
        game.Play(3);
        album.Take("treasure-house-settlement");
    });

    [GalleryScene]
    static void WorldBoss(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, BossRoles.OpenWorldBoss);
        game.OpenLobby(BattleUI.Mode.WorldBoss);
        game.PressNamed("Skill0");
        album.Take("world-boss-skill");
        game.Escape();
        game.Press("规则");
        album.Take("world-boss-rules");
        game.Escape();
        game.StartBattle();
        game.PickUpgrades();
        game.Play(13);
        album.Take("world-boss-battle");
        game.UntilSettled();
        game.Play(3);
        album.Take("world-boss-settlement");
        game.LeaveSettlement();
        album.Take("world-boss-panel");
        // Seven days cross a week's boundary whatever day the scene started on; the attempts text
        // then confirms the new week before the picture.
        game.Skip(TimeSpan.FromDays(7));
        game.Sees("挑战次数：2");
        album.Take("world-boss-new-week");
    });
}
