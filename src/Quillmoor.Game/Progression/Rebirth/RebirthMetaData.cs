namespace Quillmoor.Game.Progression;

/// <summary>What the rebirths of one hero kind offer: at each a left and a right entry, of which the player picks one.</summary>
public sealed partial class RebirthMetaData
{
    public const int MaxRebirthLevel = HeroData.MaxRebirthLevel;

    /// <summary>The points of every attribute that each rebirth grants.</summary>
    public const int RebirthBasicAttrPoint = 1000;

    /// <summary>The tier of an additional attribute that a player chooses.</summary>
    public const EquipmentAttributeQuality AdditionalAttrQuality = EquipmentAttributeQuality.T6;

    static readonly Dictionary<HeroID, RebirthMetaData> meta_data_dict = [];

    public readonly List<RebirthAttribute> left_attrs;
    public readonly List<RebirthAttribute> right_attrs;

    RebirthMetaData(params List<(RebirthAttribute Left, RebirthAttribute Right)> levels)
    {
        left_attrs = levels.ConvertAll(level => level.Left);
        right_attrs = levels.ConvertAll(level => level.Right);
    }

    /// <summary>The table is built on the first question.</summary>
    public static RebirthMetaData GetByHeroID(HeroID hero)
    {
        if (meta_data_dict.Count == 0)
            Initialize();
        return meta_data_dict[hero];
    }

    /// <summary>The entry of a rebirth level (from 1) on the left (direction 1) or the right (2); null for any other direction.</summary>
    public RebirthAttribute? Entry(int rebirthLevel, int direction) => direction switch
    {
        RebirthSelection.SelectLeft => left_attrs[rebirthLevel - 1],
        RebirthSelection.SelectRight => right_attrs[rebirthLevel - 1],
        _ => null,
    };
}
