/*
 * Runs a hero whose bullets, skulls and curse deal 毒性 damage and can carry poisoning riders.
 * StartAttack hands CreatePoisonBullet to Swing, Spell throws skulls, and the ultimate spawns one
 * curse and channels for as long as it lasts. OnFrame poisons a random enemy on a timer of its
 * own, apart from the attacks. The bullets and that extra poison draw on the same pool, which is
 * built on first use.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>A poisoner: little of her damage comes at once, and her curse covers the whole field.</summary>
public sealed class LadyVenom : HeroKind
{
    public const string PoisonBulletPath = "Heroes/LadyVenom/PoisonBullet";
    public Template poison_bullet_pf = TemplateAt(PoisonBulletPath);
    public const string PoisonSkullPath = "Heroes/LadyVenom/PoisonSkull";
    public Template poison_skull_pf = TemplateAt(PoisonSkullPath);
    public const string PoisonSkullCursePath = "Heroes/LadyVenom/PoisonSkullCurse";
    public Template poison_skull_curse_pf = TemplateAt(PoisonSkullCursePath);
    private const string mist_pf = "Rune/Skill/迷魂毒雾";

    private static readonly Vector2 Staff = new(0.2f, 0.3f);

    private float additional_attack_timer;

    private Pool<AttackItem>? poison_bullet_pool;

    /// <summary>
    /// Whichever caller comes first builds the pool, so the others must come through here too:
    /// poison_bullet_pool itself can still be null.
    /// </summary>
    private Pool<AttackItem> Bullets => poison_bullet_pool ??= NewPool(poison_bullet_pf);

    protected override void OnStart()
    {
        base.OnStart();
        // The read is made for its side effect: it builds the pool now instead of at the first
        // shot.
        _ = Bullets;
    }

    public TypeDamageMultiplers AttackTypeDamageMultipler() => Toxic(Values(Normal)[0]);

    protected override bool ChannelTriggers => false;

    protected override bool ChannelPose => false;

    public override void StartAttack(bool additional) => Swing(additional, 1 / 1.5f, CreatePoisonBullet);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        var blight = Values(Ultimate);
        var curse = Spawn<PoisonSkullCurse>(poison_skull_curse_pf, AttackType.绝招, Toxic(blight[2]), Field.battle_field_bound.Centre,
            new Attr概率中毒(Certain, blight.Whole(3)));
        if (Ability(Ultimate, 0) is { InForce: true } slow)
            curse.AddRangeAttribute(new EnemyAttributeFactory.Attr范围减速(slow[0]));
        curse.damage_interval = blight[1];
        // The channel takes its length from the curse that Lasting hands back, so both rest on one
        // number: the row's time plus the ability's, say Prolonged(5 + 2).
        Channel(Lasting(curse, Prolonged(blight[0] + Ability(Ultimate, 1)[0])).duration);
    }

    public PersistentDamageItem Create迷魂毒雾(float damage_ratio, float duration, Enemy enemy) =>
        Lasting(Spawn<Skill迷魂毒雾>(mist_pf, AttackType.其他攻击, Toxic(damage_ratio), enemy.Centre), duration);

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 1).Stats(智力加成),
        .. Ability(Passive, 0).Stats(魔法伤害加成),
        .. Ability(Passive, 1).Stats(每秒额外获得怒气),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Stats(攻击速度, 暗毒伤害加成),
    ];

    protected override List<IAttribute> CreatePassiveAuraAttributes() => Rebirth(4, Left).Grants(row => new Attr中毒附带纯粹伤害(row.Choice!));

    protected override void OnFrame()
    {
        var miasma = Ability(Passive, 2);
        // IsDue stands first, so the timer is served on each frame even when the field is empty;
        // an enemy is picked only once a dose is due.
        if (IsDue(ref additional_attack_timer, miasma, miasma[0]) && Field.GetRandomEnemy() is { } enemy)
            Poison(enemy, miasma.Whole(1));
        base.OnFrame();
    }

    protected override void Spell(bool is_additional_spell)
    {
        SetAttackItemDirection(CreatePoisonSkull(), 0);
        // The echo calls CreatePoisonSkull and not Spell, so it cannot roll for another echo. Its
        // skull is made only when the delay is over, with the rows and the random enemy of that
        // moment.
        if (!is_additional_spell && Ability(Active, 1).RollsAtMost())
            Utility.Invoke(this, () => SetAttackItemToRandomEnemy(CreatePoisonSkull()), EchoDelay);
    }

    private static TypeDamageMultiplers Toxic(float multiplier) => new(DamageType.毒性, multiplier);

    public void CreatePoisonBullet()
    {
        AudioManager.PlayAttackAudio();
        ShootFan(Volley(Bullets.Taking, AttackType.普攻, AttackTypeDamageMultipler()), FanSize(Rebirth(5, Left)), Staff, bullet =>
        {
            bullet.穿透数量 += Ability(Normal, 0).RolledExtraAtMost();
            bullet.data.attributes.AddRange(Ability(Normal, 2).Grants(poison => new Attr概率中毒(poison[0], poison.Whole(1))));
        });
    }

    /// <summary>
    /// The rebirth adds to the row's layers within one rider: 3 and 2 give a single Attr概率中毒 of 5,
    /// not two riders.
    /// </summary>
    public AttackItem CreatePoisonSkull() =>
        SpawnPiercing(poison_skull_pf.Path, AttackType.技能, Toxic(Values(Active)[0] + Ability(Active, 0)[0]), Position + Staff,
        [
            new Attr概率中毒(Certain, Values(Active).Whole(1) + Rebirth(4, Right).Whole(0)),
            .. Ability(Active, 2).Grants(slow => new Attr概率减速(slow[0], slow[1], slow[2])),
        ]);

    private void Poison(Enemy enemy, int layers)
    {
        // A stack ticks with the packet of an attack, so a bullet is filled and then thrown away.
        var bullet = Load(Bullets.Take(), AttackType.其他攻击, Toxic(0));
        // One attribute for each layer, all built on the same packet: 3 layers add three, and 0
        // adds none.
        for (var i = 0; i < layers; i++)
            enemy.attributes.Add(new EnemyAttributeFactory.AttrDOT(bullet.data, EnemyAttributeFactory.AttrDOT.DOTType.中毒, 0));
        bullet.Destroy();
    }

    /// <summary>On every enemy: its poison ticks bring pure damage as well.</summary>
    public sealed class Attr中毒附带纯粹伤害(RebirthAttribute rebirth_attr) : RebirthAura<MsgE战斗属性>(rebirth_attr)
    {
        public readonly RebirthAttribute rebirth_attr = rebirth_attr;

        protected override void Answer(MsgE战斗属性 m) => m.中毒附带纯粹伤害比例 += Value;
    }
}
