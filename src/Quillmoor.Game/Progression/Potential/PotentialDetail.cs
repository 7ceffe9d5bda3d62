/*
 * Spends stones from the player's backpack on one hero's potentials. The left side keeps a count
 * of the sprite stones set aside per tier, which the tier buttons alter through Change and
 * DoConvert sends to the server. The right side spreads the hero's total level over three
 * potentials and sends level-ups and the choice of the third one. Setup stores the hero and draws
 * the right side, while OnShown empties the counts and draws the stone texts.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The potential panel: turns sprite stones into potential stones, and those into levels of the hero's three potentials.</summary>
public sealed partial class PotentialDetail : KeptPopup
{
    /// <summary>
    /// These go out as the last argument of Req3006, which serves both level-ups and the choice of
    /// the third potential, so the values must stay distinct and agree with the server.
    /// </summary>
    const int OneLevel = 1, AllLevels = 2, ChooseLeft = 4, ChooseRight = 5;

    /// <summary>
    /// Null until Setup has run, which is why the handlers and drawing methods that need a hero
    /// check it first.
    /// </summary>
    HeroData? current_hero_data;

    /// <summary>The sprite stones of each tier set aside to be turned into potential stones.</summary>
    int converting_tier1_count, converting_tier2_count, converting_tier3_count;

    static int Stones => PlayerData.Instance.Backpack().GetItemCount(ItemID.PotentialStone);

    /// <summary>
    /// With 3, 2 and 1 stones set aside from the lowest tier up, this gives 3 x 1 + 2 x 4 + 1 x 8 =
    /// 19.
    /// </summary>
    public int ConvertingPotentialStoneCount() =>
        converting_tier1_count * tier1_to_potential_count + converting_tier2_count * tier2_to_potential_count
        + converting_tier3_count * tier3_to_potential_count;

    static int Held(int tier) => PlayerData.Instance.Backpack().GetItemCount(Conversions[tier].Stone);

    /// <summary>
    /// Hands back the field itself, not its value, so that Change can write through it. Any tier
    /// other than 0 and 1 lands on the third count.
    /// </summary>
    ref int Converting(int tier)
    {
        if (tier == 0)
            return ref converting_tier1_count;
        if (tier == 1)
            return ref converting_tier2_count;
        return ref converting_tier3_count;
    }

    void BindTierButtons()
    {
        Bind(0, tier1_minus_10_button, tier1_minus_1_button, tier1_add_1_button, tier1_add_10_button);
        Bind(1, tier2_minus_10_button, tier2_minus_1_button, tier2_add_1_button, tier2_add_10_button);
        Bind(2, tier3_minus_10_button, tier3_minus_1_button, tier3_add_1_button, tier3_add_10_button);

        void Bind(int tier, Button minus10, Button minus1, Button add1, Button add10)
        {
            // Whatever its name says, this button empties the count, and add10 below raises it to
            // everything held.
            minus10.OnClick(() => Change(tier, _ => 0));
            minus1.OnClick(() => Change(tier, count => Math.Max(count - 1, 0)));
            // With no stone left to set aside, the press does nothing and makes no sound.
            add1.Sounds = false;
            add1.OnClick(() =>
            {
                // Keeps the count from passing what the backpack holds: with 7 held and 7 set
                // aside, 7 - 7 is not above 0 and nothing happens.
                if (Held(tier) - Converting(tier) > 0)
                    Change(tier, count => count + 1);
            });
            add10.OnClick(() => Change(tier, _ => Held(tier)));
        }
    }

    /// <summary>
    /// The function receives the present count and returns the new one. It has to respect the range
    /// from 0 to the number held itself, as nothing is clamped here.
    /// </summary>
    void Change(int tier, Func<int, int> count)
    {
        ref int converting = ref Converting(tier);
        converting = count(converting);
        SetupLeftPart();
        AudioManager.PlayLightClickAudio();
    }

    void ClearConverting() => (converting_tier1_count, converting_tier2_count, converting_tier3_count) = (0, 0, 0);

    /// <summary>
    /// The hero is stored first because both drawing calls read it from the field.
    /// </summary>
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
        // The stone texts subtract these counts, so they are zeroed before drawing; otherwise an
        // earlier visit's choice would still be set aside.
        ClearConverting();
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
        // Only whole levels count: 11 stones at 4 each pay for 2, yet a hero at 119 under a cap of
        // 120 gets 1. The cap drops fractions too: no rebirths and endless level 41 give 20.5, so
        // 20 + 120 = 140.
        if (hero.PotentialLevel() < cap)
            return Math.Min(Stones / level_up_cost, cap - hero.PotentialLevel());
        var name = HeroMetaDataQuery.GetHeroMetaData(hero.hero_id).Name;
        MessageBox.Message("提示", $"{name}的潜能已达最高级，当前最高等级为{cap}\n\n<size=85%>解锁无尽关卡、转生可以提高潜能等级上限");
        return 0;
    }

    public void SetupRight()
    {
        if (current_hero_data is not { } hero)
            return;
        var (kind, level) = (HeroMetaDataQuery.GetHeroMetaData(hero.hero_id), hero.PotentialLevel());
        potential_level_text.Text = $"当前总潜能等级为: {level}";
        reset_button.Interactable = level > 0;

        var third = hero.selected_potential3_left ? kind.potential3_left_attribute : kind.potential3_right_attribute;
        // Levels go to the potentials in turn, so the remainder names the next to grow. At level 7
        // they stand at 3, 2 and 2, and 7 % 3 = 1 marks the second. This agrees with LevelsOf,
        // which divides by a fixed 3, only while there are three potentials.
        var next = level % potentials.Length;
        Write(0, kind.potential1_attribute, potential1_attribute_text, potential1_level_text);
        Write(1, kind.potential2_attribute, potential2_attribute_text, potential2_level_text);
        Write(2, third, potential3_attribute_text, potential3_level_text);
        potential3_left_text.Text = PotentialAttrName(kind.potential3_left_attribute);
        potential3_right_text.Text = PotentialAttrName(kind.potential3_right_attribute);

        void Write(int index, AttributeType type, Label attributeText, Label levelText)
        {
            var (levels, isNext) = (LevelsOf(index, level), next == index);
            attributeText.Text = AttributeFactory.CreateDescription(type, [levels * PotentialBaseValue(type)])
                + (isNext ? $"<color=#20B020>(+{PotentialBaseValueText(type)})" : "");
            levelText.Text = $"等级：{levels}" + (isNext ? "<color=#20B020>(+1)" : "");
        }
    }

    void SetupStones()
    {
        SetupLeftPart();
        SetupLevelUpCostText();
    }

    public void SetupLeftPart()
    {
        tier1_sprite_stone_text.Text = $"一阶灵石，数量：{Held(0) - converting_tier1_count}";
        tier2_sprite_stone_text.Text = $"二阶灵石，数量：{Held(1) - converting_tier2_count}";
        tier3_sprite_stone_text.Text = $"三阶灵石，数量：{Held(2) - converting_tier3_count}";
        (tier1_convert_count_text.Text, tier2_convert_count_text.Text, tier3_convert_count_text.Text) =
            ($"{converting_tier1_count}", $"{converting_tier2_count}", $"{converting_tier3_count}");
        convert_count_text.Text = $"潜能石：<color=#20B020>+{ConvertingPotentialStoneCount()}";
        // The button gets an action only while at least one stone is set aside.
        convert_button.Setup(ConvertingPotentialStoneCount() > 0 ? DoConvert : null);
    }

    public void SetupLevelUpCostText()
    {
        // Looks at the stones alone. At the cap the button keeps its action, and the press then
        // reaches the message in AffordableLevels.
        var enough = Stones >= level_up_cost;
        level_up_cost_text.Text = $"消耗：{Stones}/{level_up_cost}";
        level_up_button.Setup(enough ? LevelUp : null);
    }

    public void DoConvert()
    {
        // The side is drawn again when the stones change, as the server's item push arrives.
        MainService.Hero.Req3007(converting_tier1_count, converting_tier2_count, converting_tier3_count);
        // Must come after the request, which takes its numbers from these fields.
        ClearConverting();
        AudioManager.PlayLightClickAudio();
    }

    public void LevelUp()
    {
        // AffordableLevels may open a message box, so it is asked only on a press and not while
        // drawing.
        if (current_hero_data is not { } hero || AffordableLevels(hero) == 0)
            return;
        AudioManager.PlayLightClickAudio();
        MainService.Hero.Req3006(hero.hero_id, OneLevel);
    }

    public void LevelUpAll()
    {
        if (current_hero_data is not { } hero || AffordableLevels(hero) is not (> 0 and var levels))
            return;
        AudioManager.PlayLightClickAudio();
        MainService.Hero.Req3006(hero.hero_id, AllLevels);
        // Adds the levels to the local record without waiting for an answer, so the redraw below
        // shows them at once. LevelUp only sends its request.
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
        // Runs for a switch-off too, and sets both toggles back to the hero's record, which this
        // method does not alter.
        UpdatePotential3Toggles();
    }

    public void ResetPotential()
    {
        // A hero at level 0 has nothing to reset. Otherwise this only opens the advertisement,
        // passing the hero's id along; the level is not touched here.
        if (current_hero_data is not { } hero || hero.PotentialLevel() == 0)
            return;
        WatchAdvertisementUI.ShowAD("重置潜能", "重置潜能等级", "", AudioManager.PlayRewardAudio, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.重置英雄潜能等级, (long)hero.hero_id));
    }
}
