namespace Quillmoor.Game.Modes;

public partial class ChallengeEnemyBuilder
{
    /// <summary>What is left to spawn of one wave: the normal kinds, then the elite, then the boss.</summary>
    public sealed class Wave(params (int Count, EnemyMetaData Record)[] kinds)
    {
        public Wave(int count, EnemyMetaData meta_data) : this([(count, meta_data)]) { }

        public Wave(int count1, EnemyMetaData meta_data1, int count2, EnemyMetaData meta_data2)
            : this([(count1, meta_data1), (count2, meta_data2)]) { }

        public Wave(int count1, EnemyMetaData meta_data1, int count2, EnemyMetaData meta_data2, int count3, EnemyMetaData meta_data3)
            : this([(count1, meta_data1), (count2, meta_data2), (count3, meta_data3)]) { }

        /// <summary>Seconds between two normal spawns.</summary>
        public float interval = 0.3f;

        public readonly int[] count = [.. kinds.Select(kind => kind.Count)];
        public readonly EnemyMetaData[] enemy_meta_datas = [.. kinds.Select(kind => kind.Record)];
        public EnemyMetaData? elite_meta_data;
        public EnemyMetaData? boss_meta_data;

        /// <summary>The normal kinds, then the elite and the boss while they are still to come.</summary>
        public IEnumerable<EnemyMetaData> Records =>
            enemy_meta_datas.Append(elite_meta_data).Append(boss_meta_data).OfType<EnemyMetaData>();

        private bool NormalsDone => Array.TrueForAll(count, left => left <= 0);

        public bool BuildDone() => NormalsDone && elite_meta_data == null && boss_meta_data == null;

        public bool IsNextBuildElite() => NormalsDone && elite_meta_data != null;

        public bool IsNextBuildBoss() => NormalsDone && elite_meta_data == null && boss_meta_data != null;

        /// <summary>From a random kind onwards, the first that has spawns left; -1 when none has.</summary>
        public int PickKind()
        {
            var start = Dice.Rules.Below(count.Length);
            return Enumerable.Range(start, count.Length).Select(kind => kind % count.Length).FirstOrDefault(kind => count[kind] > 0, -1);
        }
    }

    /// <summary>A stage: the waves still to build, and what a kill is worth.</summary>
    public sealed class StageData(int stage)
    {
        public int stage = stage;
        public float base_exp;

        /// <summary>The value of one coin, and the prestige of one kill.</summary>
        public int base_coin = 1;

        public int equipment_level;
        public float T6_chance = EquipmentFactory.default_T6_chance;
        public float T7_chance = EquipmentFactory.default_T7_chance;

        /// <summary>The chance of a piece for each kill, by quality.</summary>
        public float[] equipment_chance = new float[6];

        public List<Wave> waves = [];
        public List<EquipmentData> fixed_reward_equipments = [];
        public bool generate_golden_bunny = true;
        public float wave_interval = 5;

        /// <summary>The chance that a normal spawn turns into an elite.</summary>
        public float 精英突变概率;

        public bool BuildDone() => waves.Count == 0;

        /// <summary>The normal spawns that are left.</summary>
        public int TotalCount() => waves.Sum(wave => wave.count.Sum());

        /// <summary>The enemies that are left, by rank. The golden bunny and mutations come on top.</summary>
        public (int Normals, int Elites, int Bosses) Kills() =>
            (TotalCount(), waves.Count(wave => wave.elite_meta_data != null), waves.Count(wave => wave.boss_meta_data != null));
    }
}
