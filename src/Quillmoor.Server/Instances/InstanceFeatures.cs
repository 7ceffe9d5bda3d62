namespace Quillmoor.Server;

/// <summary>The coin instance: the server chooses the chests, and their coins are the budget.</summary>
public sealed class CoinInstanceFeature() : InstanceMode(BattleUI.Mode.CoinInstance, "CoinInstanceLevel", BattleData.MaxCoinInstanceLevel)
{
    /// <summary>Wood, iron, gold and crystal.</summary>
    static readonly int[] chestOdds = [4, 3, 2, 1];

    public override object Start(Turn turn, OpenBattle battle)
    {
        int[] lots = [.. chestOdds.SelectMany((odds, chest) => Enumerable.Repeat(chest, odds))];
        int[] chests = [.. Enumerable.Range(0, CoinInstanceBuilder.total_enemy_count).Select(_ => turn.Dice.Pick(lots))];
        battle.Budget.Coins = battle.Bonuses.CoinsOf(chests.Sum(chest => CoinInstanceBuilder.CoinsOf(chest, battle.Level)));
        return new { enemyTypes = chestOdds.Select((_, chest) => chests.Count(chest)), maxCoin = battle.Budget.Coins };
    }
}

/// <summary>The gem instance: the server rolls the colour of each golem's gem.</summary>
public sealed class GemInstanceFeature()
    : InstanceMode(BattleUI.Mode.GemStoneInstance, "GemStoneInstanceLevel", BattleData.MaxGemInstanceLevel)
{
    public override object Start(Turn turn, OpenBattle battle) => new
    {
        itemlist = battle.Budget.Offer(
            from gems in GemStoneInstanceBuilder.Gems(battle.Level)
            from _ in Enumerable.Range(0, gems.Count)
            select KeyValuePair.Create((int)turn.RollGem(gems.GemLevel), 1)),
    };
}

/// <summary>The pet instance. A result does not list its bundle, which follows from the outcome.</summary>
public sealed class PetInstanceFeature() : InstanceMode(BattleUI.Mode.PetInstance, "PetcopyLevel", BattleData.MaxPetInstanceLevel)
{
    public override object Start(Turn turn, OpenBattle battle) => new { };

    public override void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        turn.Grant(PetInstanceBuilder.Bundle(battle.Level, result.IsWin) ?? []);
        base.Settle(turn, battle, result);
    }
}

/// <summary>The training dummy costs nothing and yields nothing.</summary>
public sealed class DummyFeature() : BattleMode(BattleUI.Mode.DummyMode)
{
    public override int HighestLevel(Role role) => 1;

    public override object Start(Turn turn, OpenBattle battle) => new { };
}
