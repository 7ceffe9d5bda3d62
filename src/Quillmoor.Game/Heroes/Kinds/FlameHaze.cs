/*
 * Deals 火焰 damage through fire birds, flames on the ground and falling meteorites, and gives most
 * of it a chance to burn. SpellHelper makes every flame and CreateMeteorite every meteorite,
 * whichever attack, ability or timer asks for them. Both a bird's blast and the blast of a dying
 * enemy come from CreateExplosion. Meteorites also fall from OnFrame on a timer of their own,
 * outside any attack.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>A fire mage: her birds explode, her flames and meteorites burn, and what dies burning explodes too.</summary>
public sealed partial class FlameHaze : HeroKind
{
    public const string FireBirdPath = "Heroes/FlameHaze/FireBird";
    public Template fire_bird_pf = TemplateAt(FireBirdPath);
    public const string ExplosionPath = "Heroes/FlameHaze/Explosion";
    public Template explosion_pf = TemplateAt(ExplosionPath);
    public const string FlamePath = "Heroes/FlameHaze/Flame";
    public Template flame_pf = TemplateAt(FlamePath);
    public const string MeteoritePath = "Heroes/FlameHaze/Meteorite";
    public Template meteorite_pf = TemplateAt(MeteoritePath);
    private const string fireball_pf = "Rune/Skill/灼热火球";

    private const float MeteoriteInterval = 0.3f;

    private Pool<AttackItem>? fire_bird_pool;
    private float additional_attack_timer;

    public TypeDamageMultiplers AttackTypeDamageMultipler() => Fire(Values(Normal)[0]);

    public override void StartAttack(bool additional) => Swing(additional, 0.5f, CreateFireBird);

    /// <summary>Lasts as long as its meteorites take to fall, whatever prolongs other ultimates.</summary>
    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        var shower = Values(Ultimate);
        // Three rows add to the count. With 6 + 2 + 0 = 8, meteorites are called at 0, 0.3 and so
        // on up to 2.1 s, and the channel lasts 2.4 s, one interval past the last call.
        var count = shower.Whole(0) + Ability(Ultimate, 0).Whole(0) + Rebirth(5, Right).Whole(0);
        for (var i = 0; i < count; i++)
            Utility.Invoke(this, () => CreateMeteorite(shower[1], shower.Whole(2)), i * MeteoriteInterval);
        Channel(count * MeteoriteInterval);
    }

    public AttackItem Create灼热火球(float damage_ratio, float y_offset)
    {
        var fireball = SpawnPiercing(fireball_pf, AttackType.其他攻击, Fire(damage_ratio), Position + new Vector2(0.3f, 0.28f + y_offset));
        fireball.speed = 3.5f;
        return fireball;
    }

    /// <param name="z">Unused: the field is flat.</param>
    public void Create烈焰灼烧(float x, float y, float z, float duration) => SpellHelper(new AttackTarget(new Vector2(x, y)), duration);

    public void Create碰撞爆炸(float damage_ratio, Enemy enemy)
    {
        var blast = Reused<DamageItem>("DamageItems/BodyExplosion");
        blast.Object.LocalScale *= 1.2f;
        // Carries the same burn row as CreateExplosion, so a change to that ability reaches both
        // kinds of blast.
        Place(blast, AttackType.其他攻击, Fire(damage_ratio), enemy.Centre, Burns(Ability(Passive, 2)));
    }

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 0).Stats(魔法伤害加成),
        .. Ability(Passive, 0).Grants(blast => new Attr死亡后爆炸(this, blast[0])),
        .. Ability(Passive, 1).Stats(智力加成),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Stats(攻击速度),
        .. Values(Passive).Grants(passive => new Attr提高类型伤害(DamageType.火焰, passive[1])),
        .. Rebirth(5, Left).Grants(ticks => new Attr额外燃烧次数(ticks.Whole(0))),
    ];

    protected override List<IAttribute> CreatePassiveAuraAttributes() => Rebirth(4, Right).Grants(row => new Attr每层燃烧提高火焰伤害(row.Choice!));

    protected override void OnStart()
    {
        base.OnStart();
        // Made before the first attack needs it; CreateFireBird makes it only if this has not run.
        fire_bird_pool = NewPool(fire_bird_pf);
    }

    protected override void OnFrame()
    {
        var stray = Ability(Ultimate, 1);
        // This row gives the interval first, then the multiplier and the burn stacks.
        if (IsDue(ref additional_attack_timer, stray, stray[0]))
            CreateMeteorite(stray[1], stray.Whole(2));
        base.OnFrame();
    }

    protected override void Spell(bool is_additional_spell)
    {
        SpellHelper(Target);
        // Only a cast that is not itself additional can bring a second flame. Its enemy is picked
        // at random with nobody left out, so it may be the target again.
        if (!is_additional_spell && Ability(Active, 1).RollsAtMost() && Field.GetRandomEnemy() is { } enemy)
            SpellHelper(new AttackTarget(enemy));
        // Outside the condition above, so additional casts add rage as well.
        data_in_battle.Rage += Ability(Active, 2)[0];
    }

    private static TypeDamageMultiplers Fire(float multiplier) => new(DamageType.火焰, multiplier);

    private static List<IAttribute> Burns(SkillNumbers row) => row.Grants(burn => new Attr概率燃烧(burn[0], burn.Whole(1)));

    public void CreateFireBird()
    {
        AudioManager.PlayAttackAudio();
        // Rolled once for each attack, not for each bird of the fan.
        RollMeteorite(Rebirth(2, Left));
        var next = Volley((fire_bird_pool ??= NewPool(fire_bird_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler());
        ShootFan(next, FanSize(Rebirth(4, Left)), new Vector2(0.15f, 0.28f), bird =>
        {
            // Each bird gets an explosion of its own. It is made at the hero's position and handed
            // to the bird.
            if (Ability(Normal, 1) is { InForce: true } blast)
                ((FireBird)bird).SetExplosion(CreateExplosion(blast[0]).Object);
            bird.data.attributes.AddRange(Burns(Ability(Normal, 2)));
        });
    }

    /// <summary>An explosion that the caller places.</summary>
    public Explosion CreateExplosion(float multiplier) =>
        Place(Reused<Explosion>(explosion_pf), AttackType.其他攻击, Fire(multiplier), Position, Burns(Ability(Passive, 2)));

    /// <summary>
    /// Shared by two rebirth rows: one is rolled at each normal attack, the other at each flame.
    /// </summary>
    private void RollMeteorite(SkillNumbers row)
    {
        if (row.Rolls())
            CreateMeteorite(row[1], row.Whole(2));
    }

    /// <summary>Every row that drops meteorites has their multiplier second and their burn stacks third.</summary>
    public void CreateMeteorite(float multiplier, int stacks)
    {
        AudioManager.PlayFireballAudio();
        // Falls on a random enemy or, when there is none, on a random point at least 1 from the
        // sides and 0.5 from the top and bottom of the field.
        var ground = Field.GetRandomEnemy()?.Position ?? RandomGround(1, 0.5f);
        // Counts as ultimate damage whatever set it off, a normal attack or the timer included.
        Spawn<Meteorite>(meteorite_pf, AttackType.绝招, Fire(multiplier), ground, new Attr概率燃烧(Certain, stacks));
    }

    /// <param name="duration">0 for the skill's own.</param>
    public void SpellHelper(AttackTarget target, float duration = 0)
    {
        var blaze = Values(Active);
        var damage = Fire(blaze[1] + Ability(Active, 0)[0]);
        // Set a third of the enemy's width ahead of it, then moved clear of the wall. A target
        // that is only a point has no width, so the flame starts from the point itself.
        var flame = SpawnArea<Flame>(flame_pf, AttackType.技能, damage, Ahead(target), new Attr概率燃烧(Certain, blaze.Whole(2)));
        // Comes after placing, because the drawing order is taken from where the flame finally
        // stands.
        StandAmongFigures(Lasting(flame, duration == 0 ? blaze[0] : duration));
        RollMeteorite(Rebirth(2, Right));
    }
}
