/*
 * Turns a stage number and a theme into the full stage data: waves, enemy records, loot chances
 * and coins. CreateStageHelper does the work and serves both the panel's preview and the battle;
 * CreateStage adds the fixed rewards from the budget for the battle alone. Record derives one
 * enemy from its kind, its rank and the growth curves.
 */
namespace Quillmoor.Game.Modes;

// Every stage has the same shape: three waves of three normal kinds, an elite in the second and a boss in the third.
public partial class EndlessModeBuilder
{
    public const int Wave1Count = 30, Wave2Count = 33, Wave3Count = 36;

    /// <summary>It reads no player, so the server can call it too.</summary>
    public static StageData CreateStageHelper(int stage, Type type)
    {
        // A number that names no theme falls back to the first one, so the lookup does not throw
        // for it.
        var cast = casts[Enum.IsDefined(type) ? type : default];
        var (first, second, third) = (Record(cast[0], stage), Record(cast[1], stage), Record(cast[2], stage));
        var (elite, boss) = (Record(cast[3], stage, EnemyType.Elite), Record(cast[4], stage, EnemyType.Boss));
        // Coins stop growing at stage 3000, with 12 + 12 = 24, and the equipment level at stage
        // 20, with 20 / 2 + 50 = 60.
        return new StageData(stage)
        {
            base_coin = (int)(12 + 0.004f * Math.Min(stage, 3000)),
            equipment_level = Math.Min(stage / 2 + 50, 60),
            T6_chance = T6Chance(stage),
            T7_chance = T7Chance(stage),
            equipment_chance = [0, 0.0025f, 0.00125f, 0.000625f, 0.00017f, 0.000085f],
            精英突变概率 = 突变概率(stage),
            waves =
            [
                new((Wave1Count, first), (Wave1Count, third), (Wave1Count, second)) { interval = 0.33f },
                new((Wave2Count, first), (Wave2Count, second), (Wave2Count, third)) { interval = 0.315f, elite_meta_data = elite },
                new((Wave3Count, first), (Wave3Count, second), (Wave3Count, third)) { interval = 0.3f, boss_meta_data = boss },
            ],
        };
    }

    public override StageData CreateStage(int stage)
    {
        var made = CreateStageHelper(stage, Progress.EndlessModeEnemyType);
        made.fixed_reward_equipments = Budget.GetFixEquipList();
        return made;
    }

    static EnemyMetaData Record(Kind kind, int stage, EnemyType rank = EnemyType.Normal)
    {
        // At stage 1 this gives a normal enemy 100,000 health and 1.5 attack, an elite 3,000,000
        // and 10, and a boss 10,000,000 and 20.
        var (health, attack, bonusShare) = rank switch
        {
            EnemyType.Boss => (100 * BaseEnemyHealth(stage), BossDamageIncreaseValue(stage) + 20, 1),
            EnemyType.Elite => (30 * BaseEnemyHealth(stage), 20 * DamageIncreaseValue(stage) + 10, 1),
            _ => (BaseEnemyHealth(stage), DamageIncreaseValue(stage) + 1.5f, 0.7f),
        };
        // Past stage 1000 the bonus grows at two fifths of the rate. Stage 1500 adds 0.5 + 0.1 =
        // 0.6 defence to an elite or boss and 0.7 of that, 0.42, to a normal enemy.
        var (early, late) = (Math.Min(stage, 1000), Math.Max(stage - 1000, 0));
        var (defence, dodge) = (bonusShare * (0.0005f * early + 0.0002f * late), bonusShare * (0.00012f * early + 0.000048f * late));
        // A health factor of 1 skips the float product, which would round a large whole number.
        return new EnemyMetaData(kind.Index)
        {
            生命 = kind.Health == 1 ? health : (long)(health * kind.Health),
            攻击力 = attack * kind.Attack / kind.AttackDivisor,
            攻击间隔 = kind.AttackInterval,
            移动速度 = MoveSpeed(kind.Speed),
            物理防御 = kind.PhysicalDefence + defence,
            魔法防御 = kind.MagicDefence + defence,
            闪避率 = kind.Dodge + dodge,
            attributes = [.. kind.Boosts.Select(boost => EnemyAttributeFactory.Create(boost, kind.BoostValue)!)],
        }.Ranked(rank);
    }
}
