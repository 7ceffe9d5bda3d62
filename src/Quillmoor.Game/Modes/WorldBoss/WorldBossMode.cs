/*
 * Fills the world boss panel from the player's record and the boss tables, and creates the builder
 * when a battle is to start. Showing the panel sends a request and at once draws what the record
 * already holds; the refresh event draws it again. Each refresh method handles one part and can
 * run repeatedly. OnFrame only keeps the season countdown moving, and only while the text shows
 * seconds.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The world boss's panel: this week's boss and its skills, the player's tier and damage, and the tries left today.</summary>
public sealed partial class WorldBossMode : ModePanel
{
    /// <summary>
    /// Only the time limit follows the code, through the builder's constant. The other figures are
    /// plain text and must be edited by hand when the tables change.
    /// </summary>
    static readonly string[] rules =
    [
        $"1.每天拥有两次挑战次数，每次挑战限时{WorldBossBuilder.countdown}秒，每天凌晨5点后禁止挑战，6点刷新挑战次数（每周一凌晨0点-6点无法挑战）",
        "2.每次挑战需出战与上一次挑战中完全不一样的英雄。可通过切换队伍，快速选择参战角色",
        "3.挑战世界首领，累计伤害达到指定目标则会获得奖励，但同时会获得新的更强大的血条。",
        "4.每周将根据玩家段位以及伤害排名结算一次排名奖励。每周更新BOSS",
        "5.每周玩家将根据伤害排名确定是否晋级。",
        "【见习讨伐团】每组50人，周排名前30晋级，其余平级",
        "【新兵讨伐团I-III】每组50人，周排名前30晋级，其余平级",
        "【精锐讨伐团I-III】每组50人，周排名前20晋级，后15名降级，其余平级",
        "【大师讨伐团I-III】每组50人，周排名前15晋级，后15名降级，其余平级",
        "【皇家讨伐团】每组50人，周排名后20降级",
    ];

    /// <summary>The endless level to pass before the lobby opens the mode.</summary>
    public const int UnlockedLevel = 20;

    /// <summary>
    /// Starts at the limit, so the first frame that adds any time already passes the check in
    /// OnFrame.
    /// </summary>
    float timer = 1;

    /// <summary>The label shows seconds only on the last day.</summary>
    bool isSeasonTimeCountDown;

    static WorldBossData Record => Progress.WorldBossData;

    public override int CurrentLevel => Record.WorldBossStage;

    /// <summary>
    /// Under zero means the week is being settled. Days counts whole days, so 1 day 2 hours shows
    /// days and hours, while 23 hours 59 minutes switches to hours, minutes and seconds.
    /// </summary>
    public static string SeasonTimeText(TimeSpan left) =>
        left < TimeSpan.Zero ? "每周奖励结算中"
        : left.Days > 0 ? $"首领刷新时间：{left.Days}天{left.Hours}小时"
        : $"首领刷新时间：{left.Hours}小时{left.Minutes}分{left.Seconds}秒";

    public override BaseEnemyBuilder CreateBuilder() => new WorldBossBuilder();

    protected override void OnShown()
    {
        MainService.Battle.Req3024();
        RefreshAll();
    }

    protected override void OnFrame()
    {
        if ((timer += GameTime.Delta) <= 1)
            return;
        // Dropping the excess does no harm to the countdown, as the text is computed from the
        // timestamps and not from this timer.
        timer = 0;
        if (isSeasonTimeCountDown)
            RefreshSeasonTime();
    }

    public static void OnOpenDetailCanavs()
    {
        AudioManager.PlayClickAudio();
        ToolTipUI.ShowToolTip(rules, "");
    }

    public static void OnOpenRankCanavs()
    {
        AudioManager.PlayClickAudio();
        // Found by its template path, which must match the Template attribute on
        // WorldBossRankCanvas; if nothing is found, only the click is heard.
        if (Template.Find("KV/Prefabs/Battle/WorldBossRankCanvas")?.Build() is Widget screen)
            World.Scene.Add(screen);
    }

    public void RefreshAll()
    {
        RefreshDw();
        RefreshBossInfo();
        RefreshSeasonTime();
        RefreshChallengeTime();
    }

    /// <summary>
    /// Without a row for the tier the label keeps its present text.
    /// </summary>
    public void RefreshDw() => dwLabel.Text = L_sjboss_dw.GetData(Record.CurrentDW)?.Dw ?? dwLabel.Text;

    public void RefreshBossInfo()
    {
        // A BossID of 0 is shown as boss 1. If there is no row, the method leaves the name, damage
        // and skills as they were.
        if (L_sjboss_boss.GetData(Record.BossID == 0 ? 1 : Record.BossID) is not { } boss)
            return;
        bossNameLabel.Text = boss.Name;
        bossIcon.Sprite = EnemyPrefabQuery.Portrait(boss.Kind);
        totalDamageLabel.Text = $"伤害累计：{BattleText.缩写数字(Record.WeekTotalHurt)}";

        // One pair a skill; a skill without a row leaves its pair as it was.
        var ids = Record.BossSkillIDList;
        // Adds only the pairs still missing, so repeated refreshes do not double the buttons: with
        // 2 present and 3 ids, one is made.
        for (var j = skillButton.Length; j < ids.Count; j++)
        {
            var (icon, button) = SkillButton(j);
            (skillImage, skillButton) = ([.. skillImage, icon], [.. skillButton, button]);
            skills.Add(button);
        }
        for (var j = 0; j < ids.Count; j++)
        {
            // An id of 0 stands in for the slot's own number, so the second slot shows skill 2.
            // Being declared inside the loop, the variable is captured separately by each button's
            // handler.
            var id = ids[j] == 0 ? j + 1 : ids[j];
            if (L_sjboss_boss_jn.GetData(id) is not { } skill)
                continue;
            // Assigned, not added, so a later refresh replaces the old handler.
            skillButton[j].Clicked = () => ShowSkill(id);
            skillImage[j].Sprite = skill.LoadIcon();
        }
    }

    public void RefreshSeasonTime()
    {
        // Text and flag come from the same span, so OnFrame refreshes exactly while seconds are
        // visible; once the span is negative the ticking stops.
        var left = TimeSpan.FromMilliseconds(TQDateTimeUtil.Nex_week_timestamp - TQDateTimeUtil.Timestamp);
        (seasonTimeLabel.Text, isSeasonTimeCountDown) = (SeasonTimeText(left), left >= TimeSpan.Zero && left.Days == 0);
    }

    public void RefreshChallengeTime() => challengeTimeLabel.Text = $"挑战次数：{Record.WorldBossCount}";

    void ShowSkill(int id)
    {
        AudioManager.PlayClickAudio();
        skill_canvas.SetUp(id);
    }
}
