/*
 * Turns one shared KeepRule into both the popup's toggles and the static answers about a piece.
 * OnCreated fills the grids with a toggle for each quality and condition setting, and a change to
 * one rechecks whether a group is left unticked. The static questions read the same settings
 * through the rule, so they need no open popup.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>The drop filter: which dropped pieces the settlement keeps. Each setting is a preference of the player's, on until changed.</summary>
public sealed partial class EquipmentFilterCanvas : KeptPopup
{
    // The keys that the rule makes from its prefix, each followed by the player's guid.
    public const string keep_normal_key = "battle-filter-normal", keep_fine_key = "battle-filter-fine", keep_rare_key = "battle-filter-rare";
    public const string keep_epic_key = "battle-filter-epic", keep_legendary_key = "battle-filter-legendary", keep_mythical_key = "battle-filter-mythical";
    public const string no_condition_key = "battle-filter-no-condition", keep_T6_key = "battle-filter-T6", keep_T7_key = "battle-filter-T7";
    public const string keep_T7x2_key = "battle-filter-T7x2", keep_T7x3_key = "battle-filter-T7x3", keep_all_T7_key = "battle-filter-all-T7";
    public const string keep_2_gem_slots_key = "battle-filter-2-gem-slots", keep_3_gem_slots_key = "battle-filter-3-gem-slots";
    public const string keep_relic_key = "battle-filter-relic", keep_task_key = "battle-filter-keep-task";

    /// <summary>
    /// The task setting has its key passed whole, as it stands apart from the qualities and the
    /// conditions.
    /// </summary>
    static readonly KeepRule rule = new("battle-filter-", keep_task_key);

    /// <summary>
    /// Stays null when Data.Wall is on, since no task toggle is made then; KeepTask still reads the
    /// setting.
    /// </summary>
    EquipmentFilterToggle? keep_task_toggle;

    public static bool KeepNormal() => IsOn(keep_normal_key);

    public static bool KeepFine() => IsOn(keep_fine_key);

    public static bool KeepRare() => IsOn(keep_rare_key);

    public static bool KeepEpic() => IsOn(keep_epic_key);

    public static bool KeepLegendary() => IsOn(keep_legendary_key);

    public static bool KeepMythical() => IsOn(keep_mythical_key);

    public static bool NoCondition() => IsOn(no_condition_key);

    public static bool KeepT6() => IsOn(keep_T6_key);

    public static bool KeepT7() => IsOn(keep_T7_key);

    public static bool KeepT7x2() => IsOn(keep_T7x2_key);

    public static bool KeepT7x3() => IsOn(keep_T7x3_key);

    public static bool KeepAllT7() => IsOn(keep_all_T7_key);

    public static bool Keep2GemSlots() => IsOn(keep_2_gem_slots_key);

    public static bool Keep3GemSlots() => IsOn(keep_3_gem_slots_key);

    public static bool KeepRelic() => IsOn(keep_relic_key);

    public static bool KeepTask() => rule.Task.IsOn;

    /// <summary>
    /// Judges the quality alone; the conditions are a separate question, put through
    /// NeedToKeepByCondition.
    /// </summary>
    public static bool NeedToKeepByQuality(EquipmentData piece) => rule.KeepsByQuality(piece);

    public static bool NeedToKeepByCondition(EquipmentData piece) => rule.KeepsByCondition(piece);

    /// <summary>An opening colour tag.</summary>
    public static string ColorText(Colour colour) => $"<color=#{colour.ToHex()}>";

    /// <summary>The tag is left open, so that what follows takes the colour too.</summary>
    public static string QualityTextWithColor(EquipmentQuality quality) =>
        ColorText(EquipmentMetaDataQuery.QualityColor(quality)) + EquipmentMetaDataQuery.QualityName(quality);

    protected override void OnCreated()
    {
        quality_content.Add(rule.Qualities.Select(filter_toggle_pf));
        condition_content.Add(rule.Conditions.Select(filter_toggle_pf));
        if (!Data.Wall)
            foot.Add(keep_task_toggle = filter_toggle_pf(rule.Task));
        // The stored settings may already leave a group empty before any toggle has changed.
        CheckWarning();
    }

    /// <summary>
    /// The key must equal a setting's Key exactly: with no match First throws
    /// InvalidOperationException, so a mistyped key fails instead of reading as off.
    /// </summary>
    static bool IsOn(string key) => rule.Qualities.Concat(rule.Conditions).Append(rule.Task).First(setting => setting.Key == key).IsOn;

    /// <summary>Makes the toggle row of one setting.</summary>
    EquipmentFilterToggle filter_toggle_pf(KeepSetting setting) =>
        setting.CreateToggle().Also(toggle => toggle.Changed += _ =>
        {
            // Joined with +=, so whatever CreateToggle has hooked to Changed stays and runs before
            // this.
            AudioManager.PlayLightClickAudio();
            CheckWarning();
        });

    /// <summary>
    /// EmptyGroup is null when there is nothing to warn of, and the empty text then clears an
    /// earlier warning.
    /// </summary>
    void CheckWarning() => warning_text.Text = rule.EmptyGroup is { } group ? $"注意：未勾选“{group}”，所有装备都不会保留！！！" : "";
}
