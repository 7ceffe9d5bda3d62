/*
 * Shows one skill of a hero and sends the requests that raise it or its advanced abilities.
 * ShowSkill stores the hero and skill, and UpdateUI then has HeroUI supply a sample Hero to Draw,
 * which writes the skill and calls SetupAdvancedAbility for each ability. The buttons end in
 * Raise, which sends the request and redraws. Levels come in two kinds: the learnt one from the
 * hero's record, which sets limits and prices, and the actual one with bonuses, which sets the
 * descriptions.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One skill in full, where it and its three advanced abilities are raised.</summary>
public sealed partial class SkillDetail : KeptPopup
{
    HeroData? hero_data;
    SkillIndex skill_index;

    /// <summary>Run when the popup is hidden; the hero tab redraws the hero.</summary>
    public Action? on_close;

    static readonly Colour Afford = new(0.9f, 0.9f, 0.9f), CannotAfford = Colour.Grey;

    /// <summary>
    /// The points that the hero's level grants, less the learnt levels of all skills. With 10
    /// granted and skills at 3, 2, 1 and 0, 4 are left.
    /// </summary>
    public static int UnusedSkillPoint(HeroData hero) =>
        LevelUtil.SkillPoints(hero.Level()) - Enumerable.Range(0, (int)SkillIndex.End).Sum(skill => hero.SkillLevel((SkillIndex)skill));

    /// <summary>Takes back every ability in the local record, and returns its stones to the backpack.</summary>
    public static void ResetHeroAdvanceAbility(HeroData hero)
    {
        for (var skill = SkillIndex.First; skill < SkillIndex.End; skill++)
        {
            foreach (var ability in Enumerable.Range(0, (int)AbilityIndex.End).Cast<AbilityIndex>())
            {
                // The refund is worked out from the level, so it must come before the level is set
                // to 0. An ability at level 3 took 1 + 2 + 3 = 6 stones and gives back 6; one at
                // level 0 adds nothing to the backpack.
                if (SpriteStones.SpriteStoneCount(hero.AdvancedAbilityLevel(skill, ability)) is > 0 and var stones)
                    PlayerData.Instance.Backpack().AddItem(SpriteStones.SpriteStoneID(ability), stones);
                hero.SetAdvancedAbilityLevel(skill, ability, 0);
            }
        }
    }

    public void ShowSkill(HeroData hero, SkillIndex index)
    {
        (hero_data, skill_index) = (hero, index);
        // UpdateUI does nothing while the popup is not shown, so Show has to come first.
        Show();
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (IsShown && hero_data is not null)
            HeroUI.WithSample(this, hero_data, Draw);
    }

    void Draw(Hero sample)
    {
        var stats = sample.data_in_battle;
        var (hero, skill) = (stats.hero_data, stats.hero_meta_data.Skills[(int)skill_index]);
        var (learnt, actual) = (hero.SkillLevel(skill_index), stats.SkillLevel(skill_index));
        // Measured on the learnt level, so bonuses do not use up room for growth.
        var canGrow = learnt < LevelUtil.MaxSkillLevel();
        HeroUI.SetSprite(skill_icon, skill.sprite_file, skill.sprite_name);
        skill_name.Text = HeroUI.SkillText(hero.hero_id, skill_index);
        // Learnt 5 and actual 7 read as level 5 with (+2).
        level.Text = $"等级{learnt}" + (actual > learnt ? $"(+{actual - learnt})" : "");
        description.Text = HeroUI.BuildSkillDescription(stats, skill_index, skill, actual);
        // The preview is one above the actual level, so it carries the bonuses just as the current
        // description does.
        next_level_description.Text = canGrow ? HeroUI.BuildSkillDescription(stats, skill_index, skill, actual + 1) : "已达最高等级。";
        unused_skill_points.Text = "技能点: " + hero.skillpoint();
        level_up_button.Interactable = canGrow && hero.skillpoint() > 0;
        foreach (var ability in Enumerable.Range(0, (int)AbilityIndex.End).Cast<AbilityIndex>())
            SetupAdvancedAbility(sample, ability, actual, sample.ActualAbilityLevel(skill_index, ability));
    }

    /// <param name="skillLevel">The skill's actual level, which opens the ability.</param>
    /// <param name="actual">The ability's level with its bonuses.</param>
    public void SetupAdvancedAbility(Hero sample, AbilityIndex ability, int skillLevel, int actual)
    {
        int i = (int)ability;
        var learnt = hero_data!.AdvancedAbilityLevel(skill_index, ability);
        var opensAt = LevelUtil.UnlockedAdvancedAbilityLevel(ability);
        // The actual skill level counts, so a bonus to the skill can open an ability before the
        // learnt level gets there.
        var isOpen = skillLevel >= opensAt;
        var dimmed = !isOpen || learnt == 0;
        // The price depends on the learnt level alone: from level 2 to 3 it is 3 stones, whatever
        // the bonuses.
        var (held, price) = (PlayerData.Instance.Backpack().GetItemCount(SpriteStones.SpriteStoneID(ability)), SpriteStones.Price(learnt));

        // The three numerals match the three tiers; a fourth ability would run past the end of
        // this string. The lock is tested first, so a closed ability names the skill level it
        // needs even if it has been learnt.
        advanced_levels[i].Text = $"{"一二三"[i]}阶" + (
            !isOpen ? $"(技能{opensAt}级解锁)"
            : learnt == 0 ? "(未解锁)"
            : $": 等级{learnt}" + (actual != learnt ? $"(+{actual - learnt})" : ""));
        advanced_descriptions[i].Text = AbilityRow.BuildAdvancedAbilityDescription(sample.AbilityMetaData(skill_index, ability), actual, dimmed);
        advanced_descriptions[i].Colour = dimmed ? Colour.Grey : SkillCard.DescriptionColour;
        sprite_stone_count_texts[i].Text = $"{held}/{price}";
        // The button is hidden while the ability is closed or at its highest level. A shortage of
        // stones only disables it and greys its caption.
        advanced_up_buttons[i].Active = isOpen && learnt < LevelUtil.MaxAdvancedAbilityLevel();
        (advanced_up_button_texts[i].Text, advanced_up_buttons[i].Interactable) = (learnt > 0 ? "提升" : "解锁", held >= price);
        advanced_up_button_texts[i].Colour = held >= price ? Afford : CannotAfford;
    }

    // The button's state is the check on the points; the server has the last word.
    public void LevelUp() => Raise(ability: null);

    public void UpgradeAdvancedAbility(AbilityIndex ability)
    {
        var learnt = hero_data!.AdvancedAbilityLevel(skill_index, ability);
        // Checked against the backpack at the moment of the press, since the button shows the
        // count of the last redraw.
        if (PlayerData.Instance.Backpack().GetItemCount(SpriteStones.SpriteStoneID(ability)) >= SpriteStones.Price(learnt))
            Raise(ability);
    }

    /// <summary>
    /// Null raises the skill itself, a value raises that ability. A skill must have been shown
    /// before, because hero_data is taken as set.
    /// </summary>
    void Raise(AbilityIndex? ability)
    {
        AudioManager.PlayLightClickAudio();
        MainService.Hero.Req3004(hero_data!.hero_id, skill_index, ability);
        UpdateUI();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // If the popup is hidden while it is itself still active, on_close is not run.
        if (!Active)
            on_close?.Invoke();
    }
}
