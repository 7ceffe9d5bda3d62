/*
 * Builds the list of waves for a stage from fixed tables. BuildWaves has BuildWave make each wave
 * from its block's enemies, scaled by the stage's base values and the wave's growth factor. If the
 * stage's accumulated buffs include a shield, it then adds the boosts and shields to the records
 * of the finished waves. The boss of each block is drawn by dice, so two calls for one stage can
 * differ.
 */
using E = Quillmoor.Game.Battle.EnemyIndex;
using Wave = Quillmoor.Game.Modes.ChallengeEnemyBuilder.Wave;

namespace Quillmoor.Game.Modes;

// The 25 waves of a trial: five blocks of five, with an elite in the last two of a block and a boss in the last.
public sealed partial class TrialEnemyBuilder
{
    private const int BlockLength = 5;

    /// <summary>
    /// One factor per wave, each 1.1 times the one before, so the last wave has about 9.85 times
    /// the health of the first. It is indexed by the wave's zero-based number and needs an entry
    /// for each wave.
    /// </summary>
    private static readonly float[] HealthGrowth =
    [
        1, 1.1f, 1.21f, 1.331f, 1.4641f, 1.6105102f, 1.7715613f, 1.9487174f, 2.1435893f, 2.357948f, 2.593743f, 2.8531175f, 3.1384292f,
        3.4522722f, 3.7974994f, 4.1772494f, 4.5949745f, 5.054472f, 5.5599194f, 6.1159115f, 6.727503f, 7.4002533f, 8.140279f, 8.954307f,
        9.849738f,
    ];

    /// <summary>
    /// The same scheme at 1.03 a wave, which ends at about 2.03 times the first wave's attack.
    /// </summary>
    private static readonly float[] AttackGrowth =
    [
        1, 1.03f, 1.0609f, 1.092727f, 1.1255087f, 1.1592739f, 1.1940521f, 1.2298737f, 1.2667698f, 1.3047729f, 1.343916f, 1.3842335f,
        1.4257604f, 1.4685332f, 1.5125891f, 1.5579667f, 1.6047057f, 1.6528468f, 1.7024322f, 1.7535051f, 1.8061103f, 1.8602935f,
        1.9161023f, 1.9735852f, 2.0327928f,
    ];

    // Kind, health, attack, speed, physical defence, magic defence, dodge.
    private static readonly Block[] Blocks =
    [
        new(Count: 30, Interval: 0.4f, Toughness: 1,
            [new(E.Kobold, 1.1, 1, 0.42f, InFloats: true), new(E.CanineBrown, 1, 1, 0.48f), new(E.Ghoul, 1, 1, 0.48f)],
            Elite: new(E.Ogre, 15, 2.4f, 0.3f, 0.15f, 0.15f, 0.15f),
            [new(E.Minotaur, 40, 4.8f, 0.36f, 0.2f, 0.2f, 0.2f), new(E.FoxWarrior, 50, 4, 0.42f, 0.25f, 0.25f, 0.1f)]),
        new(Count: 35, Interval: 0.35f, Toughness: 1,
            [new(E.Mushroom, 1, 1, 0.48f, 0.2f), new(E.DjinnBandit, 1, 1, 0.54f, 0, 0.2f), new(E.EarthWisp, 0.8, 1, 0.6f, 0, 0, 0.2f)],
            Elite: new(E.GoblinBerserker, 15, 2.4f, 0.42f, 0.2f, 0.2f, 0.2f),
            [new(E.Executioner, 50, 4, 0.36f, 0.35f, 0.35f), new(E.Werewolf, 45, 4, 0.42f, 0.4f, 0.1f, 0.1f)]),
        new(Count: 40, Interval: 0.3f, Toughness: 1,
            [
                new(E.LizardCommander, 1, 1, 0.48f, 0.3f), new(E.WeaselFisherman, 1, 1, 0.54f, 0.1f, 0, 0.2f),
                new(E.FoxSoldier, 0.9, 1, 0.54f, 0, 0.3f, InFloats: true),
            ],
            Elite: new(E.Paragon, 15, 2.4f, 0.45f, 0.3f, 0.3f, 0.2f),
            [new(E.OrcWarrior, 50, 4, 0.36f, 0.3f, 0.3f, 0.3f), new(E.TurtleKing, 40, 4, 0.36f, 0.4f, 0.4f)]),
        new(Count: 45, Interval: 0.275f, Toughness: 1.2f,
            [
                new(E.WildBoarBlack, 1, 1, 0.48f, 0.2f, 0, 0.2f), new(E.MinotaurElite, 1, 1, 0.54f, 0.2f, 0.2f),
                new(E.WindWisp, 0.65, 1, 0.6f, 0, 0.2f, 0.2f, InFloats: true),
            ],
            Elite: new(E.MaleNagaBlack, 20, 2.8f, 0.36f, 0.36f, 0.36f, 0.18f),
            [new(E.Behemoth, 60, 4.8f, 0.3f, 0.35f, 0.35f, 0.3f), new(E.Reaper, 50, 4.8f, 0.36f, 0.3f, 0.3f, 0.4f)]),
        new(Count: 50, Interval: 0.25f, Toughness: 1.4f,
            [
                new(E.Imp, 0.7, 1, 0.48f, 0.3f, 0, 0.2f), new(E.FemaleNagaBlue, 1, 1, 0.54f, 0, 0.3f, 0.2f),
                new(E.Harpy, 0.8, 1, 0.6f, 0.1f, 0.1f, 0.3f),
            ],
            Elite: new(E.PhantomKnight, 25, 3.36f, 0.48f, 0.35f, 0.35f, 0.3f),
            [new(E.SwordCursed, 75, 5.5f, 0.36f, 0.5f, 0.25f, 0.45f), new(E.TheHeartHoarder, 75, 5.5f, 0.36f, 0.25f, 0.5f, 0.45f)]),
    ];

    /// <summary>The two that may end each block.</summary>
    public static IEnumerable<EnemyIndex[]> Bosses => Blocks.Select(block => block.Bosses.Select(boss => boss.Index).ToArray());

    public static List<Wave> BuildWaves(int stage)
    {
        // ToList builds the waves at once, so the bosses are drawn a single time and the boosts
        // below are added to the same waves that are returned.
        var waves = Enumerable.Range(0, TrialEnemyBuilder.total_wave_count).Select(index => BuildWave(stage, index)).ToList();

        // The levels' enemy boosts come into force together with their first shield.
        var buffs = TrialLevelQuery.Accumulate(stage);
        // Without a shield among the buffs the waves go back unboosted, whatever other enemy buffs
        // the stage has.
        if (buffs.TryGetValue(TrialLevelAttrType.敌人增加护盾, out var layers))
        {
            // The value of a buff passes unchanged to each attribute that it maps to. The shield
            // maps to none here, as its strength depends on the enemy's rank.
            var enemy_enhanced_attrs = buffs.SelectMany(buff => BoostsOf(buff.Key).Select(type => Boost(type, buff.Value))).ToList();
            waves.ForEach(wave => SetupEnhancedAttributes(wave, enemy_enhanced_attrs, layers));
        }
        return waves;
    }

    private static Wave BuildWave(int stage, int index)
    {
        // The index counts from zero and the place from one: index 8 is the fourth wave of the
        // second block, and index 24 the fifth wave of the last.
        var (block, place) = (Blocks[index / BlockLength], index % BlockLength + 1);
        // Cut to a whole number here, before each kind's own factor is applied. In the last wave
        // the base health is multiplied by 9.849738 and by the block's 1.4, about 13.8 in all.
        var health = (long)(TrialEnemyBuilder.BaseHealth(stage) * HealthGrowth[index] * block.Toughness);
        var attack = TrialEnemyBuilder.BaseAttack(stage) * AttackGrowth[index];
        // The count holds for each kind, so a wave of the first block has three times 30, or 90,
        // normal enemies.
        var wave = new Wave([.. block.Normals.Select(kind => (block.Count, Record(kind)))]) { interval = block.Interval };
        // Places 4 and 5 pass this test, so the wave with the boss has an elite as well.
        if (place >= BlockLength - 1)
            wave.elite_meta_data = Record(block.Elite).Ranked(EnemyType.Elite);
        // An even draw between the block's two bosses, made while the wave is built and not when
        // the boss appears.
        if (place == BlockLength)
            wave.boss_meta_data = Record(block.Bosses[Dice.Rules.Chance(0.5f) ? 0 : 1]).Ranked(EnemyType.Boss);
        return wave;

        // Turns a kind's factors into the wave's actual figures. Speed is positive in the tables
        // and negated in the record. Single precision holds only about seven digits, so for large
        // values InFloats can change the last digits of the health.
        EnemyMetaData Record(Kind kind) => new(kind.Index)
        {
            生命 = kind.InFloats ? (long)((float)kind.Health * health) : (long)(kind.Health * health),
            攻击力 = kind.Attack * attack,
            移动速度 = -kind.Speed,
            物理防御 = kind.Physical,
            魔法防御 = kind.Magic,
            闪避率 = kind.Dodge,
        };
    }

    /// <summary>
    /// Adds to the records in place. The boost objects are shared by all records of all waves,
    /// while each record gets a shield of its own.
    /// </summary>
    private static void SetupEnhancedAttributes(Wave wave, List<EnemyInitialAttribute> boosts, float layers)
    {
        foreach (var record in wave.Records)
        {
            // Normal enemies get the buff's layers as they are; elites and bosses get them
            // multiplied by their own factor.
            var factor = record.enemy_type switch
            {
                EnemyType.Elite => TrialLevelQuery.精英护盾层数倍率,
                EnemyType.Boss => TrialLevelQuery.Boss护盾层数倍率,
                _ => 1,
            };
            record.attributes.AddRange([.. boosts, Boost(EnemyAttributeType.护盾, layers * factor)]);
        }
    }

    /// <summary>
    /// Only for types that the factory knows, as a null result is not handled.
    /// </summary>
    private static EnemyInitialAttribute Boost(EnemyAttributeType type, float value) => EnemyAttributeFactory.Create(type, value)!;

    /// <summary>
    /// One buff can raise several attributes, each by the full value: 0.1 on 敌人提高物理魔法防御 gives 0.1
    /// to physical and 0.1 to magic defence. Buffs that are not listed add nothing here; 敌人增加护盾 is
    /// handled by SetupEnhancedAttributes and 敌人间隔开启无敌 when the enemy is spawned.
    /// </summary>
    private static EnemyAttributeType[] BoostsOf(TrialLevelAttrType buff) => buff switch
    {
        TrialLevelAttrType.敌人提高生命 => [EnemyAttributeType.生命强化],
        TrialLevelAttrType.敌人提高移速 => [EnemyAttributeType.移速强化],
        TrialLevelAttrType.敌人提高闪避 => [EnemyAttributeType.闪避率],
        TrialLevelAttrType.敌人提高物理魔法防御 => [EnemyAttributeType.物理防御强化, EnemyAttributeType.魔法防御强化],
        TrialLevelAttrType.敌人提高攻击力 => [EnemyAttributeType.攻击力强化],
        TrialLevelAttrType.敌人抵抗控制 => BaseEnemyBuilder.StatusResistances,
        _ => [],
    };

    /// <param name="Count">Of each normal kind, in every wave.</param>
    /// <param name="Toughness">A further factor on the health of the block's waves.</param>
    private sealed record Block(int Count, float Interval, float Toughness, Kind[] Normals, Kind Elite, Kind[] Bosses);

    /// <summary>Health and attack are factors on the wave's.</summary>
    /// <param name="InFloats">The health is multiplied in single precision.</param>
    private sealed record Kind(EnemyIndex Index, double Health, float Attack, float Speed,
        float Physical = 0, float Magic = 0, float Dodge = 0, bool InFloats = false);
}
