using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Battle;

// What the player's wall, flags, artifacts and pets give to every hero. Each call builds new objects.
public sealed partial class HeroDataInBattle
{
    /// <summary>Those that act on enemies. Heroes leave them out, and the battle field gets them once.</summary>
    public static List<IAttribute> AureAttributesToEnemy() => [.. PlayerWideAttributes(HeroClass.None).OfType<IAuraAttributeToEnemy>()];

    /// <summary>Leaves out a class attribute of wall dodge, which the wall applies itself.</summary>
    public static List<IAttribute> CreateFlagAttributesToHero() =>
        Data.Flag ? Built(RegaliaAttributes(PlayerData.Instance.Flag(), FlagSkill, skippedClassAttr: 城墙闪避率)) : [];

    public static List<IAttribute> CreateArtifactAttributesToHero(HeroClass heroClass) =>
        Data.Artifact ? Built(RegaliaAttributes(PlayerData.Instance.Artifact(), (icon, w) => [ArtifactSkill(icon, w, heroClass)])) : [];

    public static List<IAttribute> CreatePetAttributesToHero() => Data.Pet ? Built(PetAttributes()) : [];

    private static List<IAttribute> PlayerWideAttributes(HeroClass heroClass) =>
    [
        .. CityWall.CreateAttributesToHero(),
        .. CreateFlagAttributesToHero(),
        .. CreateArtifactAttributesToHero(heroClass),
        .. CreatePetAttributesToHero(),
    ];

    private static List<IAttribute> Built(IEnumerable<IAttribute?> attributes) => [.. attributes.OfType<IAttribute>()];

    private static IEnumerable<IAttribute?> RegaliaAttributes(
        RegaliaData regalia, Func<int, float[], IAttribute?[]> wearSkill, AttributeType skippedClassAttr = None)
    {
        if (regalia.Class >= 1 && regalia.NormalRow(regalia.Class, 1) is { } first && first.GetClassAttrType() != (int)skippedClassAttr)
            yield return AttributeFactory.Create((AttributeType)first.GetClassAttrType(), first.GetClassAttrValue());
        if (regalia.Star >= 1 && regalia.NormalRow(regalia.Class, regalia.Star) is { } current)
            yield return AttributeFactory.Create(全属性比例光环, current.GetStrengthUpRaito());

        var unlocked = regalia.Advanced.Where(entry => entry is { isLock: false, star: >= 0, Row: not null }).ToList();
        foreach (var entry in unlocked)
            yield return AttributeFactory.Create((AttributeType)entry.Row!.GetAttrType(), entry.Row.GetAttrValue());
        if (unlocked.Find(entry => entry.icon == regalia.WornIcon)?.Row is { } worn)
            foreach (var attribute in wearSkill(worn.Icon, worn.GetSkillValues()))
                yield return attribute;
    }

    // In both tables of wear skills, a row with too few values matches no pattern and gives nothing.
    // The three chances of the 404001 skill are built with one layer each: the factory reads a layer count that the row lacks.
    private static IAttribute?[] FlagSkill(int icon, float[] values) => (icon, values) switch
    {
        (401001, [_, ..]) => [AttributeFactory.Create(力量点比例纯粹伤害, values)],
        (402001, [_, ..]) => [AttributeFactory.Create(敏捷点比例纯粹伤害, values)],
        (403001, [_, ..]) => [AttributeFactory.Create(智力点比例纯粹伤害, values)],
        (404001, [var chance, ..]) => [new Attr概率流血(chance / 3, 1), new Attr概率燃烧(chance / 3, 1), new Attr概率中毒(chance / 3, 1)],
        (405001, [_, ..]) => [AttributeFactory.Create(概率无视物理防御, values)],
        (406001, [_, ..]) => [AttributeFactory.Create(概率无视魔法防御, values)],
        _ => [],
    };

    private static IAttribute? ArtifactSkill(int icon, float[] values, HeroClass heroClass) => (icon, values) switch
    {
        (501001, [var bouns, ..]) => new Attr苍穹裂痕(trigger_count: 5, bouns, duration: 5),
        (502001, [var chance, var scale, ..]) when heroClass is HeroClass.Mage or HeroClass.Warlock =>
            new Attr普攻概率触发星辰爆炸(chance, scale),
        (503001, [var bouns, ..]) => new Attr影舞短刃(trigger_count: 5, bouns),
        (504001, [var ratio, ..]) => new Attr穿透增伤(ratio),
        (505001, [var chance, var scale, ..])
            when heroClass is HeroClass.Assassin or HeroClass.Archer or HeroClass.Swordmaster or HeroClass.Berserker =>
            new Attr普攻概率触发锐气斩击(chance, scale),
        (506001, [var chance, var bouns, ..]) => new Attr疾风模式(chance, bouns, max_layer: 4, duration: 10),
        (507001, [var chance, var ofNormal, var ofElite, ..]) => new Attr普攻概率触发魔眼(chance, ofNormal, ofElite),
        _ => null,
    };

    /// <summary>The entries of the pets in the team, then the level bonuses of every pet owned.</summary>
    private static IEnumerable<IAttribute?> PetAttributes()
    {
        for (int position = 1; position <= PetSystemData.MaxTeamSlot; position++)
            foreach (var entry in TeamPet(position)?.PetEntryList ?? [])
                yield return AttributeFactory.Create(entry.type, entry.Value);

        foreach (var pet in PlayerData.Instance.Pet().PetList)
            foreach (int level in pet.BonusLevels())
                if (L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level, pet.Quality) is { } row && IsExtraType(row.GetExtraAttrType()))
                    yield return AttributeFactory.Create((AttributeType)row.GetExtraAttrType(), row.GetExtraAttrValue());
    }

    // The factory builds by ranges of types, so a number between two known types must not reach it.
    private static bool IsExtraType(int type) => type != 0 && Enum.IsDefined((AttributeType)type);

    private static PetData? TeamPet(int position)
    {
        var pets = PlayerData.Instance.Pet();
        return pets.GetPetData(pets.GetPetIDInCurrentTeam(position));
    }
}
