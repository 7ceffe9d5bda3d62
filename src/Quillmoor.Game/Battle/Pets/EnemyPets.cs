/*
 * Turns a pet's cast into harm for enemies. The timer in Pet calls Spell, which draws targets from
 * the battle field and hands them one by one to the kind's Afflict. Before that, OnStart has read
 * the kind's numbers from Values and built its attribute or duration. Most attributes are one
 * object shared by all targets and casts, timed by the duration given to AddAttribute; the walking
 * slow is made anew for each target.
 */
using static Quillmoor.Game.Combat.EnemyAttributeFactory;

namespace Quillmoor.Game.Battle;

/// <summary>A pet whose cast afflicts some enemies, picked at random and each once. Its attributes are built as it starts.</summary>
public abstract class EnemyPet(int targets) : Pet
{
    protected abstract void Afflict(Enemy enemy);

    protected override void Spell()
    {
        base.Spell();
        List<Enemy> reached = [];
        // Stops at the target count or at the first null, so a pet for 5 targets whose fourth draw
        // gives null afflicts 3.
        while (reached.Count < targets && battle_field_manager.GetRandomEnemy(reached) is { } enemy)
        {
            // Noted before the next draw, which receives this list to tell who has been reached.
            reached.Add(enemy);
            Afflict(enemy);
        }
    }
}

public abstract class WeakeningPet(int targets) : EnemyPet(targets)
{
    private IAttribute attr虚弱 = null!;

    protected override void OnStart()
    {
        // Must come first: Values is empty until the base start fills it, and Values[0] would
        // throw.
        base.OnStart();
        attr虚弱 = new Attr虚弱(Values[0]);
    }

    protected override void Afflict(Enemy enemy) => enemy.AddAttribute(attr虚弱, EffectDuration);
}

public abstract class ArmourBreakingPet(int targets) : EnemyPet(targets)
{
    private IAttribute attr破甲 = null!;

    protected override void OnStart()
    {
        base.OnStart();
        attr破甲 = new Attr破甲(Values[0]);
    }

    protected override void Afflict(Enemy enemy) => enemy.AddAttribute(attr破甲, EffectDuration);
}

public abstract class WardBreakingPet(int targets) : EnemyPet(targets)
{
    private IAttribute attr破法 = null!;

    protected override void OnStart()
    {
        base.OnStart();
        attr破法 = new Attr破法(Values[0]);
    }

    protected override void Afflict(Enemy enemy) => enemy.AddAttribute(attr破法, EffectDuration);
}

public abstract class ExposingPet(int targets) : EnemyPet(targets)
{
    private IAttribute attr脆弱 = null!;

    protected override void OnStart()
    {
        base.OnStart();
        attr脆弱 = new Attr持续脆弱(Values[0]);
    }

    protected override void Afflict(Enemy enemy) => enemy.AddAttribute(attr脆弱, EffectDuration);
}

/// <summary>Exposes its targets and takes all their dodge away.</summary>
public abstract class PinningPet(int targets) : ExposingPet(targets)
{
    private IAttribute attr闪避 = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // A constant, not a skill value, so the pet's level does not change it.
        attr闪避 = new EnemyAttributeFactory.Attr闪避率(-10000) { hidden = true };
    }

    protected override void Afflict(Enemy enemy)
    {
        base.Afflict(enemy);
        enemy.AddAttribute(attr闪避, EffectDuration);
    }
}

public abstract class StunningPet(int targets) : EnemyPet(targets)
{
    /// <summary>
    /// The skill value is the length of the stun here, so it grows with the table row and
    /// EffectDuration plays no part.
    /// </summary>
    private float skill_duration;

    protected override void OnStart()
    {
        base.OnStart();
        skill_duration = Values[0];
    }

    protected override void Afflict(Enemy enemy) => MsgE击中目标.眩晕(enemy, skill_duration, 0);
}

public abstract class FreezingPet(int targets) : EnemyPet(targets)
{
    private float skill_duration;

    protected override void OnStart()
    {
        base.OnStart();
        skill_duration = Values[0];
    }

    protected override void Afflict(Enemy enemy) => MsgE击中目标.冰冻(enemy, skill_duration);
}

/// <summary>Slows its targets' attacks, by the skill value at <paramref name="hindranceValue"/>.</summary>
public abstract class HinderingPet(int targets, int hindranceValue = 0) : EnemyPet(targets)
{
    private IAttribute attr迟缓 = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // The index lets a subclass keep Values[0] for something else: with 1 the attack slow
        // reads the second value.
        attr迟缓 = new Attr迟缓(Values[hindranceValue]);
    }

    protected override void Afflict(Enemy enemy) => enemy.AddAttribute(attr迟缓, EffectDuration);
}

/// <summary>Slows its targets' walk as well as their attacks.</summary>
public abstract class SlowingPet(int targets, int hindranceValue) : HinderingPet(targets, hindranceValue)
{
    private float 减速bouns;

    protected override void OnStart()
    {
        base.OnStart();
        // Always the first value. With hindranceValue 0 the walk and attack slows share one
        // number; with 1 they differ.
        减速bouns = Values[0];
    }

    protected override void Afflict(Enemy enemy)
    {
        // A slow times itself, so each target needs its own.
        enemy.AddAttribute(new Attr减速(减速bouns, EffectDuration), Constants.Permanent);
        base.Afflict(enemy);
    }
}

/// <summary>Freezes its targets for a moment and leaves them slowed.</summary>
public abstract class ChillingPet(int targets) : SlowingPet(targets, hindranceValue: 0)
{
    protected override void Afflict(Enemy enemy)
    {
        // A fixed 0.5 seconds at every level, while the slows added next are given EffectDuration,
        // 2 seconds, and so outlast the freeze.
        MsgE击中目标.冰冻(enemy, 0.5f);
        base.Afflict(enemy);
    }
}
