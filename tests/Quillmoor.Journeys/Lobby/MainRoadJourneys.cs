/*
 * Walks a fresh player from the greeting through the first lessons and on through repeated battles
 * until the knight is unlocked and placed in the team. It is one long journey in which each step
 * needs the one before it: Read has to clear a lesson before the next press, and GrowStronger runs
 * between battles so that the ranger can keep winning.
 */
namespace Quillmoor.Journeys.Lobby;

public class MainRoadJourneys
{
    [Fact]
    public void ANewPlayerFollowsTheTutorialsAndFightsOnUntilTheKnightJoins() => Journey.Play(game =>
    {
        game.ShowsTutorials = true;
        game.Start();
        Read(game, "欢迎您的到来");
        Read(game, "开始第一场战斗吧");
        game.OpenLobby();
        game.StartBattle();
        Read(game, "要塞正在遭受怪物的进攻");
        Read(game, "英雄会自动攻击最近的敌人");
        game.UntilSettled();
        game.Sees("+120(");
        game.LeaveSettlement();
        Read(game, "获得一把新的武器");
        GrowStronger(game);
        Assert.Equal(EquipmentQuality.Fine, Ranger(game).CurrentEquipment(EquipmentSlot.Weapon)!.Quality());

        while (true)
        {
            game.OpenLobby();
            game.StartBattle();
            game.UntilSettled();
            game.CheckInStep();
            // The unlock panel lies over the settlement, so the loop ends before leaving it; the
            // steps below close the panel first.
            if (UiQuery.Find<UnlockHeroUI>() is not null)
                break;
            game.LeaveSettlement();
            GrowStronger(game);
        }

        game.Escape();
        game.LeaveSettlement();
        Read(game, "新的英雄已解锁");
        game.Press("骑士");
        // The knight takes the first empty slot, 0, while the ranger keeps slot 2.
        Assert.Equal([HeroID.Knight, 0, HeroID.LeafRanger, 0, 0], game.Player.TeamSettings(0)!);
        Assert.Equal((5, 6), (game.Role.Progress.ChallengeLevelPass, ChallengeMode.current_level));
    });

    static HeroData Ranger(GameDriver game) => game.Player.GetHeroDataByID(HeroID.LeafRanger)!;

    static void Read(GameDriver game, string tutorial)
    {
        game.Sees(tutorial);
        game.Press("继续");
    }

    /// <summary>Fills empty slots and spends skill points, as a player does between battles.</summary>
    static void GrowStronger(GameDriver game)
    {
        if (UiQuery.Find<TutorialUI>() is not null)
            game.Press("继续");
        game.Press("英雄");
        for (var slot = EquipmentSlot.Halmet; slot < EquipmentSlot.End; slot++)
        {
            var hero = Ranger(game);
            // Skips slots that are filled or have no piece the hero can wear, as the equip button
            // pressed below would then be missing.
            if (hero.CurrentEquipment(slot) is not null
                || !EquipmentDetailListViewUI.PiecesFor(hero, slot).Any(piece => EquipmentDetailListViewUI.AbleToEquip(hero, piece)))
                continue;
            game.PressNamed(slot.ToString());
            game.Press("装备", game.Find<EquipmentDetail>(detail => UiQuery.Texts(detail).Contains("装备")));
            game.Escape();
        }

        // Without a point there is nothing to upgrade; otherwise one upgrade of the first skill is
        // bought per call.
        if (Ranger(game).skillpoint() == 0)
            return;
        game.PressNamed("Skill1");
        game.Press("升级");
        game.Escape();
    }
}
