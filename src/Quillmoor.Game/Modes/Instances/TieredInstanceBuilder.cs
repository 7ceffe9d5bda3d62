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

    Tier[] tiers = [];
    float build_timer = build_interval - 1;

    /// <summary>The enemies of a tier that are still to come. They share one record, which takes any of the kinds for each spawn.</summary>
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

    protected virtual void AddEnemyHelper(Enemy enemy) => AddEnemy(enemy);

    /// <summary>Runs once, when all are dead and the loot is in.</summary>
    protected virtual void OnCleared() => BattleDone();

    protected override void OnStart() => tiers = CreateTiers();

    protected override void OnFrame()
    {
        if (Array.Exists(tiers, tier => tier.Count > 0))
            BuildWhenDue();
        else if (!build_done && build_enemies.Count == 0 && dropped_objs.Count == 0)
            OnCleared();
    }

    void BuildWhenDue()
    {
        build_timer += GameTime.Delta;
        if (build_timer < build_interval)
            return;

        build_timer -= build_interval;
        var mixed = tiers[..^1];
        var draw = Dice.Rules.Below(mixed.Sum(tier => tier.Count));
        BuildEnemy(mixed.FirstOrDefault(tier => (draw -= tier.Count) < 0, tiers[^1]));
    }

    void BuildEnemy(Tier tier)
    {
        tier.Count--;
        tier.Record.enemy_index = Dice.Rules.Pick(tier.Kinds);
        var enemy = CreateEnemy(tier.Record);
        var isBoss = enemy.EnemyType == EnemyType.Boss;
        if (isBoss)
            enemy.SpriteRenderer.Object.LocalScale *= BossScale;
        enemy.Position = isBoss ? MiddleStartPosition(enemy) : CreateRandomEnemyStartPosition(enemy);
        AddEnemyHelper(enemy);
    }
}
