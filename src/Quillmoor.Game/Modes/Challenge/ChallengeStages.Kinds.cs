/*
 * Holds the traits that belong to an enemy kind, while health, and the attack of elites and
 * bosses, come from the stage's row. Written reads Kinds directly for normal enemies; Champion
 * goes through KindOf, which first looks for an exception for that stage and wave, counted from 1.
 * An index without an entry throws KeyNotFoundException, so a kind must be entered here before a
 * band names it. An index entered twice raises no error: the later line wins. The exceptions are
 * made using "with", which copies the Kind and leaves the entry in the table as it was.
 */
using E = Quillmoor.Game.Battle.EnemyIndex;

namespace Quillmoor.Game.Modes;

// What an enemy kind is like in every stage it appears in.
internal static partial class ChallengeStages
{
    /// <summary>Speed factor, physical defence, magic defence and dodge.</summary>
    private static readonly Dictionary<EnemyIndex, Kind> Kinds = new()
    {
        [E.Kobold] = new(0.75f, 0, 0, 0),
        [E.CanineBrown] = new(0.95f, 0, 0, 0),
        [E.Ghoul] = new(0.9f, 0, 0, 0),
        [E.Imp] = new(1, 0, 0, 0),
        [E.DjinnBandit] = new(0.8f, 0, 0, 0),
        [E.ImpAxeRed] = new(1.2f, 0, 0, 0.05f),
        [E.Oculothorax] = new(1, 0, 0, 0.05f),
        [E.Satyr] = new(0.8f, 0, 0, 0.1f),
        [E.FoxSoldier] = new(1.05f, 0.1f, 0.1f, 0.1f),
        [E.Ratcher] = new(1, 0.1f, 0.1f, 0.1f),
        [E.WeaselGuard] = new(0.9f, 0.1f, 0.1f, 0.1f),
        [E.WindWisp] = new(1, 0.12f, 0.12f, 0.1f),
        [E.ShardsoulSlayer] = new(1.05f, 0, 0.24f, 0.1f),
        [E.CanineWhite] = new(1.1f, 0.24f, 0, 0.1f),
        [E.EvilBook] = new(1, 0, 0.24f, 0.1f),
        [E.CanineBone] = new(1.1f, 0.05f, 0.05f, 0.3f),
        [E.UndeadWarrior] = new(0.9f, 0.3f, 0, 0.05f),
        [E.GoblinGreenBow] = new(1, 0.18f, 0.18f, 0.1f),
        [E.BatGreenEyes] = new(1.05f, 0, 0.2f, 0.3f),
        [E.GoblinGreenSpear] = new(0.9f, 0.3f, 0, 0.2f),
        [E.FireWisp] = new(1, 0.1f, 0.3f, 0.1f),
        [E.DemonAxeRed] = new(1.1f, 0.1f, 0.1f, 0.3f),
        [E.RavaSlime] = new(0.9f, 0.35f, 0.35f, 0),
        [E.EarthWisp] = new(1, 0.2f, 0.2f, 0.2f),
        [E.Mandrake] = new(1.05f, 0.3f, 0.3f, 0.1f),
        [E.SoilSlime] = new(0.9f, 0.4f, 0.4f, 0),
        [E.WaterWisp] = new(1, 0.2f, 0.2f, 0.25f),
        [E.SmallGolem] = new(1.05f, 0.3f, 0.3f, 0.2f),
        [E.IceSlime] = new(0.9f, 0.4f, 0.4f, 0),
        [E.LizardCommander] = new(0.8f, 0.3f, 0.3f, 0.2f),
        [E.Potionmaster] = new(1, 0.18f, 0.18f, 0.3f),
        [E.LizardGrunt] = new(1.1f, 0.25f, 0.25f, 0.2f),
        [E.WildBoarBrown] = new(1.15f, 0.2f, 0.2f, 0.2f),
        [E.MinotaurElite] = new(0.85f, 0.4f, 0.4f, 0),
        [E.Wasp] = new(1.05f, 0.2f, 0.2f, 0.4f),
        [E.WeaselFisherman] = new(1.1f, 0.25f, 0.25f, 0.25f),
        [E.NewtSlinger] = new(1.05f, 0.2f, 0.2f, 0.3f),
        [E.LizardGuardian] = new(0.8f, 0.35f, 0.35f, 0.1f),
        [E.SlimeRoundGreen] = new(0.9f, 0.25f, 0.25f, 0.3f),
        [E.Knight] = new(1, 0.4f, 0.4f, 0),
        [E.FemaleNagaBlue] = new(1.1f, 0.2f, 0.2f, 0.4f),
        [E.MetalMonsterBlue] = new(1, 0.3f, 0.3f, 0.3f),
        [E.Rat] = new(1.3f, 0.2f, 0.2f, 0.4f),
        [E.RedOgre] = new(0.8f, 0.32f, 0.32f, 0.25f),
        [E.Reptile] = new(0.8f, 0.4f, 0.4f, 0.1f),
        [E.Harpy] = new(1.18f, 0.25f, 0.25f, 0.4f),
        [E.FemaleNagaRed] = new(1, 0.3f, 0.3f, 0.3f),

        // Elites and bosses.
        [E.Ogre] = new(0.45f, 0, 0, 0),
        [E.Minotaur] = new(0.5f, 0, 0, 0),
        [E.Executioner] = new(0.5f, 0, 0, 0.15f),
        [E.Werewolf] = new(0.7f, 0.2f, 0.2f, 0.25f),
        [E.Yeti] = new(0.64f, 0.3f, 0.3f, 0.15f),
        [E.Necromancer] = new(0.6f, 0.15f, 0.35f, 0.2f),
        [E.GoblinBerserker] = new(0.8f, 0.2f, 0.2f, 0.2f),
        [E.GoblinRider] = new(0.6f, 0.3f, 0.3f, 0.3f),
        [E.FireGolemSmall] = new(0.8f, 0.2f, 0.35f, 0.2f),
        [E.FireGolem] = new(0.6f, 0.2f, 0.45f, 0.3f),
        [E.EarthGolemSmall] = new(0.7f, 0.35f, 0.35f, 0.1f),
        [E.EarthGolem] = new(0.52f, 0.4f, 0.4f, 0.2f),
        [E.IceGolemSmall] = new(0.8f, 0.4f, 0.4f, 0.1f),
        [E.IceGolem] = new(0.6f, 0.4f, 0.4f, 0.3f),
        [E.LitterReaper] = new(0.8f, 0.35f, 0.35f, 0.3f),
        [E.CanineBlack] = new(0.8f, 0.25f, 0.25f, 0.5f),
        [E.OrcWarrior] = new(0.65f, 0.4f, 0.4f, 0.3f, AttackInterval: 1.1111112f),
        [E.WildBoarBlack] = new(0.8f, 0.3f, 0.3f, 0.3f),
        [E.BoarWarriorGray] = new(0.6f, 0.3f, 0.3f, 0.3f),
        [E.BoarWarriorBlack] = new(0.6f, 0.4f, 0.4f, 0.4f),
        [E.CatfishWarrior] = new(0.8f, 0.3f, 0.3f, 0.35f),
        [E.FoxWarrior] = new(0.6f, 0.35f, 0.35f, 0.45f),
        [E.TurtleKing] = new(0.5f, 0.52f, 0.52f, 0, AttackInterval: 3),
        [E.PhantomKnight] = new(0.9f, 0.25f, 0.25f, 0.4f, AttackInterval: 1.1111112f),
        [E.MechaStoneGolem] = new(0.6f, 0.5f, 0.5f, 0.2f),
        [E.SwordCursed] = new(0.6f, 0.45f, 0.45f, 0.4f, AttackInterval: 1),
        [E.Paragon] = new(0.7f, 0.4f, 0.4f, 0.3f),
        [E.Behemoth] = new(0.6f, 0.55f, 0.55f, 0.2f),
        [E.Reaper] = new(0.6f, 0.4f, 0.4f, 0.5f),
        [E.MaleNagaBlack] = new(0.8f, 0.4f, 0.4f, 0.4f),
        [E.Norcthex] = new(0.6f, 0.4f, 0.4f, 0.4f),
        [E.TheHeartHoarder] = new(0.6f, 0.5f, 0.5f, 0.5f),
    };

    /// <summary>The few elites and bosses that differ from their kind in one wave.</summary>
    private static Kind KindOf(EnemyIndex index, int stage, int wave) => (index, stage, wave) switch
    {
        (E.FireGolemSmall, 36, 2) => Kinds[index] with { Speed = 0.7f },
        (E.OrcWarrior, 55, 3) or (E.PhantomKnight, 58, 3) => Kinds[index] with { AttackInterval = 1 },
        (E.CatfishWarrior, 57, 3) => Kinds[index] with { Dodge = 0.4f },
        _ => Kinds[index],
    };

    /// <summary>
    /// Speed multiplies the default move speed, so 1 means exactly that speed. The first four
    /// values are all floats given by position, so swapping two of them, such as the defences,
    /// still compiles. AttackInterval is 2 for a kind that names none; a higher value means a
    /// longer wait, as with TurtleKing's 3. An exception changes only what it names: FireGolemSmall
    /// in wave 2 of stage 36 drops from speed 0.8 to 0.7 and keeps its defences of 0.2 and 0.35,
    /// its dodge of 0.2 and its interval of 2.
    /// </summary>
    private sealed record Kind(float Speed, float PhysicalDefence, float MagicDefence, float Dodge, float AttackInterval = 2);
}
