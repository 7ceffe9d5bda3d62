namespace Quillmoor.Game.Modes;

/// <summary>An instance whose enemies come one by one in four tiers: two of normal ones and one of elites mixed, then the bosses.</summary>
public abstract class TieredInstanceBuilder : BaseEnemyBuilder
{
    public const float build_interval = 5;

    static readonly (EnemyType Rank, int Health, float Attack, float Defence)[] strengths =
    [
        (EnemyType.Normal, 1, 1, 0.2f),
        (EnemyType.Normal, 3, 2, 0.25f),
        (EnemyType.Elite, 9, 5, 0.3f),
        (EnemyType.Boss, 30, 12, 0.35f),
    ];

    public int instance_level = 1;

    /// <summary>What is still to come of each tier, and the record that all of a tier's spawns share.</summary>
    protected int level_1_count, level_2_count, level_3_count, level_4_count;

    protected EnemyMetaData? level1_meta_data, level2_meta_data, level3_meta_data, level4_meta_data;

    float build_timer = build_interval - 1;

    /// <summary>One tier of a level: how many come, the record they share and the kinds it takes in turn.</summary>
    public sealed record Tier(EnemyMetaData Record, EnemyIndex[] Kinds)
    {
        public int Count { get; set; }
    }

    /// <summary>The kinds of each tier.</summary>
    protected abstract EnemyIndex[][] Kinds { get; }

    protected virtual float BossScale => 1;

    /// <summary>The level's four tiers, afresh.</summary>
    public abstract Tier[] CreateTiers();

    public override string Level() => instance_level.ToString();

    public override void PreloadEnemyPrefabs()
    {
        foreach (var kind in Kinds.SelectMany(kinds => kinds).Distinct())
            BattlePrefabManager.GetEnemyPrefab(kind);
    }

    /// <summary>Health and attack are those of the first tier.</summary>
    protected Tier[] CreateTiers(long health, float attack, int[] counts) =>
    [
        .. strengths.Select((strength, tier) => new Tier(new EnemyMetaData(Kinds[tier][0])
        {
            生命 = health * strength.Health,
            攻击力 = attack * strength.Attack,
            移动速度 = ChallengeEnemyBuilder.MoveSpeed(0.8f),
            物理防御 = strength.Defence,
            魔法防御 = strength.Defence,
            闪避率 = strength.Defence,
        }.Ranked(strength.Rank), Kinds[tier]) { Count = counts[tier] }),
    ];

    protected void AddEnemyHelper(Enemy enemy)
    {
        enemy.AddOnDestroyAction(PostEnemyDeath);
        AddEnemy(enemy);
    }

    /// <summary>What a kill yields. Nothing, unless the mode says so.</summary>
    protected virtual void PostEnemyDeath(Enemy enemy) { }

    /// <summary>Runs once, when all are dead and the loot is in.</summary>
    protected virtual void OnCleared() => BattleDone();

    protected override void OnStart()
    {
        var tiers = CreateTiers();
        (level1_meta_data, level2_meta_data, level3_meta_data, level4_meta_data) = (tiers[0].Record, tiers[1].Record, tiers[2].Record, tiers[3].Record);
        (level_1_count, level_2_count, level_3_count, level_4_count) = (tiers[0].Count, tiers[1].Count, tiers[2].Count, tiers[3].Count);
    }

    protected override void OnFrame()
    {
        if (level_1_count > 0 || level_2_count > 0 || level_3_count > 0 || level_4_count > 0)
            BuildWhenDue();
        else if (!build_done && build_enemies.Count == 0 && dropped_objs.Count == 0)
            OnCleared();
    }

    /// <summary>Spawns one of the tier (1 to 4), in a kind of the tier drawn anew for each.</summary>
    public void BuildEnemy(int tier)
    {
        var record = (tier switch { 1 => level1_meta_data, 2 => level2_meta_data, 3 => level3_meta_data, _ => level4_meta_data })!;
        var kinds = Kinds[tier - 1];
        if (kinds.Length > 1)
            record.enemy_index = Dice.Rules.Pick(kinds);
        var enemy = CreateEnemy(record);
        if (tier == 4)
            enemy.SpriteRenderer.Object.LocalScale *= BossScale;
        enemy.Position = tier == 4 ? MiddleStartPosition(enemy) : CreateRandomEnemyStartPosition(enemy);
        AddEnemyHelper(enemy);
    }

    void BuildWhenDue()
    {
        build_timer += GameTime.Delta;
        if (build_timer < build_interval)
            return;

        build_timer -= build_interval;
        var tier = DrawTier();
        BuildEnemy(tier);
        CountOf(tier)--;
    }

    /// <summary>Each of the first three by its share of what is left, the elites counted first; the bosses after all of them.</summary>
    int DrawTier()
    {
        var mixed = level_1_count + level_2_count + level_3_count;
        if (mixed == 0)
            return 4;
        var draw = Dice.Rules.Below(mixed);
        return draw < level_3_count ? 3 : draw < level_3_count + level_2_count ? 2 : 1;
    }

    ref int CountOf(int tier)
    {
        switch (tier)
        {
            case 1: return ref level_1_count;
            case 2: return ref level_2_count;
            case 3: return ref level_3_count;
            default: return ref level_4_count;
        }
    }
}
