/*
 * Drives the axe thrower. Normal attacks and the throws made during the ultimate both end in
 * Throw, which fans the axes out and may make some of them great; they share one pool but set
 * their axes up differently. The active skill adds critical chance and critical damage for a time.
 * The hit rider writes the built-up speed into an attribute held by the hero, and that same
 * attribute, granted as a passive, answers when attack speed is asked for.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>Throws axes, faster the longer he keeps at one enemy, and in a stream while he rages.</summary>
public sealed class Viking : HeroKind
{
    public const string AxePath = "Heroes/Viking/Axe";
    public Template axe_pf = TemplateAt(AxePath);
    private const string rune_axe_pf = "Rune/Skill/旋转飞斧";

    private const float GreatAxeScale = 2.25f;

    /// <summary>
    /// The passives grant this very instance and the hit rider writes to it, so swapping it for a
    /// new one would leave the speed query reading a stale bonus.
    /// </summary>
    private readonly Attr攻击速度 attr_攻击速度 = new();
    private float ultimate_attack_timer;
    private Enemy? last_hit_enemy;
    /// <summary>
    /// The enemy reference alone does not tell two lives of a reused enemy apart; the issue number
    /// does.
    /// </summary>
    private int last_hit_issue;

    private Pool<AttackItem>? axe_pool;
    public TypeDamageMultiplers AttackTypeDamageMultipler() => Blunt(Values(Normal)[0] + Ability(Normal, 0)[0]);

    protected override bool ChannelTriggers => false;

    protected override bool ChannelPose => false;

    public override void StartAttack(bool additional) => Swing(additional, 0.5f, CreateAxe);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        // Otherwise a new rage would start from whatever the last one left in the timer.
        ultimate_attack_timer = 0;
        Channel(Prolonged(Values(Ultimate)[0]));
    }

    public AttackItem Create旋风飞斧(Enemy enemy, float damage_ratio, float range_bouns)
    {
        var axe = SpawnPiercing(rune_axe_pf, AttackType.其他攻击, Blunt(damage_ratio), enemy.Centre);
        // The axe stands at the enemy's centre instead of flying off.
        axe.speed = 0;
        // A bonus of 0 keeps the size, while 0.5 makes it one and a half times as large.
        axe.Object.LocalScale *= 1 + range_bouns;
        return axe;
    }

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 1).Stats(连击率),
        .. Ability(Normal, 2).Stats(力量加成),
        .. Ability(Passive, 0).Stats(攻击速度),
        .. Ability(Passive, 2).Stats(物理伤害加成),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Grants(_ => attr_攻击速度),
        .. Values(Passive).Grants(frenzy => new Attr击中提高攻速(this, frenzy[0], frenzy[1] + Ability(Passive, 1)[0])),
    ];

    protected override void Spell(bool is_additional_spell)
    {
        var fury = Values(Active);
        AddAttributes(
            [new Attr暴击率(fury[0] + Ability(Active, 1)[0]), new Attr暴击倍率(fury[1] + Ability(Active, 0)[0])],
            fury[2] + Ability(Active, 2)[0]);
    }

    protected override void UpdateInUtlimateSkill()
    {
        var rage = Values(Ultimate);
        if (!IsDue(ref ultimate_attack_timer, rage, rage[1]))
            return;

        // One roll covers the whole throw, so the axes of a fan are heavy together or not at all.
        // A failed roll leaves a default row, which the next two lines still read: they rely on it
        // to add no damage and grant no stun.
        var heavy = Ability(Ultimate, 1) is var ability && ability.RollsAtMost() ? ability : default;
        var damage = Blunt(rage[2] + Ability(Ultimate, 0)[0] + heavy[1]);
        var riders = heavy.Grants(blow => new Attr概率眩晕(Certain, blow[2]));
        Throw(() =>
        {
            // CreateAxe makes the pool with the same arguments, and whichever runs first decides;
            // keep the two alike.
            var axe = (axe_pool ??= NewPool(axe_pf, new Vector2(1.5f))).Take();
            SetupDamageItem(AttackType.绝招, axe, damage, riders);
            return axe;
        });
    }

    private static TypeDamageMultiplers Blunt(float multiplier) => new(DamageType.打击, multiplier);

    public void CreateAxe() => Throw(Volley((axe_pool ??= NewPool(axe_pf, new Vector2(1.5f))).Taking, AttackType.普攻, AttackTypeDamageMultipler()));

    private void Throw(Func<AttackItem> next)
    {
        AudioManager.PlayStrengthAttackAudio();
        var great = Rebirth(4, Right);
        ShootFan(next, FanSize(Rebirth(5, Right)), new Vector2(0.15f, 0.28f), axe =>
        {
            // Unlike the heavy blow, greatness is rolled for each axe, so one fan can hold both
            // sorts.
            if (!great.Rolls())
                return;
            axe.Object.LocalScale *= GreatAxeScale;
            // A great axe is not used up by the enemies it passes through.
            axe.穿透数量 = EndlessPierce;
            axe.data.最终伤害倍率 *= great[1];
        });
    }

    /// <summary>The attack speed built up so far.</summary>
    public sealed class Attr攻击速度 : HeroAttribute<Msg攻击速度>
    {
        public float bouns;

        protected override void Answer(Msg攻击速度 m) => m.bouns += bouns;
    }

    /// <summary>Each hit on the same enemy adds a step of attack speed; a hit on another starts again from one step.</summary>
    public sealed class Attr击中提高攻速(Viking viking, float bouns_per_hit, float max_bouns) : Rider<MsgE击中目标>
    {
        public readonly Viking viking = viking;
        public readonly float bouns_per_hit = bouns_per_hit, max_bouns = max_bouns;

        protected override void Answer(MsgE击中目标 m)
        {
            var speed = viking.attr_攻击速度;
            // A dead enemy may come back as another one, which is a new target.
            var same = m.enemy == viking.last_hit_enemy && m.enemy.Issue == viking.last_hit_issue;
            // With a step of 0.05 and a cap of 0.2, hits on one enemy give 0.05, 0.1, 0.15, 0.2
            // and then stay there; a hit on another goes back to 0.05. The very first hit finds no
            // last enemy and so also gives one step.
            speed.bouns = same ? Math.Min(speed.bouns + bouns_per_hit, max_bouns) : bouns_per_hit;
            (viking.last_hit_enemy, viking.last_hit_issue) = (m.enemy, m.enemy.Issue);
        }
    }
}
