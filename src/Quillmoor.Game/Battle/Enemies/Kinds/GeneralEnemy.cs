namespace Quillmoor.Game.Battle;

/// <summary>An enemy that walks, stops for good once in range, and strikes.</summary>
public class GeneralEnemy : Enemy
{
    protected virtual string AttackTrigger => "attack";

    /// <summary>Without the flag a kind shows no pose of its own for standing in range; it keeps its walk.</summary>
    protected virtual bool HasRangeFlag => true;

    /// <summary>Which of several swings is shown changes nothing in the battle.</summary>
    protected static string EitherOf(string first, string second, float chanceOfFirst = 0.5f) =>
        Dice.Cosmetic.Chance(chanceOfFirst) ? first : second;

    protected override void SwitchAnimation(AnimationType type)
    {
        switch (type)
        {
            case AnimationType.Idle:
                move_speed = 0;
                if (HasRangeFlag)
                    anim.SetBool(EnemyTemplates.InRangeFlag, true);
                break;
            case AnimationType.Walk when HasRangeFlag:
                anim.SetBool(EnemyTemplates.InRangeFlag, false);
                break;
            case AnimationType.Attack:
                anim.SetTrigger(AttackTrigger);
                break;
            case AnimationType.Death:
                anim.SetTrigger("death");
                break;
        }
    }

    /// <summary>Shoots a copy of the template at the wall from the front of the body, at a share of its height.</summary>
    private protected T Launch<T>(Template template, float heightShare) where T : EnemyProjectile
    {
        var shot = template.Create<T>(position: AtHeight(heightShare) - new Vector2(Box.Size.X, 0));
        shot.命中率 = 命中率;
        shot.damage = Damage();
        attributes.Pass(new MsgEPost敌人攻击(this));
        return shot;
    }
}

/// <summary>An enemy whose range is a value of its template.</summary>
public class RangeAttackEnemy : GeneralEnemy
{
    public float attack_range;

    public override float AttackRange() => attack_range;

    internal override void Fit(EnemyRow row)
    {
        base.Fit(row);
        attack_range = row.Range;
    }
}
