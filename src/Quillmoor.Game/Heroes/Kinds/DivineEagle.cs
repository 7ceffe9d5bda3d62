/*
 * Shoots every attack as a volley fanned around the aim, apart from stray arrows that OnFrame
 * sends at random enemies. Each shot method reads its rows for count, multiplier and pierce, takes
 * arrows from a pool and passes them to ShootFan, whose finishing step adjusts each one.
 * UseUltimateSkill only resets a timer and opens the channel; UpdateInUtlimateSkill then shoots
 * the volleys. Normal, stray and ultimate arrows share arrow_pool, so their packets are filled
 * afresh at each use.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>An archer who shoots in fans and through whole files of enemies.</summary>
public sealed class DivineEagle : HeroKind
{
    public const string ArrowPath = "Heroes/DivineEagle/Arrow";
    public Template arrow_pf = TemplateAt(ArrowPath);
    public const string SkyPiercerArrowPath = "Heroes/DivineEagle/SkyPiercerArrow";
    public Template sky_piercer_arrow_pf = TemplateAt(SkyPiercerArrowPath);
    private const string great_arrow_pf = "Rune/Skill/冲击巨箭";

    private static readonly Vector2 Bow = new(0.1f, 0.32f);

    private float ultimate_attack_timer;
    private Pool<AttackItem>? arrow_pool;
    /// <summary>
    /// Apart from arrow_pool because these arrows come from another template and are scaled each
    /// time they are taken.
    /// </summary>
    private Pool<AttackItem>? sky_piercer_arrow_pool;
    private float additional_attack_timer;
    /// <summary>
    /// The stray arrows' row is read for a count and a multiplier only, so their interval is fixed
    /// here.
    /// </summary>
    private static readonly float additional_attack_interval = 1;

    protected override float SpellWindUp => time_anim_attack_length * 0.9f;
    public TypeDamageMultiplers SpellTypeDamageMultipler() => Piercing(Values(Active)[1] + Ability(Active, 0)[0]);
    public TypeDamageMultiplers UtlimateTypeDamageMultipler() => Piercing(Values(Ultimate)[3]);

    public override void StartAttack(bool additional) => Swing(additional, 0.6f, CreateArrow);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        // Without the reset, a new ultimate would start with whatever time the last one left over.
        ultimate_attack_timer = 0;
        Channel(Prolonged(Values(Ultimate)[0]));
    }

    /// <summary>
    /// An iterator: nothing is shot until it is walked, and the hero's position and stats are read
    /// after the delay.
    /// </summary>
    public IEnumerable<Wait> Create冲击巨箭(float delay, int arrow_count, float damage_ratio, List<IAttribute> attached_attrs)
    {
        yield return Wait.Seconds(delay);
        var next = Volley(() => New<AttackItem>(great_arrow_pf), AttackType.其他攻击, Piercing(damage_ratio));
        ShootFan(next, arrow_count, new Vector2(0, 0.3f), step: 8, finish: arrow =>
        {
            arrow.speed = 8.4f;
            arrow.穿透数量 += EndlessPierce;
            // The later arrows have them already, from the first.
            arrow.data.attributes.AddRange([.. attached_attrs.Except(arrow.data.attributes)]);
        });
    }

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 1).Stats(敏捷加成),
        .. Ability(Active, 2).Stats(技能冷却时间减少),
        .. Ability(Passive, 1).Stats(敏捷加成),
        .. Ability(Passive, 2).Stats(连击率),
        .. Ability(Ultimate, 0).Stats(每秒额外获得怒气),
        .. Ability(Ultimate, 1).Stats(全属性加成),
        .. Values(Passive).Stats(穿刺伤害加成, 穿透率),
        .. Rebirth(5, Left).Stats(穿透率, 穿透数量),
    ];

    protected override void OnFrame()
    {
        var stray = Ability(Passive, 0);
        if (IsDue(ref additional_attack_timer, stray, additional_attack_interval))
        {
            // Each stray arrow is loaded on its own instead of copying a first one, and picks its
            // own random enemy.
            for (var i = 0; i < stray.Whole(0); i++)
                ShootAtRandom(Load((arrow_pool ??= NewPool(arrow_pf)).Take(), AttackType.其他攻击, Piercing(stray[1])), Bow);
        }

        base.OnFrame();
    }

    protected override void Spell(bool is_additional_spell)
    {
        // Both bonuses are rolled once for the cast. A row of 3 with one extra makes 4 arrows,
        // which at a step of 4.5 leave at -6.75, -2.25, 2.25 and 6.75.
        var count = Values(Active).Whole(0) + Ability(Active, 1).RolledExtraAtMost() + Rebirth(4, Right).RolledExtra();
        var next = Volley((sky_piercer_arrow_pool ??= NewPool(sky_piercer_arrow_pf, new Vector2(2, 1.5f))).Taking, AttackType.技能, SpellTypeDamageMultipler());
        ShootFan(next, count, Bow, arrow => arrow.穿透数量++, step: 4.5f);
    }

    protected override void UpdateInUtlimateSkill()
    {
        var barrage = Values(Ultimate);
        if (!IsDue(ref ultimate_attack_timer, barrage, barrage[1]))
            return;
        AudioManager.PlayShootAudio();
        // A fixed bonus, the same for the whole volley, unlike the normal attack's, which is
        // rolled for each arrow.
        var pierce = Ability(Ultimate, 2).Whole(0);
        var next = Volley((arrow_pool ??= NewPool(arrow_pf)).Taking, AttackType.绝招, UtlimateTypeDamageMultipler());
        ShootFan(next, barrage.Whole(2), Bow, arrow => arrow.穿透数量 += pierce, step: 3.5f);
    }

    private static TypeDamageMultiplers Piercing(float multiplier) => new(DamageType.穿刺, multiplier);

    public TypeDamageMultiplers AttackTypeDamageMultipler(float scale) => Piercing(Values(Normal)[0] * scale);

    public void CreateArrow()
    {
        AudioManager.PlayShootAudio();
        var (pierce, narrow) = (Ability(Normal, 0), Rebirth(4, Left));
        // With the fan in force, more arrows leave but each deals only a share: 3 + 2 arrows at a
        // share of 0.5 turn a multiplier of 1.2 into 0.6 each. Otherwise one arrow leaves at full
        // damage, and the rebirth's extra arrows do not count.
        var (count, share) = Ability(Normal, 2) is { InForce: true } fan ? (fan.Whole(0) + narrow.Whole(0), fan[1]) : (1, 1);
        var next = Volley((arrow_pool ??= NewPool(arrow_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler(share));
        ShootFan(next, count, Bow, arrow => arrow.穿透数量 += pierce.RolledExtraAtMost(), step: narrow.InForce ? 2.4f : 4);
    }
}
