namespace Quillmoor.Game.Modes;

// What the upgrades give to heroes and enemies.
public static partial class TrialUpgradeQuery
{
    /// <summary>Null for the upgrades that act on the wall, its weapons or the run's coins.</summary>
    public static List<IAttribute>? CreateAttribute(TrialUpgradeType type, float value) => type switch
    {
        TrialUpgradeType.怒气收集 => [new Attr击杀获得怒气(value)],
        TrialUpgradeType.高级重击 => [Make(AttributeType.概率眩晕, value, 高级重击眩晕时间)],
        TrialUpgradeType.火力压制 => [Make(AttributeType.连击次数, value), Make(AttributeType.穿透数量, value)],
        TrialUpgradeType.精准打击 => [new Attr精准打击(value)],
        TrialUpgradeType.先知祝福 => [new Attr先知祝福()],
        _ => GetMetaData(type)?.Attribute is { } attribute ? [Make(attribute, value)] : null,
    };

    private static IAttribute Make(AttributeType type, params float[] values) => AttributeFactory.Create(type, values)!;

    public sealed class Attr击杀获得怒气(float point) : HeroAttribute<MsgE被英雄击杀>
    {
        public readonly float point = point;

        protected override void Answer(MsgE被英雄击杀 m) => m.killed_hero?.data_in_battle.Rage += point;
    }

    /// <summary>Accuracy above the threshold becomes as much damage.</summary>
    public sealed class Attr精准打击(float 基准准确率) : HeroAttribute<Msg伤害增强>
    {
        public readonly float 基准准确率 = 基准准确率;

        protected override void Answer(Msg伤害增强 m) => m.bouns += Math.Max(0, m.准确率 - 基准准确率);
    }

    /// <summary>Every tenth skill shortens the hero's cooldown for a while.</summary>
    public sealed class Attr先知祝福 : HeroAttribute<MsgPost技能>
    {
        public const int 技能次数 = 10;
        public const float 持续时间 = 5, bouns = 0.5f;

        // Shared, so that a blessing made anew after an upgrade screen does not stack on the one that still runs.
        private static readonly IAttribute attr_冷却 = Make(AttributeType.技能冷却时间减少, bouns);

        protected override void Answer(MsgPost技能 m)
        {
            if (m.use_skill_count > 0 && m.use_skill_count % 技能次数 == 0)
                m.hero.data_in_battle.AddUnlessHeld(attr_冷却, 持续时间);
        }
    }
}
