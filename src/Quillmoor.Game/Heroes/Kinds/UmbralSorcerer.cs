/*
 * Runs the shadow caster: normal attacks shoot pooled dark eyes, the skill places demon souls, and
 * the ultimate spawns a chaos loop that follows the target. Multipliers are worked out from the
 * skill, ability and rebirth rows at the time of use, then wrapped as shadow damage. Wave riders
 * go to the passives, the souls and the loop; the waves they spawn raise shadow_wave_count, which
 * OnFrame spends on dark lords. Running loops are kept in chaos_loop_list, from which the frame
 * update moves them during the ultimate.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>A caster of shadow whose hits spread waves, and whose ultimate is a loop that drifts after the aim.</summary>
public sealed partial class UmbralSorcerer : HeroKind
{
    public const string DarkEyePath = "Heroes/UmbralSorcerer/DarkEye";
    public Template dark_eye_pf = TemplateAt(DarkEyePath);
    public const string DemonSoulPath = "Heroes/UmbralSorcerer/DemonSoul";
    public Template demon_soul_pf = TemplateAt(DemonSoulPath);
    public const string ChaosLoopPath = "Heroes/UmbralSorcerer/ChaosLoop";
    public Template chaos_loop_pf = TemplateAt(ChaosLoopPath);
    public const string ShadowWavePath = "Heroes/UmbralSorcerer/ShadowWave";
    public Template shadow_wave_pf = TemplateAt(ShadowWavePath);
    public const string DarkLordPath = "Heroes/UmbralSorcerer/DarkLord";
    public Template dark_lord_pf = TemplateAt(DarkLordPath);
    private const string doom_pf = "Rune/Skill/末日降临";

    private const float LoopSpeed = 5;

    /// <summary>The waves made towards the next dark lord.</summary>
    public int shadow_wave_count;

    private readonly List<ChaosLoop> chaos_loop_list = [];

    /// <summary>
    /// Made on first use, either by a normal attack or by a rebound, so both places must build it
    /// from the same template.
    /// </summary>
    private Pool<AttackItem>? dark_eye_pool;
    /// <summary>
    /// A base of 1 with an ability bonus of 0.2 gives 1.2. Rebounding eyes ask here too, so they
    /// strike with the same multiplier as the first eye.
    /// </summary>
    public TypeDamageMultiplers AttackTypeDamageMultipler() => Shadow(Values(Normal)[0] + Ability(Normal, 0)[0]);

    public override void StartAttack(bool additional) => Swing(additional, 0.6f, CreateAttack);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        var chaos = Values(Ultimate);
        var loop = Spawn<ChaosLoop>(chaos_loop_pf, AttackType.绝招, Shadow(chaos[2]), Target.Centre, Waves(Ability(Ultimate, 0)));
        // The ability's bonus is added before Prolonged, so whatever lengthens ultimates works on
        // the sum.
        var duration = Prolonged(chaos[0] + Ability(Ultimate, 1)[0]);
        // The loop and the stop sequence get the same duration; changing just one would let them
        // drift apart.
        Channel(StopUltimateSkill(duration, Running(loop, chaos_loop_list, duration, chaos[1])));
    }

    public PersistentDamageItem Create末日降临(float damage_ratio, float duration, float ratio, Enemy enemy)
    {
        // The doom is spawned at the enemy's position and attached to it, then told its hero,
        // enemy and ratio before its lifetime is set.
        var doom = Attached(Spawn<Skill末日降临>(doom_pf, AttackType.其他攻击, Shadow(damage_ratio), enemy.Position), enemy);
        doom.SetUp(this, enemy, ratio);
        return Lasting(doom, duration);
    }

    protected override void Initialize() => shadow_wave_count = 0;

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 1).Stats(暗毒伤害加成),
        .. Ability(Normal, 2).Stats(连击率),
        .. Ability(Active, 1).Stats(智力加成),
        .. Ability(Passive, 0).Stats(全属性点比例纯粹伤害),
        .. Ability(Passive, 1).Stats(魔法伤害加成),
        .. Ability(Passive, 2).Stats(暴击率, 暴击倍率),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Grants(passive => new Attr提高类型伤害(DamageType.暗影, passive[0])),
        .. Values(Passive).Grants(passive => new Attr攻击速度(passive[1])),
        .. Waves(Rebirth(2, Left)),
        .. Rebirth(5, Left).Grants(pure => new Attr攻击力比例纯粹伤害(pure[0])),
    ];

    protected override void OnFrame()
    {
        if (Rebirth(5, Right) is { InForce: true } summoning && shadow_wave_count >= summoning.Whole(0))
        {
            // Subtracting rather than clearing keeps the surplus: at a price of 10, a count of 12
            // buys one lord and leaves 2. A count of 25 buys one lord in this frame and another in
            // the next.
            shadow_wave_count -= summoning.Whole(0);
            CreateDarkLord(summoning.Choice!);
        }

        base.OnFrame();
    }

    protected override void Spell(bool is_additional_spell)
    {
        // Each call also adds the shadow boost, so a cast that places two souls adds it twice. An
        // additional spell places just this one; the roll for a second is not even made.
        CreateDemonSoul().Position = Target.Ground;
        if (!is_additional_spell && Ability(Active, 0).RollsAtMost() && Field.GetRandomEnemy() is { } enemy)
            CreateDemonSoul().Position = enemy.Position;
    }

    /// <summary>The loops drift at full speed every frame, so that once at the mark they hover about it.</summary>
    protected override void UpdateInUtlimateSkill()
    {
        // The pattern fails on a null target as well as on one marked no_target, and the loops
        // then stay where they are.
        if (Target is not { no_target: false } target)
            return;
        foreach (var loop in chaos_loop_list)
            loop.Position += (Front(target) - loop.Position).Normalized() * LoopSpeed * GameTime.Delta;
    }

    public IEnumerable<Wait> StopUltimateSkill(float duration, ChaosLoop loop) => StopUltimateSkill(duration, loop, chaos_loop_list);

    private static TypeDamageMultiplers Shadow(float multiplier) => new(DamageType.暗影, multiplier);

    /// <summary>
    /// The row's first number is the chance of a wave and its second the wave's damage multiplier.
    /// </summary>
    private List<IAttribute> Waves(SkillNumbers row) => row.Grants(wave => new AttrShadowWave(this, wave[0], wave[1]));

    public void CreateAttack()
    {
        AudioManager.PlayAttackAudio();
        ShootFan(Volley((dark_eye_pool ??= NewPool(dark_eye_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler()), 1, new Vector2(0.05f, 0.34f), eye =>
        {
            // Rolled afresh for each eye, so one attack may mix bouncing and plain eyes. The row's
            // second number is how many rebounds the eye starts with.
            if (Rebirth(4, Left) is var bounce && bounce.Rolls())
                eye.data.attributes.Add(new Attr弹跳(this, bounce.Whole(1)));
        });
    }

    /// <summary>A soul that the caller places.</summary>
    public PersistentDamageItem CreateDemonSoul()
    {
        // The boost comes first, so that the soul has it too.
        var soul = Values(Active);
        AddAttribute(new Attr提高类型伤害(DamageType.暗影, soul[1]), soul[2]);
        return Spawn<PersistentDamageItem>(demon_soul_pf, AttackType.技能, Shadow(soul[0]), Position, Waves(Ability(Active, 2)));
    }

    public void CreateDarkLord(RebirthAttribute record)
    {
        // Read through SkillNumbers, the record gives the damage interval at index 1 and the
        // multiplier at 2; index 0 is the price in waves that OnFrame has already taken.
        var summoning = new SkillNumbers(record);
        var lord = Spawn<DarkLord>(dark_lord_pf, AttackType.技能, Shadow(summoning[2]), Target.Ground);
        lord.data.准确率 = lord.data.忽略魔法防御 = Certain;
        lord.damage_interval = summoning[1];
    }
}
