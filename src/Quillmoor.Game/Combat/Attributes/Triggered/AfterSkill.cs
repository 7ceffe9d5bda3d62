/*
 * Adds effects to a hero's skill casts: ice, sparks, poison or rage. Each attribute answers
 * MsgPost技能 without a roll, so a cast sets off each one the hero has. The attacks pick random
 * enemies and go through Strike, launching nothing when the field has none. ThrowSparks is shared
 * with the normal attack's spark chance, which passes its own scale and template.
 */
namespace Quillmoor.Game.Combat.Attrs;

// What follows every cast of the skill, extra casts included.

public sealed class Attr释放技能时释放冰刺(float damage_scale) : HeroAttribute<MsgPost技能>
{
    public readonly float damage_scale = damage_scale;

    public const string attack_name = "冰刺";
    private const string ice_shard_pf = "DamageItems/IceShard";

    protected override string StatusLine => Description.Create(AttributeType.释放技能时释放冰刺, damage_scale);

    protected override void Answer(MsgPost技能 m)
    {
        if (m.battle_field_manager.GetRandomEnemy() is { } enemy)
            m.hero.Strike(ice_shard_pf, DamageType.冰冷, damage_scale, enemy.Position, attack_name);
    }
}

public sealed class Attr技能释放电火花(float damage_scale) : HeroAttribute<MsgPost技能>
{
    public readonly float damage_scale = damage_scale;

    public const int min_count = 1, max_count = 5;
    public const string attack_name = "电火花";
    /// <summary>
    /// ThrowSparks has a parameter of the same name that hides this constant, so inside it the
    /// caller's template counts.
    /// </summary>
    private const string lightning_spark_pf = "DamageItems/LightningSpark";

    /// <summary>Each spark picks its own target, so one enemy may take them all.</summary>
    internal static void ThrowSparks(Hero hero, BattleFieldManager field, float scale, string lightning_spark_pf)
    {
        // The upper bound is passed as 6 so that 5 can still come up.
        int count = Dice.Rules.Range(min_count, max_count + 1);
        // Announced once for the volley; the strikes below get no name, or the text would pop up
        // for each spark.
        hero.Announce(attack_name);
        // The enemy is looked up again on each turn, and the loop ends early if none is left. The
        // scale applies per spark: five sparks at 0.4 come to 2 times in all.
        for (int i = 0; i < count && field.GetRandomEnemy() is { } enemy; i++)
            hero.Strike(lightning_spark_pf, DamageType.闪电, scale, ExtraAttack.OverBody(enemy));
    }

    protected override void Answer(MsgPost技能 m) => ThrowSparks(m.hero, m.battle_field_manager, damage_scale, lightning_spark_pf);
}

public sealed class Attr释放技能时释放毒泡(float damage_scale) : HeroAttribute<MsgPost技能>
{
    public readonly float damage_scale = damage_scale;

    public const int times = 2;
    public const string attack_name = "毒泡";
    private const string poison_bubble_pf = "DamageItems/PoisonBubble";

    protected override string StatusLine => Description.Create(AttributeType.释放技能时释放毒泡, damage_scale);

    protected override void Answer(MsgPost技能 m)
    {
        m.hero.Announce(attack_name);
        // Each bubble picks its own enemy, so both may land on the same one. If none is found the
        // loop ends, though the name has already been announced.
        for (int i = 0; i < times && m.battle_field_manager.GetRandomEnemy() is { } enemy; i++)
            m.hero.Strike(poison_bubble_pf, DamageType.毒性, damage_scale, enemy.Position + new Vector2(0, 0.1f));
    }
}

public sealed class Attr技能回怒 : HeroAttribute<MsgPost技能>
{
    public const float point = 1;

    /// <summary>
    /// A flat point per cast, whatever the skill did and whether or not an enemy is there.
    /// </summary>
    protected override void Answer(MsgPost技能 m) => m.hero.data_in_battle.Rage += point;
}
