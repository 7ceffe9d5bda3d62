/*
 * Turns the hero's number rows into attacks of 撕裂 damage: a fan of pooled daggers, bombs for the
 * skill, shurikens for the ultimate and traps laid before a cycle. Rows are read when an attack is
 * made, so a changed row takes effect at the next one. UseUltimateSkill hands its shuriken to
 * Running along with ultimate_shuriken_list, UpdateInUtlimateSkill steers whatever that list
 * holds, and StopUltimateSkill ends the run. The passive list adds stats and the riders that
 * answer hits and bleeding.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>Makes enemies bleed with daggers, bat bombs and a shuriken that follows the aim.</summary>
public sealed partial class BloodAssassin : HeroKind
{
    public const string DaggerPath = "Heroes/BloodAssassin/Dagger";
    public Template dagger_pf = TemplateAt(DaggerPath);
    public const string BatBoomPath = "Heroes/BloodAssassin/BatBoom";
    public Template bat_boom_pf = TemplateAt(BatBoomPath);
    public const string SpinShurikenPath = "Heroes/BloodAssassin/SpinShuriken";
    public Template spin_shuriken_pf = TemplateAt(SpinShurikenPath);
    public const string NeedleTrapPath = "Heroes/BloodAssassin/NeedleTrap";
    public Template needle_trap_pf = TemplateAt(NeedleTrapPath);
    private const string plague_pf = "Rune/Skill/血疫传播";

    private const float ShurikenSpeed = 5;

    /// <summary>
    /// Parent of the traps, made when the first is due to be considered; its child count is what
    /// LayTraps holds against the cap.
    /// </summary>
    private SceneObject? trap_manager;
    private readonly List<SpinShuriken> ultimate_shuriken_list = [];
    private float trap_timer;
    private Pool<AttackItem>? dagger_pool;

    public override void StartAttack(bool additional) => Swing(additional, 0.7f, CreateDagger);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        var spin = Values(Ultimate);
        // The ability's bonus is added to the multiplier, not multiplied in: 1.5 with a bonus of
        // 0.3 gives 1.8. The sum doesn't ask whether the row is in force.
        var shuriken = Spawn<SpinShuriken>(spin_shuriken_pf, AttackType.绝招, Tearing(spin[2] + Ability(Ultimate, 0)[0]), Front(Target),
            [new Attr概率流血(Certain, spin.Whole(3)), .. OneMoreBleed(Ability(Ultimate, 1))]);
        // One prolonged duration goes to both Running and the stop routine, so a change to either
        // has to keep the two equal.
        var duration = Prolonged(spin[0]);
        Channel(StopUltimateSkill(duration, Running(shuriken, ultimate_shuriken_list, duration, spin[1])));
    }

    /// <summary>Takes one shuriken off the list and away once its time is up.</summary>
    public IEnumerable<Wait> StopUltimateSkill(float duration, SpinShuriken shuriken) =>
        StopUltimateSkill(duration, shuriken, ultimate_shuriken_list);

    /// <summary>
    /// Attached moves the area onto the enemy and makes it a child, so it ends with the enemy or
    /// when the duration runs out, whichever comes first.
    /// </summary>
    public PersistentDamageItem Create血疫传播(float damage_ratio, float duration, Enemy enemy) =>
        Lasting(Attached(Spawn<Skill血疫传播>(plague_pf, AttackType.其他攻击, Tearing(damage_ratio), enemy.Position), enemy), duration);

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 0).Stats(敏捷加成),
        .. Ability(Active, 0).Stats(敏捷加成),
        .. Ability(Active, 2).Stats(技能冷却时间减少),
        .. Ability(Passive, 0).Stats(连击率),
        .. OneMoreBleed(Ability(Passive, 1)),
        .. Ability(Passive, 2).Grants(bleed => new Attr流血伤害(bleed[0])),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Stats(撕裂伤害加成),
        .. Rebirth(4, Right).Grants(extra => new Attr额外流血概率(extra[0])),
        .. Rebirth(5, Left).Grants(burst => new Attr击中引爆(this, burst[0], burst[1])),
    ];

    protected override void BeforeCycle()
    {
        // The timer moves only inside LayTraps, so it stands still while this row is not in force.
        if (Rebirth(4, Left) is { InForce: true } traps)
            LayTraps(traps);
    }

    protected override void Spell(bool is_additional_spell)
    {
        var bomb = Values(Active);
        // The extra stack is rolled once for the cast, before any throw, so both bombs carry the
        // same count: a row of 2 gives 3 on each or 2 on each.
        var bleed = new Attr概率流血(Certain, bomb.Whole(1) + (Ability(Active, 1).RollsAtMost() ? 1 : 0));
        Throw(Target.Centre);
        if (Rebirth(5, Right).Rolls() && Field.GetRandomEnemy() is { } enemy)
            Throw(enemy.Centre);

        void Throw(Vector2 point) => SpawnArea<BatBoom>(bat_boom_pf, AttackType.技能, Tearing(bomb[0]), point, bleed);
    }

    /// <summary>
    /// The shurikens drift at full speed every frame towards the aim, so that once at the mark they hover about it; with neither
    /// an enemy nor a touch to aim at they stay where they are.
    /// </summary>
    protected override void UpdateInUtlimateSkill()
    {
        if (Target is not { no_target: false } target)
            return;
        var goal = target.Centre;
        // The step is not shortened near the goal. In a frame of 0.02 s it is 5 * 0.02 = 0.1, so a
        // shuriken 0.04 away lands 0.06 beyond and turns back in the next frame.
        foreach (var shuriken in ultimate_shuriken_list)
            shuriken.Position += (goal - shuriken.Position).Normalized() * ShurikenSpeed * GameTime.Delta;
    }

    private static TypeDamageMultiplers Tearing(float multiplier) => new(DamageType.撕裂, multiplier);

    private static List<IAttribute> OneMoreBleed(SkillNumbers row) => row.Grants(chance => new Attr概率流血(chance[0], 1));

    public void CreateDagger()
    {
        AudioManager.PlayShootAudio();
        var next = Volley((dagger_pool ??= NewPool(dagger_pf)).Taking, AttackType.普攻, Tearing(Values(Normal)[0]), OneMoreBleed(Ability(Normal, 2)));
        // The fan's size is rolled once for each throw. Three daggers at the default step of 5
        // leave at -5, 0 and 5 around the aim.
        ShootFan(next, FanSize(Ability(Normal, 1)), new Vector2(0, 0.32f));
    }

    private void LayTraps(SkillNumbers traps)
    {
        trap_manager ??= Object.Add(new SceneObject("Traps"));
        // The cap is checked first, so IsDue is not even asked while enough traps stand. A trap
        // has to leave the parent's children before another can be laid.
        if (trap_manager.Children.Count < traps.Whole(3) && IsDue(ref trap_timer, traps, traps[0]))
            needle_trap_pf.Create<NeedleTrap>(trap_manager, RandomGround(0.3f, 0.3f)).SetUp(this, traps.Whole(1), traps[2]);
    }
}
