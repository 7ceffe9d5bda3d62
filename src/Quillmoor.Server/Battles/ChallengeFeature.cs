namespace Quillmoor.Server;

/// <summary>The challenge mode: sixty stages, which open everything else.</summary>
public sealed class ChallengeFeature() : BattleMode(BattleUI.Mode.ChallengeMode)
{
    /// <summary>What every pass drops for each step of the multiple, and what a first pass adds in the best quality.</summary>
    public const int PiecesOfAPass = 1, PiecesOfAFirstPass = 1;

    /// <summary>The first stage not yet passed, or the last one.</summary>
    public static int Frontier(Role role) => Math.Min(role.Progress.ChallengeLevelPass + 1, BattleData.MaxChallengeLevel);

    public override void Describe(Role role, JsonObject detail) => detail["ChallengeLevel"] = Frontier(role);

    public override int HighestLevel(Role role) => Frontier(role);

    public override bool AllowsMultiple(Role role, OpenBattle battle) => battle.Level <= role.Progress.ChallengeLevelPass;

    public override object Start(Turn turn, OpenBattle battle)
    {
        var loot = new StageLoot(turn, battle, ChallengeEnemyBuilder.CreateStageHelper(battle.Level));
        battle.HasFirstPassPrize = battle.Level > turn.Role.Progress.ChallengeLevelPass && !FirstPassPrizes.IsTaken(turn, battle);
        if (turn.Role.Progress.ChallengeLevelPass == 0 && battle.HasFirstPassPrize)
            return loot.Roll([FirstWeapon(turn)]);

        var firstPassPieces = battle.HasFirstPassPrize ? PiecesOfAFirstPass : 0;
        var best = Enumerable.Range(0, firstPassPieces).Select(_ => loot.Piece(loot.BestQuality));
        return loot.Roll([.. best, .. loot.Pieces(PiecesOfAPass * battle.Multiple)]);
    }

    public override void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        var progress = turn.Role.Progress;
        if (!result.IsWin)
            return;
        var passedBefore = progress.ChallengeLevelPass;
        progress.ChallengeLevelPass = Math.Max(progress.ChallengeLevelPass, battle.Level);
        RegaliaFeature.OnStagePassed(turn, passedBefore);
        foreach (var (_, hero) in ChallengeRewards.Heroes.Where(reward => reward.Key <= progress.ChallengeLevelPass))
            turn.UnlockHero(hero);
    }

    /// <summary>The tutorial promises a new weapon after the first battle.</summary>
    static EquipmentData FirstWeapon(Turn turn) =>
        EquipmentFactory.Create(1, EquipmentSlot.Weapon, EquipmentQuality.Fine, HeroClass.Archer, 0, 0, 0, turn.Dice);
}
