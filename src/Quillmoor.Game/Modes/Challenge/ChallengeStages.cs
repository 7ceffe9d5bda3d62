/*
 * Builds a StageData from the stage's row of numbers and the band that names its enemy kinds.
 * Create limits the number to the last written stage, lets Written assemble the waves and then
 * raises health for the stages beyond. Nothing is cached, so a caller may scale or use up what it
 * gets.
 */
using StageData = Quillmoor.Game.Modes.ChallengeEnemyBuilder.StageData;
using Wave = Quillmoor.Game.Modes.ChallengeEnemyBuilder.Wave;

namespace Quillmoor.Game.Modes;

/// <summary>Turns the rows of the challenge's stages into fresh records, which a battle may change as it likes.</summary>
internal static partial class ChallengeStages
{
    private const int Last = ChallengeEnemyBuilder.LastStage;
    private const float GrowthBeyondLast = 1.1f;

    public static StageData Create(int number)
    {
        var stage = Written(Math.Min(number, Last));
        stage.stage = number;

        // The waves share their normal records, so those grow three times a stage.
        for (var step = Last; step < number; step++)
        {
            // A normal record of 1000 health held by three waves goes to 1100, 1210 and 1331 in
            // one step; an elite's or boss's record belongs to one wave and goes to 1100.
            foreach (var record in stage.waves.SelectMany(wave => wave.Records))
                record.生命 = (int)(record.生命 * GrowthBeyondLast);
        }
        return stage;
    }

    private static StageData Written(int number)
    {
        // Last picks the nearest band only while the bands are sorted by First.
        var (row, band) = (Stages[number], Bands.Last(band => band.First <= number));
        // ToArray is what makes the waves share records: a lazy query would create new ones for
        // each wave. Zip pairs kinds and health by position.
        var normals = band.Normals.Zip(row.Health, (index, health) => Record(index, Kinds[index], health)).ToArray();
        var stage = new StageData(number)
        {
            equipment_level = number,
            generate_golden_bunny = number > 10,
            base_exp = ExperienceOf(number),
            base_coin = (number + 14) / 15,
            wave_interval = number < 56 ? 5 : 10,
            equipment_chance = EquipmentChances(number),
        };

        foreach (var (index, count) in row.Counts.Index())
        {
            // The first wave takes the kinds in band order, later ones by letter: 'A' is
            // normals[0], 'C' is normals[2]. The count holds for each kind, so 10 with three kinds
            // makes 30 enemies.
            var records = index == 0 ? normals : band.LaterOrder.Select(letter => normals[letter - 'A']);
            stage.waves.Add(new Wave([.. records.Select(record => (count, record))]) { interval = row.Intervals[index] });
        }

        // The one wave whose kinds are not equal in number.
        if (number == 4)
            stage.waves[0].count[0] = 8;

        foreach (var elite in row.Elites)
            stage.waves[elite.Wave - 1].elite_meta_data = Champion(EnemyType.Elite, band.Elites, elite);
        foreach (var boss in row.Bosses)
            stage.waves[boss.Wave - 1].boss_meta_data = Champion(EnemyType.Boss, band.Bosses, boss);
        return stage;

        EnemyMetaData Champion(EnemyType rank, (int Wave, EnemyIndex Kind)[] cast, (int Wave, int Health, int Attack) entry)
        {
            // Single throws unless the band casts exactly one kind for that wave.
            var index = cast.Single(member => member.Wave == entry.Wave).Kind;
            var record = Record(index, KindOf(index, number, entry.Wave), entry.Health);
            (record.enemy_type, record.攻击力) = (rank, entry.Attack);
            return record;
        }
    }

    private static EnemyMetaData Record(EnemyIndex index, Kind kind, int health) => new(index)
    {
        生命 = health,
        移动速度 = ChallengeEnemyBuilder.MoveSpeed(kind.Speed),
        物理防御 = kind.PhysicalDefence,
        魔法防御 = kind.MagicDefence,
        闪避率 = kind.Dodge,
        攻击间隔 = kind.AttackInterval,
    };

    /// <summary>
    /// From stage 10 on it grows by 3.5% a stage: 8 at stage 10, about 11.28 at stage 20.
    /// </summary>
    private static float ExperienceOf(int stage) => stage switch
    {
        <= 5 => 6,
        6 => 6.3f,
        7 => 6.7f,
        8 => 7.1f,
        9 => 7.5f,
        _ => 8 * MathF.Pow(1.035f, stage - 10),
    };

    /// <summary>
    /// The position is the quality's number, as ChanceOf reads it, and the first matching arm wins,
    /// so the limits must rise.
    /// </summary>
    private static float[] EquipmentChances(int stage) => stage switch
    {
        < 2 => [0, 0, 0, 0, 0, 0],
        < 5 => [0.005f, 0, 0, 0, 0, 0],
        < 10 => [0.005f, 0.0025f, 0, 0, 0, 0],
        < 20 => [0, 0.003f, 0.0015f, 0, 0, 0],
        < 30 => [0, 0, 0.002f, 0.001f, 0, 0],
        < 40 => [0, 0, 0.0015f, 0.00075f, 0.00015f, 0],
        < 50 => [0, 0, 0.0015f, 0.00075f, 0.0002f, 0],
        _ => [0, 0.0025f, 0.0015f, 0.00075f, 0.0002f, 0.0001f],
    };
}
