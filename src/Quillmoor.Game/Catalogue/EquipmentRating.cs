/*
 * Rates a piece by adding up what its attributes, socketed gems and set would bring to one hero.
 * Rating clones the hero, empties the slot and builds an instance on that copy. GetRating then
 * sends each attribute to the rule of its category, scales the sum by enhancement and adds the
 * relic levels. Attack counts at face value, while most percentages are multiplied by
 * BaseLevelRating to stay comparable with it. The result depends on the hero's other equipment, so
 * it can change when that does.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Catalogue;

/// <summary>One number for how much a piece is worth to a hero, judged against the hero with that slot empty.</summary>
public sealed class EquipmentRating
{
    const int RatingPerRelicLevel = 4000;

    /// <summary>
    /// The clone with the rated slot empty, so a piece that is already worn is not counted twice.
    /// </summary>
    readonly HeroData hero_data;
    readonly HeroDataInBattle data_in_battle;
    readonly HeroMetaData hero_meta_data;

    EquipmentRating(HeroData hero)
    {
        hero_data = hero;
        data_in_battle = new HeroDataInBattle(hero);
        hero_meta_data = HeroMetaDataQuery.GetHeroMetaData(hero.hero_id);
    }

    public static float Rating(EquipmentData? equipment, HeroData? hero_data)
    {
        if (equipment == null || hero_data == null)
            return 0;

        // Emptying the copy's slot marks the player's state as changed, so the mark is put back as it was.
        var copy = hero_data.DeepClone();
        var changed = PlayerData.IsChanged();
        copy.SetCurrentEquipment(equipment.slot, null);
        if (changed)
            PlayerData.SetChanged();
        else
            PlayerData.SetUnchanged();
        return new EquipmentRating(copy).GetRating(equipment);
    }

    float GetRating(EquipmentData piece)
    {
        var sum = 0f;
        foreach (var attribute in piece.Attributes())
            sum += AttributeRating(attribute);
        foreach (var (isOpen, stone) in piece.GemHoles())
        {
            // The id is checked first because CreateValues reads an unknown id as a yellow gem. A
            // level 3 red gem in a helmet gives 0.06 暴击率, worth 6 * 0.375 = 2.25 times
            // BaseLevelRating.
            if (isOpen && GemStoneMetaData.IsGemStoneID(stone) && GemStoneMetaData.CreateValues(stone, piece.slot) is { } gem)
                sum += BasicAttributeRating(gem.type, gem.value, EquipmentAttributeQuality.T5);
        }

        if (CompletesSet(piece.SetAttributeType))
            sum += 2 * BaseLevelRating();
        // Enhancement scales attributes, gems and set alike. Relic levels stay outside the
        // product, so two of them add 8000 to any piece.
        return sum * (AttributeFactory.EnhancementPerLevel * piece.EnhancementLevel() + 1) + piece.RelicLevel * RatingPerRelicLevel;
    }

    /// <summary>
    /// Also true when the other pieces already reach the minimum. If no set is created, the
    /// comparison with null is false.
    /// </summary>
    bool CompletesSet(SetAttributeType set) =>
        set != SetAttributeType.None
        && HeroDataInBattle.PiecesOfSet(set, hero_data) + 1 >= SetAttributeFactory.Create(set)?.min_set_pieces_required;

    /// <summary>Grows as flat values do, so that percentages keep their weight beside them at every level.</summary>
    float BaseLevelRating()
    {
        // A reborn hero is rated as if at the highest level. With a factor of 1.1, level 1 gives 1
        // and level 3 gives 1.21.
        var level = hero_data.RebirthLevel() > 0 ? LevelUtil.MaxHeroLevel() : hero_data.Level();
        return MathF.Pow(EquipmentMetaDataQuery.default_increase_per_level, level - 1);
    }

    /// <summary>
    /// Additional attributes are rated by quality alone, their value unread. The basic rule gets
    /// only the first value, so the stacks of 概率流血 add nothing.
    /// </summary>
    float AttributeRating(EquipmentAttributeData attribute) => attribute.category switch
    {
        EquipmentAttributeCategory.Additional => BaseLevelRating() * EquipmentFactory.ScaleOfAttributeQuality(attribute.Quality()) * 1.2f,
        EquipmentAttributeCategory.Mythical => MythicalAttributeRating(attribute),
        _ => BasicAttributeRating(attribute.type, FirstValue(attribute), attribute.Quality()),
    };

    float MythicalAttributeRating(EquipmentAttributeData attribute)
    {
        float RatedAs(AttributeType basic) => BasicAttributeRating(basic, FirstValue(attribute), EquipmentAttributeQuality.T5);

        // The offset within a II range is carried over to the basic range, so both must keep the
        // same order in the enum. The flat 6 of the other types equals the weight of 16% 暴击率.
        return attribute.type switch
        {
            >= 斩击伤害加成II and <= 暗毒伤害加成II => RatedAs(斩击伤害加成 + (attribute.type - 斩击伤害加成II)),
            >= 力量加成II and <= 智力加成II => RatedAs(力量加成 + (attribute.type - 力量加成II)),
            全属性加成 => RatedAs(力量加成) + RatedAs(敏捷加成) + RatedAs(智力加成),
            _ => BaseLevelRating() * 6,
        };
    }

    float BasicAttributeRating(AttributeType type, float value, EquipmentAttributeQuality quality)
    {
        // Flat values round up, so 10.2 counts as 11.
        var flat = MathF.Ceiling(value);
        var (bonus, points) = (data_in_battle.属性加成(), data_in_battle.属性点());
        var (heroClass, hero) = (hero_meta_data.hero_class, hero_meta_data.hero_id);
        var isCaster = heroClass is HeroClass.Mage or HeroClass.Warlock;
        var isFighter = heroClass is HeroClass.Assassin or HeroClass.Archer or HeroClass.Swordmaster or HeroClass.Berserker;

        // The value is a fraction: 0.12 攻击速度 is worth 12 * 0.255 = 3.06 times BaseLevelRating. A
        // drawback comes out negative, but costs nothing if the hero has no use for the type.
        float Percent(float weight, bool helps = true) => helps ? value * 100 * BaseLevelRating() * weight : 0;
        // Damage of another type still counts for 70%, so 10 gives 7.
        float AddedDamage(bool isOwnType) => isOwnType ? flat : flat * 0.7f;

        float Unknown()
        {
            Log.Info(type.ToString());
            return BaseLevelRating() * EquipmentFactory.ScaleOfAttributeQuality(quality) * 3;
        }

        return type switch
        {
            攻击力 => flat,
            力量点 => flat * bonus.strength,
            敏捷点 => flat * bonus.agility,
            智力点 => flat * bonus.intelligence,
            全属性点 => flat * (bonus.strength + bonus.agility + bonus.intelligence),
            力量加成 => points.strength * value,
            敏捷加成 => points.agility * value,
            智力加成 => points.intelligence * value,
            全属性加成 => (points.strength + points.agility + points.intelligence) * value,
            攻击速度 or 对小怪伤害加成 => Percent(0.255f),
            连击率 => Percent(0.44f),
            暴击率 or 概率流血 or 概率燃烧 or 概率中毒 or 伤害增强 => Percent(0.375f),
            暴击倍率 => Percent(0.2f),
            穿透率 => Percent(0.3333f),
            准确率 => Percent(0.15f),
            忽略魔法防御 => Percent(0.15f, isCaster),
            忽略物理防御 => Percent(0.15f, isFighter),
            物理伤害加成 => Percent(0.375f, isFighter),
            魔法伤害加成 => Percent(0.375f, isCaster),
            斩击伤害加成 => Percent(0.3f, heroClass == HeroClass.Swordmaster),
            打击伤害加成 => Percent(0.3f, heroClass == HeroClass.Berserker),
            穿刺伤害加成 => Percent(0.3f, heroClass == HeroClass.Archer),
            撕裂伤害加成 => Percent(0.3f, heroClass == HeroClass.Assassin),
            火冰电伤害加成 => Percent(0.3f, heroClass == HeroClass.Mage),
            暗毒伤害加成 => Percent(0.3f, heroClass == HeroClass.Warlock),
            附加斩击伤害 => AddedDamage(heroClass == HeroClass.Swordmaster),
            附加打击伤害 => AddedDamage(heroClass == HeroClass.Berserker),
            附加穿刺伤害 => AddedDamage(heroClass == HeroClass.Archer),
            附加撕裂伤害 => AddedDamage(heroClass == HeroClass.Assassin),
            附加火焰伤害 => AddedDamage(hero == HeroID.FlameHaze),
            附加冰冷伤害 => AddedDamage(hero == HeroID.Icewind),
            附加闪电伤害 => AddedDamage(hero == HeroID.Thunder),
            附加暗影伤害 => AddedDamage(hero == HeroID.UmbralSorcerer),
            附加毒性伤害 => AddedDamage(hero == HeroID.LadyVenom),
            普攻等级 or 技能等级 or 被动等级 or 绝招等级 => BaseLevelRating() * value * 0.75f,
            技能范围 => Percent(0.1875f),
            技能伤害加成 => Percent(0.13f),
            技能冷却时间减少 => Percent(0.4f),
            _ => Unknown(),
        };
    }

    /// <summary>
    /// Missing or empty values read as 0, which leaves the flat rating of a mythical type
    /// untouched.
    /// </summary>
    static float FirstValue(EquipmentAttributeData attribute) => attribute.Values()?.FirstOrDefault()?.Value() ?? 0;
}
