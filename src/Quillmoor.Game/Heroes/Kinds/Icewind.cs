/*
 * Deals cold damage by reading a skill's numbers, adding abilities that count as zero when not in
 * force, and spawning items that carry slows or freezes. Attacks go from Swing to CreateBullet,
 * and the skill reaches Spell after its wind-up. The ultimate sets up a ring and passes its
 * duration to Channel, which holds up the normal cycle for that time unless the right-hand choice
 * of rebirth 3 is in force.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>An ice mage who slows what she hits, and with her ultimate the whole field.</summary>
public sealed class Icewind : HeroKind
{
    public const string IceBulletPath = "Heroes/Icewind/IceBullet";
    public Template ice_bullet_pf = TemplateAt(IceBulletPath);
    public const string IceBallsPath = "Heroes/Icewind/IceBalls";
    public Template ice_balls_pf = TemplateAt(IceBallsPath);
    public const string IcySkeletalHoopPath = "Heroes/Icewind/IcySkeletalHoop";
    public Template icy_skeletal_hoop_pf = TemplateAt(IcySkeletalHoopPath);
    private const string crystal_pf = "Rune/Skill/弹射冰晶";

    private static readonly Vector2 Staff = new(0.1f, 0.22f);

    private Pool<AttackItem>? ice_bullet_pool;
    public TypeDamageMultiplers AttackTypeDamageMultipler() => Cold(Values(Normal)[0]);

    /// <summary>
    /// Channel then sets only its flag and pulls no start or stop trigger; the cast plays the
    /// flourish clip through the "ultimate" trigger instead.
    /// </summary>
    protected override bool ChannelTriggers => false;

    public override void StartAttack(bool additional) => Swing(additional, 0.65f, CreateBullet);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        var winter = Values(Ultimate);
        var ring = Spawn<IcySkeletalHoop>(icy_skeletal_hoop_pf, AttackType.绝招, Cold(winter[3]), Field.battle_field_bound.Centre,
            Ability(Ultimate, 2).Grants(freeze => new Attr概率冰冻(freeze[0], freeze[1])));
        // This needs a check because it adds a whole attribute; the slow below needs none, as an
        // ability not in force just adds 0 to the sum.
        if (Ability(Ultimate, 0) is { InForce: true } numb)
            ring.AddRangeAttribute(new EnemyAttributeFactory.Attr迟缓(numb[0]));
        ring.AddRangeAttribute(new EnemyAttributeFactory.Attr范围减速(winter[1] + Ability(Ultimate, 1)[0]));
        ring.damage_interval = winter[2];
        // A base of 8 seconds with a bonus of 0.25 becomes 10, and the ultimate is ended by that
        // same duration.
        Channel(Lasting(ring, Prolonged(winter[0])).duration);
        anim.SetTrigger("ultimate");
    }

    /// <summary>Unlike the other rune skills, this one counts as an ultimate.</summary>
    public AttackItem Create弹射冰晶(float damage_ratio)
    {
        var crystal = SpawnPiercing(crystal_pf, AttackType.绝招, Cold(damage_ratio), Position + Staff);
        crystal.data.准确率 = Certain;
        crystal.speed = 5.6f;
        SetAttackItemDirection(crystal, 0);
        return crystal;
    }

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 1).Stats(智力加成),
        .. Ability(Passive, 0).Stats(准确率),
        .. Ability(Passive, 1).Grants(cold => new Attr提高类型伤害(DamageType.冰冷, cold[0])),
        .. Ability(Passive, 2).Stats(全属性加成),
        .. Values(Passive).Stats(攻击速度),
    ];

    protected override void Spell(bool is_additional_spell)
    {
        var blizzard = Values(Active);
        // Additional casts come through here too, so each brings its own Rage.
        data_in_battle.Rage += Ability(Active, 2)[0];
        SpawnArea<IceBalls>(ice_balls_pf, AttackType.技能, Cold(blizzard[0] + Ability(Active, 0)[0]), Ahead(Target),
        [
            new Attr概率减速(Certain, blizzard[1], blizzard[2]),
            .. Ability(Active, 1).Grants(numb => new Attr概率降低目标攻速(Certain, numb[0], numb[1])),
        ]);
    }

    private static TypeDamageMultiplers Cold(float multiplier) => new(DamageType.冰冷, multiplier);

    public void CreateBullet()
    {
        AudioManager.PlayAttackAudio();
        var riders = Ability(Normal, 2).Grants(slow => new Attr概率减速(slow[0], slow[1], slow[2]));
        var next = Volley((ice_bullet_pool ??= NewPool(ice_bullet_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler(), riders);
        // With a row of 0.3 and 2, a draw up to 0.3 adds 2 to the pierce count and a higher one
        // adds 0.
        ShootFan(next, FanSize(Rebirth(5, Left)), Staff, bullet => bullet.穿透数量 += Ability(Normal, 0).RolledExtraAtMost());
    }
}
