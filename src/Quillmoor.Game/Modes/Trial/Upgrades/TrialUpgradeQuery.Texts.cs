/*
 * Turns an upgrade's numbers into the text shown on cards and in the details list. Description
 * handles the upgrades with a wording of their own and passes the rest to StatDescription, which
 * needs no run data. Both take the total so far and the gain of the offered pick, and WithGain
 * joins the two into one printed value. Times, counts and ratios come from the constants of the
 * catalogue and the attributes, so the texts change along with them.
 */
using static Quillmoor.Game.Modes.TrialUpgradeType;

namespace Quillmoor.Game.Modes;

// How the upgrades read.
public static partial class TrialUpgradeQuery
{
    public static string PercentText(float value) => value.ToPercent();

    /// <summary>
    /// The flag picks the printer for both numbers, so the total and its gain come out in the same
    /// unit.
    /// </summary>
    public static string ValueText(float total, float next, bool is_percent) =>
        WithGain(total, next, value => is_percent ? PercentText(value) : value.ToText());

    /// <summary>
    /// The cast drops the fraction before the number is shortened.
    /// </summary>
    public static string FixedDamageText(float total, float next) => WithGain(total, next, value => BattleText.缩写数字((long)value));

    /// <param name="next_level_value">What the offered pick would add; 0 for an upgrade that is shown as taken.</param>
    public static string Description(TrialBattleData battle_data, TrialUpgradeType type, float total_value, float next_level_value)
    {
        // Two ways to print a value: for a total of 0.2 and a gain of 0.26, share shows 0.2 with
        // 0.26 added in green, whereas shareAfter shows their sum, 0.46.
        var after = total_value + next_level_value;
        var (share, shareAfter) = (ValueText(total_value, next_level_value, true), PercentText(after));
        // The fixed part of a wall weapon's damage at a ratio of 1. A base health of 1000 gives
        // 150, and a weapon whose total is 0.8 then adds 120. It must be set before Damage is
        // called, which captures it.
        var flat = 固定伤害比例 * TrialEnemyBuilder.BaseHealth(battle_data.StageNumber());
        var damage = Damage(total_value, next_level_value);
        var flatDamage = FixedDamageText(flat * total_value, flat * next_level_value);
        // An arm that prints only the sum hides how much of it is new. The heal prints only the
        // gain, so its text depends on next_level_value alone.
        return type switch
        {
            愤怒 => $"城墙受到攻击后所有英雄提高攻击速度{share}，持续{Attr城墙受伤提高攻速.interval}秒，无法叠加",
            杀敌概率回血 => $"英雄击杀目标有{share}概率恢复城墙{PercentText(Attr杀敌概率回血.RecoverRatio)}生命",
            导电装置 => $"放置闪电装置对敌人造成闪电伤害，{damage}",
            数箭齐发 => $"每{数箭齐发间隔}秒发射{数箭齐发数量}支箭造成穿刺伤害，每支伤害为所有英雄总伤害的{share}加{flatDamage}",
            炸弹 => $"每{炸弹间隔}秒放置一个炸弹，爆炸时对范围内敌人造成火焰伤害，{damage}",
            匕首 => $"每{匕首间隔}秒抛出一枚匕首在敌人间弹跳{匕首弹跳次数}次，造成撕裂伤害，{damage}",

            // Heals do not add up: the text is that of the next purchase.
            恢复城墙生命 => $"恢复城墙{PercentText(next_level_value)}生命",
            幸运 => $"普攻敌人掉落古老硬币的概率提高{share}",
            钱袋 => $"每波结束后获得{after.ToText()}枚古老硬币",
            投资 => $"击败Boss后现有的古老硬币增加{shareAfter}",
            合作 => $"所有商品价格降低{shareAfter}",

            城墙复活 => $"城墙生命低于1时立即恢复至{shareAfter}，并持续{复活后无敌时间}秒无敌，只触发一次",
            怒气收集 => $"英雄击杀目标后获得{after.ToText("0.##")}点怒气",
            高级重击 => $"英雄普攻有{shareAfter}概率对目标造成眩晕，持续{高级重击眩晕时间.ToText()}秒",
            极致暴击 => $"英雄暴击伤害提高{shareAfter}",
            火力压制 => $"英雄获得连击次数+{after.ToText()}，穿透数量+{after.ToText()}",
            精准打击 => $"英雄准确率超过{shareAfter}后，每增加1%的准确率，就获得1%的伤害增强",
            脆弱光环 => $"所有敌方目标获得脆弱，受到的伤害增加{shareAfter}",
            虚弱光环 => $"所有敌方目标获得虚弱，降低攻击力{shareAfter}",
            先知祝福 => $"英雄在释放{Attr先知祝福.技能次数}个技能后，降低冷却时间{shareAfter}，持续{Attr先知祝福.持续时间}秒",
            电磁场 => $"在被数箭齐发击中的目标附近产生电磁爆，对范围内敌人造成闪电伤害，{Damage(电磁爆伤害, 0)}",
            陷阱大师 => $"炸弹爆炸时会向周围发射{尖刺数量}根尖刺，绝对穿透，造成撕裂伤害，{Damage(尖刺伤害, 0)}",
            _ => StatDescription(type, total_value, next_level_value),
        };

        // Scales the heroes' share and the fixed part by the same ratio. 电磁场 and 陷阱大师 pass a
        // constant with a gain of 0, as their base value in the catalogue is 0 and their total
        // would print nothing useful.
        string Damage(float ratio, float gain) =>
            $"伤害为所有英雄总伤害的{ValueText(ratio, gain, true)}加{FixedDamageText(flat * ratio, flat * gain)}";
    }

    /// <summary>The upgrades that raise one stat. The treasure house offers these too.</summary>
    public static string StatDescription(TrialUpgradeType type, float total_value, float next_level_value)
    {
        // Serves the arms that print percentages; 每秒获得怒气 formats its own value because it counts
        // points. A type without an arm gives an empty text.
        var share = ValueText(total_value, next_level_value, true);
        return type switch
        {
            城墙加固 => $"城墙生命上限提高{share}",
            攻击速度 => $"英雄提高攻击速度{share}",
            重击 => $"英雄普攻有{share}概率提高{Attr概率普攻伤害X3.加成}倍伤害",
            暴击率 => $"英雄提高暴击率{share}",
            暴击伤害 => $"英雄提高暴击伤害{share}",
            连击率 => $"英雄提高连击率{share}",
            穿透率 => $"英雄提高穿透率{share}",
            伤害增强 => $"英雄伤害增强{share}",
            准确率 => $"英雄提高准确率{share}",
            破甲 => $"所有敌方目标获得破甲，降低物理防御{share}",
            破法 => $"所有敌方目标获得破法，降低魔法防御{share}",
            减速 => $"所有敌方目标获得减速，降低移动速度{share}",
            迟缓 => $"所有敌方目标获得迟缓，降低攻击速度{share}",
            每秒获得怒气 => $"英雄每秒额外获得{ValueText(total_value, next_level_value, false)}点怒气",
            技能冷却 => $"英雄技能冷却时间减少{share}",
            技能连击 => $"英雄使用技能时，有{share}概率额外使用一次",
            _ => "",
        };
    }

    /// <summary>
    /// A gain of 0 means that nothing is offered, so only the total is printed. Otherwise the gain
    /// is green, and the text after it goes on in C4C4C4, the colour of the description label in
    /// TrialUpgradeBrief.
    /// </summary>
    private static string WithGain(float total, float next, Func<float, string> print) =>
        next == 0 ? print(total) : $"{print(total)}<color=#20B020>(+{print(next)})<color=#C4C4C4>";
}
