namespace Quillmoor.Game.Progression;

/// <summary>The panel of the wall that is raised a level at a time, by handing in equipment.</summary>
public sealed partial class CityWallLevelCanvas : KeptPopup
{
    /// <summary>Run when it closes by itself; the owner redraws with it.</summary>
    Action? on_disable_action;

    public void SetOnDisableAction(Action? action) => on_disable_action = action;

    protected override void OnHidden()
    {
        base.OnHidden();
        if (!Active)
            on_disable_action?.Invoke();
    }

    /// <summary>Redraws at the end of the frame, once the wall state of this frame is all in.</summary>
    public void Setup() => StartTask(Redraw());

    IEnumerable<Wait> Redraw()
    {
        yield return Wait.EndOfFrame;
        var (level, limit) = (Wall.Level, CityWallLevelLimit());
        // Above the limit there is no next level either: the button would not ask for it.
        summary.Setup($"{level}<color=#B4B4B4>，等级上限: {limit}", TotalHealthEnhanced(), TotalDamageEnhanced(),
            level >= limit ? null : (HealthEnhanced(level), DamageEnhanced(level)));
        SetupTaskEquipments();
        SetupBlessings();
    }

    /// <summary>Redraws the five blessing slots.</summary>
    public void SetupBlessings() => blessings.SetupBlessings();

    protected override void OnShown()
    {
        Setup();
        autoSubmitToggle.SetSilently(IsAutoSubmitTaskEquipment());
        autoSubmitToggle.Active = PlayerData.Instance.InAppPurchase.IsPrivilege();
        MainService.Battle.Req3008(0, PlayerData.Instance.CurrentTeamIndex);
    }

    public static void ShowTooltip()
    {
        const int Start = CityWallData.DefaultMaxLevel, Limit = BlessingBounsLevelLimit;
        var strengths = Enumerable.Range(0, CityWallData.BlessingSlots)
            .Select(slot => CityWallBlessing.RatioByIndex(slot).ToPercent(slot == 0 ? "0.##" : "G7"));
        ToolTipUI.ShowToolTip(
        [
            $"城墙的初始等级上限为{Start}级",
            $"无尽模式每解锁{exceed_every_endless_level}关后提高一级城墙等级上限",
            $"城墙等级超过{Start}级后每级提升祝福强度{blessing_bouns_every_level.ToPercent()}，超过{Limit}级时不再提升祝福强度",
            $"当前5个祝福强度分别是{string.Join(", ", strengths)}",
            $"城墙等级超过{Limit}级后每级提升{HealthEnhanced(Limit + 1)}生命和{DamageEnhanced(Limit + 1)}全队攻击力",
        ]);
    }

    static void SetAutoSubmit(bool on)
    {
        Preferences.Set(auto_submit_key + PlayerData.Instance.guid, on ? 1 : 0);
        AudioManager.PlayClickAudio();
    }

    public static void LevelUpWallSvr() => MainService.Wall.Req3012();

    public void SetupTaskEquipments()
    {
        var tasks = Wall.TaskEquipments;
        taskArea.DestroyChildren();
        foreach (var row in tasks.Chunk(tasks.Count > TasksPerRow ? (tasks.Count + 1) / 2 : TasksPerRow))
            taskArea.Add(new Row(gap: 14, justify: Align.Centre) { row.Select(TaskCell) });

        levelUpButton.Setup(AllTasksFilled ? SubmitTask : null);
    }

    TaskEquipmentButton TaskCell(TaskEquipmentData task) =>
        new TaskEquipmentButton(side: Wall.TaskEquipments.Count <= 3 ? 260 : 148)
            .Also(cell => cell.Setup(task)).OnClick(() => OpenSubmitTaskEquipmentUI(task));

    public void OpenSubmitTaskEquipmentUI(TaskEquipmentData task) => submitDialog.Setup(task);

    public void SubmitTask()
    {
        if (Wall.Level < CityWallLevelLimit())
            LevelUpWallSvr();
        Setup();
    }
}
