/*
 * Lets the player choose a trial level and supplies what is needed to start it: an objection, a
 * question about the energy cost and the enemy builder. The level picked lives in current_level,
 * while the furthest level is read from and written to Progress. UpdateTextAndButtons rewrites the
 * description for the selected level and then settles whether the multiple picker is offered.
 */
using static Quillmoor.Game.Modes.TrialLevelQuery;

namespace Quillmoor.Game.Modes;

/// <summary>The trial's panel in the lobby: a level, what it adds to the difficulty, and what it pays.</summary>
public sealed partial class TrialMode : LevelPanel
{
    public const int UnlockedLevel = 20;
    public const string current_level_key = "trial-current-level";

    int current_level = 1;

    protected override int Selected { get => current_level; set => current_level = value; }

    protected override int Frontier { get => Progress.TrialLevel; set => Progress.TrialLevel = value; }

    /// <summary>
    /// Level 1 gives 20 and level 10 gives 65, until the highest hero level caps it.
    /// </summary>
    public static int RecommendedHeroLevel(int level) => Math.Min(LevelUtil.MaxHeroLevel(), 5 * level + 15);

    public override BaseEnemyBuilder CreateBuilder() => new TrialEnemyBuilder { stage_number = Selected };

    /// <summary>
    /// Null means that nothing stands in the way. If the rewards hold three pieces of equipment,
    /// two free places in the backpack give the message and three give null.
    /// </summary>
    public override string? Objection()
    {
        var pieces = CreatePassRewards(Selected).equipments.Count;
        return Player.Backpack().AvailableCapacity() < pieces ? $"背包可用容量不足，请确保背包可用容量超过{pieces}" : null;
    }

    /// <summary>
    /// The cost grows with the multiple: a mode that takes 5 energy asks for 15 at a multiple of 3.
    /// </summary>
    public override void Confirm(Action start) => MessageBox.Question(
        "魔域征途", $"魔域征途需要消耗{ModeRules.Of(Mode).Energy * Progress.GetModeMultiple(Mode)}点活力，是否继续？", start);

    protected override void UpdateTextAndButtons()
    {
        base.UpdateTextAndButtons();
        // An empty difficulty means that the level adds no rule, and its line is then left out of
        // the text.
        var (prize, difficulty) = (FirstPassPrize(Selected), Description(GetMetaDatas(Selected)));
        level_description.Text = (difficulty == "" ? "" : $"<color=#C4C4C4><b>此关卡增加难度:</b> <color=#A0A0A0>{difficulty}\n")
            + $"<color=#C4C4C4><b>推荐等级:</b> <color=#D0B432>{RecommendedHeroLevel(Selected)}级\n"
            + $"<color=#C4C4C4><b>首次通过奖励:</b> <color=#A0A0A0>{prize.Description}\n"
            + $"<color=#C4C4C4><b>重复通过奖励:</b> <color=#A0A0A0>{CreateRepeatPassRewards(Selected).description}";
        // Depends on the selected level, so it has to follow each change of it.
        CheckShowMultiple();
    }

    /// <summary>
    /// Offered only for levels below the frontier, so not for the frontier level itself. Choosing
    /// starts at a ChallengeLevel of 11, as the comparison is strict.
    /// </summary>
    public void CheckShowMultiple() => multipleComp.Offer(Selected < Frontier, choosable: Progress.ChallengeLevel > 10);

    public void ShowLevelDetails()
    {
        // Gathers the rules of every level up to the selected one, because they add up. Levels
        // without a rule are skipped but the numbers stay: if level 2 has none, level 3 is still
        // printed as 3.
        List<string> rules =
        [
            .. from level in Enumerable.Range(1, Selected)
               let description = Description(GetMetaDatas(level))
               where description != ""
               select $"第{level}关: {description}",
        ];
        // The heading says that all the rules below apply, so it is left out when there are none.
        if (rules.Count > 0)
            rules.Insert(0, "（以下难度全部生效）");
        ToolTipUI.ShowToolTip(
            [
                $"敌人基础血量:{TrialEnemyBuilder.BaseHealth(Selected)}",
                $"敌人基础攻击力:{TrialEnemyBuilder.BaseAttack(Selected).ToText("0.##")}",
                .. rules,
            ],
            $"第{Selected}关详情");
    }

    public void ReduceMultiple() => multipleComp.ReduceMultiple();

    public void AddMultiple() => multipleComp.AddMultiple();

    /// <summary>Puts the shown multiple in force again.</summary>
    public void SetMultiple() => multipleComp.SetMultiple(current_multiple);
}
