namespace Quillmoor.Game.Modes;

/// <summary>What a stage is worth before bonuses. The lobby shows it and the server pays it.</summary>
public static class ChallengeRewards
{
    /// <summary>The hero whom passing a stage brings.</summary>
    public static readonly SortedDictionary<int, HeroID> Heroes = new()
    {
        [5] = HeroID.Knight,
        [10] = HeroID.FlameHaze,
        [15] = HeroID.PhantomAssassin,
        [20] = HeroID.Smasher,
        [25] = HeroID.Icewind,
        [30] = HeroID.LadyVenom,
        [BattleData.MaxChallengeLevel] = HeroID.UmbralSorcerer,
    };

    extension(ChallengeEnemyBuilder.StageData stage)
    {
        public int Coins => stage.base_coin * stage.Shares();

        public int Experience => (int)(stage.base_exp * stage.Shares());

        public int Prestige => stage.base_coin * (stage.Kills().Normals + stage.Kills().Elites + stage.Kills().Bosses);

        /// <summary>The qualities that can drop, from the lowest.</summary>
        public List<EquipmentQuality> Qualities => [.. Enum.GetValues<EquipmentQuality>().Where(quality => stage.ChanceOf(quality) > 0)];

        public float ChanceOf(EquipmentQuality quality) => stage.equipment_chance.ElementAtOrDefault((int)quality);

        /// <summary>All its kills, counted in normal ones.</summary>
        public int Shares()
        {
            var (normals, elites, bosses) = stage.Kills();
            return normals + elites * ChallengeEnemyBuilder.elite_reward_multiplier + bosses * ChallengeEnemyBuilder.boss_reward_multiplier;
        }
    }
}
