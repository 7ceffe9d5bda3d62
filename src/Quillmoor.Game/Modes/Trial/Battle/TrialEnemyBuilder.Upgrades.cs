/*
 * Opens the upgrade and store screens over a paused run and puts what was chosen into force. Each
 * screen is given a callback that resumes the battle and calls UpdateUpgradeAttrs, which applies
 * the whole of battle_data again. Because of that repetition, attributes are withdrawn before they
 * are added, weapon controllers are kept and reused, and the wall's revival is guarded by a flag.
 */
namespace Quillmoor.Game.Modes;

// The screens that pause the run, and putting their upgrades into force.
public sealed partial class TrialEnemyBuilder
{
    private const int StoreInterval = 3;
    private const float WavePause = 3;

    /// <summary>
    /// Exactly the attributes now in force on the field, kept so that they can be withdrawn.
    /// </summary>
    private readonly List<IAttribute> upgrade_attrs = [];
    private bool set_city_wall_revival;
    private 导电装置Controllor? 导电装置;
    private 数箭齐发Controllor? 数箭齐发;
    private 炸弹Controllor? 炸弹;
    private 匕首Controllor? 匕首;

    private float QualityReduction => Buff(TrialLevelAttrType.降低升级词条品质);

    /// <summary>Puts all the run's upgrades into force anew. The weapons take their damage from the heroes as they are now.</summary>
    public void UpdateUpgradeAttrs()
    {
        // Without this the upgrades of earlier picks would be added a second time on every pass.
        RemoveUpgradeAttrs();
        foreach (var type in battle_data.AllTypes())
            Apply(type, battle_data.Value(type));
        battle_field_manager.AddAuraAttributes(upgrade_attrs, Constants.Permanent);
    }

    protected override void OnDestroyed()
    {
        // These three were added through Object.Add and are removed here; 导电装置 is never added that
        // way.
        数箭齐发?.Remove();
        炸弹?.Remove();
        匕首?.Remove();
        RemoveUpgradeAttrs();
    }

    private void RemoveUpgradeAttrs()
    {
        // The field needs the list to know what to withdraw, so it is emptied only afterwards.
        battle_field_manager.RemoveAuraAttributes(upgrade_attrs);
        upgrade_attrs.Clear();
    }

    private void Apply(TrialUpgradeType type, float value)
    {
        switch (type)
        {
            case TrialUpgradeType.城墙加固:
                city_wall.加固(value);
                break;
            // As with the other weapons, the controller is made on the first pass that needs it,
            // and later passes only set its damage ratio.
            case TrialUpgradeType.导电装置:
                (导电装置 ??= new 导电装置Controllor(battle_field_manager)).SetDamageRatio(value, stage_number);
                break;
            case TrialUpgradeType.数箭齐发:
                (数箭齐发 ??= Object.Add(new 数箭齐发Controllor(battle_field_manager))).SetDamageRatio(value, stage_number);
                break;
            case TrialUpgradeType.炸弹:
                (炸弹 ??= Object.Add(new 炸弹Controllor(battle_field_manager))).SetDamageRatio(value, stage_number);
                break;
            case TrialUpgradeType.匕首:
                (匕首 ??= Object.Add(new 匕首Controllor(battle_field_manager))).SetDamageRatio(value, stage_number);
                break;
            // Armed once a run. On later passes the guard fails and the type goes to the default
            // case, so a revival already spent is not armed again.
            case TrialUpgradeType.城墙复活 when !set_city_wall_revival:
                set_city_wall_revival = true;
                city_wall.SetAboutToFailAction(() => ReviveWall(value));
                break;
            case TrialUpgradeType.电磁场:
                // Works only on a 数箭齐发 that already exists; without one nothing happens in this
                // pass, and the next pass tries again.
                数箭齐发?.Setup电磁爆(stage_number);
                break;
            case TrialUpgradeType.陷阱大师:
                炸弹?.SetSpikes(stage_number);
                break;
            default:
                upgrade_attrs.AddRange(TrialUpgradeQuery.CreateAttribute(type, value) ?? []);
                break;
        }
    }

    private void ReviveWall(float share)
    {
        // The share is of full health and is cut to a whole number: 0.5 of 1001 restores 500.
        city_wall.RecoverHealth((int)(share * city_wall.max_health));
        city_wall.SetInvincible(TrialUpgradeQuery.复活后无敌时间);
        // Clearing the action makes the revival happen only once.
        city_wall.about_to_fail_action = null;
    }

    private static readonly Func<TrialUpgradeCanvas> trial_upgrade_canvas_pf = () => new TrialUpgradeCanvas();
    private static readonly Func<TrialStoreCanvas> trial_store_canvas_pf = () => new TrialStoreCanvas();
    private static readonly Func<TrialRandomUpgradeCanvas> random_upgrade_canvas_pf = () => new TrialRandomUpgradeCanvas();

    /// <summary>
    /// When wave_number is 1, 4, 7 and so on, the store follows the upgrade screen, and the battle
    /// resumes only after the store.
    /// </summary>
    public void PopupUpgradeCanvas() => PauseFor(trial_upgrade_canvas_pf)
        .SetUp(battle_data, wave_number % StoreInterval == 1 ? PopupTrialStore : AfterSelectUpgrade, QualityReduction);

    public void PopupTrialStore() =>
        PauseFor(trial_store_canvas_pf).SetUp(wave_number, battle_data, QualityReduction, AfterSelectUpgrade, city_wall);

    public void PopupRandomUpgradeCanvas()
    {
        PauseFor(random_upgrade_canvas_pf).SetUp(battle_data, AfterRandomUpgrade, QualityReduction);
        AudioManager.PlayRewardAudio();
    }

    /// <summary>Opens a screen over the paused battle; one due as the wall falls is answered before the defeat completes.</summary>
    private T PauseFor<T>(Func<T> screen) where T : TrialScreen
    {
        Pause();
        return World.Scene.Add(screen());
    }

    /// <summary>
    /// Used for the pick after a boss's death, so unlike AfterSelectUpgrade it leaves the build
    /// clock and the wave texts alone.
    /// </summary>
    public void AfterRandomUpgrade()
    {
        Resume();
        UpdateUpgradeAttrs();
    }

    public void AfterSelectUpgrade()
    {
        Resume();
        // The build clock is set to 3 below zero, matching the delay after which the wave text is
        // set.
        build_time = -WavePause;
        After(0.3f, () => PopupWaveText(wave_number, total_wave_count));
        After(WavePause, () => SetWaveText(wave_number, total_wave_count));
        UpdateUpgradeAttrs();
    }
}
