/*
 * Turns the player's wall record into the numbers that battles and screens use. The three line
 * levels are summed to pick rows of L_cq_sjmb for health, damage and the privileges, while each
 * line's own level gives strength, agility or intelligence through L_cq_sj. Nothing is cached:
 * every call reads the player's record again. Setup takes the health, per-wave and dodge values
 * from here, and CreateAttributesToHero gathers those that go to heroes.
 */
namespace Quillmoor.Game.Battle;

// What the player's wall progression is worth. These need no wall, so the screens ask them too.
public sealed partial class CityWall
{
    private static CityWallData Record => PlayerData.Instance.CityWall();

    private static int TotalLevel => Record.Wall_level1 + Record.Wall_level2 + Record.Wall_level3;

    public static int TotalHealthEnhanced() => L_cq_sjmb.Reached(TotalLevel).Sum(row => row.Add_cqsm);

    public static int TotalDamageEnhanced() => L_cq_sjmb.Reached(TotalLevel).Sum(row => row.Add_qdgj);

    public static float TotalStrengthEnhanced() => L_cq_sj.LinePoints(Record.Wall_level1, tier => tier.Mjadd_ll);

    public static float TotalAgilityEnhanced() => L_cq_sj.LinePoints(Record.Wall_level2, tier => tier.Mjadd_mj);

    public static float TotalIntelligenceEnhanced() => L_cq_sj.LinePoints(Record.Wall_level3, tier => tier.Mjadd_zl);

    public static float 每波回复生命比例() => Total(WallPrivilegeCode.HealthPerWave);

    public static float 初始怒气值百分比() => Total(WallPrivilegeCode.InitialRage);

    public static float 城墙金币加成() => Total(WallPrivilegeCode.CoinBonus);

    public static float 城墙经验加成() => Total(WallPrivilegeCode.ExperienceBonus);

    public static float 城墙声望加成() => Total(WallPrivilegeCode.PrestigeBonus);

    public static bool 自动释放绝招() => L_cq_sjmb.Reached(TotalLevel).Any(row => row.Code == WallPrivilegeCode.AutoUltimate);

    public static float 旗帜闪避率()
    {
        var flagClass = PlayerData.Instance.Flag().NormalFlagClass;
        if (!Data.Flag || flagClass < 1)
            return 0;
        // The star is a constant 1, so only the flag's class decides the row.
        var row = L_flag_upgrade.GetFlagUpgradeByClassAndStar(flagClass, 1);
        // A row whose attribute is something other than wall dodge counts as 0. Setup stores the
        // result, and TakeHit rolls it as a chance.
        return row != null && (AttributeType)row.GetClassAttrType() == AttributeType.城墙闪避率 ? row.GetClassAttrValue() : 0;
    }

    /// <summary>What the wall gives each hero. Three of the blessings are aimed at enemies; the caller sorts those out.</summary>
    public static List<IAttribute> CreateAttributesToHero()
    {
        // At level 0 the blessings are left out as well, not just the bonuses.
        if (Record.Level == 0)
            return [];

        List<IAttribute?> attributes = [];
        // Setup switches on the same flag for health, so both bonuses come from the same wall
        // system.
        var attack = Data.Wall ? TotalDamageEnhanced() : CityWallLevelCanvas.TotalDamageEnhanced();
        if (attack >= 1)
            attributes.Add(new Attr攻击力(attack));

        if (Data.Wall)
        {
            AddIfAny(AttributeType.力量点, TotalStrengthEnhanced());
            AddIfAny(AttributeType.敏捷点, TotalAgilityEnhanced());
            AddIfAny(AttributeType.智力点, TotalIntelligenceEnhanced());
            // The privilege is a fraction and the attribute counts in points: 0.2 becomes 20.
            AddIfAny(AttributeType.战斗开始时获得怒气, 初始怒气值百分比() * 100);
        }

        // Blessings count under either wall system. An entry may be null, and OfType drops those
        // below.
        attributes.AddRange(Record.BlessingTypes.Select(CityWallBlessing.CreateAttribute));
        return [.. attributes.OfType<IAttribute>()];

        void AddIfAny(AttributeType type, float value)
        {
            if (value > 0)
                attributes.Add(AttributeFactory.Create(type, value));
        }
    }

    private static float Total(WallPrivilegeCode privilege) => L_cq_sjmb.Bonus(TotalLevel, privilege);
}
