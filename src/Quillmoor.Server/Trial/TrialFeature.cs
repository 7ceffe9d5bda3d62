namespace Quillmoor.Server;

public sealed class TrialState
{
    /// <summary>The first level not yet won.</summary>
    public int Level = 1;
}

/// <summary>The trial: a level's prize for its first pass, coins and experience for later ones, a share of those for a loss.</summary>
public sealed class TrialFeature() : BattleMode(BattleUI.Mode.TrialMode)
{
    public override void Describe(Role role, JsonObject detail) => detail["TrialLevel"] = HighestLevel(role);

    public override int HighestLevel(Role role) => role.Get<TrialState>().Level;

    public override bool AllowsMultiple(Role role, OpenBattle battle) => battle.Level < HighestLevel(role);

    public override object Start(Turn turn, OpenBattle battle)
    {
        var repeat = TrialLevelQuery.CreateRepeatPassRewards(battle.Level);
        var classes = EquipmentFactory.ClassesOf(turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id));
        battle.HasFirstPassPrize = battle.Level == HighestLevel(turn.Role) && !FirstPassPrizes.IsTaken(turn, battle);
        var pass = battle.Level < HighestLevel(turn.Role) ? repeat : TrialLevelQuery.RollFirstPassRewards(battle.Level, classes, turn.Dice);

        // A loss that took the prize's pieces and items leaves the first pass's coins and experience, which only a win pays.
        if (!battle.HasFirstPassPrize)
            (pass.items, pass.equipments) = ([], []);
        Refuse.If(turn.Role.RoomOn(Page.Backpack) < pass.equipments.Count, $"背包可用容量不足，请确保背包可用容量超过{pass.equipments.Count}");

        // A win pays the pass instead of the waves' shares, and a first pass may have fewer coins than they come to.
        (battle.Budget.Coins, battle.Budget.Experience) = (Coins(repeat), repeat.exprience * battle.Multiple);
        battle.OnWin.Coins = Coins(pass) - battle.Budget.Coins;
        battle.OnWin.Experience = pass.exprience * battle.Multiple - battle.Budget.Experience;
        return new
        {
            equiplist = battle.OnWin.Offer(turn, pass.equipments),
            itemlist = battle.OnWin.Offer(pass.items.Select(item => KeyValuePair.Create((int)item.id, item.Count))),
            maxCoin = Coins(pass),
            maxExp = battle.SharedExperience(),
        };

        long Coins(TrialLevelQuery.Rewards rewards) => battle.Bonuses.CoinsOf(rewards.coins * battle.Multiple);
    }

    public override void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        if (!result.IsWin || battle.Level != HighestLevel(turn.Role))
            return;

        turn.Get<TrialState>().Level++;
        if (TrialLevelQuery.FirstPassPrize(battle.Level).Hero is { } hero)
            turn.UnlockHero(hero);
    }
}
