/*
 * Adds a spell to the ordinary attack: one timer runs up to the cast and a second runs down to its
 * blow. Both advance only in range, and attack speed shortens both.
 */
namespace Quillmoor.Game.Battle;

/// <summary>Between its blows it casts a spell of twice their damage.</summary>
public sealed class Cthulu : GeneralEnemy
{
    private const float SpellInterval = 7;
    private const float SpellDelay = 0.5f;

    private float spell_time;
    private float spell_hit_time;

    private protected override void SetBackKind() => (spell_time, spell_hit_time) = (0, 0);

    protected override bool Update1(float time)
    {
        if (!IsInAttackRange())
            return false;

        var speed = AttackSpeed;
        spell_time += time;
        if (spell_time >= SpellInterval / speed)
        {
            spell_time = 0;
            spell_hit_time = SpellDelay / speed;
            anim.SetTrigger("spell");
            anim.Speed = speed;
            return true;
        }

        // Testing for a positive value first makes a spent countdown strike once; at speed 2 it
        // starts at 0.25 seconds.
        if (spell_hit_time > 0 && (spell_hit_time -= time) <= 0)
            StrikeWall(2 * Damage());
        return false;
    }
}
