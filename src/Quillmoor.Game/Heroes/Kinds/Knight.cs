/*
 * Turns attacks, skill casts and ultimates into slashing damage, with abilities and rebirth
 * choices adding to each. Swing leads to CreateSlash, which may also drop a sword and chain to
 * further enemies, while Spell leads to ThrowSlash, perhaps twice. The ultimate hangs its swords
 * at once and does not go through Channel, so it leaves the count of running ultimates alone; its
 * later throws run as a separate task.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Heroes;

/// <summary>Slashes his target where it stands, throws a slash that pierces all, and calls a sword down on every enemy.</summary>
public sealed class Knight : HeroKind
{
    public const string DirectSlashPath = "Heroes/Knight/DirectSlash";
    public Template direct_slash_pf = TemplateAt(DirectSlashPath);
    public const string ProjectileSlashPath = "Heroes/Knight/ProjectileSlash";
    public Template projectile_slash_pf = TemplateAt(ProjectileSlashPath);
    public const string FallingSwordPath = "Heroes/Knight/FallingSword";
    public Template falling_sword_pf = TemplateAt(FallingSwordPath);
    public const string FloatingSwordPath = "Heroes/Knight/FloatingSword";
    public Template floating_sword_pf = TemplateAt(FloatingSwordPath);
    private const string rune_slash_pf = "Rune/Skill/号令斩击";
    public const string blessing_pf = "Heroes/Common/伤害增强光环特效PF";

    /// <summary>
    /// Shared by the two choices of rebirth 4: the right one enlarges direct slashes, the left one
    /// thrown slashes.
    /// </summary>
    private const float GreatSlashScale = 1.75f;
    private const int ChainedSlashes = 2;

    private Pool<AttackItem>? direct_slash_pool;
    /// <summary>
    /// The ability is added before scaling: 1.2 and 0.3 at a scale of 2 give 3.
    /// </summary>
    public TypeDamageMultiplers AttackTypeDamageMultipler(float scale) => Slashing((Values(Normal)[0] + Ability(Normal, 0)[0]) * scale);
    public TypeDamageMultiplers SpellTypeDamageMultipler() => Slashing(Values(Active)[0]);
    public TypeDamageMultiplers UtilmateTypeDamageMultipler() => Slashing(Values(Ultimate)[0] + Ability(Ultimate, 0)[0]);

    /// <summary>
    /// At attack speed 1, a clip of 0.55 seconds lets the slash go after about 0.42.
    /// </summary>
    public override void StartAttack(bool additional) => Swing(additional, 1 / 1.3f, CreateSlash);

    public override void UseUltimateSkill()
    {
        base.UseUltimateSkill();
        // The first sword's damage data is handed to the swords after it, so the multiplier and
        // attributes are worked out once per cast. With no living enemy it stays null, and the
        // blessing and floating swords below still follow.
        DamageData? first = null;
        foreach (var enemy in Field.AllEnemies.Where(enemy => enemy.IsAlive()))
        {
            var sword = HangSwordOver(enemy);
            if (first == null)
                SetupDamageItem(AttackType.绝招, sword, UtilmateTypeDamageMultipler(), CreateUtilimateAttributes());
            else
                SetupDamageItem(AttackType.绝招, sword, first);
            first ??= sword.data;
        }

        // The first number is the strength of the blessing and the second its length in seconds,
        // which Prolonged does not stretch.
        if (Ability(Ultimate, 2) is { InForce: true } rally)
            BlessTeam(rally.Stats(伤害增强), rally[1], blessing_pf);
        if (Rebirth(3, Right) is { InForce: true } swords)
            StartTask(CreateFloatingSword(swords.Whole(0), swords[1]));
    }

    public void Create号令斩击(float damage_ratio) => SpawnWave(rune_slash_pf, Slashing(damage_ratio), speed: 5.6f);

    protected override List<IAttribute> CreatePassiveAttributes() =>
    [
        .. Ability(Normal, 2).Stats(力量加成),
        .. Ability(Active, 1).Stats(技能冷却时间减少),
        .. Ability(Passive, 0).Stats(全属性加成),
        .. Values(Passive).Stats(攻击速度, 斩击伤害加成),
    ];

    protected override List<IAttribute> CreatePassiveAuraAttributes() => Ability(Passive, 2).Stats(伤害增强光环);

    protected override void Spell(bool is_additional_spell)
    {
        ThrowSlash();
        // Only a main cast can echo, and an additional one does not even roll. The echo calls
        // ThrowSlash directly, so it brings no Rage of its own.
        if (!is_additional_spell && Ability(Active, 0).RollsAtMost())
            Utility.Invoke(this, ThrowSlash, EchoDelay);
        data_in_battle.Rage += Ability(Active, 2)[0];
    }

    private static TypeDamageMultiplers Slashing(float multiplier) => new(DamageType.斩击, multiplier);

    /// <summary>A sword over an enemy, which follows it and falls on it alone.</summary>
    private static FallingSword HangSwordOver(Enemy enemy)
    {
        var sword = Template.Get(FallingSwordPath).Create<FallingSword>(enemy.Object);
        sword.Position = enemy.AtHeight(1) + new Vector2(0, 0.3f);
        sword.SetTarget(enemy);
        return sword;
    }

    public void CreateSlash()
    {
        AudioManager.PlayStrengthAttackAudio();
        var next = Volley((direct_slash_pool ??= NewPool(direct_slash_pf, Vector2.One)).Taking, AttackType.普攻, AttackTypeDamageMultipler(1));
        // Collects the enemies already slashed, so that the chain below passes them over.
        List<Enemy> slashed = [];
        Slash(Target);

        var smite = Ability(Normal, 1);
        // The enemy is looked for first, so nothing is rolled when there is none. The row holds
        // the chance, the damage multiplier and the two numbers of the attribute.
        if (Field.FindPointOrNearestEnemy(Position) is { } nearest && smite.RollsAtMost())
            SetupDamageItem(AttackType.普攻, HangSwordOver(nearest), Slashing(smite[1]), [new Attr概率击中持续易伤(Certain, smite[2], smite[3])]);

        if (!Ability(Passive, 1).RollsAtMost())
            return;
        // Each turn takes the nearest enemy not yet slashed and stops early when none is left, so
        // one attack slashes at most three times.
        for (var i = 0; i < ChainedSlashes && Field.FindNearestEnemyBut(Position, slashed) is { } other; i++)
            Slash(new AttackTarget(other));

        void Slash(AttackTarget target)
        {
            var slash = next();
            slash.Position = SlashPoint(target);
            if (target.enemy != null)
                slashed.Add(target.enemy);
            // Rolled for each slash on its own. The scale is assigned rather than multiplied, so a
            // pooled slash cannot grow with every reuse; the 0.44 box becomes 0.77 wide.
            if (Rebirth(4, Right).Rolls())
                (slash.Object.LocalScale, slash.穿透数量) = (new Vector2(GreatSlashScale), EndlessPierce);
        }
    }

    private void ThrowSlash()
    {
        var slash = SpawnPiercing(projectile_slash_pf, AttackType.技能, SpellTypeDamageMultipler(), Position + new Vector2(0.23f, Height / 2));
        slash.Object.LocalScale *= 2;
        // The check matters: a choice not in force reads as 0 and would wipe out the damage. In
        // force, the two scalings together make 3.5 times the created size.
        if (Rebirth(4, Left) is { InForce: true } great)
        {
            slash.Object.LocalScale *= GreatSlashScale;
            slash.data.最终伤害倍率 *= great[0];
        }

        SetAttackItemDirection(slash, 0);
    }

    public List<IAttribute> CreateUtilimateAttributes() =>
    [
        new Attr概率击中持续易伤(Certain, Values(Ultimate)[1], Prolonged(Values(Ultimate)[2])),
        .. Ability(Ultimate, 1).Grants(exposure => new Attr概率击中按次易伤(Certain, exposure[0])),
    ];

    /// <summary>
    /// Throws one sword every 0.1 seconds, so five leave within about 0.4; a count of zero or less
    /// throws none.
    /// </summary>
    public IEnumerable<Wait> CreateFloatingSword(int remaining_count, float damage_multipler)
    {
        for (; remaining_count > 0; remaining_count--)
        {
            var sword = Load(New<AttackItem>(floating_sword_pf), AttackType.其他攻击, Slashing(damage_multipler));
            sword.speed = AttackItem.default_speed * 1.3f;
            ShootAtRandom(sword, new Vector2(0, Height * 2 / 3));
            yield return Wait.Seconds(0.1f);
        }
    }
}
