/*
 * Draws the four skill cards and handles opening and resetting skills. SetupSkills takes the
 * battle stats of the sample hero, because a skill's effective level and cooldown depend on more
 * than the hero's record, and builds each text through SkillText and BuildSkillDescription. A
 * press on a card goes through OpenSkillDetail, which checks the hero's level first. ResetSkills
 * checks the daily limit and hands over to the advertisement screen.
 */
namespace Quillmoor.Game.Progression;

// The four skills: their texts, their points and their reset.
public sealed partial class HeroUI
{
    /// <summary>
    /// Indexed by SkillIndex, so the order must match it.
    /// </summary>
    static readonly string[] SkillKinds = ["普攻", "技能", "被动", "绝招"];

    /// <summary>
    /// A locked hero counts as having none, which keeps its points from raising a hint on the tab.
    /// </summary>
    public static int UnusedSkillPoints(HeroData hero) => hero.IsUnlocked() ? SkillDetail.UnusedSkillPoint(hero) : 0;

    /// <summary>Resets the local record alone; the tab's button asks the server instead.</summary>
    public static void ResetHeroSkill(HeroData hero)
    {
        // The first skill starts at level 1 and the others at 0, the same defaults that
        // HeroService fills in for levels the server leaves out.
        for (var skill = SkillIndex.First; skill < SkillIndex.End; skill++)
            hero.SetSkillLevel(skill, skill == SkillIndex.First ? 1 : 0);
        SkillDetail.ResetHeroAdvanceAbility(hero);
    }

    public static string SkillText(HeroID id, SkillIndex index) =>
        HeroMetaDataQuery.GetHeroMetaData(id).Skills[(int)index].name is { Length: > 0 } name
            ? $"{SkillKinds[(int)index]}:{name}"
            : SkillKinds[(int)index];

    /// <summary>
    /// The switch binds tighter than the plus, so it only chooses the ending. A cooldown of 2 at
    /// attack speed 1.25 reads 1.6 seconds for the first skill; one of 10 with a reduction of 0.2
    /// reads 8 for the second. The other skills, and any without a cooldown, get no ending.
    /// </summary>
    public static string BuildSkillDescription(HeroDataInBattle stats, SkillIndex index, SkillMetaData skill, int level) =>
        skill.Describe(level, Highlight) + index switch
        {
            _ when skill.cool_down == 0 => "",
            SkillIndex.First => $", 攻击间隔{Highlight((skill.cool_down / stats.攻击速度()).ToText("0.##"))}秒",
            SkillIndex.Second => $", 冷却时间{Highlight((skill.cool_down * (1 - stats.技能冷却时间减少())).ToText("0.##"))}秒",
            _ => "",
        };

    /// <summary>
    /// Ends by switching to the grey of the description instead of closing the tag, so the text
    /// that follows is grey.
    /// </summary>
    internal static string Highlight(string value) => $"<color=#CDCD00>{value}<color=#C0C0C0>";

    public void SetupSkills(HeroDataInBattle stats)
    {
        var hero = stats.hero_data;
        for (var index = SkillIndex.First; index < SkillIndex.End; index++)
        {
            int i = (int)index;
            var skill = stats.hero_meta_data.Skills[i];
            // The learnt level comes from the hero's record and the actual one from the battle
            // stats, which may be higher.
            var (learnt, actual, opensAt) = (hero.SkillLevel(index), stats.SkillLevel(index), LevelUtil.SkillUnlockLevel(index));
            var isLocked = hero.Level() < opensAt;
            skill_names[i].Text = SkillText(hero.hero_id, index);
            // Cleared first, so that a locked skill shows no hint even when points are left.
            skill_hint_marks[i].Active = false;
            if (isLocked)
            {
                (skill_levels[i].Text, skill_levels[i].Colour) = ($"{opensAt}级解锁", SkillCard.DescriptionColour);
            }
            else
            {
                skill_hint_marks[i].Active = learnt == 0 && hero.skillpoint() > 0;
                // Learnt 3 and actual 5 reads 等级3(+2).
                skill_levels[i].Text = $"等级{learnt}" + (actual > learnt ? $"<color=#00CDFF>(+{actual - learnt})" : "");
                skill_levels[i].Colour = SkillCard.LevelColour;
            }
            skill_lock_marks[i].Active = isLocked;
            skill_descriptions[i].Text = BuildSkillDescription(stats, index, skill, actual);
            SetSprite(skill_icons[i], skill.sprite_file, skill.sprite_name);
        }

        skill_points_text.Text = "技能点:<color=#6AC345>" + stats.hero_data.skillpoint();
        skill_points_hint_mark.Active = stats.hero_data.skillpoint() > 0;
    }

    public void OpenSkill1Detail() => OpenSkillDetail(SkillIndex.First);

    public void OpenSkill2Detail() => OpenSkillDetail(SkillIndex.Second);

    public void OpenSkill3Detail() => OpenSkillDetail(SkillIndex.Third);

    public void OpenSkill4Detail() => OpenSkillDetail(SkillIndex.Fourth);

    void OpenSkillDetail(SkillIndex index)
    {
        // A card that is still locked ignores the press; it already shows the level that opens it.
        if (GetCurrentHeroData().Level() >= LevelUtil.SkillUnlockLevel(index))
            skill_detail_canvas.ShowSkill(GetCurrentHeroData(), index);
    }

    public void ResetSkills()
    {
        // Both purchases are needed to lift the daily limit.
        var isUnlimited = Player.InAppPurchase.IsAdFree() && Player.InAppPurchase.IsNewAdFree();
        if (!isUnlimited && Player.reset_hero_skill_count_in_day >= PlayerData.MaxResetHeroSkillCountInDay)
        {
            MessageBox.Message("提示", $"每日只能重置{PlayerData.MaxResetHeroSkillCountInDay}次技能");
            return;
        }

        // Nothing is reset here. The type and the hero's id go along as extra parameters, to tell
        // which reset was asked for and for whom.
        WatchAdvertisementUI.ShowAD("重置技能", "重置所有技能及其进阶能力，退回所有技能点和进阶灵石", "", AudioManager.PlayRewardAudio, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.重置英雄技能等级, (long)GetCurrentHeroData().hero_id));
    }
}
