namespace Quillmoor.Game.Battle;

/// <summary>The timing that the kinds of damage item share.</summary>
public static class ItemTiming
{
    /// <summary>Ends the item just before the named clip ends, and returns the clip's length: 0 if there is no such clip.</summary>
    public static float EndWithClip(this DamageItem item, string clip, float early = 0.05f)
    {
        var length = LengthOf(item.Require<Animator>(), clip);
        item.EndAfter(length - early);
        return length;
    }

    /// <summary>The length of the last clip of that name: a later clip of the same name stands for the earlier one. 0 if none.</summary>
    public static float LengthOf(Animator animator, string clip)
    {
        float length = 0;
        foreach (var each in animator.Clips)
        {
            if (each.Name == clip)
                length = each.Length;
        }
        return length;
    }

    /// <summary>Keeps the item's collider off until the moment of impact.</summary>
    public static void ArmAfter(this DamageItem item, float seconds, Action? sound = null)
    {
        var collider = item.Require<Collider>();
        collider.Enabled = false;
        if (sound is null)
        {
            // Most items arm in silence, and a crowd's hits set off dozens of them a second.
            item.AfterUnheld(seconds, arm, collider);
            return;
        }
        item.AfterUnheld(seconds, () =>
        {
            collider.Enabled = true;
            sound();
        });
    }

    private static readonly Action<object> arm = static collider => ((Collider)collider).Enabled = true;
}
