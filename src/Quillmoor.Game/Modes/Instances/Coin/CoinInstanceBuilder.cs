/*
 * Sends 25 chests in rows of five and pays coins for those that are broken. OnFrame keeps the
 * timer and calls CreateChests, which takes each chest's kind from the server's list and hooks
 * PostEnemyDeath to it. That method counts the kills that Pass compares with the number built. The
 * battle ends once every row is out and no chest or dropped object remains.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The coin instance: rows of harmless chests drift towards the wall, and each one broken drops a pile of coins.</summary>
public sealed class CoinInstanceBuilder : BaseEnemyBuilder
{
    public const float build_interval = 10;
    /// <summary>
    /// Must be a multiple of the row size: the count rises by five, and OnFrame ends the battle
    /// only when it equals this number exactly.
    /// </summary>
    public const int total_enemy_count = 25;

    /// <summary>Wood, iron, gold and crystal. A chest index counts them from 0.</summary>
    public const int ChestKinds = 4;

    const string Name = "金币";
    const string InvalidStageLog = "金币模式不合法的stage:";
    const int ChestsInARow = 5;
    const float SecondsToTheWall = 80;

    public int instance_level = 1;

    /// <summary>
    /// Starts full, so the first row comes on the first frame and the five rows at about 0, 10, 20,
    /// 30 and 40 seconds.
    /// </summary>
    float build_timer = build_interval;
    int built_enemy_count, killed_enemy_count;

    public static float HealthDifficulty(int stage) => InstanceDifficulty.Compound(InvalidStageLog, stage, id => L_fuben_jb.GetDataByid(id)?.Health);

    /// <summary>
    /// A wooden chest at level 1 gives 100 * 1 + 400 = 500, a crystal one at level 10 gives 400 *
    /// 10 + 400 = 4400.
    /// </summary>
    public static int CoinsOf(int chestIndex, int level) => (100 * chestIndex + 100) * level + 400;

    /// <summary>The next of the chests that the server chose; wooden ones when they have run out.</summary>
    public static int GetRandomChestIndex()
    {
        // The pattern fails on a null list as well as on an empty one. Each call uses up the last
        // entry.
        if (Budget.coinEnemyTypes is not [.., var last] chests)
            return 0;
        chests.RemoveAt(chests.Count - 1);
        return last;
    }

    public override string ModeName() => Name;

    public override string Level() => instance_level.ToString();

    /// <summary>
    /// A chest destroyed unbroken is not counted as killed, so a single one that gets away prevents
    /// the pass.
    /// </summary>
    public override bool Pass() => build_done && built_enemy_count == killed_enemy_count;

    public override void PreloadEnemyPrefabs()
    {
        // Relies on the four chests having consecutive EnemyIndex values from WoodChest on.
        for (var chest = 0; chest < ChestKinds; chest++)
            BattlePrefabManager.GetEnemyPrefab(EnemyIndex.WoodChest + chest);
    }

    public long GetMonsterHealth(int chestIndex) => (long)(HealthDifficulty(instance_level) * 30_000) * (chestIndex + 1);

    /// <summary>
    /// The negative speed moves a chest left, across the field's width in 80 seconds. Gold and
    /// crystal rank as elites.
    /// </summary>
    public EnemyMetaData CreateRecord(int chestIndex) => new EnemyMetaData(EnemyIndex.WoodChest + chestIndex)
    {
        生命 = GetMonsterHealth(chestIndex),
        攻击力 = 0,
        移动速度 = -BattleStage.Field.Size.X / SecondsToTheWall,
        物理防御 = 0.3f,
        魔法防御 = 0.3f,
        闪避率 = 0.2f,
    }.Ranked(chestIndex > 1 ? EnemyType.Elite : EnemyType.Normal);

    protected override void OnFrame()
    {
        if (build_timer >= build_interval && built_enemy_count < total_enemy_count)
        {
            // Subtracting keeps the time beyond the interval, so late frames do not delay the
            // later rows.
            build_timer -= build_interval;
            CreateChests();
        }
        build_timer += GameTime.Delta;
        if (built_enemy_count == total_enemy_count && build_enemies.Count == 0 && dropped_objs.Count == 0)
            BattleDone();
    }

    public void CreateChests()
    {
        for (var place = 0; place < ChestsInARow; place++)
        {
            var index = GetRandomChestIndex();
            var chest = CreateEnemy(CreateRecord(index));
            // Places run from 1.2 above the centre to 1.2 below it; half the chest's height is
            // then taken off.
            var y = battle_field_bound.Centre.Y + 1.2f - 0.6f * place;
            chest.Position = new Vector2(BattleFieldRightBound(battle_field_bound), y - 0.5f * chest.Box.Size.Y);
            AddEnemy(chest);
            chest.AddOnDestroyAction(broken => PostEnemyDeath(index, broken));
        }
        built_enemy_count += ChestsInARow;
    }

    public void PostEnemyDeath(int chest_index, Enemy chest)
    {
        if (chest.CurrentHealth > 0)
            return;
        killed_enemy_count++;
        DropCoin(CoinsOf(chest_index, instance_level), 1, chest.Position.X, chest.Position.Y, 0);
    }
}
