/*
 * Runs an animator on simulated time, checking which clip is current as triggers, flags and
 * elapsed seconds change, and how often an exit action fires.
 */
namespace Quillmoor.Engine.Tests.Animation;

public class AnimatorTests : WorldTest
{
    /// <summary>
    /// At speed 2, 0.4 s plays 0.8 s of the one-second swing, and 0.2 s more passes its end, while
    /// the reported lengths stay unscaled. Clearing the flag changes the rest clip without time
    /// passing. Death is final, so the later attack is ignored and progress stays at 1.
    /// </summary>
    [Fact]
    public void ATriggeredClipPlaysAtItsSpeedAndReturnsToTheFlaggedRest()
    {
        Animator animator = Spawn().Add(new Animator(
            new("walk", 1) { Loops = true },
            new("idle", 1) { Loops = true, Flag = "near" },
            new("swing", 1) { Trigger = "attack" },
            new("death", 0.2f) { IsFinal = true }));

        animator.SetTrigger("attack");
        animator.SetBool("near", true);
        animator.Speed = 2;
        Seconds(0.4);
        Assert.Equal(("swing", 1f, 0.2f), (animator.Current.Name, animator.Current.Length, animator.LengthOf("death")));
        Seconds(0.2);
        Assert.Equal("idle", animator.Current.Name);
        animator.SetBool("near", false);
        Assert.Equal("walk", animator.Current.Name);

        animator.SetTrigger("death");
        animator.SetTrigger("attack");
        Seconds(1);
        Assert.Equal(("death", 1f), (animator.Current.Name, animator.Progress));
    }

    /// <summary>
    /// One second is five lengths of the clip, yet counts one exit. Showing the object again rearms
    /// it: 0.1 s is only halfway, so the count moves later.
    /// </summary>
    [Fact]
    public void TheExitActionRunsOnceEachTimeAPooledObjectIsShown()
    {
        int exits = 0;
        SceneObject slash = Spawn(new Animator(new Clip("default", 0.2f) { OnExit = _ => exits++ }));
        Seconds(1);
        slash.Hide();
        slash.Show();
        Seconds(0.1);
        Assert.Equal(1, exits);
        Seconds(1);
        Assert.Equal(2, exits);
    }
}
