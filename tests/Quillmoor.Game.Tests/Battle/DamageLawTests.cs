/*
 * Checks how TakeHit turns a packet and an enemy's defences into lost health. A test shapes the
 * enemy through its metadata and through Answer attributes, which fill in the messages sent round
 * during a hit, then fills a packet and passes both to Hit, which returns the health lost. Random
 * outcomes are tested by repeating the hit and checking bounds. The world is stepped only where a
 * death or damage over time has to play out.
 */
using static Quillmoor.Game.Combat.EnemyAttributeFactory;

namespace Quillmoor.Game.Tests.Battle;

/// <summary>Cases worked by hand. Pure damage has no spread; typed damage is checked against both ends of its ±10 %.</summary>
public sealed class DamageLawTests : BattleFixture
{
    /// <summary>
    /// The factors are school bonus, physical or magic bonus, defence and resistance. Row one gives
    /// 1000 × 1.2 × 1.5 × 0.7 × 0.5 = 630. In row two ignoring 0.5 of an armour of 0.3 stops at
    /// zero and does not become a bonus, so the factor is 1.0. In row three the cold damage meets
    /// the magic defence of 0.6, which ignored physical defence does not lower.
    /// </summary>
    [Theory]
    [InlineData(DamageType.斩击, 0.3f, 0f, 1000 * 1.2 * 1.5 * 0.7 * 0.5)]
    [InlineData(DamageType.斩击, 0.3f, 0.5f, 1000 * 1.2 * 1.5 * 1.0 * 0.5)]
    [InlineData(DamageType.冰冷, 0.3f, 0.5f, 1000 * 1.2 * 2.0 * 0.4 * 0.5)]
    public void Typed_damage_meets_the_bonus_defence_and_resistance_of_its_school(DamageType type, float armour, float ignored, double mean)
    {
        var enemy = Spawn(adjust: meta => (meta.物理防御, meta.魔法防御) = (armour, 0.6f));
        enemy.attributes.Add(new Answer<MsgE战斗属性>(m => m.抵抗类型伤害[(int)type] = 0.5f));
        var packet = Packet(0);
        // A packet's bonuses are the shared zeros until it takes some: give it an array of its own to write into.
        packet.类型伤害加成 = new float[DamageData.TypeCount];
        (packet.类型伤害[(int)type], packet.类型伤害加成[(int)type]) = (1000, 0.2f);
        (packet.物理伤害加成, packet.魔法伤害加成, packet.忽略物理防御) = (0.5f, 1, ignored);

        // At most 300 × 990 = 297,000 is lost, well within the million health, so no hit is cut
        // short by death.
        var hits = Enumerable.Range(0, 300).Select(_ => Hit(enemy, packet)).ToList();

        // The lowest hit must come within 0.01 of the 0.9 end, a twentieth of the whole spread.
        // The 1 taken off allows for rounding to whole health.
        Assert.InRange(hits.Min(), mean * 0.9 - 1, mean * 0.91);
        Assert.InRange(hits.Max(), mean * 1.09, mean * 1.1);
    }

    [Fact]
    public void Every_factor_of_a_hit_multiplies_and_the_reductions_come_last()
    {
        var hero = AddHero();
        var enemy = Spawn(adjust: meta => meta.enemy_type = EnemyType.Elite);
        enemy.attributes.Add(new Answer<MsgE战斗属性>(m => (m.持续易伤, m.降低暴击伤害, m.减少受到伤害, m.减伤比例) = (0.25f, 0.5f, 1000, 0.5f)));
        // Two layers of bleeding and one armour break count as three statuses, worth 3 × 0.125 =
        // 0.375. The bonuses of 9 below belong to cases that do not apply, so any of them leaking
        // in would spoil the total.
        enemy.attributes.Add(new Answer<MsgE负面属性收集>(m => (m.流血, m.破甲) = (2, true)));
        enemy.attributes.Add(new Attr按次脆弱(1, count: 1));
        var packet = Packet(1000, hero);
        (packet.对精英伤害加成, packet.对小怪伤害加成, packet.暴击率, packet.暴击倍率) = (1, 9, 1.2f, 2.5f);
        (packet.对高生命目标伤害加成, packet.对低生命目标伤害加成, packet.对目标首次伤害加成, packet.对负面属性伤害加成) = (0.25f, 9, 0.5f, 0.125f);
        (packet.伤害增强, packet.对流血目标伤害加成, packet.对燃烧目标伤害加成, packet.最终伤害倍率) = (0.5f, 1, 9, 0.5f);
        packet.attributes.Add(new Answer<MsgE对精英伤害倍率>(m => m.倍率 = 2));
        // 1,000,000 / 64 = 15625. The second hit adds the same amount, so the share is of maximum
        // health and not of what is left.
        packet.attributes.Add(new Answer<MsgE比例掉血>(m => (m.精英比例, m.小怪比例) = (1 / 64f, 1)));

        // 1000 × 2 (elite) × 1.25 × 2 (crit) × 2.125 (healthy, first hit, three statuses) × 1.5 × 2 (bleeding) × 2 × 0.5 + 15625
        // is 47500, which the exposure doubles; less 1000, halved.
        Assert.Equal(47000, Hit(enemy, packet));

        // The first-hit bonus and the exposure are spent: 24375 + 15625 = 40000.
        Assert.Equal(19500, Hit(enemy, packet));
        Assert.Equal(47000 + 19500, Builder.damage_statistic_dict[HeroID.Knight]);
    }

    [Fact]
    public void A_hit_is_never_less_than_one_and_a_critical_never_weaker()
    {
        // Armour of 1.5 makes the factor 1 − 1.5 = −0.5, and the result of −50 is raised to 1.
        var armoured = Spawn(adjust: meta => meta.物理防御 = 1.5f);
        var slash = Packet(0);
        slash.类型伤害[0] = 100;
        Assert.Equal(1, Hit(armoured, slash));

        var feeble = Packet(100);
        (feeble.暴击率, feeble.暴击倍率) = (1.2f, 0.8f);
        var stubborn = Spawn();
        stubborn.attributes.Add(new Answer<MsgE战斗属性>(m => m.未暴击仅造成1点伤害 = true));
        // A critical at 0.8 would give 80 but is held at 100. It still counts as critical, or this
        // enemy would have lost only 1.
        Assert.Equal(100, Hit(stubborn, feeble));
        Assert.Equal(1, Hit(stubborn, Packet(100)));
    }

    [Fact]
    public void Dodge_comes_off_accuracy()
    {
        var enemy = Spawn(adjust: meta => meta.闪避率 = 0.3f);
        var packet = Packet(1);
        packet.准确率 = 1;

        // The chance to hit is 1 − 0.3 = 0.7 and a hit costs 1, so about 1400 of 2000 are
        // expected.
        Assert.InRange(Enumerable.Range(0, 2000).Sum(_ => Hit(enemy, packet)), 1340, 1460);
    }

    [Fact]
    public void Shield_layers_swallow_whole_hits_but_not_their_statuses()
    {
        var enemy = Spawn(adjust: meta => (meta.护盾层数, meta.生命) = (2, 1000));
        var bar = enemy.Object.FindAll<EnemyHealthBar>().Single();
        var heard = 0;
        var packet = Packet(250);
        packet.attributes.Add(new Answer<MsgE击中目标>(_ => heard++));

        Assert.Equal(0, Hit(enemy, packet));
        Assert.Equal((EnemyHealthBar.shield_color, 0.5f), (bar.fill_image.Colour, bar.fill_image.Fill));
        // The second hit takes the last layer and the third reaches health: 750 of 1000 leaves the
        // bar at 0.75. The elements run from left to right, so their order matters.
        Assert.Equal([0, 250], [Hit(enemy, packet), Hit(enemy, packet)]);
        Assert.Equal((3, 0.75f), (heard, bar.fill_image.Fill));
    }

    [Theory]
    [InlineData(EnemyType.Normal, true)]
    [InlineData(EnemyType.Elite, false)]
    [InlineData(EnemyType.Boss, false)]
    public void Only_normal_enemies_can_be_killed_outright(EnemyType type, bool dies)
    {
        var enemy = Spawn(adjust: meta => meta.enemy_type = type);
        var packet = Packet(1);
        // The packet itself takes 1 of a million health, so only the outright kill can raise the
        // kill count.
        packet.attributes.Add(new Answer<MsgE击中目标>(m => m.秒杀 = true));

        Hit(enemy, packet);
        Run(3.1f);

        Assert.Equal(dies ? 1 : 0, Builder.TotalKillCount);
    }

    [Fact]
    public void A_vetoed_death_leaves_the_enemy_standing()
    {
        var enemy = Spawn(adjust: meta => meta.生命 = 10);
        enemy.SetBeforeDeath(() => true);
        Hit(enemy, Packet(50));
        Run(4);

        Assert.True(enemy.IsAlive());
        // After the veto a further hit of 50 no longer changes the enemy's health.
        Assert.Equal(0, Hit(enemy, Packet(50)));
    }

    [Fact]
    public void Ticks_ignore_defence_and_are_credited_to_each_hero()
    {
        var enemy = Spawn(adjust: meta => meta.物理防御 = meta.魔法防御 = 5);
        var bleeding = Packet(300, AddHero());
        (bleeding.物理伤害加成, bleeding.魔法伤害加成) = (1, 9);
        enemy.attributes.Add(new AttrDOT(bleeding, AttrDOT.DOTType.流血, 0));
        // A different hero id keeps the two shares apart, as damage is looked up by id. The wait
        // below ends at the first loss, so both ticks must fall in the same frame.
        enemy.attributes.Add(new AttrDOT(Packet(0, AddHero(Record(HeroID.Viking), slot: 1)), AttrDOT.DOTType.中毒, 0));

        RunUntil(() => enemy.Lost() > 0);

        // 100 × (0.9 to 1.1) × 2 + 300 / 3
        Assert.InRange(enemy.DamageByHero(HeroID.Knight), 280, 320);
        Assert.InRange(enemy.DamageByHero(HeroID.Viking), 1, 200);
        Assert.Equal(enemy.Lost(), enemy.TotalDamageByHeroes);
    }

    /// <summary>
    /// No frame runs between the two readings, so the difference is due to this hit alone; a miss
    /// or a swallowed hit gives 0.
    /// </summary>
    private static long Hit(Enemy enemy, DamageData packet)
    {
        var before = enemy.CurrentHealth;
        enemy.TakeHit(null, packet);
        return before - enemy.CurrentHealth;
    }
}
