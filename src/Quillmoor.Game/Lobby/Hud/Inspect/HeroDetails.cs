/*
 * Setup stores the hero and a function that returns its damage so far, then draws both tabs;
 * afterwards the base panel's timer refreshes the open one. The overview reads the hero's battle
 * data each time and passes it to Put, which finds rows by label, so the first pass fixes their
 * order and later ones only change their values. The effects tab is redrawn only when its
 * descriptions change.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>Inspects a hero: its numbers as they stand at this moment of the battle.</summary>
public sealed class HeroDetails : InspectPanel
{
    private static readonly Colour Amber = Colour.Bytes(217, 151, 38, 128);

    /// <summary>Cold comes before fire here, unlike in the enum.</summary>
    private static readonly DamageType[] Types =
    [
        DamageType.斩击, DamageType.打击, DamageType.穿刺, DamageType.撕裂,
        DamageType.冰冷, DamageType.火焰, DamageType.闪电, DamageType.暗影, DamageType.毒性,
    ];

    /// <summary>
    /// Unset until Setup, which must come before the first refresh, since both updates use the hero
    /// without a null check.
    /// </summary>
    private Hero hero = null!;
    private Func<long> hero_damage_action = null!;
    // Starts empty, so that a hero without effects shows an empty tab.
    private List<string> last_descriptions = [];

    public static string PercentText(float value) => value.ToPercent();

    public void Setup(Hero inspected, Func<long> damageSoFar)
    {
        (hero, hero_damage_action, last_descriptions) = (inspected, damageSoFar, []);
        // Empties the effects tab and draws at once. Had the old descriptions been kept, a new
        // hero with the same ones would get a blank tab.
        Rebuild();
    }

    protected override void UpdateOverviewView()
    {
        var stats = hero.data_in_battle;
        var (points, combat, added) = (stats.属性点(), stats.战斗属性(), stats.附加类型伤害());

        Section("英雄", Green);
        Put("名称", stats.hero_meta_data.Name);
        Put("造成伤害", BattleText.缩写数字(hero_damage_action()));

        Section("战斗属性", Amber);
        Put("力量", $"{points.strength}");
        Put("敏捷", $"{points.agility}");
        Put("智力", $"{points.intelligence}");
        Put("攻击力", $"{stats.攻击力()}");
        PutPercent("攻击速度", hero.实际攻击速度);
        PutPercent("连击率", stats.连击率());
        PutPercent("暴击率", combat.暴击率);
        PutPercent("暴击伤害", stats.暴击伤害(combat.暴击率));
        PutPercent("穿透概率", stats.穿透概率());
        PutPercent("准确率", combat.准确率);
        PutPercent("物理伤害提高", combat.物理伤害加成);
        PutPercent("魔法伤害提高", combat.魔法伤害加成);
        PutPercent("对精英伤害提高", combat.对精英伤害加成);
        PutPercent("对小怪伤害提高", combat.对小怪伤害加成);
        PutPercent("伤害增强", stats.伤害增强(combat.准确率, combat.暴击率));
        PutPercent("忽略物理防御", combat.忽略物理防御);
        PutPercent("忽略魔法防御", combat.忽略魔法防御);

        Section("类型伤害", Amber);
        // The enum value picks the number, so the order of Types affects only the order of the
        // rows.
        foreach (var type in Types)
            PutPercent($"{type}伤害提高", combat.类型伤害加成[(int)type]);
        foreach (var type in Types)
            Put($"附加{type}伤害", $"{added[(int)type]}");

        Section("持续伤害", Amber);
        PutPercent("流血概率", stats.流血概率());
        PutPercent("燃烧概率", stats.燃烧概率());
        PutPercent("中毒概率", stats.中毒概率());

        Section("技能", Amber);
        PutPercent("技能冷却时间减少", stats.技能冷却时间减少());
        PutPercent("技能范围增加", stats.技能范围加成());
        PutPercent("技能伤害提高", stats.技能伤害加成());

        Section("绝招", Amber);
        Put("当前怒气", stats.Rage.ToText("0.##"));
        Put("每秒获得怒气", stats.每秒获得怒气().ToText("0.##"));
        PutPercent("绝招持续时间增加", stats.增加绝招持续时间());
    }

    protected override void UpdateStatView()
    {
        var descriptions = hero.data_in_battle.PassMsgForAllAttributes(new MsgHero状态说明收集()).descriptions;
        // The comparison includes order and full text, so a changed number inside one line also
        // causes a redraw.
        if (last_descriptions.SequenceEqual(descriptions))
            return;

        // Keeps the list itself, not a copy; if it were altered later, the comparison would miss
        // that change.
        last_descriptions = descriptions;
        stat_view_content.DestroyChildren();
        stat_view_content.Add(battle_detail_view_label_pf("战斗词条", Ochre));
        stat_view_content.Add(descriptions.Select(stat_entry_pf));
    }

    /// <summary>
    /// Labels must differ across all sections, because equal ones would share a single row.
    /// </summary>
    private void PutPercent(string label, float value) => Put(label, PercentText(value));
}
