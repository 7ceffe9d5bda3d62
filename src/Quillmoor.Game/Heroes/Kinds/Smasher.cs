/*
 * Runs a hammer thrower whose attacks deal 打击 damage and lean on stuns. StartAttack leads to
 * CreateHammer, where an ability may give the hammers a chance to stun; the rock and the quake
 * pass Certain instead. Spell drops its rocks through SpellHelper, and the ultimate spawns one
 * quake at the wall and does not channel.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>Stuns: with hammers, with a falling rock, and with a quake that runs through the whole field.</summary>
public sealed class Smasher : HeroKind
{
    public const string HammerPath = "Heroes/Smasher/Hammer";
    public Template hammer_pf = TemplateAt(HammerPath);
    public const string FallingRockPath = "Heroes/Smasher/FallingRock";
    public Template falling_rock_pf = TemplateAt(FallingRockPath);
    public const string MountainImpactPath = "Heroes/Smasher/MountainImpact";
    public Template mountain_impact_pf = TemplateAt(MountainImpactPath);
    private const string rune_wave_pf = "Rune/Skill/圣光护盾";

    protected override string AttackAnimClipName() => "attack";
    protected override string SpellAnimClipName() => "spell";
    protected override float SpellWindUp => time_anim_spell_length / 2;

    private Pool<AttackItem>? hammer_pool;
    public TypeDamageMultiplers AttackTypeDamageMultipler() => Blunt(Values(Normal)[0]);

    public override void StartAttack(bool additional) => Swing(additional, 0.5f, CreateHammer);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        anim.SetTrigger("spell");
        var quake = Values(Ultimate);
        // Starts 0.1 beyond the wall's right edge, at height 0 and not at the hero's own.
        var start = new Vector2(GetRightBound(Field.city_wall) + 0.1f, 0);
        // What Prolonged stretches here is the stun and not the quake: 2 from the row and 1 from
        // the ability give Prolonged(3).
        Spawn<MountainImpact>(mountain_impact_pf, AttackType.绝招, Blunt(quake[0] + Ability(Ultimate, 0)[0]), start,
            [new Attr概率眩晕(Certain, Prolonged(quake[1] + Ability(Ultimate, 2)[0])), .. Rebirth(3, Right).Stats(忽略眩晕抗性)]);
        AudioManager.PlayMountainImpactAudio();
    }

    public AttackItem Create铜墙铁壁(float damage_ratio) => SpawnWave(rune_wave_pf, Blunt(damage_ratio), speed: 3.5f);

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 0).Stats(准确率),
        .. Ability(Normal, 1).Stats(力量加成),
        .. Ability(Passive, 0).Stats(穿透率),
        .. Ability(Passive, 1).Stats(城墙生命加成),
        .. Ability(Passive, 2).Stats(每秒额外获得怒气),
        .. Ability(Ultimate, 1).Stats(力量加成),
        .. Values(Passive).Stats(打击伤害加成, 暴击率),
    ];

    protected override void Spell(bool is_additional_spell)
    {
        // Both rocks go through SpellHelper and not Spell, so the second rolls for no third.
        SpellHelper(Target);
        // With nobody on the field, the second rock falls on the field's origin.
        if (!is_additional_spell && Ability(Active, 0).RollsAtMost())
            SpellHelper(Field.GetRandomEnemy() is { } enemy ? new AttackTarget(enemy) : new AttackTarget(Vector2.Zero));
    }

    private static TypeDamageMultiplers Blunt(float multiplier) => new(DamageType.打击, multiplier);

    public void CreateHammer()
    {
        AudioManager.PlayStrengthAttackAudio();
        var riders = Ability(Normal, 2).Grants(stun => new Attr概率眩晕(stun[0], stun[1]));
        // The riders go in with the volley, so no step for each hammer is needed when the fan is
        // shot.
        var next = Volley((hammer_pool ??= NewPool(hammer_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler(), riders);
        ShootFan(next, FanSize(Rebirth(4, Left)), new Vector2(0, 0.2f));
    }

    /// <summary>
    /// The stun lasts for row and ability together, say 1.5 + 0.5 = 2. The slow passes Certain as
    /// its chance, so its row holds none: entries 0 and 1 fill the last two arguments.
    /// </summary>
    public void SpellHelper(AttackTarget target) => Spawn<FallingRock>(falling_rock_pf, AttackType.技能, Blunt(Values(Active)[0]), target.Ground,
    [
        new Attr概率眩晕(Certain, Values(Active)[1] + Ability(Active, 1)[0]),
        .. Ability(Active, 2).Grants(slow => new Attr概率减速(Certain, slow[0], slow[1])),
    ]);
}
