namespace Quillmoor.Game.Heroes;

/// <summary>A rune as a list of tiers, one for each <see cref="RuneQuality"/>. At a quality it gives all the tiers up to it.</summary>
public class RuneMetaData
{
    private const int IdsOfAKind = 15;

    public readonly List<RuneMetaAttribute> meta_attributes = [new EmptyRuneMetaAttribute()];

    /// <summary>A hero's own rune: two common tiers, then the three that build up its skill.</summary>
    protected RuneMetaData(List<L_ozt_jxxt> rows, RuneMetaAttribute epic, RuneMetaAttribute legendary, RuneMetaAttribute mythical)
        : this(rows.Take(2)) => meta_attributes.AddRange(epic, legendary, mythical);

    private RuneMetaData(IEnumerable<L_ozt_jxxt> rows) => meta_attributes.AddRange(rows.Select(row => new CommonRuneMetaAttribute(row)));

    public static RuneMetaData? GetRuneMetaDataByItemID(int id)
    {
        if (id % 100 is < 1 or > IdsOfAKind)
            return GetBasicRuneMetaDataByItemID(id);

        return GetMetaDatas(id) is not { } rows ? null : (id / 100) switch
        {
            1011 => new Rune号令斩击(rows),
            1012 => new Rune无敌瞬斩(rows),
            1021 => new Rune旋风飞斧(rows),
            1022 => new Rune铜墙铁壁(rows),
            1031 => new Rune混沌月光(rows),
            1032 => new Rune冲击巨箭(rows),
            1041 => new Rune毁灭尖刺(rows),
            1042 => new Rune血疫传播(rows),
            1051 => new Rune雷神制裁(rows),
            1052 => new Rune灼热火球(rows),
            1053 => new Rune弹射冰晶(rows),
            1061 => new Rune末日降临(rows),
            1062 => new Rune迷魂毒雾(rows),
            _ => new RuneMetaData(rows),
        };
    }

    public static RuneMetaData? GetBasicRuneMetaDataByItemID(int id) => GetMetaDatas(id) is { } rows ? new RuneMetaData(rows) : null;

    /// <summary>The tier rows of the item's family, which is every rune with the same icon.</summary>
    public static List<L_ozt_jxxt>? GetMetaDatas(int id)
    {
        if (L_goods.GetGoodsByID(id) is { } goods)
            return L_ozt_jxxt.GetDatasByIcon(goods.Icon);

        Log.Error("AwakenCanvas: GoodData is null; id:" + id);
        return null;
    }

    /// <summary>The one attribute of a single rune row, as its common tier; none for an id with no row.</summary>
    public static CommonRuneMetaAttribute? GetCommonRuneMetaAttribute(int id) =>
        L_ozt_jxxt.GetData(id) is { } row ? new CommonRuneMetaAttribute(row) : null;

    /// <summary>Each tier first upgrades what the lower ones made, and then adds its own.</summary>
    public List<IAttribute> CreateAllAttributes(int quality)
    {
        List<IAttribute> attributes = [];
        foreach (var tier in meta_attributes.Skip(1).Take(quality))
        {
            tier.AdjustFrontAttribute(attributes);
            attributes.AddRange(tier.CreateAttributes());
        }
        return attributes;
    }

    public string CreateDescription(int quality) => meta_attributes[quality].CreateDescription();
}
