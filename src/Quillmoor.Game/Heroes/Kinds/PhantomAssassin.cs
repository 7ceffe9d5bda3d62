/*
 * Runs an assassin whose own attacks are simple and whose passives work through riders that answer
 * critical hits. StartAttack leads to CreateDagger, Spell raises spikes one after another, and the
 * ultimate blesses the team. CreatePassiveAttributes hands the nested rider classes a reference to
 * the hero, through which they raise spikes, draw on dagger_pool, add rage or set off the
 * ultimate. RaiseSpike is thus reached both from the spell and from a critical hit.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>Throws daggers and raises spikes, lives on critical hits, and lends them to the whole team.</summary>
public sealed partial class PhantomAssassin : HeroKind
{
    public const string DaggerPath = "Heroes/PhantomAssassin/Dagger";
    public Template dagger_pf = TemplateAt(DaggerPath);
    public const string SpikedTrapPath = "Heroes/PhantomAssassin/SpikedTrap";
    public Template spiked_trap_pf = TemplateAt(SpikedTrapPath);
    private const string rune_spike_pf = "Rune/Skill/毁灭尖刺";
    public const string blessing_pf = "Heroes/Common/暴击光环特效PF";

    private const float SpikeInterval = 0.5f;

    private static readonly Vector2 Hand = new(0, 0.23f);

    protected override string AttackAnimClipName() => "projectile_cast";
    protected override string SpellAnimClipName() => "trap_cast";

    private Pool<AttackItem>? dagger_pool;

    protected override void OnStart()
    {
        base.OnStart();
        dagger_pool ??= NewPool(dagger_pf);
    }
    public TypeDamageMultiplers AttackTypeDamageMultipler() => Piercing(Values(Normal)[0] + Ability(Normal, 0)[0]);

    public override void StartAttack(bool additional) => Swing(additional, 0.7f, CreateDagger);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        anim.SetTrigger("ultimate");
        var tide = Values(Ultimate);
        BlessTeam([new Attr暴击率(tide[0]), new Attr暴击倍率(tide[1])], Prolonged(tide[2] + Ability(Ultimate, 1)[0]), blessing_pf);
    }

    public DamageItem Create毁灭尖刺(Enemy enemy, float damage_ratio) => PlaceArea(
        ResourcesLoader.Get<Template>(rune_spike_pf)!.Create<DamageItem>(Object), AttackType.其他攻击, Piercing(damage_ratio), enemy.Position, NoRiders);

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 2).Stats(敏捷加成),
        .. Ability(Active, 0).Stats(技能冷却时间减少),
        .. Ability(Passive, 0).Stats(敏捷加成),
        .. Ability(Passive, 1).Grants(spike => new Attr暴击释放尖刺(this, spike[0], spike[1])),
        .. Ability(Ultimate, 0).Grants(rage => new Attr暴击获得怒气(this, rage[0])),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Stats(暴击率, 暴击倍率),
        .. Rebirth(4, Left).Grants(daggers => new Attr暴击释放穿透匕首(this, daggers.Whole(0), daggers.Whole(1), daggers[2])),
        .. Rebirth(3, Right).Grants(limit => new Attr城墙低血量释放绝招(this, limit[0])),
    ];

    protected override List<IAttribute> CreatePassiveAuraAttributes() => Ability(Passive, 2).Stats(暴击率光环, 暴击倍率光环);

    protected override void Spell(bool is_additional_spell)
    {
        // Ground and rows are read once, at the cast, so the later spikes rise in the same spot
        // even if the target has walked on.
        var (ground, spikes) = (Target.Ground, Values(Active));
        var count = spikes.Whole(0) + (Ability(Active, 1).RollsAtMost() ? 1 : 0);
        var riders = Ability(Active, 2).Grants(stun => new Attr概率眩晕(Certain, stun[0]));
        // The first spike has no delay and the next follow 0.5 apart: 3 spikes come at 0, 0.5 and
        // 1.
        for (var i = 0; i < count; i++)
            Utility.Invoke(this, () => RaiseSpike(ground, spikes[1], riders), i * SpikeInterval);
    }

    // The texts say that she tears, but only her rebirth daggers do.
    private static TypeDamageMultiplers Piercing(float multiplier) => new(DamageType.穿刺, multiplier);

    public void CreateDagger()
    {
        AudioManager.PlayShootAudio();
        // The aimed dagger and the extra one come out of the same volley, through Draw.
        var next = Volley((dagger_pool ??= NewPool(dagger_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler());
        ShootFan(Draw, 1, Hand);
        if (Ability(Normal, 1).RollsAtMost())
            ShootAtRandom(Draw(), Hand);

        AttackItem Draw()
        {
            var dagger = next();
            // The pattern only names the row, so that the roll and the count come from one
            // reading; Rolls decides. A count of 3 allows three rebounds, as each Attr弹跳 passes on
            // one less and the one with 1 passes on none.
            if (Rebirth(5, Right) is var bounce && bounce.Rolls())
                dagger.data.attributes.Add(new Attr弹跳(this, bounce.Whole(1)));
            return dagger;
        }
    }

    /// <summary>
    /// Hands the spike back because a critical hit's rider must still bar it from criticals and
    /// raise its generation.
    /// </summary>
    private SpikedTrap RaiseSpike(Vector2 ground, float multiplier, List<IAttribute> riders)
    {
        var spike = PlaceArea(New<SpikedTrap>(spiked_trap_pf), AttackType.技能, Piercing(multiplier), ground, riders);
        StandAmongFigures(spike);
        return spike;
    }
}
