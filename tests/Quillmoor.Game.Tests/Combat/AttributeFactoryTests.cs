/*
 * Checks the factories that turn attribute types into attributes and texts, for heroes, for
 * equipment sets and for enemies. Most tests walk a whole enum, so a new type without its class or
 * text fails without a test of its own. Attributes are tried by handing them a message and reading
 * what they wrote into it. The text tables pin the wording and rounding that players see.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Tests.Combat;

public class AttributeFactoryTests
{
    /// <summary>
    /// The numbers which have an attribute class, in separate bands of 43, 38, 74, 30, 3, 9 and 5,
    /// which makes the 202 that the first test expects. A new type in a band must raise that total,
    /// and a new band must be added here, or the test of markers fails.
    /// </summary>
    static IEnumerable<AttributeType> TypesWithAClass => Enum.GetValues<AttributeType>().Where(type =>
        (int)type is >= 1 and <= 43 or >= 501 and <= 538 or >= 1001 and <= 1074 or >= 1501 and <= 1530
        or >= 1600 and <= 1602 or >= 2001 and <= 2009 or >= 2500 and <= 2504);

    [Fact]
    public void Every_type_builds_and_its_status_line_is_its_description()
    {
        // Three values, as some types read more than one.
        float[] values = [2, 3, 4];
        Assert.Equal(202, TypesWithAClass.Count());
        Assert.All(TypesWithAClass, type =>
        {
            var text = AttributeFactory.CreateDescription(type, values);
            var attribute = AttributeFactory.Create(type, values);
            Assert.NotEmpty(text);
            Assert.NotNull(attribute);
            var panel = new MsgHero状态说明收集();
            attribute.ReceiveMessage(panel);
            // An attribute that writes no status line leaves the list empty and passes. Any line
            // it does write must equal the factory's text.
            Assert.All(panel.descriptions, line => Assert.Equal(text, line));
        });
    }

    /// <summary>
    /// Set attributes are built for four pieces here, so that bonuses which need several pieces are
    /// covered as well.
    /// </summary>
    [Fact]
    public void A_null_message_is_ignored_by_every_attribute_of_heroes_sets_and_enemies()
    {
        float[] values = [2, 3, 4];
        Assert.All(TypesWithAClass, type => AttributeFactory.Create(type, values)!.ReceiveMessage(null!));
        for (var type = SetAttributeType.力量专精; type < SetAttributeType.End; type++)
            Assert.All(SetAttributeFactory.Create(type)!.Attributes(4), attribute => attribute.ReceiveMessage(null!));
        for (var type = EnemyAttributeType.移速强化; type < EnemyAttributeType.End; type++)
            EnemyAttributeFactory.Create(type, 1)!.ReceiveMessage(null!);
    }

    /// <summary>
    /// Covers the named types outside the bands. The factory answers these with null and an empty
    /// text instead of throwing.
    /// </summary>
    [Fact]
    public void Markers_and_rune_tiers_have_neither_class_nor_text() =>
        Assert.All(Enum.GetValues<AttributeType>().Except(TypesWithAClass), type =>
        {
            Assert.Null(AttributeFactory.Create(type, 1));
            Assert.Empty(AttributeFactory.CreateDescription(type, 1));
        });

    /// <summary>
    /// Cutting the last two characters finds the namesake: 暴击率II leads to 暴击率. Both must give the
    /// same class and the same text.
    /// </summary>
    [Fact]
    public void A_mythical_namesake_is_its_basic_type() =>
        Assert.All(TypesWithAClass.Where(type => type.ToString().EndsWith("II")), alias =>
        {
            var basic = Enum.Parse<AttributeType>(alias.ToString()[..^2]);
            Assert.IsType(AttributeFactory.Create(basic, 1)!.GetType(), AttributeFactory.Create(alias, 1));
            Assert.Equal(AttributeFactory.CreateDescription(basic, 1), AttributeFactory.CreateDescription(alias, 1));
        });

    [Fact]
    public void Auras_are_the_types_that_say_so_and_the_death_effects()
    {
        // The name alone does not decide: two types end in 光环 without being auras, and four death
        // effects are auras without the ending. Both sides are sorted, so their order in the enum
        // does not matter.
        var named = TypesWithAClass.Where(type => type.ToString().EndsWith("光环")).Except([经验加成光环, 普攻概率攻速光环]);
        AttributeType[] expected = [.. named, 目标死亡后流血状态转移, 目标死亡后燃烧状态转移, 目标死亡后中毒状态转移, 杀敌概率回血];
        Assert.Equal(expected.Order(), TypesWithAClass.Where(type => Equipment.IsAuraAttribute(AttributeFactory.Create(type, 1, 1, 1)!)));
    }

    /// <summary>
    /// 16,777,217 is 2 to the 24th plus 1, the first whole number a float cannot hold. An amount
    /// that passed through a float would arrive as 16,777,216.
    /// </summary>
    [Theory]
    [InlineData(16_777_217)]
    [InlineData(123_456_789)]
    public void A_team_aura_of_points_or_attack_gives_its_whole_number_however_large(int amount)
    {
        var attack = new Msg攻击力();
        new Attr攻击力光环(amount).ReceiveMessage(attack);
        var points = new Msg属性点(MainAttribute.Agility);
        new Attr全属性点光环(amount).ReceiveMessage(points);
        new Attr主属性点光环(amount).ReceiveMessage(points);
        Assert.Equal(amount, attack.damage);
        // Agility is the main attribute here, so it receives both auras and doubles, while the
        // other two receive one.
        Assert.Equal((amount, 2L * amount, amount), (points.strength, (long)points.agility, points.intelligence));
    }

    /// <summary>
    /// Rounding differs by type: an attack of 10.2 shows as 11, but 2.9 layers show as 2 and 2.5
    /// levels as 2. A tiny negative rate must show as 0% without a minus sign.
    /// </summary>
    [Theory]
    [InlineData("攻击力11", 攻击力, 10.2f)]
    [InlineData("暴击率5%", 暴击率II, 0.05f)]
    [InlineData("暴击率0%", 暴击率, -0.00001f)]
    [InlineData("30%概率施加2层流血", 概率流血, 0.3f, 2.9f)]
    [InlineData("10%概率造成眩晕，持续1.5秒", 概率眩晕, 0.1f, 1.5f)]
    [InlineData("城墙生命上限提高7.5%", 神话城墙生命加成, 0.5f)]
    [InlineData("所有技能等级提高2", 所有技能等级提升, 2.5f)]
    [InlineData("使用技能时20%概率额外使用两次，40%概率额外一次", 多重技能, 3f)]
    [InlineData("普攻等级提高2，普攻伤害提高20%", 普攻等级和伤害, 2f, 0.2f)]
    [InlineData("普攻有12%概率随机释放1到5个电火花，造成40%闪电伤害", 普攻概率释放电火花, 0.12f)]
    [InlineData("每1秒对城墙附近2.5米内所有目标造成20%纯粹伤害，此间隔获得攻速加成", 辐射, 0f)]
    [InlineData("目标流血或中毒时燃烧伤害提高64%", 烈焰审判, 3f)]
    public void Descriptions(string expected, AttributeType type, params float[] values) =>
        Assert.Equal(expected, AttributeFactory.CreateDescription(type, values));

    /// <summary>
    /// More pieces raise the values and add attributes: five pieces of 力量专精 have a second one, the
    /// flat 5000 strength, which a single piece lacks.
    /// </summary>
    [Theory]
    [InlineData(SetAttributeType.力量专精, 1, "力量加成15%", 1)]
    [InlineData(SetAttributeType.力量专精, 5, "力量加成40%，力量5000", 2)]
    [InlineData(SetAttributeType.全能, 3, "全属性加成18%", 1)]
    [InlineData(SetAttributeType.狂怒, 3, "每秒额外获得1.3点怒气", 1)]
    [InlineData(SetAttributeType.百发百中, 4, "无视目标闪避，光环：全队准确率提高15%", 2)]
    [InlineData(SetAttributeType.暴击专精, 4, "暴击率30%，暴击伤害提高45%，暴击率超过100%时，每增加1%的暴击率就获得1.5%的暴击伤害", 3)]
    public void Sets_grow_with_their_pieces(SetAttributeType type, int pieces, string text, int attributes)
    {
        var set = SetAttributeFactory.Create(type)!;
        Assert.Equal(text, set.Description(pieces));
        Assert.Equal(attributes, set.Attributes(pieces).Count);
    }

    [Fact]
    public void A_set_counter_counts_the_entries_of_one_type()
    {
        var counter = new SetAttributeCounter();
        Assert.Equal(0, counter.Count(SetAttributeType.力量专精));
        counter.types.AddRange([SetAttributeType.力量专精, SetAttributeType.力量专精, SetAttributeType.多重技能]);
        Assert.Equal(2, counter.Count(SetAttributeType.力量专精));
        Assert.Equal(0, counter.Count(SetAttributeType.智力专精));
    }

    [Fact]
    public void A_plain_set_says_and_builds_nothing_and_the_named_sets_keep_their_values()
    {
        var plain = new BaseSetAttribute(SetAttributeType.None, 2, 4, "");
        Assert.Empty(plain.Description(4));
        Assert.Empty(plain.Attributes(4));
        var crit = new SetAttributeFactory.SetAttr暴击专精();
        // Seven pieces give the same 30% and 45% as the four in the table above, so pieces beyond
        // those add nothing.
        Assert.Equal((0.3f, 0.45f), (crit.暴击率(7), crit.暴击倍率(7)));
        Assert.Equal(0.8f, new SetAttributeFactory.SetAttr狂怒().Value(1), 5);
        Assert.Equal((2, 4), (new SetAttributeFactory.SetAttr剧毒之心().min_set_pieces_required, SetAttributeFactory.SetAttr剧毒之心.MaxPieces));
    }

    [Fact]
    public void Every_set_and_every_enemy_boost_is_built_as_its_own_kind()
    {
        // The loops take each value up to End as a real kind, so a new one must be placed before
        // End and have its class.
        for (var type = SetAttributeType.力量专精; type < SetAttributeType.End; type++)
        {
            Assert.Equal(type.ToString(), SetAttributeFactory.SetAttributeName(type));
            Assert.All(SetAttributeFactory.Create(type)!.Attributes(4), Assert.NotNull);
        }
        for (var type = EnemyAttributeType.移速强化; type < EnemyAttributeType.End; type++)
            Assert.Equal(type, EnemyAttributeFactory.Create(type, 1)!.type);
        // None and End lie outside the loops and give an empty name and null.
        Assert.Empty(SetAttributeFactory.SetAttributeName(SetAttributeType.None));
        Assert.Null(EnemyAttributeFactory.Create(EnemyAttributeType.End, 1));
    }

    /// <summary>
    /// A negative value keeps its sign in the text, 1500.7 is shortened to 1.5K, and a shield of
    /// 2.9 blocks 2 hits.
    /// </summary>
    [Theory]
    [InlineData(EnemyAttributeType.闪避率, -0.3f, "闪避率提高-30%")]
    [InlineData(EnemyAttributeType.减少受到伤害, 1500.7f, "减少受到的伤害1.5K")]
    [InlineData(EnemyAttributeType.护盾, 2.9f, "护盾，抵挡2次伤害")]
    [InlineData(EnemyAttributeType.抵抗闪电伤害, 0.255f, "受到的闪电伤害降低25.5%")]
    public void Enemy_boosts_describe_themselves(EnemyAttributeType type, float value, string expected) =>
        Assert.Equal(expected, EnemyAttributeFactory.Create(type, value)!.description);

    /// <summary>
    /// The relic has level 5, and each counted level gives 5000. Three rebirths count three levels
    /// and show two missing, and seven count no more than the five there are. Without a rebirth one
    /// level's worth is still shown, with all five marked as missing.
    /// </summary>
    [Theory]
    [InlineData(0, "攻击力5000<color=#808080>(-5级)")]
    [InlineData(3, "攻击力15000<color=#808080>(-2级)")]
    [InlineData(7, "攻击力25000")]
    public void A_relic_line_counts_a_level_per_rebirth(int rebirths, string expected)
    {
        var weapon = new EquipmentData(0, 1, EquipmentSlot.Weapon, EquipmentQuality.Epic) { RelicAttributeType = 攻击力, RelicLevel = 5 };
        Assert.Equal(expected, RelicAttribute.CreateRelicDescription(rebirths, weapon));
    }
}
