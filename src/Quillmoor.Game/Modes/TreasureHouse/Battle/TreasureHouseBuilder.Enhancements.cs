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

    /// <summary>Draws by weight. Leaving out what is already drawn gives the odds of drawing again, and cannot hang.</summary>
    private static L_lwbk_gwqh GetRandomTHEnemyAttrType(List<L_lwbk_gwqh> rows)
    {
        var roll = Dice.Rules.Range(0, rows.Sum(row => row.GetProbability()));
        return rows.Find(row => (roll -= row.GetProbability()) < 0) ?? rows[^1];
    }

    private void ShowAndSelecteAttributes()
    {
        Pause();
        List<L_lwbk_gwqh> rows = [.. L_lwbk_gwqh.GetDataList().Where(row => row.GetProbability() > 0)];
        List<string> drawn = [];
        while (drawn.Count < EnhancementCount && rows.Count > 0)
        {
            var row = GetRandomTHEnemyAttrType(rows);
            rows.Remove(row);
            drawn.Add(CreateEnemyAttr((THEnemyAttrType)row.Id));
        }

        World.Scene.Add(new TreasureHouseAttrsCanvas()).SetUp(new UpgradePicks(this, battle_data, OnPicked).PopupUpgradeCanvas,
            drawn.ElementAtOrDefault(0) ?? "", drawn.ElementAtOrDefault(1) ?? "", drawn.ElementAtOrDefault(2) ?? "");
    }

    private string Enhance(EnemyAttributeType type, float value)
    {
        var attribute = EnemyAttributeFactory.Create(type, value)!;
        enemy_attrs.Add(attribute);
        return attribute.description;
    }
}
