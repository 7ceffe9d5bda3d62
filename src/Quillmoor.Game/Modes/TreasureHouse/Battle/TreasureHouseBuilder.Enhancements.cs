namespace Quillmoor.Game.Modes;

// The three random enhancements that every enemy of a run has.
public sealed partial class TreasureHouseBuilder
{
    public const int EnhancementCount = 3;

    public enum THEnemyAttrType
    {
        移速强化 = 1, 物理防御强化, 魔法防御强化, 闪避率, 攻击力强化, 抵抗穿刺伤害, 抵抗毒性伤害, 抵抗撕裂伤害, 抵抗火焰伤害, 眩晕抵抗,
        海量小怪, 攻速强化, 生命强化, 抵抗斩击伤害, 抵抗打击伤害, 抵抗闪电伤害, 抵抗冰冷伤害, 抵抗暗影伤害, 抵抗控制,
        End,
    }

    private readonly List<EnemyInitialAttribute> enemy_attrs = [];
    private float 小怪数量加成;

    /// <summary>Puts an enhancement into force for the waves that are built after it, and says what it does.</summary>
    public string CreateEnemyAttr(THEnemyAttrType type)
    {
        switch (type)
        {
            case THEnemyAttrType.海量小怪:
                小怪数量加成 = 0.5f;
                return $"小怪数量增加{Percent(小怪数量加成)}";
            case THEnemyAttrType.抵抗控制:
                var share = Dice.Rules.Range(0.15f, 0.3f);
                foreach (var resistance in StatusResistances)
                    Enhance(resistance, share);
                return $"抵抗眩晕、冰冻、减速、迟缓、虚弱{Percent(share)}";
            case THEnemyAttrType.眩晕抵抗:
                return Enhance(EnemyAttributeType.抵抗眩晕, Dice.Rules.Range(0.1f, 0.3f));
            case > 0 and < THEnemyAttrType.End:
                return Enhance(Enum.Parse<EnemyAttributeType>(type.ToString()), Dice.Rules.Range(0.1f, 0.3f));
            default:
                return "";
        }

        static string Percent(float value) => (value * 100).ToText("0.#") + "%";
    }

    /// <summary>A type drawn by the weights of the table, in its order.</summary>
    public static THEnemyAttrType GetRandomTHEnemyAttrType(float total)
    {
        var rows = L_lwbk_gwqh.GetDataList();
        var roll = Dice.Rules.Range(0, total);
        var sum = 0f;
        foreach (var row in rows)
        {
            sum += row.probability;
            if (roll < sum)
                return (THEnemyAttrType)row.Id;
        }
        return (THEnemyAttrType)rows[^1].Id;
    }

    public void ShowAndSelecteAttributes()
    {
        Pause();
        var total = L_lwbk_gwqh.GetTotalProbability();

        // Drawn again until new. A table with fewer types that can come than that stops at those it has.
        var possible = L_lwbk_gwqh.GetDataList().Where(row => row.probability > 0).Select(row => row.Id).Distinct().Count();
        List<THEnemyAttrType> types = [];
        List<string> drawn = [];
        while (drawn.Count < Math.Min(EnhancementCount, possible))
        {
            var type = GetRandomTHEnemyAttrType(total);
            if (types.Contains(type))
                continue;
            types.Add(type);
            drawn.Add(CreateEnemyAttr(type));
        }

        World.Scene.Add(attrs_canvas_pf()).SetUp(PopupUpgradeCanvas,
            drawn.ElementAtOrDefault(0) ?? "", drawn.ElementAtOrDefault(1) ?? "", drawn.ElementAtOrDefault(2) ?? "");
    }

    private string Enhance(EnemyAttributeType type, float value)
    {
        var attribute = EnemyAttributeFactory.Create(type, value)!;
        enemy_attrs.Add(attribute);
        return attribute.description;
    }
}
