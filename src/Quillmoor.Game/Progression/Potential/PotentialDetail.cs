namespace Quillmoor.Game.Progression;

/// <summary>The potential panel: turns sprite stones into potential stones, and those into levels of the hero's three potentials.</summary>
public sealed partial class PotentialDetail : KeptPopup
{
    const int OneLevel = 1, AllLevels = 2, ChooseLeft = 4, ChooseRight = 5;

    HeroData? current_hero_data;

    static int Stones => PlayerData.Instance.Backpack().GetItemCount(ItemID.PotentialStone);

    public int ConvertingPotentialStoneCount() => tiers.Sum(tier => tier.Yield);

    public void Setup(HeroData hero)
    {
        current_hero_data = hero;
        UpdatePotential3Toggles();
        SetupRight();
        Show();
    }

    /// <summary>The toggles only ever show the record, so a click takes effect when the server has answered it.</summary>
    public void UpdatePotential3Toggles()
    {
        if (current_hero_data is not { selected_potential3_left: var left })
            return;
        (potential3_left_toggle.IsOn, potential3_right_toggle.IsOn) = (left, !left);
        (potential3_left_toggle.Interactable, potential3_right_toggle.Interactable) = (!left, left);
    }

    protected override void OnShown()
    {
        Array.ForEach(tiers, tier => tier.SetAside(0));
        SetupStones();
    }

    static void ShowToolTip() => ToolTipUI.ShowToolTip(
    [
        "潜能可以提高英雄的属性",
        $"潜能升级消耗{level_up_cost}个潜能石",
        $"英雄总潜能等级上限为: {base_potential_level} + 无尽关卡 x ({base_endless_ratio} + 转生等级 x {endless_ratio_every_level})",
    ]);

    /// <summary>The levels that the stones and the cap allow. At the cap, it tells the player so.</summary>
    static int AffordableLevels(HeroData hero)
    {
        var cap = MaxTotalPotentialLevel(hero);
        if (hero.PotentialLevel() < cap)
            return Math.Min(Stones / level_up_cost, cap - hero.PotentialLevel());
        var name = HeroMetaDataQuery.GetHeroMetaData(hero.hero_id).Name;
        MessageBox.Message("提示", $"{name}的潜能已达最高级，当前最高等级为{cap}\n\n<size=85%>解锁无尽关卡、转生可以提高潜能等级上限");
        return 0;
    }

    void SetupRight()
    {
        if (current_hero_data is not { } hero)
            return;
        var (kind, level, cap) = (HeroMetaDataQuery.GetHeroMetaData(hero.hero_id), hero.PotentialLevel(), MaxTotalPotentialLevel(hero));
        potential_level_text.Text = $"当前总潜能等级为: {level}";
        (capBar.Text, capBar.Value) = ($"{level}/{cap}", (float)level / cap);
        reset_button.Interactable = level > 0;

        var third = hero.selected_potential3_left ? kind.potential3_left_attribute : kind.potential3_right_attribute;
        foreach (var (index, type) in new[] { kind.potential1_attribute, kind.potential2_attribute, third }.Index())
            potentials[index].Setup(type, LevelsOf(index, level), isNext: level % potentials.Length == index);
        potential3_left_toggle.Text = PotentialAttrName(kind.potential3_left_attribute);
        potential3_right_toggle.Text = PotentialAttrName(kind.potential3_right_attribute);
    }

    void SetupStones()
    {
        SetupLeftPart();
        SetupLevelUpCostText();
    }

    void SetupLeftPart()
    {
        Array.ForEach(tiers, tier => tier.Redraw());
        convert_count_text.Text = $"潜能石：<color=#20B020>+{ConvertingPotentialStoneCount()}";
        convert_button.Setup(ConvertingPotentialStoneCount() > 0 ? DoConvert : null);
    }

    void SetupLevelUpCostText()
    {
        var enough = Stones >= level_up_cost;
        (level_up_cost_text.Text, level_up_cost_text.Colour) = ($"消耗：{Stones}/{level_up_cost}", enough ? Theme.Text : Theme.Loss);
        level_up_button.Setup(enough ? LevelUp : null);
    }

    void DoConvert()
    {
        MainService.Hero.Req3007(tiers[0].Count, tiers[1].Count, tiers[2].Count);
        Array.ForEach(tiers, tier => tier.SetAside(0));
    }

    void LevelUp()
    {
        if (current_hero_data is { } hero && AffordableLevels(hero) > 0)
            MainService.Hero.Req3006(hero.hero_id, OneLevel);
    }

    void LevelUpAll()
    {
        if (current_hero_data is not { } hero || AffordableLevels(hero) is not (> 0 and var levels))
            return;
        MainService.Hero.Req3006(hero.hero_id, AllLevels);
        for (var i = 0; i < levels; i++)
            hero.AddPotentialLevel();
        SetupRight();
        SetupLevelUpCostText();
    }

    void OnPotential3Toggle(bool on, int choice)
    {
        if (on && current_hero_data is { } hero)
        {
            MainService.Hero.Req3006(hero.hero_id, choice);
            PlayerData.SetChanged();
            SetupRight();
            AudioManager.PlayClickAudio();
        }
        UpdatePotential3Toggles();
    }

    void ResetPotential()
    {
        if (current_hero_data is not { } hero || hero.PotentialLevel() == 0)
            return;
        WatchAdvertisementUI.ShowAD("重置潜能", "重置潜能等级", "", AudioManager.PlayRewardAudio,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.重置英雄潜能等级, (long)hero.hero_id));
    }
}
