namespace Quillmoor.Game.Progression;

/// <summary>How a milestone reads: in its cell, and in the two lines of the popup that announces it.</summary>
public sealed record PrivilegeText(string Name, string Count, string Description, string Title, string Line1, string Line2)
{
    public static PrivilegeText Of(L_cq_sjmb milestone) => Of(milestone.Tqs, milestone.Add_qdgj, milestone.Add_cqsm);

    /// <param name="privilege">The code and its values.</param>
    /// <param name="nextdamage">The team attack that a plain level brings.</param>
    /// <param name="nexthealth">The wall health that a plain level brings.</param>
    public static PrivilegeText Of(IReadOnlyList<int> privilege, float nextdamage, float nexthealth)
    {
        var value = privilege.ElementAtOrDefault(1);
        var percent = (value / 100f).ToText() + "%";
        var item = L_goods.GetGoodsByID(value)?.Name ?? "";
        return (WallPrivilegeCode)privilege.FirstOrDefault() switch
        {
            WallPrivilegeCode.PlainLevel => new("无名", "", "", "进阶成功", $"全队攻击力+{nextdamage.ToText()}", $"城墙生命+{nexthealth.ToText()}"),
            WallPrivilegeCode.ItemReward => new(item, $"{privilege.ElementAtOrDefault(2)}", item, "", "", ""),
            WallPrivilegeCode.AutoUltimate => Ability("自动绝招", "1", "自动释放绝招") with { Line2 = "自动释放绝招" },
            WallPrivilegeCode.HealthPerWave => Ability("城墙工艺", percent, "每波回复城墙血量", gain: "每波恢复城墙血量"),
            WallPrivilegeCode.InitialRage => Ability("全军士气", percent, "初始怒气值"),
            WallPrivilegeCode.DailyEnergy => Ability("每日体力+2", $"{value}", "每日赠送体力增加"),
            WallPrivilegeCode.PetSlots => Ability("开放宠物系统", $"{value}", "开放宠物系统", gain: "宠物格子"),
            WallPrivilegeCode.CoinBonus => Ability("寻找宝库", percent, "金币加成"),
            WallPrivilegeCode.ExperienceBonus => Ability("见闻提升", percent, "经验加成"),
            WallPrivilegeCode.PrestigeBonus => Ability("声名远播", percent, "声望加成"),
            _ => new("无名", "", "", "", "", ""),
        };
    }

    static PrivilegeText Ability(string name, string count, string description, string? gain = null) =>
        new(name, count, description, "能力提升", name, $"{gain ?? description}+{count}");
}
