namespace Quillmoor.Game.Battle;

// What the player's wall progression is worth. These need no wall, so the screens ask them too.
public sealed partial class CityWall
{
    private enum Privilege
    {
        AutoUltimate = 4,
        WaveRecovery = 5,
        StartingRage = 6,
        Coins = 512,
        Experience = 1529,
        Prestige = 1530,
    }

    private static CityWallData Record => PlayerData.Instance.city_wall_data;

    public static int TotalHealthEnhanced() => ReachedMilestones().Sum(row => row.add_cqsm);

    public static int TotalDamageEnhanced() => ReachedMilestones().Sum(row => row.add_qdgj);

    public static float TotalStrengthEnhanced() => StatPoints(Record.wall_level1, tier => tier.mjadd_ll);

    public static float TotalAgilityEnhanced() => StatPoints(Record.wall_level2, tier => tier.mjadd_mj);

    public static float TotalIntelligenceEnhanced() => StatPoints(Record.wall_level3, tier => tier.mjadd_zl);

    public static float 每波回复生命比例() => Total(Privilege.WaveRecovery);

    public static float 初始怒气值百分比() => Total(Privilege.StartingRage);

    public static float 城墙金币加成() => Total(Privilege.Coins);

    public static float 城墙经验加成() => Total(Privilege.Experience);

    public static float 城墙声望加成() => Total(Privilege.Prestige);

    public static bool 自动释放绝招() => Granting(Privilege.AutoUltimate).Any();

    public static float 旗帜闪避率()
    {
        var flagClass = PlayerData.Instance.flag.normalFlagClass;
        if (!Data.flag || flagClass < 1)
            return 0;
        var row = L_flag_upgrade.GetFlagUpgradeByClassAndStar(flagClass, 1);
        return row != null && (AttributeType)row.classAttrType == AttributeType.城墙闪避率 ? row.classAttrValue : 0;
    }

    /// <summary>What the wall gives each hero. Three of the blessings are aimed at enemies; the caller sorts those out.</summary>
    public static List<IAttribute> CreateAttributesToHero()
    {
        if (Record.Level() == 0)
            return [];

        List<IAttribute?> attributes = [];
        var attack = Data.wall ? TotalDamageEnhanced() : CityWallLevelCanvas.TotalDamageEnhanced();
        if (attack >= 1)
            attributes.Add(new Attr攻击力(attack));

        if (Data.wall)
        {
            AddIfAny(AttributeType.力量点, TotalStrengthEnhanced());
            AddIfAny(AttributeType.敏捷点, TotalAgilityEnhanced());
            AddIfAny(AttributeType.智力点, TotalIntelligenceEnhanced());
            AddIfAny(AttributeType.战斗开始时获得怒气, 初始怒气值百分比() * 100);
        }

        attributes.AddRange(Record.blessing_types.Select(CityWallBlessing.CreateAttribute));
        return [.. attributes.OfType<IAttribute>()];

        void AddIfAny(AttributeType type, float value)
        {
            if (value > 0)
                attributes.Add(AttributeFactory.Create(type, value));
        }
    }

    private static IEnumerable<L_cq_sjmb> ReachedMilestones()
    {
        var total = Record.wall_level1 + Record.wall_level2 + Record.wall_level3;
        for (var id = 1; L_cq_sjmb.Get(id) is { } row && row.need_sj <= total; id++)
            yield return row;
    }

    private static IEnumerable<L_cq_sjmb> Granting(Privilege privilege) => ReachedMilestones().Where(row => row.tqs[0] == (int)privilege);

    private static float Total(Privilege privilege) => Granting(privilege).Sum(row => row.tqs[1] / 10000f);

    /// <summary>A stat's levels fill the tiers in order, and each tier pays its own gain for every level.</summary>
    private static float StatPoints(int levels, Func<L_cq_sj, float> tenthsPerLevel)
    {
        var points = 0f;
        for (var id = 1; levels > 0 && L_cq_sj.Get(id) is { } tier; id++)
        {
            var inTier = Math.Min(levels, tier.djsx);
            points += tenthsPerLevel(tier) / 10 * inTier;
            levels -= inTier;
        }
        return points;
    }
}
