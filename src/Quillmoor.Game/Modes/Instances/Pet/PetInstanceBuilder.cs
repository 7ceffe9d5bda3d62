/*
 * Turns a pet level into four tiers of enemies: table factors are multiplied up to that level, and
 * the base class scales the result for each tier and spawns from it. Rewards are settled at the
 * two ends of the battle, where OnStart and OnCleared both go through HoldBundle.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The pet instance. Kills drop nothing: the player holds the level's bundle for a loss until clearing it swaps that.</summary>
public sealed class PetInstanceBuilder : TieredInstanceBuilder
{
    const string Name = "宠物";
    const string InvalidStageLog = "宠物模式不合法的stage:";

    static readonly EnemyIndex[] level1_enemy_indexes = [EnemyIndex.BombMushroom, EnemyIndex.BigHeadSkeleton];
    static readonly EnemyIndex[] level2_enemy_indexes = [EnemyIndex.StoneGuardianSmall, EnemyIndex.PurpleBee];
    static readonly EnemyIndex[] level3_enemy_indexes = [EnemyIndex.StoneGuardianMiddle, EnemyIndex.SpinySnail];

    protected override EnemyIndex[][] Kinds { get; } =
        [level1_enemy_indexes, level2_enemy_indexes, level3_enemy_indexes, [EnemyIndex.StoneGuardianBoss]];

    /// <summary>
    /// Factors of 1.2 for level 1 and 1.1 for level 2 give 1.2 × 1.1 = 1.32 at level 2.
    /// </summary>
    public static float HealthDifficulty(int stage) => InstanceDifficulty.Compound(InvalidStageLog, stage, id => L_fuben_pet.GetDataByid(id)?.Health);

    public static float DamageDifficulty(int stage) => InstanceDifficulty.Compound(InvalidStageLog, stage, id => L_fuben_pet.GetDataByid(id)?.Damage);

    public static long BasicHealth(int level) => (long)(HealthDifficulty(level) * 30_000);

    public static float BasicDamage(int level) => DamageDifficulty(level);

    /// <summary>Item ids with their counts; none for a level the table lacks.</summary>
    public static Dictionary<int, int>? Bundle(int level, bool won) =>
        L_Pet_fb.GetData(level) is { } row ? won ? row.GetWinItemDict() : row.GetLoseItemDict() : null;

    public override string ModeName() => Name;

    public override Tier[] CreateTiers()
    {
        var (elites, bosses) = instance_level switch { < 5 => (0, 0), < 10 => (1, 0), < 15 => (2, 0), _ => (2, 1) };
        // BasicDamage is doubled here, so the first tier attacks with 2 times it and the boss with
        // 12 × 2 = 24 times.
        return CreateTiers(BasicHealth(instance_level), 2 * BasicDamage(instance_level), [12, 6, elites, bosses]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        HoldBundle(won: false);
    }

    protected override void OnCleared()
    {
        // Must precede the base call, which ends the battle, so that the winning items are already
        // held by then.
        HoldBundle(won: true);
        base.OnCleared();
    }

    void HoldBundle(bool won)
    {
        // A level without a bundle leaves what is held alone.
        if (Bundle(instance_level, won) is not { } bundle)
            return;
        // Without this the win bundle would be added to the loss bundle instead of replacing it.
        gained_items.Clear();
        foreach (var (id, count) in bundle)
            GainItem(new ItemData((ItemID)id, count));
    }
}
