/*
 * Shows a hero's rebirth levels and carries out the next rebirth. Setup fills the rows, the cost
 * and the button; a press runs DoRebirth, which checks again, sends the request, takes the stones
 * and calls Setup to redraw.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The rebirth panel: starts a hero over for lasting gains, and lets the player pick one of two at each rebirth.</summary>
public sealed partial class RebirthDetail : KeptPopup
{
    const string RulesSeenKey = "first_open_rebirth_detail";

    static int Stones => PlayerData.Instance.Backpack().GetItemCount(ItemID.RebirthStone);

    public static void ShowToolTip() => ToolTipUI.ShowToolTip(
    [
        $"英雄达到{LevelUtil.MaxHeroLevel()}级后可以转生，转生后变成1级",
        "转生后重置所有技能和进阶能力",
        "转生后可以穿戴任意等级的装备",
        $"每次转生获得{RebirthMetaData.RebirthBasicAttrPoint}点全属性",
        "每次转生可以解锁两个属性，只能选择一个生效",
        $"每个英雄最多转生{RebirthMetaData.MaxRebirthLevel}次",
        "转生无法重置",
        "转生选择的神话词条与装备的重复时不生效",
    ], "转生说明");

    public void Setup(HeroData hero)
    {
        var (kind, entries) = (HeroMetaDataQuery.GetHeroMetaData(hero.hero_id), RebirthMetaData.GetByHeroID(hero.hero_id));
        title.Text = $"<color=#B4B4B4>[<color=#E0E080>{kind.Name}<color=#B4B4B4>] 转生";
        // Row 0 stands for rebirth 1, so both entry lists need an item for every row.
        foreach (var (index, row) in levels.Index())
            row.SetUp(hero, index + 1, entries.left_attrs[index], entries.right_attrs[index], select_attr_canvas);

        rebirth_cost_text.Text = $"消耗转生石: {Stones}/{RebirthCost(hero.RebirthLevel())}";
        rebirth_button.Setup(CanRebirth(hero) ? () => DoRebirth(hero) : null);
    }

    public void DoRebirth(HeroData hero)
    {
        // The button was set up when the panel was last drawn, and level or stones may have
        // changed since.
        if (!CanRebirth(hero))
            return;
        MainService.Hero.Req3005(hero.hero_id, 1, AttributeType.None, AttributeType.None, hero.RebirthLevel() + 1);
        // The cost follows from the rebirths already done: 5 stones for the first, 10 for the
        // second.
        PlayerData.Instance.Backpack().TakeItem(ItemID.RebirthStone, RebirthCost(hero.RebirthLevel()));
        AudioManager.PlayClickAudio();
        Setup(hero);
    }

    protected override void OnShown()
    {
        // An absent key reads as 0, so the rules open by themselves once, and the stored 1 stops
        // them afterwards.
        if (Preferences.GetInt(RulesSeenKey, 0) != 0)
            return;
        ShowToolTip();
        Preferences.Set(RulesSeenKey, 1);
    }

    /// <summary>At the top level or above, with a rebirth left and the stones for it.</summary>
    public static bool CanRebirth(HeroData hero) =>
        hero.Level() >= LevelUtil.MaxHeroLevel() && hero.RebirthLevel() < RebirthMetaData.MaxRebirthLevel
        && Stones >= RebirthCost(hero.RebirthLevel());
}
