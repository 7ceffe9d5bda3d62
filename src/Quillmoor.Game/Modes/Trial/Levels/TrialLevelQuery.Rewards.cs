using static Quillmoor.Game.GameData.EquipmentQuality;

namespace Quillmoor.Game.Modes;

// The rewards of the first and of later passes. The server rolls from the same rows.
public static partial class TrialLevelQuery
{
    public const int UnlockThunderLevel = 15;

    private const float RepeatExperienceShare = 0.8f;

    private static readonly ItemID[] sprite_stone_ids = [ItemID.Tier1SpriteStone, ItemID.Tier2SpriteStone, ItemID.Tier3SpriteStone];

    public static TrialPrize FirstPassPrize(int level) => level switch
    {
        1 => new([Gear(5, "件随机史诗装备", Epic)], Experience: Share(level, 1.8f)),
        2 => new([], 24000, Share(level, 1.6f)),
        3 => new([Stones(5, "颗一阶灵石", 1)], Experience: Share(level, 1.3f)),
        4 => new([Gear(3, "件随机史诗装备", Epic), Gear(3, "件随机传说装备", Legendary)], Experience: Share(level, 1.2f)),
        5 => new([Stones(5, "颗二阶灵石", 2)], Experience: Share(level, 1.1f)),
        6 => new([Gems(5, 3)], Experience: Share(level, 1)),
        7 => new([Stones(5, "颗三阶灵石", 3)], Experience: Share(level, 0.8f)),
        8 => new([new ItemLot(12, "本高级经验书", ItemID.HighLevelExpBook)], Experience: Share(level, 0.7f)),
        9 => new([Gear(3, "件随机传说装备", Legendary), Gear(3, "件随机神话装备", Mythical)], Experience: Share(level, 0.6f)),
        10 => new([], 60000),
        11 => new([new ItemLot(5, "本随机套装卷轴", [.. Enum.GetValues<ItemID>().Where(ItemMetaDataQuery.IsSetScrollItem)])]),
        12 => new([new ItemLot(2, "颗转生石", ItemID.RebirthStone)]),
        13 => new([Fragments(20)]),
        14 => new([Gems(4, 4)]),
        UnlockThunderLevel => new([], Hero: HeroID.Thunder),
        16 => new([Stones(10, "颗一阶灵石", 1)]),
        17 => new([Stones(10, "颗二阶灵石", 2)]),
        18 => new([Stones(10, "颗三阶灵石", 3)]),
        19 => new([Gems(3, 5)]),
        20 => new([Fragments(30)]),
        21 => new([new GearLot(6, "件随机神话装备（包含6阶或7阶词条）", Mythical, EquipmentAttributeQuality.T6)]),
        22 => new([], 100000),
        23 => new([new GearLot(4, "件随机神话装备（包含7阶词条）", Mythical, EquipmentAttributeQuality.T7)]),
        24 => new([Stones(6, "颗一阶灵石", 1), Stones(6, "颗二阶灵石", 2), Stones(6, "颗三阶灵石", 3)]),
        25 => new([new ItemLot(1, "个赐福开孔器", ItemID.BlessedSocketingTool)]),
        _ => new([new ItemLot(4, "颗随机灵石", sprite_stone_ids), Fragments(5), Gems(4, 3)], 20000),
    };

    public static Rewards CreateFirstPassRewards(int level) =>
        RollFirstPassRewards(level, EquipmentFactory.UnlockedHeroClasses(), Dice.Rules);

    /// <summary>The same for a given owner and dice, as the server rolls it for a role.</summary>
    /// <param name="classes">Whom the equipment is for.</param>
    public static Rewards RollFirstPassRewards(int level, IReadOnlyList<HeroClass> classes, Dice dice)
    {
        var (prize, heroLevel) = (FirstPassPrize(level), TrialMode.RecommendedHeroLevel(level));
        return new Rewards(prize.Description, prize.Coins, prize.Experience)
        {
            items = [.. prize.Lots.OfType<ItemLot>().SelectMany(lot => lot.Roll(dice))],
            equipments = [.. prize.Lots.OfType<GearLot>().SelectMany(lot => lot.Roll(heroLevel, classes, dice))],
        };
    }

    /// <summary>A piece of a prize, of a random slot and for one of the player's heroes.</summary>
    public static EquipmentData CreateEquipment(int hero_level, EquipmentQuality quality) =>
        CreateEquipment(hero_level, quality, EquipmentFactory.UnlockedHeroClasses(), Dice.Rules);

    internal static EquipmentData CreateEquipment(int hero_level, EquipmentQuality quality, IReadOnlyList<HeroClass> classes, Dice dice) =>
        EquipmentFactory.Create(hero_level, quality, classes, EquipmentFactory.default_T6_chance, EquipmentFactory.default_T7_chance, 0, dice);

    public static Rewards CreateRepeatPassRewards(int level)
    {
        var (coins, experience) = (RepeatPassCoins(level), RepeatPassExprience(level));
        return new Rewards(experience == 0 ? $"{coins}金币" : $"{coins}金币, {experience}经验", coins, experience);
    }

    /// <summary>What the player would get for passing the level now.</summary>
    public static Rewards CreatePassRewards(int level) =>
        level == PlayerData.Instance.BattleData().TrialLevel ? CreateFirstPassRewards(level) : CreateRepeatPassRewards(level);

    public static int RepeatPassCoins(int level) => Math.Min(100000, 5000 * level + 5000);

    /// <summary>
    /// A share of the first pass's experience, read off a first pass made for the purpose. Its pieces and picks are thrown away, so
    /// they are rolled with dice of their own and leave the battle's alone, and for any class, as the server has no player here.
    /// </summary>
    public static int RepeatPassExprience(int level) =>
        (int)(RollFirstPassRewards(level, AnyClass, new Dice(level)).exprience * RepeatExperienceShare);

    private static readonly HeroClass[] AnyClass = [HeroClass.Mage];

    /// <summary>A share of what a hero of the recommended level needs for the next one, in whole thousands.</summary>
    private static int Share(int level, float share) =>
        (int)(LevelUtil.LevelUpExprience(TrialMode.RecommendedHeroLevel(level)) * share) / 1000 * 1000;

    private static GearLot Gear(int count, string text, EquipmentQuality quality) => new(count, text, quality);

    private static ItemLot Stones(int count, string text, int tier) => new(count, text, sprite_stone_ids[tier - 1]);

    private static ItemLot Fragments(int count) => new(count, "块圣物碎片", ItemID.RelicFragment);

    private static ItemLot Gems(int count, int level) => new(count, $"颗随机{level}级宝石",
        [.. Enum.GetValues<GemStoneMetaData.GemStoneType>().Select(colour => (ItemID)GemStoneMetaData.GemStoneID(colour, level))])
    {
        Shown = ItemID.RandomGemStone1 + level - 1,
    };

    /// <summary>A prize that has been rolled.</summary>
    public sealed class Rewards(string description, int coins, int exprience)
    {
        public string description = description;
        public List<ItemData> items = [];
        public List<EquipmentData> equipments = [];
        public int coins = coins;
        public int exprience = exprience;
    }
}
