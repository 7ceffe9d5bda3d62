/*
 * Shows the current endless level with its enemies and modifiers, and moves the level on after a
 * win. RefreshLevel turns the level's strength into modifier values, stores them in the shared
 * battle data and then draws them; the battle's builder reads the same stored list.
 * UpdateLevelText draws the level and tier chances separately, so a change of level needs both
 * calls. Locking goes out as a request, refreshing through an advert, and RefreshEndless redraws
 * the whole panel from the stored data.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The endless mode's panel. The level and its stage are the server's: every change is a request, drawn from the answer.</summary>
public sealed partial class EndlessMode : ModePanel
{
    public override int CurrentLevel => Math.Min(Progress.EndlessLevel, Progress.HighestEndlessLevel);

    public override BaseEnemyBuilder CreateBuilder() => new EndlessModeBuilder { stage_number = CurrentLevel };

    public override void OnPassed()
    {
        // The two differ when the stored level lies above the highest one; such a win moves
        // nothing.
        if (CurrentLevel != Progress.EndlessLevel)
            return;
        if (!Progress.EndlessLevelLocked)
        {
            // The level is raised before the comparison. At 80 with a highest of 80 both become
            // 81; after going back to 60, the level becomes 61 and the highest stays 80.
            Progress.HighestEndlessLevel = Math.Max(Progress.HighestEndlessLevel, ++Progress.EndlessLevel);
            NextLevel();
        }
        RefreshLevel();
    }

    protected override void OnShown()
    {
        // The toggle shows the stored lock before it listens, so that setting it sends nothing.
        if (lock_endless_level.Changed is null)
        {
            lock_endless_level.SetSilently(Progress.EndlessLevelLocked);
            lock_endless_level.Changed = OnLockEndlesss;
        }
        MainService.Battle.Rq3022(0, 0);
    }

    public static void OnLockEndlesss(bool locked)
    {
        // Stored before the request goes out, so OnPassed obeys the new lock without waiting for
        // an answer.
        Progress.EndlessLevelLocked = locked;
        MainService.Battle.Rq3022(locked ? 1 : 2, 0);
    }

    static void OfferRefresh()
    {
        AudioManager.PlayLightClickAudio();
        WatchAdvertisementUI.ShowAD("刷新关卡", "刷新当前关卡的敌人类型和战斗词条", "", AudioManager.PlayRewardAudio, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.无尽模式刷新));
    }

    public static void ShowTooltip()
    {
        var stage = Progress.EndlessLevel;
        ToolTipUI.ShowToolTip(
        [
            "此模式随机生成敌人类型",
            "此模式随机生成战斗词条，关卡越高词条数量和数值越高",
            $"小怪获得战斗词条{NormalAttrValueLower.ToPercent()}-{NormalAttrValueUpper.ToPercent()}的数值，"
            + $"精英怪获得{EliteAttrValue.ToPercent()}，Boss获得100%",
            $"无尽模式中“降低绝招持续时间光环”最多为{Max降低绝招持续时间光环.ToPercent()}",
            $"无尽模式中“闪避率”最高为{Max闪避率.ToPercent()}",
            $"{stage}关的小怪有{EndlessModeBuilder.突变概率(stage).ToPercent()}概率突变成精英怪",
            "净化值可以降低关卡强度，从而降低负面词条数值",
            $"此模式中掉落装备的词条品质为6阶的概率: {EndlessModeBuilder.T6Chance(stage).ToPercent()}",
            $"此模式中掉落装备的词条品质为7阶的概率: {EndlessModeBuilder.T7Chance(stage).ToPercent()}",
            "以上概率同时影响商店刷新的装备",
        ]);
    }

    /// <summary>Redraws the level once a won battle has raised it.</summary>
    public void NextLevel() => UpdateLevelText();

    public void RefreshEndless()
    {
        RefreshLevel();
        UpdateLevelText();
        // Set silently, or each redraw would send the lock back as a new request.
        lock_endless_level.SetSilently(Progress.EndlessLevelLocked);
    }

    public void RefreshLevel()
    {
        // Can fall to zero or below, and ShareOut then returns no modifiers: level 101 has 0.2 +
        // 0.002 * 100 = 0.4, which a purification of 0.45 uses up.
        var strength = TotalRandomAttrValue(CurrentLevel) - DebuffReduce();
        // Must come before the drawing, which reads the values from this stored list.
        Progress.EndlessAttributes = ShareOut(Player.BattleServerData().GetEndlessAttrsList(), strength, CurrentLevel);
        ShowEnemiesAndAttrs();
    }

    public void ShowEnemiesAndAttrs()
    {
        var waves = EndlessModeBuilder.CreateStageHelper(CurrentLevel, Progress.EndlessModeEnemyType).waves;
        // Counted from the end: the last wave holds the boss and the one before it the elite.
        EnemyMetaData[] enemies = [waves[^1].boss_meta_data!, waves[^2].elite_meta_data!, .. waves[0].enemy_meta_datas];
        foreach (var (button, enemy) in enemy_preview_buttons.Zip(enemies))
            button.Setup(enemy_preview_canvas, enemy);
        attrs_text.Text = CreateEndlessAttributesDescription(CurrentLevel);
    }

    public void UpdateLevelText()
    {
        description.Text = "<color=#ABABAB>关卡越高奖励越丰富。\n"
            + $"6阶词条概率: <color=#12A600>{EndlessModeBuilder.T6Chance(CurrentLevel).ToPercent()}\n"
            + $"<color=#ABABAB>7阶词条概率: <color=#12A600>{EndlessModeBuilder.T7Chance(CurrentLevel).ToPercent()}";
        level_text.Text = $"<color=#D3D3D3>关卡：<color=#38A2CF>{CurrentLevel}"
            + (CurrentLevel < Progress.HighestEndlessLevel ? $" <color=#D3D3D3>最高：<color=#38A2CF>{Progress.HighestEndlessLevel}" : "");
    }
}
