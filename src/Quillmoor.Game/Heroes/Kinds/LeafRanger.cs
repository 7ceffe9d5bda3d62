/*
 * Runs an archer: arrows from StartAttack, a shower on the ground from Spell, and an ultimate that
 * blesses the team. CreateArrow draws from arrow_pool and hangs an Attr分裂 on each arrow while
 * Rebirth(5, Left) is in force. When such an arrow hits, that rider starts a task on the hero
 * which, after a short wait, sends out a fan of weaker arrows from the same pool.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>The first hero: an archer who rains arrows on a patch of ground and quickens the whole team.</summary>
public sealed class LeafRanger : HeroKind
{
    public const string ArrowPath = "Heroes/LeafRanger/Arrow";
    public Template arrow_pf = TemplateAt(ArrowPath);
    public const string ArrowShowerPath = "Heroes/LeafRanger/ArrowShower";
    public Template arrow_shower_pf = TemplateAt(ArrowShowerPath);
    private const string moonlight_pf = "Rune/Skill/混沌月光";
    public const string blessing_pf = "Heroes/Common/攻速光环特效PF";

    protected override string AttackAnimClipName() => "2_atk";
    protected override string SpellAnimClipName() => "3_atk";

    /// <summary>
    /// Built by the first shot: CreateArrow and Attr分裂 both use ??=, so neither depends on the
    /// other having run.
    /// </summary>
    private Pool<AttackItem>? arrow_pool;
    public TypeDamageMultiplers AttackTypeDamageMultipler() => Piercing(Values(Normal)[0] + Ability(Normal, 0)[0]);

    public override void StartAttack(bool additional) => Swing(additional, 0.6f, CreateArrow);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        var blessing = Values(Ultimate);
        BlessTeam([new Attr攻击速度(blessing[0]), .. Ability(Ultimate, 0).Stats(准确率), .. Ability(Ultimate, 2).Stats(穿透率)],
            Prolonged(blessing[1]), blessing_pf);
        // A slot may be empty. With hero null the assignment is skipped along with its right-hand
        // side.
        foreach (var hero in Field.heroes)
            hero?.data_in_battle.Rage += Ability(Ultimate, 1)[0];
        // The cast drops the fraction: 0.05 of 1250 is 62.5 and heals 62.
        if (Rebirth(3, Right) is { InForce: true } mending)
            Field.city_wall.RecoverHealth((int)(mending[0] * Field.city_wall.max_health));
    }

    /// <summary>
    /// An iterator, so nothing happens until somebody runs it, and the enemy is picked after the
    /// delay, by where he stands then. With no enemy the light falls 0.2 inside the field's right
    /// edge, level with the hero.
    /// </summary>
    public IEnumerable<Wait> Create混沌月光(float delay, float damage_ratio, List<IAttribute> attached_attrs)
    {
        yield return Wait.Seconds(delay);
        var ground = Field.GetRandomEnemy()?.Position ?? new Vector2(Field.battle_field_bound.Max.X - 0.2f, Position.Y);
        Spawn<DamageItem>(moonlight_pf, AttackType.其他攻击, Piercing(damage_ratio), ground).data.attributes.AddRange(attached_attrs);
    }

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 2).Stats(敏捷加成),
        .. Ability(Active, 0).Stats(技能范围),
        .. Ability(Passive, 0).Stats(每秒额外获得怒气),
        .. Ability(Passive, 1).Stats(全属性加成),
        .. Values(Passive).Stats(攻击速度, 准确率),
    ];

    protected override List<IAttribute> CreatePassiveAuraAttributes() => Ability(Passive, 2).Stats(攻击速度光环);

    protected override void Spell(bool is_additional_spell) => CreateArrowShower(false);

    private static TypeDamageMultiplers Piercing(float multiplier) => new(DamageType.穿刺, multiplier);

    public void CreateArrow()
    {
        AudioManager.PlayShootAudio();
        // Each FanSize counts the ordinary arrow, so one is taken off again: fans of 3 and 2 make
        // 3 + 2 - 1 = 4, and without either bonus 1 + 1 - 1 = 1.
        var count = FanSize(Rebirth(4, Left)) + FanSize(Ability(Normal, 1), atMost: true) - 1;
        var split = Rebirth(5, Left);
        ShootFan(Volley((arrow_pool ??= NewPool(arrow_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler()), count, new Vector2(0.075f, 0.34f), arrow =>
        {
            // A later arrow's packet is a copy of the first one's, and that one's split follows the wrong arrow.
            arrow.data.attributes.RemoveAll(rider => rider is Attr分裂);
            if (split.InForce)
                arrow.data.attributes.Add(new Attr分裂(this, split.Whole(0), split[1], arrow));
        });
    }

    /// <param name="is_additional_spell">Makes no difference to a shower.</param>
    public void CreateArrowShower(bool is_additional_spell)
    {
        var shower = SpawnArea<ArrowShower>(arrow_shower_pf, AttackType.技能, Piercing(Values(Active)[0]), Ahead(Target));
        shower.duration = Values(Active)[1];
        // One row serves twice: it supplies the attack speed stat, and its entry 1 is how long the
        // blessing lasts.
        if (Ability(Active, 2) is { InForce: true } haste)
            BlessTeam(haste.Stats(攻击速度), haste[1]);
        if (Ability(Active, 1) is { InForce: true } slow)
            shower.AddRangeAttribute(new EnemyAttributeFactory.Attr范围减速(slow[0]));
        if (Rebirth(4, Right) is { InForce: true } heavy)
            shower.data.最终伤害倍率 *= heavy[0];
    }

    /// <summary>Splits its arrow into a fan of weaker ones behind the enemy that it hits.</summary>
    public sealed class Attr分裂(LeafRanger leaf_ranger, int split_count, float damage_ratio, AttackItem original_arrow)
        : HeroAttribute<MsgE击中目标>
    {
        private const float Step = 15;

        public readonly LeafRanger leaf_ranger = leaf_ranger;
        public readonly int split_count = split_count;
        public readonly float damage_ratio = damage_ratio;
        public readonly AttackItem original_arrow = original_arrow;
        private Vector2 original_direction;

        protected override void Answer(MsgE击中目标 m)
        {
            // Taken before the wait, as the arrow belongs to a pool and may be flying elsewhere
            // when the split comes.
            original_direction = original_arrow.direction;
            leaf_ranger.StartTask(CreateSplitArrows(m.enemy));
        }

        private IEnumerable<Wait> CreateSplitArrows(Enemy hit)
        {
            // Also read before the wait, so the fan starts from where the enemy was hit, even if
            // he has moved since.
            var from = Shoulder(hit) + new Vector2(0.075f, 0);
            yield return Wait.Seconds(ReboundDelay);
            var next = leaf_ranger.Volley((leaf_ranger.arrow_pool ??= leaf_ranger.NewPool(leaf_ranger.arrow_pf)).Taking, AttackType.其他攻击, leaf_ranger.AttackTypeDamageMultipler());
            foreach (var offset in FanOffsets(split_count, Step))
            {
                var arrow = next();
                arrow.穿透数量 = 1;
                // Set, not multiplied: the volley already brings a normal attack's multiplier, so
                // 0.4 here means four tenths of that.
                arrow.data.最终伤害倍率 = damage_ratio;
                // The fan starts right beside this enemy and could otherwise strike him again.
                arrow.SetIgnoredEnemy(hit);
                arrow.Position = from;
                // Must precede the mirroring below, which works on the direction set here: (-0.2,
                // 0.9) becomes (0.2, -0.9).
                arrow.FlyAt(original_direction.Angle() + offset);
                // A steep split still flies away from the wall.
                arrow.direction *= arrow.direction.X < 0 ? -1 : 1;
            }
        }
    }
}
