/*
 * Sets out which enemies appear under each theme of the endless mode and how they differ from the
 * plain enemy of their rank. CreateStageHelper picks a cast by theme and reads it by position:
 * entries 0 to 2 are the normal kinds, 3 the elite and 4 the boss, so their order decides their
 * rank. Record then applies the factors to the stage's figures and adds the stage's bonus to the
 * defences and dodge. A new theme needs a cast here, because a defined theme without one makes the
 * dictionary lookup throw.
 */
using static Quillmoor.Game.Combat.EnemyAttributeType;
using E = Quillmoor.Game.Battle.EnemyIndex;

namespace Quillmoor.Game.Modes;

// Who comes under each theme.
public partial class EndlessModeBuilder
{
    /// <summary>Three normal kinds, the elite and the boss.</summary>
    static readonly Dictionary<Type, Kind[]> casts = new()
    {
        [Type.抵抗冰火电] =
        [
            new(E.SmallGolem, 1.2f, 0.8f, 0.3f, 0.3f, 0.2f, 0.35f, [抵抗火焰伤害]),
            new(E.CanineBlack, 1, 1.1f, 0.25f, 0.25f, 0.3f, 0.35f, [抵抗冰冷伤害]),
            new(E.WindWisp, 0.75f, 1, 0.2f, 0.25f, 0.35f, 0.35f, [抵抗闪电伤害]),
            new(E.MinotaurElite, 1, 0.7f, 0.36f, 0.36f, 0.28f, 0.2f, [抵抗火焰伤害, 抵抗冰冷伤害, 抵抗闪电伤害]),
            new(E.MedusaGorgon, 1, 0.5f, 0.35f, 0.5f, 0.35f, 0.25f, [抵抗火焰伤害, 抵抗冰冷伤害, 抵抗闪电伤害]),
        ],
        [Type.抵抗暗毒] =
        [
            new(E.EvilBook, 0.9f, 1, 0.25f, 0.35f, 0.2f, 0.3f, [抵抗暗影伤害]),
            new(E.UndeadWarrior, 1.1f, 0.9f, 0.3f, 0.15f, 0.35f, 0.3f, [抵抗毒性伤害]),
            new(E.CanineBone, 1, 1.1f, 0.25f, 0.2f, 0.35f, 0.2f, [抵抗暗影伤害, 抵抗毒性伤害]),
            new(E.LitterReaper, 1.05f, 0.8f, 0.3f, 0.3f, 0.4f, 0.2f, [抵抗暗影伤害, 抵抗毒性伤害]),
            new(E.Shade, 0.8f, 0.5f, 0.4f, 0.4f, 0.4f, 0.25f, [抵抗暗影伤害, 抵抗毒性伤害]),
        ],
        [Type.抵抗斩击] =
        [
            new(E.SkullWolf, 0.9f, 1.1f, 0.35f, 0.25f, 0.2f, 0.2f, [抵抗斩击伤害]),
            new(E.SlimeRoundGreen, 1, 0.7f, 0.4f, 0.4f, 0.3f, 0.2f, [抵抗斩击伤害]),
            new(E.Knight, 1.1f, 1, 0.3f, 0.3f, 0.2f, 0.2f, [抵抗斩击伤害]),
            new(E.PhantomKnight, 0.85f, 1, 0.2f, 0.2f, 0.56f, 0.2f, [抵抗斩击伤害]),
            new(E.SwordCursed, 1, 0.5f, 0.35f, 0.35f, 0.5f, 0.25f, [抵抗斩击伤害]) { Attack = 0.5f, AttackInterval = 1 },
        ],
        [Type.抵抗打击] =
        [
            new(E.FoxSoldier, 0.82f, 1.2f, 0.35f, 0.3f, 0.15f, 0.2f, [抵抗打击伤害]),
            new(E.LizardCommander, 1, 1, 0.35f, 0.3f, 0.15f, 0.2f, [抵抗打击伤害]),
            new(E.WeaselFisherman, 1, 1, 0.22f, 0.22f, 0.36f, 0.2f, [抵抗打击伤害]),
            new(E.CatfishWarrior, 1, 0.8f, 0.35f, 0.35f, 0.3f, 0.2f, [抵抗打击伤害]),
            new(E.TurtleKing, 1.5f, 0.3f, 0.55f, 0.45f, 0.2f, 0.25f, [抵抗打击伤害]) { Attack = 2, AttackInterval = 4 },
        ],
        [Type.抵抗撕裂] =
        [
            new(E.Harpy, 0.8f, 1.3f, 0.18f, 0.18f, 0.44f, 0.2f, [抵抗撕裂伤害]),
            new(E.Reptile, 1.45f, 0.7f, 0.35f, 0.35f, 0.1f, 0.2f, [抵抗撕裂伤害]),
            new(E.FemaleNagaRed, 1, 1, 0.27f, 0.27f, 0.26f, 0.2f, [抵抗撕裂伤害]),
            new(E.MaleNagaRed, 1, 1.2f, 0.3f, 0.35f, 0.35f, 0.2f, [抵抗撕裂伤害]) { AttackDivisor = 3, AttackInterval = 1 },
            new(E.TheHeartHoarder, 1, 0.5f, 0.5f, 0.3f, 0.4f, 0.2f, [抵抗撕裂伤害]),
        ],
        [Type.抵抗穿刺] =
        [
            new(E.MetalMonsterBlue, 1, 1, 0.4f, 0.2f, 0.2f, 0.2f, [抵抗穿刺伤害]),
            new(E.Rat, 0.7f, 1.5f, 0.27f, 0.17f, 0.36f, 0.2f, [抵抗穿刺伤害]),
            new(E.RedOgre, 1.3f, 0.8f, 0.36f, 0.18f, 0.26f, 0.2f, [抵抗穿刺伤害]),
            new(E.Paragon, 1, 0.8f, 0.4f, 0.28f, 0.32f, 0.2f, [抵抗穿刺伤害]),
            new(E.Reaper, 0.8f, 0.6f, 0.45f, 0.4f, 0.35f, 0.25f, [抵抗穿刺伤害]),
        ],
        [Type.闪避] =
        [
            new(E.Satyr, 1, 1, 0.35f, 0.2f, 0.2f, 0.2f, [闪避率]),
            new(E.Ratcher, 0.75f, 1.2f, 0.36f, 0, 0.27f, 0.2f, [闪避率]),
            new(E.LizardGrunt, 1.2f, 0.75f, 0.27f, 0.27f, 0.24f, 0.2f, [闪避率]),
            new(E.GoblinBerserker, 1, 1, 0.35f, 0.3f, 0.27f, 0.2f, [闪避率]),
            new(E.Werewolf, 0.75f, 0.75f, 0.4f, 0.4f, 0.35f, 0.25f, [闪避率]),
        ],
    };

    /// <summary>Health, speed and attack are factors on what the rank has. All its boosts have the same value.</summary>
    sealed record Kind(
        EnemyIndex Index, float Health, float Speed, float PhysicalDefence, float MagicDefence, float Dodge, float BoostValue,
        EnemyAttributeType[] Boosts)
    {
        /// <summary>
        /// A factor on the attack that the rank has at the stage, divided afterwards by
        /// AttackDivisor. At stage 1 a boss has 20, so TurtleKing gets 20 * 2 = 40 and SwordCursed
        /// 20 * 0.5 = 10.
        /// </summary>
        public float Attack { get; init; } = 1;

        /// <summary>Divides rather than multiplies by a third, which would round otherwise.</summary>
        public float AttackDivisor { get; init; } = 1;
        /// <summary>
        /// Replaces the default interval instead of scaling it. The kinds that change their attack
        /// change this as well, so the two should be tuned together: TurtleKing's 40 at an interval
        /// of 4 and SwordCursed's 10 at an interval of 1 deal the same over time.
        /// </summary>
        public float AttackInterval { get; init; } = EnemyMetaData.default_attack_interval;
    }
}
