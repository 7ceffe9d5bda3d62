/*
 * Runs a lightning thrower whose damage comes from his casts, from timed effects in OnFrame and
 * from riders on his hits. StartAttack leads to CreateAttack, whose bullets get their leap rider
 * from Setup传递闪电 and may call down a strike. The ultimate's beam is tracked in energy_beam_list,
 * whose beams UpdateInUtlimateSkill turns to the aim. OnFrame runs the timed strikes and, with
 * Rebirth(4, Right), keeps one electric device moving to and fro.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>Shoots lightning that leaps from enemy to enemy, and sweeps the field with a beam.</summary>
public sealed partial class Thunder : HeroKind
{
    public const string LightningButtetPath = "Heroes/Thunder/LightningBullet";
    public Template lightning_buttet_pf = TemplateAt(LightningButtetPath);
    public const string ElectricityFieldPath = "Heroes/Thunder/ElectricityField";
    public Template electricity_field_pf = TemplateAt(ElectricityFieldPath);
    public const string ThunderStrikePath = "Heroes/Thunder/ThunderStrike";
    public Template thunder_strike_pf = TemplateAt(ThunderStrikePath);
    public const string EnergyBeamPath = "Heroes/Thunder/EnergyBeam";
    public Template energy_beam_pf = TemplateAt(EnergyBeamPath);
    private const string judgement_pf = "Rune/Skill/雷神制裁";

    private static readonly float additional_attack_interval = 1;
    private const float DeviceSpeed = 0.8f;

    /// <summary>
    /// Only the ultimate enters its beam here; one flashed by a normal attack is left out and keeps
    /// its angle.
    /// </summary>
    private readonly List<EnergyBeam> energy_beam_list = [];
    private float additional_attack_timer;
    private DamageItem? electric_device;
    /// <summary>
    /// The sign is the direction of travel. It belongs to the hero and not to the device, so a new
    /// device sets out the way the last one was going.
    /// </summary>
    private float electric_device_speed = DeviceSpeed;

    private Pool<AttackItem>? lightning_buttet_pool;
    public TypeDamageMultiplers AttackTypeDamageMultipler(float scale) => Electric(Values(Normal)[0] * scale);

    public override void StartAttack(bool additional) => Swing(additional, 1 / 1.5f, CreateAttack);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        var beam = CreateBeam();
        var duration = Prolonged(Values(Ultimate)[0] + Ability(Ultimate, 1)[0]);
        Channel(StopUltimateSkill(duration, Running(beam, energy_beam_list, duration, beam.damage_interval)));
    }

    public PersistentDamageItem Create雷神制裁(float damage_ratio, int damage_count)
    {
        var area = SpawnArea<Skill雷神制裁>(judgement_pf, AttackType.其他攻击, Electric(damage_ratio), Target.Centre);
        // The 0.1 leaves room for the last tick: 4 ticks at 0.5 apart get 2.1, where an end at
        // exactly 2 could cut the fourth.
        return Lasting(area, area.damage_interval * damage_count + 0.1f);
    }

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 0).Stats(攻击速度),
        .. Ability(Normal, 1).Stats(智力加成),
        .. Ability(Active, 0).Stats(技能范围),
        .. Ability(Active, 2).Stats(技能冷却时间减少),
        .. Ability(Passive, 0).Stats(连击率),
        .. Ability(Passive, 1).Stats(智力加成),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Stats(攻击速度, 魔法伤害加成),
        .. Rebirth(2, Right).Grants(sparks => new Attr技能释放电火花(sparks[0])),
        .. Rebirth(5, Left).Grants(beam => new Attr普攻触发雷神之怒(this, beam[0], beam[1])),
    ];

    protected override void OnFrame()
    {
        if (Rebirth(4, Right).InForce)
        {
            // Creation comes first, so that there is a device to move on the very first frame.
            TryToCreateElectricDevice();
            MoveElectricDevice();
        }
        var storm = Ability(Passive, 2);
        // The interval is fixed and the row gives only the strength. With no enemy on the field
        // the strike is dropped.
        if (IsDue(ref additional_attack_timer, storm, additional_attack_interval))
            StrikeAtRandom(storm[0]);
        base.OnFrame();
    }

    protected override void Spell(bool is_additional_spell) => CreateElectricityField(is_additional_spell);

    protected override void UpdateInUtlimateSkill()
    {
        if (Target is not { no_target: false } target)
            return;
        foreach (var beam in energy_beam_list)
            Turn(beam, target.Centre);
    }

    public IEnumerable<Wait> StopUltimateSkill(float duration, EnergyBeam beam) => StopUltimateSkill(duration, beam, energy_beam_list);

    private static TypeDamageMultiplers Electric(float multiplier) => new(DamageType.闪电, multiplier);

    /// <summary>As a shot is aimed, only the slope counts: a beam never swings back over the wall.</summary>
    private static void Turn(EnergyBeam beam, Vector2 point)
    {
        var way = point - beam.Position;
        // Atan keeps the angle between -90 and 90, where Atan2 would give the full circle: a way
        // of (-1, 1) yields -45 and not 135. With X at 0 the division gives infinity and so 90 or
        // -90; only 0 / 0 would give NaN, which the check above keeps out.
        if (way != Vector2.Zero)
            beam.Object.Rotation = float.RadiansToDegrees(MathF.Atan(way.Y / way.X));
    }

    public void CreateAttack()
    {
        AudioManager.PlayAttackAudio();
        var next = Volley((lightning_buttet_pool ??= NewPool(lightning_buttet_pf)).Taking, AttackType.普攻, AttackTypeDamageMultipler(1));
        ShootFan(next, FanSize(Rebirth(4, Left)), new Vector2(0, Height / 2), bullet =>
        {
            Setup传递闪电(bullet);
            // Rolled for each bullet, so a wider fan has more chances of a strike.
            if (Rebirth(2, Left) is var strike && strike.Rolls())
                StrikeAtRandom(strike[1]);
        });
    }

    /// <summary>
    /// int.MaxValue puts the limit on leaps out of reach, so it is the roll and not the count that
    /// ends a chain. With a loss of 0.2 the leaps carry factors of 0.8, 0.64 and 0.512.
    /// </summary>
    public void Setup传递闪电(DamageItem item) =>
        item.data.attributes.AddRange(Ability(Normal, 2).Grants(chain => new Attr传递闪电(this, chain[0], chain[1], int.MaxValue)));

    /// <param name="is_additional_spell">Makes no difference to the field.</param>
    public void CreateElectricityField(bool is_additional_spell)
    {
        SpawnArea<ElectricityField>(electricity_field_pf, AttackType.技能, Electric(Values(Active)[0]), Target.Centre);
        data_in_battle.Rage += Ability(Active, 1)[0];
    }

    private void StrikeAtRandom(float multiplier)
    {
        if (Field.GetRandomEnemy() is { } enemy)
            SpawnArea<DamageItem>(thunder_strike_pf, AttackType.其他攻击, Electric(multiplier), enemy.Position);
    }

    /// <summary>
    /// The beam comes back with neither angle nor duration set: the ultimate lists it to follow the
    /// aim, while the normal attack's rider turns it once.
    /// </summary>
    private EnergyBeam CreateBeam()
    {
        var damage = Electric(Values(Ultimate)[2] + Ability(Ultimate, 0)[0]);
        var beam = Spawn<EnergyBeam>(energy_beam_pf, AttackType.绝招, damage, Position + new Vector2(0.3f, Height / 2));
        beam.damage_interval = Values(Ultimate)[1];
        return beam;
    }

    public void TryToCreateElectricDevice()
    {
        // One device at a time: the next is made only when there is none or the last is no longer
        // alive.
        if (electric_device.IsAlive())
            return;
        var device = Rebirth(4, Right);
        var start = new Vector2(Field.battle_field_bound.Min.X + 0.2f, 0);
        electric_device = Spawn<DamageItem>("DamageItems/ElectricDevice", AttackType.其他攻击, Electric(device[0]), start);
        electric_device.data.准确率 = NeverMisses;
        electric_device.data.attributes.Add(new Attr降低闪避(device[1], device[2]));
    }

    public void MoveElectricDevice()
    {
        if (electric_device is not { } device)
            return;
        // The speed is set and not negated: a device still outside on the next frame keeps heading
        // inward, where a flip on each frame could hold it at the edge.
        if (device.Position.X < Field.battle_field_bound.Min.X)
            electric_device_speed = DeviceSpeed;
        else if (device.Position.X > Field.battle_field_bound.Max.X)
            electric_device_speed = -DeviceSpeed;
        // Scaled by the frame's length, so the pace does not hang on the frame rate: at 0.8, a
        // frame of 0.02 moves it 0.016.
        device.Position += new Vector2(electric_device_speed * GameTime.Delta, 0);
    }
}
