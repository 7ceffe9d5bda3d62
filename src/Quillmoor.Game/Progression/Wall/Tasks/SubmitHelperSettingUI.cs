/*
 * Keeps nine on/off rules in the device preferences and answers, through UnableToSumbit, whether
 * they hold a piece back. One table, Conditions, drives both sides: OnShown makes a toggle for
 * each row and the toggle writes that row's key, while the check reads the keys afresh for each
 * piece, so a changed toggle counts from the next check on. The check is static and works even if
 * the panel has not been opened.
 */
namespace Quillmoor.Game.Progression;

/// <summary>Which legendary and mythical pieces are never handed in unasked. The settings hold for every account on the device.</summary>
public sealed class SubmitHelperSettingUI : KeptPopup
{
    /// <summary>
    /// These strings are the stored names of the settings: changing one loses the player's choice,
    /// and the rule falls back to on.
    /// </summary>
    public const string no_condition_key = "submit-helper-no-condition", keep_T6_key = "submit-helper-T6", keep_T7_key = "submit-helper-T7";
    public const string keep_T7x2_key = "submit-helper-T7x2", keep_T7x3_key = "submit-helper-T7x3";
    public const string keep_all_T7_key = "submit-helper-all-T7", keep_relic_key = "submit-helper-relic";
    public const string keep_2_gem_slots_key = "submit-helper-2-gem-slots", keep_3_gem_slots_key = "submit-helper-3-gem-slots";

    public static bool NoCondition => IsOn(no_condition_key);
    public static bool KeepT6 => IsOn(keep_T6_key);
    public static bool KeepT7 => IsOn(keep_T7_key);
    public static bool KeepT7x2 => IsOn(keep_T7x2_key);
    public static bool KeepT7x3 => IsOn(keep_T7x3_key);
    public static bool KeepAllT7 => IsOn(keep_all_T7_key);
    public static bool Keep2GemSlots => IsOn(keep_2_gem_slots_key);
    public static bool Keep3GemSlots => IsOn(keep_3_gem_slots_key);
    public static bool KeepRelic => IsOn(keep_relic_key);

    // In the order in which the keep-back rule tests them.
    static readonly (string Key, string Text, Func<bool> IsSet, Func<EquipmentData, bool> Keeps)[] Conditions =
    [
        (no_condition_key, "全部不提交", () => NoCondition, _ => true),
        (keep_T6_key, "不提交T6品质词条", () => KeepT6, piece => BattleSettlement.T6AttributesCount(piece) >= 1),
        (keep_T7_key, "不提交T7品质词条", () => KeepT7, piece => BattleSettlement.T7AttributesCount(piece) >= 1),
        (keep_T7x2_key, "不提交两T7品质词条", () => KeepT7x2, piece => BattleSettlement.T7AttributesCount(piece) >= 2),
        (keep_T7x3_key, "不提交三T7品质词条", () => KeepT7x3, piece => BattleSettlement.T7AttributesCount(piece) >= 3),
        (keep_all_T7_key, "不提交全T7品质词条", () => KeepAllT7, BattleSettlement.IsAllT7Attributes),
        (keep_2_gem_slots_key, "不提交两孔装备", () => Keep2GemSlots, piece => piece.HasGemSlot2()),
        (keep_3_gem_slots_key, "不提交三孔装备", () => Keep3GemSlots, piece => piece.HasGemSlot3()),
        (keep_relic_key, "不提交圣物装备", () => KeepRelic, piece => piece.RelicLevel > 0),
    ];

    readonly Label description = new("", size: 34);
    readonly Grid condition_content = new(columns: 3, gap: 28);
    readonly Func<string, bool, EquipmentFilterToggle> filter_toggle_pf = (text, isOn) => new EquipmentFilterToggle(text, isOn);
    bool built;

    public SubmitHelperSettingUI() => Frame("", width: 1300, new Column { description, new Well { condition_content } });

    // The rows read their keys once, when first shown; from then on each toggle keeps and writes its own state.
    protected override void OnShown()
    {
        base.OnShown();
        if (built)
            return;
        built = true;
        description.Text = string.Format("{0}<color=#A0A0A0>和{1}<color=#A0A0A0>装备的一键提交条件：",
            EquipmentFilterCanvas.QualityTextWithColor(EquipmentQuality.Legendary),
            EquipmentFilterCanvas.QualityTextWithColor(EquipmentQuality.Mythical));
        // Runs from the last child to the first, so that a child leaving the list does not shift
        // the ones still to be visited.
        for (var i = condition_content.Children.Count - 1; i >= 0; i--)
            ((Widget)condition_content.Children[i]).DestroyNow();
        foreach (var condition in Conditions)
        {
            var toggle = filter_toggle_pf(condition.Text, condition.IsSet());
            toggle.Changed = on => Preferences.Set(condition.Key, on ? 1 : 0);
            condition_content.Add(toggle);
        }
    }

    /// <summary>
    /// Below Legendary nothing is kept back, whatever the settings. From there up, one matching
    /// rule that is on suffices: with only the T7x2 rule on, a piece with two T7 attributes is kept
    /// and one with a single T7 is not. The first rule matches every piece, so the others matter
    /// only once it is off.
    /// </summary>
    public static bool UnableToSumbit(EquipmentData piece) =>
        piece.Quality() >= EquipmentQuality.Legendary && Conditions.Any(condition => condition.IsSet() && condition.Keeps(piece));

    /// <summary>
    /// A key that was not stored yet counts as on, so until the player switches the first rule off,
    /// every piece of Legendary quality or above is held back.
    /// </summary>
    static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;
}
