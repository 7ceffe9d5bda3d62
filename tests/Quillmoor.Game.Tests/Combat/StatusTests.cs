/*
 * Checks how statuses answer messages when several share one attribute list, without any enemy or
 * battle behind them. Each test builds a list, passes a message through it and reads the fields
 * that the attributes filled in. The world is stepped only once, in the constructor; after that,
 * time moves for a status when a message that counts it is passed, so the number and order of
 * passes matter.
 */
using static Quillmoor.Game.Combat.EnemyAttributeFactory;

namespace Quillmoor.Game.Tests.Combat;

/// <summary>Statuses on a bare attribute list, with frames of a 64th of a second so that the sums are exact.</summary>
public class StatusTests
{
    const float Frame = 1 / 64f;

    public StatusTests()
    {
        World.Begin(1);
        // Makes Frame the current frame length, which the countdowns below rely on.
        World.Step(Frame);
    }

    [Theory]
    [InlineData(0, 1.5f * 0.6f * 0.8f)]
    [InlineData(0.5f, 1.5f * 0.8f * 0.9f)]
    [InlineData(1.5f, 1.5f)]
    public void Slows_multiply_and_resistance_softens_only_them(float resistance, float ratio)
    {
        // Each slow is scaled by one minus the resistance and then multiplied in: at 0.5 the slows
        // of 0.4 and 0.2 become 0.2 and 0.1. Beyond 1 they vanish without turning into a gain, and
        // the boost of 1.5 stays.
        List<IAttribute> enemy = [new Attr移速强化(0.5f), new Attr范围减速(0.4f), new Attr减速光环(0.2f)];
        Assert.Equal(ratio, enemy.Pass(new MsgE移动速度比例(resistance)).ratio, 1e-5);
    }

    [Fact]
    public void A_slow_fades_in_its_last_frame_and_then_lists_itself()
    {
        List<IAttribute> enemy = [new Attr减速(0.5f, 2.5f * Frame)];
        // In the fourth round only half a frame of the slow is left, so it works at half strength:
        // 1 - 0.5 × 0.5. The timer lists it one pass later.
        foreach (float ratio in new[] { 0.5f, 0.5f, 0.5f, 0.75f })
        {
            Assert.Empty(Expired(enemy));
            Assert.Equal(ratio, enemy.Pass(new MsgE移动速度比例(0)).ratio);
        }
        Assert.Equal(enemy, Expired(enemy));
    }

    [Fact]
    public void The_longest_hold_decides_and_leaves_the_rest_of_its_last_frame()
    {
        // The check itself counts the time here. The longer hold ends halfway through a frame, so
        // half of that frame is free again; the shorter one has no say.
        List<IAttribute> enemy = [new Attr眩晕或冰冻(Attr眩晕或冰冻.Type.眩晕, 2.5f * Frame), new Attr眩晕或冰冻(Attr眩晕或冰冻.Type.冰冻, Frame)];
        foreach (float left in new[] { 0, 0, 0, Frame / 2 })
            Assert.Equal(left, enemy.Pass(new MsgE检查眩晕和冰冻状态()).time_exceeded);
        Assert.Equal(enemy, Expired(enemy));
    }

    [Fact]
    public void Statuses_count_once_each_but_every_source_has_its_line()
    {
        List<IAttribute> enemy =
        [
            new Attr范围减速(0.25f), new Attr减速光环(0.333f), new Attr眩晕或冰冻(Attr眩晕或冰冻.Type.眩晕, 1),
            new AttrDOT(new(), AttrDOT.DOTType.流血, 0), new AttrDOT(new(), AttrDOT.DOTType.流血, 0),
            new AttrDOT(new(), AttrDOT.DOTType.中毒, 0),
        ];
        var panel = enemy.Pass(new MsgE状态说明收集());

        // Two slows count as one kind and two bleeds as another; with the stun and the poison that
        // makes four. Torments show up as layers, not as lines.
        Assert.Equal(4, enemy.Pass(new MsgE负面属性收集()).负面属性数量);
        Assert.Equal((2, 0, 1), (panel.流血层数, panel.燃烧层数, panel.中毒层数));
        Assert.Equal(["减速：降低移动速度25%", "减速光环：降低移动速度33.3%", "眩晕"], panel.descriptions);
    }

    [Theory]
    [InlineData(AttributeType.对近距离目标伤害提高, 0, 2)]
    [InlineData(AttributeType.对近距离目标伤害提高, 6, 1.25f)]
    [InlineData(AttributeType.对远距离目标伤害提高, 6, 1.75f)]
    public void Distance_factors_run_across_the_field(AttributeType type, float distance, float ratio)
    {
        List<IAttribute> riders = [AttributeFactory.Create(type, 2)!];
        // On a field of 8 the bonus changes linearly: at distance 6 the near one keeps 1 - 6/8 and
        // the far one has 6/8.
        Assert.Equal(ratio, riders.Pass(new MsgE距离伤害加成(8, distance)).ratio);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1.96f)]
    public void The_blood_mark_needs_a_second_torment(int burnStacks, float ratio)
    {
        List<IAttribute> riders = [new Attr血腥印记(2), new Attr血腥印记(2)];
        // Each mark gives 1.4 once burning joins the bleeding, and the two multiply to 1.96.
        Assert.Equal(ratio, riders.Pass(new MsgEDOT伤害比例(new() { 流血 = 1, 燃烧 = burnStacks })).流血比例, 1e-5);
    }

    static List<IAttribute> Expired(List<IAttribute> enemy) => enemy.Pass(new MsgEnemy计时器(null!)).about_to_destory_attributes;
}
