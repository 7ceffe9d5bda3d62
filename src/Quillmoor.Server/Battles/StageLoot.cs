namespace Quillmoor.Server;

/// <summary>Rolls the budget of a stage of waves, so that it comes to what the player will collect.</summary>
public sealed class StageLoot(Turn turn, OpenBattle battle, ChallengeEnemyBuilder.StageData stage)
{
    public const float BunnyChance = 0.1f;

    /// <summary>The client rolls whether a kill drops a piece; so many lie ready for normal kills.</summary>
    public const int PiecesForNormals = 3;

    static readonly Dictionary<ItemID, int> bunnyItems = new() { [ItemID.ExpBook] = 1, [ItemID.Tier1SpriteStone] = 3 };

    /// <summary>The best quality of the stage short of mythical, which is never a sure thing.</summary>
    public EquipmentQuality BestQuality => stage.Qualities.LastOrDefault(quality => quality < EquipmentQuality.Mythical);

    /// <summary>A piece that one of the role's heroes can wear; without a quality, by the odds of the stage's kills.</summary>
    public EquipmentData Piece(EquipmentQuality? quality = null)
    {
        var classes = EquipmentFactory.ClassesOf(turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id));
        quality ??= RollQuality();
        return EquipmentFactory.Create(stage.equipment_level, quality.Value, classes, stage.T6_chance, stage.T7_chance, 0, turn.Dice);
    }

    public IEnumerable<EquipmentData> Pieces(int count) => Enumerable.Range(0, count).Select(_ => Piece());

    /// <summary>Fills the battle's budgets and returns the members of the start reply.</summary>
    /// <param name="fixedRewards">Dropped after the last kill.</param>
    /// <param name="mutations">Normal enemies that may turn into elites.</param>
    public Dictionary<string, object> Roll(IEnumerable<EquipmentData> fixedRewards, int mutations = 0)
    {
        var (budget, bunny, multiple) = (battle.Budget, battle.OnBunny, battle.Multiple);
        var shares = stage.Shares();
        var hasBunny = stage.generate_golden_bunny && turn.Dice.Chance(BunnyChance);
        var sharesWithBunny = shares + (hasBunny ? ChallengeEnemyBuilder.bunny_reward_multiplier : 0);

        (budget.Coins, budget.Experience) = (Coins(shares), Experience(shares));
        (bunny.Coins, bunny.Experience) = (Coins(sharesWithBunny) - budget.Coins, Experience(sharesWithBunny) - budget.Experience);
        battle.OnElites = [.. Enumerable.Range(1 - stage.Kills().Elites, stage.Kills().Elites + mutations).Select(Mutation)];
        budget.Prestige = (long)((1 + battle.Bonuses.Prestige) * stage.Prestige * multiple);
        return new()
        {
            // One more than is paid: the client drops a coin only while its total stays below this.
            ["maxCoin"] = budget.Coins + bunny.Coins + battle.OnElites.Sum(elite => elite.Coins) + 1,
            ["maxExp"] = battle.SharedExperience(),
            ["shengwang"] = budget.Prestige,
            ["fixed_reward_equipments"] = battle.OnWin.Offer(turn, fixedRewards),
            ["equipments"] = budget.Offer(turn, Pieces(PiecesForNormals)),
            ["Elite_equipments"] = budget.Offer(turn, Pieces(stage.Kills().Elites)),
            ["boss_equipments"] = budget.Offer(turn, Pieces(stage.Kills().Bosses)),
            ["bunny"] = hasBunny ? 1 : 0,
            ["bunny_items"] = bunny.Offer(hasBunny ? bunnyItems.ToDictionary(item => (int)item.Key, item => item.Value * multiple) : []),
            ["bunny_equipments"] = bunny.Offer(turn, hasBunny ? [Piece(BestQuality)] : []),
        };
    }

    /// <summary>What the mutation of that number adds. The stage's own elites come before number 1.</summary>
    Budget Mutation(int number)
    {
        const int Extra = ChallengeEnemyBuilder.elite_reward_multiplier - 1;
        var (before, after) = (stage.Shares() + (number - 1) * Extra, stage.Shares() + number * Extra);
        return number < 1 ? new() : new() { Coins = Coins(after) - Coins(before), Experience = Experience(after) - Experience(before) };
    }

    long Coins(int shares) => battle.Bonuses.CoinsOf(stage.base_coin * shares * battle.Multiple);

    int Experience(int shares) => (int)(stage.base_exp * shares) * battle.Multiple;

    EquipmentQuality RollQuality()
    {
        var roll = turn.Dice.Value() * stage.equipment_chance.Sum();
        return stage.Qualities.FirstOrDefault(quality => (roll -= stage.ChanceOf(quality)) < 0, stage.Qualities.FirstOrDefault());
    }
}
