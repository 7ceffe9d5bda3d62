namespace Quillmoor.Game.Lobby;

/// <summary>The drop filter: which dropped pieces the settlement keeps. Each setting is a preference of the player's, on until changed.</summary>
public sealed partial class EquipmentFilterCanvas : Popup
{
    const string keep_task_key = "battle-filter-keep-task";

    /// <summary>A piece is kept when it meets a setting that is on in each of the two groups.</summary>
    sealed record Setting(string Key, string Text, Func<EquipmentData, bool> IsMetBy);

    static readonly Setting[] qualities =
    [
        Quality("battle-filter-normal", EquipmentQuality.Normal),
        Quality("battle-filter-fine", EquipmentQuality.Fine),
        Quality("battle-filter-rare", EquipmentQuality.Rare),
        Quality("battle-filter-epic", EquipmentQuality.Epic),
        Quality("battle-filter-legendary", EquipmentQuality.Legendary),
        Quality("battle-filter-mythical", EquipmentQuality.Mythical),
    ];

    static readonly Setting[] conditions =
    [
        new("battle-filter-no-condition", "全部保留", _ => true),
        new("battle-filter-T6", "包含T6品质词条", piece => BattleSettlement.T6AttributesCount(piece) >= 1),
        new("battle-filter-T7", "包含T7品质词条", piece => BattleSettlement.T7AttributesCount(piece) >= 1),
        new("battle-filter-T7x2", "包含两T7品质词条", piece => BattleSettlement.T7AttributesCount(piece) >= 2),
        new("battle-filter-T7x3", "包含三T7品质词条", piece => BattleSettlement.T7AttributesCount(piece) >= 3),
        new("battle-filter-all-T7", "全T7品质词条", BattleSettlement.IsAllT7Attributes),
        new("battle-filter-2-gem-slots", "两孔装备", piece => piece.HasGemSlot2()),
        new("battle-filter-3-gem-slots", "三孔装备", piece => piece.HasGemSlot3()),
        new("battle-filter-relic", "圣物装备", piece => piece.RelicLevel > 0),
    ];

    public static bool KeepTask() => IsOn(keep_task_key);

    public static bool NeedToKeepByQuality(EquipmentData piece) => Keeps(qualities, piece);

    public static bool NeedToKeepByCondition(EquipmentData piece) => Keeps(conditions, piece);

    /// <summary>An opening colour tag.</summary>
    public static string ColorText(Colour colour) => $"<color=#{colour.ToHex()}>";

    /// <summary>The tag is left open, so that what follows takes the colour too.</summary>
    public static string QualityTextWithColor(EquipmentQuality quality) =>
        ColorText(EquipmentMetaDataQuery.QualityColor(quality)) + EquipmentMetaDataQuery.QualityName(quality);

    public override void Close() => Hide();

    protected override void OnCreated()
    {
        quality_content.Add(qualities.Select(setting => ToggleOf(setting.Key, setting.Text)));
        condition_content.Add(conditions.Select(setting => ToggleOf(setting.Key, setting.Text)));
        if (!Data.Wall)
            foot.Add(ToggleOf(keep_task_key, "保留城墙任务所需装备")).SetSiblingIndex(0);
        CheckWarning();
    }

    static Setting Quality(string key, EquipmentQuality quality) => new(key, QualityTextWithColor(quality), piece => piece.Quality() == quality);

    static bool IsOn(string key) => Preferences.GetBool(key + PlayerData.Instance.guid, fallback: true);

    static bool Keeps(Setting[] group, EquipmentData piece) => group.Any(setting => IsOn(setting.Key) && setting.IsMetBy(piece));

    EquipmentFilterToggle ToggleOf(string key, string text) => new(text, IsOn(key))
    {
        Changed = on =>
        {
            Preferences.Set(key + PlayerData.Instance.guid, on);
            CheckWarning();
        },
    };

    void CheckWarning()
    {
        var emptyGroup = !qualities.Any(setting => IsOn(setting.Key)) ? "品质" : !conditions.Any(setting => IsOn(setting.Key)) ? "条件" : null;
        warning_text.Text = emptyGroup is null ? "" : $"注意：未勾选“{emptyGroup}”，所有装备都不会保留！！！";
    }
}
