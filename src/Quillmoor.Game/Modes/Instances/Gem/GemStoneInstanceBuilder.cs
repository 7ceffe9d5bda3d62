namespace Quillmoor.Game.Modes;

/// <summary>The gem instance: golems of four colours, each of which drops a gem from the server's pool.</summary>
public sealed class GemStoneInstanceBuilder : TieredInstanceBuilder
{
    const string Name = "宝石";
    const string InvalidStageLog = "宝石模式不合法的stage:";

    /// <summary>The golems of each tier, from level 1 on.</summary>
    static readonly int[][] golems =
    [
        [8, 0, 0, 0], [6, 1, 0, 0], [8, 1, 0, 0], [8, 2, 0, 0], [9, 3, 0, 0],
        [10, 4, 0, 0], [9, 3, 1, 0], [9, 5, 1, 0], [10, 4, 2, 0], [8, 4, 2, 1],
        [7, 4, 3, 1], [6, 4, 4, 1], [8, 6, 4, 1], [7, 6, 5, 1], [9, 5, 3, 2],
    ];

    protected override EnemyIndex[][] Kinds { get; } =
    [
        Colours(EnemyIndex.BlueGemStoneGolem1), Colours(EnemyIndex.BlueGemStoneGolem2),
        Colours(EnemyIndex.BlueGemStoneGolem3), Colours(EnemyIndex.BlueGemStoneGolem3),
    ];

    protected override float BossScale => 1.25f;

    public static float HealthDifficulty(int stage) => InstanceDifficulty.Compound(InvalidStageLog, stage, id => L_fuben_bs.GetDataByid(id)?.Health);

    public static float DamageDifficulty(int stage) => InstanceDifficulty.Compound(InvalidStageLog, stage, id => L_fuben_bs.GetDataByid(id)?.Damage);

    public static long BasicHealth(int level) => (long)(HealthDifficulty(level) * 400_000);

    public static float BasicDamage(int level) => 2 * DamageDifficulty(level);

    /// <summary>What a level yields, which the lobby shows and the server rolls: for each golem a gem of the level of its tier.</summary>
    public static IEnumerable<(int GemLevel, int Count)> Gems(int level) =>
        GolemsOf(level).Select((count, tier) => (tier + 1, count)).Where(gems => gems.count > 0);

    public override string ModeName() => Name;

    public override Tier[] CreateTiers() => CreateTiers(BasicHealth(instance_level), BasicDamage(instance_level), GolemsOf(instance_level));

    static int[] GolemsOf(int level) => golems.ElementAtOrDefault(level - 1) ?? [0, 0, 0, 0];

    static EnemyIndex[] Colours(EnemyIndex blue) => [blue, blue + 1, blue + 2, blue + 3];

    protected override void PostEnemyDeath(Enemy golem)
    {
        if (golem.CurrentHealth > 0)
            return;
        var gem = Budget.TakeServerItem(1, true, EnemyType.Normal);
        if (gem == ItemID.InvalidItemID)
            return;
        DropItem(new ItemData(gem, 1), golem.Position.X, golem.Position.Y, 0);
        Budget.AddResultItem(gem, 1);
    }
}
