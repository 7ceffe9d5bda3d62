namespace Quillmoor.Game.Battle;

/// <summary>Loot on legs: it opens when killed, and escapes when it reaches the wall.</summary>
public sealed class Chest : Enemy
{
    protected override void SwitchAnimation(AnimationType type)
    {
        if (type == AnimationType.Death)
            anim.SetTrigger("open");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsInAttackRange())
            return;

        Object.Hide();
        Destroy();
    }
}

/// <summary>The training dummy, which stands still and is whole again twice a second.</summary>
public sealed class Dummy : Enemy
{
    private const float HealInterval = 0.5f;

    private float timer;

    protected override void OnStart()
    {
        move_speed = 0;
        AddOnTakeHitAction((_, _) => anim.SetTrigger("hit"));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timer += GameTime.Delta;

        // Made whole after its death, a dummy would go on taking hits while it dies, and its builder, seeing it whole at its
        // end, would count no kill.
        if (timer < HealInterval || IsDead)
            return;

        timer -= HealInterval;
        SetCurrentHealth(max_health);
    }
}
