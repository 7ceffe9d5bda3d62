namespace Quillmoor.Game.Lobby;

/// <summary>The drop filter: which dropped pieces the settlement keeps. Each setting is a preference of the player's, on until changed.</summary>
public sealed partial class EquipmentFilterCanvas : KeptPopup
{
    const string keep_task_key = "battle-filter-keep-task";

    static readonly KeepRule rule = new("battle-filter-", keep_task_key);

    public static bool KeepTask() => rule.Task.IsOn;

    public static bool NeedToKeepByQuality(EquipmentData piece) => rule.KeepsByQuality(piece);

    public static bool NeedToKeepByCondition(EquipmentData piece) => rule.KeepsByCondition(piece);

    /// <summary>An opening colour tag.</summary>
    public static string ColorText(Colour colour) => $"<color=#{colour.ToHex()}>";

    /// <summary>The tag is left open, so that what follows takes the colour too.</summary>
    public static string QualityTextWithColor(EquipmentQuality quality) =>
        ColorText(EquipmentMetaDataQuery.QualityColor(quality)) + EquipmentMetaDataQuery.QualityName(quality);

    protected override void OnCreated()
    {
        quality_content.Add(rule.Qualities.Select(ToggleOf));
        condition_content.Add(rule.Conditions.Select(ToggleOf));
        if (!Data.Wall)
            foot.Add(ToggleOf(rule.Task)).SetSiblingIndex(0);
        CheckWarning();
    }

    EquipmentFilterToggle ToggleOf(KeepSetting setting) => setting.CreateToggle().Also(toggle => toggle.Changed += _ => CheckWarning());

    void CheckWarning() => warning_text.Text = rule.EmptyGroup is { } group ? $"注意：未勾选“{group}”，所有装备都不会保留！！！" : "";
}
