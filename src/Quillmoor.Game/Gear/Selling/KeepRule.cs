namespace Quillmoor.Game.Gear;

/// <summary>One tick of a <see cref="KeepRule"/>: a preference of the player's, on until changed.</summary>
public sealed record KeepSetting(string Key, string Text, Func<EquipmentData, bool> IsMetBy)
{
    public bool IsOn
    {
        get => Preferences.GetInt(Key + PlayerData.Instance.guid, fallback: 1) == 1;
        set => Preferences.Set(Key + PlayerData.Instance.guid, value ? 1 : 0);
    }

    /// <summary>A tick box that shows the setting and changes it.</summary>
    public EquipmentFilterToggle CreateToggle() => new(Text, IsOn) { Changed = on => IsOn = on };
}

/// <summary>Which pieces are spared when others are sold wholesale. The drop filter and the bulk sale each have their own.</summary>
public sealed class KeepRule(string prefix, string taskKey)
{
    /// <summary>One for each quality, rising.</summary>
    public KeepSetting[] Qualities { get; } =
    [
        .. Enum.GetValues<EquipmentQuality>().Select(quality => new KeepSetting(
            prefix + quality.ToString().ToLowerInvariant(),
            EquipmentFilterCanvas.QualityTextWithColor(quality),
            piece => piece.Quality() == quality)),
    ];

    public KeepSetting[] Conditions { get; } =
    [
        new(prefix + "no-condition", "全部保留", _ => true),
        new(prefix + "T6", "包含T6品质词条", piece => BattleSettlement.T6AttributesCount(piece) >= 1),
        new(prefix + "T7", "包含T7品质词条", piece => BattleSettlement.T7AttributesCount(piece) >= 1),
        new(prefix + "T7x2", "包含两T7品质词条", piece => BattleSettlement.T7AttributesCount(piece) >= 2),
        new(prefix + "T7x3", "包含三T7品质词条", piece => BattleSettlement.T7AttributesCount(piece) >= 3),
        new(prefix + "all-T7", "全T7品质词条", BattleSettlement.IsAllT7Attributes),
        new(prefix + "2-gem-slots", "两孔装备", piece => piece.HasGemSlot2()),
        new(prefix + "3-gem-slots", "三孔装备", piece => piece.HasGemSlot3()),
        new(prefix + "relic", "圣物装备", piece => piece.RelicLevel > 0),
    ];

    public KeepSetting Task { get; } = new(taskKey, "保留城墙任务所需装备", BattleSettlement.IsMatchedTaskRequired);

    /// <summary>The name of a group with nothing ticked, which would spare no piece; null if there is none.</summary>
    public string? EmptyGroup => !Qualities.Any(setting => setting.IsOn) ? "品质" : !Conditions.Any(setting => setting.IsOn) ? "条件" : null;

    public bool KeepsByQuality(EquipmentData piece) => AnyKeeps(Qualities, piece);

    public bool KeepsByCondition(EquipmentData piece) => AnyKeeps(Conditions, piece);

    public bool Keeps(EquipmentData piece) => AnyKeeps([Task], piece) || (KeepsByQuality(piece) && KeepsByCondition(piece));

    static bool AnyKeeps(KeepSetting[] group, EquipmentData piece) => group.Any(setting => setting.IsOn && setting.IsMetBy(piece));
}
