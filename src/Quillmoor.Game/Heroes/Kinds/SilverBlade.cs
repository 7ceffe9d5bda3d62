/*
 * Runs a swordsman who puts his cuts straight onto the enemies instead of shooting. CreateSlash
 * goes from the aimed target to the nearest enemies not yet cut, with NextVictim choosing each
 * step, and may add an extra slash by chance. Spell and that extra slash share Fill, which loads
 * an area, and PutSlashOnTarget, which places it. The ultimate's storm is tracked in
 * ultimate_chaos_slash_list, whose storms UpdateInUtlimateSkill moves to the aim.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>A quick swordsman whose cuts spread over the nearest enemies, and whose ultimate is a storm that follows the aim.</summary>
public sealed class SilverBlade : HeroKind
{
    public const string DirectSlashPath = "Heroes/SilverBlade/DirectSlash";
    public Template direct_slash_pf = TemplateAt(DirectSlashPath);
    public const string SingleSlashPath = "Heroes/SilverBlade/SingleSlash";
    public Template single_slash_pf = TemplateAt(SingleSlashPath);
    public const string MultiSlashPath = "Heroes/SilverBlade/MultiSlash";
    public Template multi_slash_pf = TemplateAt(MultiSlashPath);
    public const string ChaosSlashPath = "Heroes/SilverBlade/ChaosSlash";
    public Template chaos_slash_pf = TemplateAt(ChaosSlashPath);
    private const string rune_slash_pf = "Rune/Skill/无敌瞬斩";

    private readonly List<ChaosSlash> ultimate_chaos_slash_list = [];

    private Pool<AttackItem>? direct_slash_pool;
    /// <summary>
    /// Worked out on each read and shared by the ultimate and Create无敌瞬斩, so the ability that
    /// raises one raises the other.
    /// </summary>
    private TypeDamageMultiplers StormDamage => Slashing(Values(Ultimate)[2] + Ability(Ultimate, 1)[0]);

    protected override bool ChannelTriggers => false;

    public override void StartAttack(bool additional) => Swing(additional, 1 / 1.4f, CreateSlash);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        // It stays where the template puts it until the next frame takes it to the aim.
        var storm = New<ChaosSlash>(chaos_slash_pf);
        SetupDamageItem(AttackType.绝招, storm, StormDamage, NoRiders);
        var duration = Prolonged(Values(Ultimate)[0]);
        // Running is evaluated first and hands the storm on. Both calls get the same duration, so
        // that the storm and the channel stay in step.
        Channel(StopUltimateSkill(duration, Running(storm, ultimate_chaos_slash_list, duration, Values(Ultimate)[1])));
        anim.SetTrigger("ultimate");
        if (Ability(Ultimate, 0) is { InForce: true } kept)
            Utility.Invoke(this, () => data_in_battle.Rage += kept[0], EchoDelay);
    }

    public DamageItem Create无敌瞬斩(float duration, Enemy enemy)
    {
        // This storm is not entered in ultimate_chaos_slash_list, so the aim does not drag it
        // along.
        var storm = Spawn<ChaosSlash>(rune_slash_pf, AttackType.其他攻击, StormDamage, enemy.Centre);
        storm.damage_interval = Values(Ultimate)[1];
        return Lasting(storm, duration);
    }

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 2).Stats(力量加成),
        .. Ability(Active, 0).Stats(技能范围),
        .. Ability(Active, 2).Stats(力量加成),
        .. Ability(Passive, 0).Stats(概率无视物理防御),
        .. Ability(Passive, 2).Stats(力量加成),
        .. Ability(Ultimate, 2).Stats(全属性加成),
        .. Values(Passive).Stats(斩击伤害加成),
        .. Rebirth(5, Left).Stats(连击率, 连击次数),
    ];

    protected override void Spell(bool is_additional_spell)
    {
        Cut();
        // Cut reads the aim when it runs, so the echo lands on the target of that moment. Calling
        // Cut and not Spell keeps it from echoing again.
        if (!is_additional_spell && Ability(Active, 1).RollsAtMost())
            Utility.Invoke(this, Cut, EchoDelay);

        void Cut() => PutSlashOnTarget(Fill(multi_slash_pf.Path, AttackType.技能, Values(Active)[1]));
    }

    protected override void UpdateInUtlimateSkill()
    {
        // Without a target the storms stay where they were last put.
        if (Target is not { no_target: false } target)
            return;
        foreach (var storm in ultimate_chaos_slash_list)
            storm.Position = target.Centre;
    }

    public IEnumerable<Wait> StopUltimateSkill(float duration, ChaosSlash chaos_slash) =>
        StopUltimateSkill(duration, chaos_slash, ultimate_chaos_slash_list);

    private static TypeDamageMultiplers Slashing(float multiplier) => new(DamageType.斩击, multiplier);

    public TypeDamageMultiplers AttackDamageMultipler(float scale) => Slashing((Values(Normal)[0] + Ability(Normal, 0)[0]) * scale);

    public void CreateSlash()
    {
        AudioManager.PlayStrengthAttackAudio();
        // The share scales row and ability together: with 1 + 0.2 and a share of 0.5, each of the
        // three slashes gets 0.6.
        var (count, share) = Ability(Normal, 1) is { InForce: true } triple ? (3, triple[0]) : (1, 1);
        var next = Volley((direct_slash_pool ??= NewPool(direct_slash_pf)).Taking, AttackType.普攻, AttackDamageMultipler(share));
        List<Enemy> slashed = [];
        // The count drops before the next victim is sought: 3 gives the aimed target and two more,
        // or fewer if NextVictim finds nobody.
        for (var target = Target; target != null; target = --count > 0 ? NextVictim(slashed) : null)
        {
            next().Position = SlashPoint(target);
            // An aim may be a bare point with no enemy, which leaves nobody to exclude.
            if (target.enemy != null)
                slashed.Add(target.enemy);
        }

        if (Values(Passive) is { InForce: true } passive && Roll.AtMost(passive[1]))
        {
            PutSlashOnTarget(Fill(single_slash_pf.Path, AttackType.其他攻击, passive[2]));
            data_in_battle.Rage += Ability(Passive, 1)[0];
        }
    }

    private AttackTarget? NextVictim(List<Enemy> slashed)
    {
        // With this rebirth the slashes go round again once everybody has been cut: of three
        // slashes, enemies A and B take one each and the nearer takes the third, while a lone
        // enemy takes all three. Without it they end after two and one.
        if (Rebirth(1, Right).InForce && Field.FindNearestEnemyBut(Position, slashed) == null)
            slashed.Clear();
        return Field.FindNearestEnemyBut(Position, slashed) is { } enemy ? new AttackTarget(enemy) : null;
    }

    /// <summary>
    /// The slash comes back loaded but not placed; the callers pass it on to PutSlashOnTarget.
    /// </summary>
    private DamageItem Fill(string template, AttackType type, float multiplier)
    {
        var slash = New<DamageItem>(template);
        SetupDamageItem(type, slash, Slashing(multiplier), NoRiders);
        return slash;
    }

    /// <summary>Puts an area on the aim at a random slant, clear of the wall.</summary>
    public void PutSlashOnTarget(DamageItem item)
    {
        item.Position = Target.Centre;
        item.Object.Rotation = Dice.Rules.Below(180);
        AdjustAreaDamageItemPos(item);
    }
}
