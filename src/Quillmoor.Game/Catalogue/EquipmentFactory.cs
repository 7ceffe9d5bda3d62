using static Quillmoor.Game.Catalogue.EquipmentMetaDataQuery;

namespace Quillmoor.Game.Catalogue;

/// <summary>
/// Rolls new pieces of equipment, with uid 0. Every roll takes the dice to use, <see cref="Dice.Rules"/> when none are given; only a
/// random hero class or slot looks at the player's record. The two tier chances are thresholds: T6 comes with their difference.
/// </summary>
public sealed partial class EquipmentFactory
{
    public static float default_T6_chance = 0.02f;
    public static float default_T7_chance = 0;

    const float FirstHolePercent = 30;
    const int SetRollAtMost = 35;

    /// <summary>The set draw includes None, so a piece that wins it can still be without a set.</summary>
    const int SetDrawCount = (int)SetAttributeType.剧毒之心 + 1;

    static readonly List<EquipmentSlot> slots_but_weapon =
    [
        EquipmentSlot.Halmet, EquipmentSlot.Necklace, EquipmentSlot.Clothing, EquipmentSlot.Pants, EquipmentSlot.Shoes,
        EquipmentSlot.Glove, EquipmentSlot.Ring,
    ];

    /// <summary>A piece of a slot and quality. A hero class of None stands for a random one that the player has.</summary>
    public static EquipmentData Create(int level, EquipmentSlot slot, EquipmentQuality quality, HeroClass hero_class,
        float T6_chance, float T7_chance, float gem_slot_bouns) =>
        Create(level, slot, quality, hero_class, T6_chance, T7_chance, gem_slot_bouns, Dice.Rules);

    public static EquipmentData Create(int level, EquipmentSlot slot, EquipmentQuality quality, HeroClass hero_class,
        float T6_chance, float T7_chance, float gem_slot_bouns, Dice dice)
    {
        if (hero_class == HeroClass.None)
            hero_class = RandomUnlockedHeroClass(dice);
        return CreateEquipment(level, GetEquipmentID(slot, quality, hero_class, dice), T6_chance, T7_chance, gem_slot_bouns, dice);
    }

    /// <summary>A piece of a random slot that one of the player's heroes can wear.</summary>
    public static EquipmentData Create(int level, EquipmentQuality quality, float T6_chance, float T7_chance, float gem_slot_bouns) =>
        Create(level, quality, T6_chance, T7_chance, gem_slot_bouns, Dice.Rules);

    public static EquipmentData Create(
        int level, EquipmentQuality quality, float T6_chance, float T7_chance, float gem_slot_bouns, Dice dice) =>
        Create(level, quality, UnlockedHeroClasses(), T6_chance, T7_chance, gem_slot_bouns, dice);

    /// <summary>A piece of a random slot that one of the given classes can wear.</summary>
    public static EquipmentData Create(int level, EquipmentQuality quality, IReadOnlyList<HeroClass> classes,
        float T6_chance, float T7_chance, float gem_slot_bouns, Dice dice)
    {
        var heroClass = dice.Pick(classes);
        return Create(level, RandomSlot(classes.Count, dice), quality, heroClass, T6_chance, T7_chance, gem_slot_bouns, dice);
    }

    /// <summary>A piece of one catalogue row.</summary>
    public static EquipmentData CreateEquipment(int level, int equipment_id, float T6_chance, float T7_chance, float gem_slot_bouns) =>
        CreateEquipment(level, equipment_id, T6_chance, T7_chance, gem_slot_bouns, Dice.Rules);

    public static EquipmentData CreateEquipment(
        int level, int equipment_id, float T6_chance, float T7_chance, float gem_slot_bouns, Dice dice)
    {
        var row = GetEquipment(equipment_id) ?? throw new ArgumentException($"There is no equipment {equipment_id}.");

        var attributes = CreateBasicAttributes(row, level, T6_chance, T7_chance, dice);
        List<AttributeType> taken = [];
        while (taken.Count < RandomAttributeCount(row.quality))
        {
            taken.Add(RandomAdditionalAttributeType(row.slot, taken, dice));
            attributes.Add(CreateAdditionalAttribute(taken[^1], level, row.quality, T6_chance, T7_chance, dice));
        }

        if (row.quality == EquipmentQuality.Mythical && row.mythical_attribute is { } mythical)
            attributes.Add(CreateMythicalAttribute(mythical, level));

        var piece = new EquipmentData(equipment_id, level, row.slot, row.quality);
        piece.SetUpAttributes(attributes);
        if (row.quality >= EquipmentQuality.Epic)
            RollGemHoles(piece, row, gem_slot_bouns, dice);
        if (row.quality >= EquipmentQuality.Legendary && dice.Below(100) <= SetRollAtMost)
            piece.SetAttributeType = (SetAttributeType)dice.Below(SetDrawCount);
        return piece;
    }

    public static List<HeroClass> UnlockedHeroClasses() =>
        ClassesOf(PlayerData.Instance.AllHeroesData().Where(hero => hero.IsUnlocked()).Select(hero => hero.hero_id));

    /// <summary>The classes of some heroes, each once, in order of first appearance.</summary>
    public static List<HeroClass> ClassesOf(IEnumerable<HeroID> heroes) =>
        [.. heroes.Select(hero => HeroMetaDataQuery.GetHeroMetaData(hero).hero_class).Distinct()];

    public static HeroClass RandomUnlockedHeroClass() => RandomUnlockedHeroClass(Dice.Rules);

    public static HeroClass RandomUnlockedHeroClass(Dice dice) => dice.Pick(UnlockedHeroClasses());

    public static EquipmentSlot RandomSlot() => RandomSlot(UnlockedHeroClasses().Count, Dice.Rules);

    /// <summary>Each class's weapon and each of the other slots is equally likely.</summary>
    public static EquipmentSlot RandomSlot(int classCount, Dice dice) =>
        dice.Below(classCount + slots_but_weapon.Count) < classCount ? EquipmentSlot.Weapon : dice.Pick(slots_but_weapon);

    static void RollGemHoles(EquipmentData piece, EquipmentMetaData row, float gem_slot_bouns, Dice dice)
    {
        if (dice.Range(0f, 100f) >= (gem_slot_bouns + 1) * FirstHolePercent)
            return;
        piece.SetGemSlot1();
        if (row.quality < EquipmentQuality.Legendary || dice.Below(100) is not (70 or 71 or 72))
            return;
        piece.SetGemSlot2();
        if (dice.Below(100) != 23)
            return;
        piece.SetGemSlot3();

        // A find this rare also gets the best first attribute.
        if (piece.Attributes()[0].Quality() != EquipmentAttributeQuality.T7)
            piece.Attributes()[0] = CreateBasicAttributes(row, piece.Level(), T6_chance: 0, T7_chance: 1, dice)[0];
    }

    static int GetEquipmentID(EquipmentSlot slot, EquipmentQuality quality, HeroClass heroClass, Dice dice) => slot switch
    {
        EquipmentSlot.Halmet => GetEquipmentIDHelper(HalmetStartID, quality, dice),
        EquipmentSlot.Necklace => GetEquipmentIDHelper(NecklaceStartID, quality, dice),
        EquipmentSlot.Clothing => GetEquipmentIDHelper(ClothingStartID, quality, dice),
        EquipmentSlot.Glove => GetEquipmentIDHelper(GloveStartID, quality, dice),
        EquipmentSlot.Pants => GetEquipmentIDHelper(PantsStartID, quality, dice),
        EquipmentSlot.Ring => GetEquipmentIDHelper(RingStartID, quality, dice),
        EquipmentSlot.Shoes => GetEquipmentIDHelper(ShoesStartID, quality, dice),
        EquipmentSlot.Weapon => GetWeaponID(quality, heroClass, dice),
        _ => throw new ArgumentException($"There is no equipment for the slot {slot}."),
    };

    static int GetWeaponID(EquipmentQuality quality, HeroClass heroClass, Dice dice) => heroClass switch
    {
        HeroClass.Mage => GetEquipmentIDHelper(StaffStartID, quality, dice),
        HeroClass.Warlock => GetEquipmentIDHelper(ImplementStartID, quality, dice),
        HeroClass.Assassin => GetEquipmentIDHelper(DaggerStartID, quality, dice),
        HeroClass.Archer => GetEquipmentIDHelper(BowStartID, quality, dice),
        HeroClass.Swordmaster => GetEquipmentIDHelper(SwordStartID, quality, dice),
        HeroClass.Berserker => GetEquipmentIDHelper(AxeStartID, quality, dice),
        _ => throw new ArgumentException($"There is no weapon for the class {heroClass}."),
    };

    static int GetEquipmentIDHelper(int startId, EquipmentQuality quality, Dice dice) =>
        RowsOfKind(startId).Where(row => row.quality == quality).ToList() is [_, ..] rows
            ? dice.Pick(rows).equipment_id
            : throw new ArgumentException($"There is no equipment of the quality {quality}.");
}
