/*
 * Checks that a scene object taken out of a ScenePool again behaves like a new one, and that the
 * pool keeps only what it may. Play runs one scripted scene with or without a pool and returns
 * what its Recorders logged, so that two runs can be compared line by line. The other tests work a
 * pool by hand: a copy goes back through Return, Retire or a marked Destroy, frames pass, and Take
 * shows whether the same object comes out. The log is static, so runs of Play must not overlap.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public class ScenePoolTests : WorldTest
{
    /// <summary>Writes its starts, first frames and contacts into one shared log, under the label its user gives it.</summary>
    sealed class Recorder : Component
    {
        public static readonly List<string> Log = [];

        public string Label = "";
        bool framed;

        /// <summary>
        /// A reused copy still holds framed as true from its last use, so the start clears it and
        /// the first frame is logged again. The bool from Write lets the log call sit inside the
        /// assignment.
        /// </summary>
        protected override void OnStart() => (framed, _) = (false, Write("start"));

        protected override void OnFrame()
        {
            if (!framed)
                (framed, _) = (true, Write("frame"));
        }

        protected override void OnContactEnter(Collider other) => Write("enter " + other.Get<Recorder>()!.Label);

        protected override void OnContactExit(Collider other) => Write("exit " + other.Get<Recorder>()!.Label);

        bool Write(string what)
        {
            Log.Add($"{Label} {what}");
            return true;
        }
    }

    static readonly Template Area = new("Tests/Area", () => new SceneObject().With(new CircleCollider(0.3f), new Recorder()));

    /// <summary>
    /// Bodies stand in a row, and every frame two areas fall on them and end three frames later, while a body is made now and
    /// then between them: with a pool or without, everything hears the same things in the same order.
    /// </summary>
    static List<string> Play(bool pooled, bool atFrameEnd = false)
    {
        World.Begin(seed: 1);
        Recorder.Log.Clear();
        var pool = new ScenePool(Area, keeps: _ => true);
        // Bodies stand 1 apart, while an area and a body touch within 0.3 + 0.2 = 0.5, so an area
        // meets only what stands at its own x.
        for (var i = 0; i < 6; i++)
            Label(Spawn(new CircleCollider(0.2f), new Recorder()), $"body{i}").LocalPosition = new(i, 0);

        var live = new Queue<(SceneObject Area, int Ends)>();
        for (var frame = 0; frame < 40; frame++)
        {
            // Areas join the queue with rising Ends, so a look at the front is enough.
            while (live.TryPeek(out var due) && due.Ends == frame)
            {
                live.Dequeue();
                if (atFrameEnd)
                    due.Area.Destroy();
                else if (pooled)
                    pool.Return(due.Area);
                else
                    due.Area.DestroyNow();
            }
            for (var k = 0; k < 2; k++)
            {
                var area = pooled ? pool.Take(position: new((frame * 3 + k) % 6, 0)) : Area.Create(position: new((frame * 3 + k) % 6, 0));
                if (pooled && atFrameEnd)
                    ScenePool.KeepWhenDestroyed(area);
                live.Enqueue((Label(area, $"area{frame}.{k}"), frame + 3));
            }
            if (frame % 7 == 0)
                Label(Spawn(new CircleCollider(0.2f), new Recorder()), $"late{frame}").LocalPosition = new(frame % 6, 0);
            Frames();
        }
        // By now the areas of 37 frames, 74 in all, have gone back. A count under 12 shows that
        // the pool handed copies out again, without which comparing the logs would prove nothing.
        Assert.True(!pooled || pool.KeptCount < 12, $"the pool kept {pool.KeptCount}");
        return [.. Recorder.Log];

        static SceneObject Label(SceneObject made, string label)
        {
            made.Require<Recorder>().Label = label;
            return made;
        }
    }

    [Fact]
    public void AReusedCopyStartsStepsAndMeetsAsANewOneWould()
    {
        var (fresh, reused) = (Play(pooled: false), Play(pooled: true));
        // Frame 10 puts its second area at (10 * 3 + 1) % 6 = 1, where body1 stands. This rules
        // out two logs that agree only because nothing touched.
        Assert.Contains("area10.1 enter body1", fresh);
        Assert.Equal(fresh, reused);
        Assert.Equal(Play(pooled: false, atFrameEnd: true), Play(pooled: true, atFrameEnd: true));
    }

    [Fact]
    public void AMarkedCopyIsKeptWhereTheEndOfTheFrameWouldDestroyIt()
    {
        var refused = new List<SceneObject>();
        var (putAway, setUp) = (0, 0);
        var pool = new ScenePool(Area, _ => putAway++, copy => !refused.Contains(copy), copy => (setUp, _) = (setUp + 1, copy.IsShown));
        SceneObject kept = pool.Take(), other = pool.Take(), now = pool.Take(), plain = pool.Take();
        foreach (var copy in (SceneObject[])[kept, other, now])
            ScenePool.KeepWhenDestroyed(copy);
        // Refused only after it was marked, so the pool has to ask its test when the copy is put
        // away, not when it is marked.
        refused.Add(other);
        var issue = ScenePool.IssueOf(kept);
        Frames();

        kept.Destroy();
        other.Destroy();
        // A second Destroy in the same frame must not put the copy away twice: putAway ends at 1
        // and the issue rises by one.
        kept.Destroy();
        now.DestroyNow();
        plain.Destroy();
        Assert.True(kept.IsShown);
        Frames();

        // The pool's test refused one, one was destroyed at once and one was never marked: those three are destroyed.
        Assert.Equal((false, true, true, true), (kept.IsDestroyed, other.IsDestroyed, now.IsDestroyed, plain.IsDestroyed));
        Assert.Equal((1, 1, issue + 1, true), (pool.KeptCount, putAway, ScenePool.IssueOf(kept), ScenePool.IsPutAway(kept)));

        Frames();
        // The four takes above left setUp at 0 because those copies were new; it runs for a copy
        // that comes out again.
        Assert.Equal((0, false), (setUp, kept.IsShown));
        Assert.Same(kept, pool.Take());
        Assert.Equal((1, true), (setUp, kept.IsShown));
    }

    [Fact]
    public void ACopyComesBackOnlyOnceTheWorldHasLetGoOfIt()
    {
        var pool = new ScenePool(Area, copy => copy.LocalScale = Vector2.One);
        var first = pool.Take();
        // The issue rises when a copy is put away, before any later take, so a number noted during
        // one use no longer matches afterwards.
        var issue = ScenePool.IssueOf(first);
        first.LocalScale = new(2);
        Frames();

        pool.Return(first);
        pool.Return(first);
        Assert.Equal((1, issue + 1, true), (pool.KeptCount, ScenePool.IssueOf(first), ScenePool.IsPutAway(first)));
        Assert.Equal((false, null, Vector2.One), (first.IsShown, first.Parent, first.LocalScale));

        // Its behaviours are still in this frame's step lists, so a new copy is made.
        var second = pool.Take();
        Assert.NotSame(first, second);
        Frames();
        Assert.Same(first, pool.Take());

        // A destroyed copy is not kept, nor one from an earlier world.
        second.DestroyNow();
        pool.Return(second);
        pool.Return(first);
        Assert.Equal(1, pool.KeptCount);
        World.Begin(seed: 1);
        Assert.NotSame(first, pool.Take());
    }

    [Fact]
    public void ARetiredCopyGoesBackAfterItsDelayAndDropsWhatItHadScheduled()
    {
        var pool = new ScenePool(Area);
        var copy = pool.Take();
        var late = 0;
        // Due at 2 seconds, when the copy is already in use again, so late staying 0 means the
        // call was dropped and not merely held back by a hidden object.
        copy.CallLater(2, () => late++);
        ScenePool.Retire(copy, 0.5f);
        Seconds(0.4);
        Assert.True(copy.IsShown);
        Seconds(0.2);
        Assert.Equal((false, 1), (copy.IsShown, pool.KeptCount));

        Frames();
        Assert.Same(copy, pool.Take());
        Seconds(2.5);
        Assert.Equal((0, true), (late, copy.IsShown));

        // What no pool made is destroyed instead.
        var plain = Spawn();
        ScenePool.Retire(plain, 0.1f);
        Seconds(0.2);
        Assert.True(plain.IsDestroyed);
    }

    [Fact]
    public void RetiringACopyThatWasRetiredBeforeAllocatesNothing()
    {
        var pool = new ScenePool(Area);
        long allocated = 0;
        for (var round = 0; round < 3; round++)
        {
            var copy = pool.Take();
            var before = GC.GetAllocatedBytesForCurrentThread();
            ScenePool.Retire(copy, 0.5f);
            // Overwritten in each round, so only the third counts, when the copy has been retired
            // before. The measure starts after Take and covers this thread alone.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Seconds(0.6);
            Frames();
        }
        Assert.Equal((0, 1), (allocated, pool.KeptCount));
    }
}
