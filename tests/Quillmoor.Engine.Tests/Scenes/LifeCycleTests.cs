/*
 * Checks when scene objects and their components are created, shown, started, hidden and
 * destroyed, and how scenes, templates and pools deal with them. A Probe logs each callback as a
 * word, and Take returns the words since the last Take, so one string shows both order and count.
 * Many checks turn on what happens within the call and what waits for a frame, so the places where
 * Frames or Seconds is called matter.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public class LifeCycleTests : WorldTest
{
    [Fact]
    public void CreatedAndShownRunInTheCallAndStartRunsLaterOnce()
    {
        var probe = new Probe();
        SceneObject parent = new SceneObject().With(new SceneObject().With(probe));
        // A tree outside the scene gets no callbacks, even when it is fully built.
        Assert.Equal("", probe.Take());

        World.Scene.Add(parent);
        Assert.Equal("created shown", probe.Take());
        Frames(2);
        Assert.Equal("start frame frame", probe.Take());

        parent.Hide();
        Frames();
        parent.Show();
        Frames();
        // The frame spent hidden leaves no word, and showing again does not bring a second start.
        Assert.Equal("hidden shown frame", probe.Take());
    }

    [Fact]
    public void ADisabledComponentNeverStarts()
    {
        Probe probe = Spawn().Add(new Probe());
        probe.Enabled = false;
        Frames(3);
        // Disabling holds back start and frame, while created and shown have already run on
        // adding.
        Assert.Equal("created shown", probe.Take());

        probe.Enabled = true;
        Frames();
        Assert.Equal("start frame", probe.Take());
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrameHidesFirstAndTakesTheChildren()
    {
        var probe = new Probe { Label = "哨兵" };
        SceneObject parent = Spawn(new SceneObject().With(probe));
        probe.Take();

        parent.Destroy();
        // Destroy just marks the object; it lives on until the end of the frame.
        Assert.True(probe.IsAlive());
        Frames(2);

        // Start and one frame still run, then hidden comes before destroyed. The second frame adds
        // nothing.
        Assert.Equal("start frame hidden destroyed", probe.Take());
        Assert.False(probe.IsAlive());
        // The fields of a destroyed component can still be read, and IsAlive accepts null.
        Assert.Equal("哨兵", probe.Label);
        Assert.False(((Probe?)null).IsAlive());
        Assert.Empty(World.Scene.Children);
    }

    [Fact]
    public void ChildrenDestroyedTogetherLeaveTheListInOrderAndAreGoneForWhoeverReadsItMeanwhile()
    {
        SceneObject parent = Spawn();
        var children = Enumerable.Range(0, 6).Select(i => parent.Add(new SceneObject($"{i}"))).ToList();
        string seen = "";
        var watcher = new Watcher(() => seen = string.Join(' ', parent.Children.Select(child => child.Name)));
        // Sits on the second of the three to go, so it sees the list with one removal done and one
        // to come.
        children[3].Add(watcher);

        children[1].Destroy();
        children[3].Destroy();
        children[4].Destroy();
        Frames();

        // The second one's end still sees itself and what is yet to go, as when each left the list alone.
        Assert.Equal("0 2 3 4 5", seen);
        Assert.Equal(["0", "2", "5"], parent.Children.Select(child => child.Name));
        parent.Add(new SceneObject("6"));
        // Moving and adding afterwards shows that the places in the list are right again after the
        // removals.
        children[5].SetSiblingIndex(0);
        Assert.Equal(["5", "0", "2", "6"], parent.Children.Select(child => child.Name));
    }

    sealed class Watcher(Action atEnd) : Component
    {
        protected override void OnDestroyed() => atEnd();
    }

    [Fact]
    public void DestroyingCanBeDelayedImmediateOrOfOneComponent()
    {
        SceneObject late = Spawn(), now = Spawn(), host = Spawn(new Probe());
        late.Destroy(afterGameSeconds: 1);
        // Hidden, to show that the delay runs on for an object that gets no frames.
        late.Hide();
        now.DestroyNow();
        host.Require<Probe>().Remove();
        Assert.False(now.IsAlive());

        Seconds(0.9);
        Assert.True(late.IsAlive() && host.IsAlive());
        // Only the component has gone; its object stays alive.
        Assert.Null(host.Get<Probe>());
        Seconds(0.2);
        Assert.False(late.IsAlive());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOnAlsoAtTimeScaleZero()
    {
        GameTime.Scale = 0;
        // Spawned before the probe, so that the probe's frame shows the loop went on past the
        // failure.
        Spawn(new Probe { EachFrame = () => throw new InvalidOperationException("boom") });
        Probe after = Spawn().Add(new Probe());
        Frames();

        Assert.EndsWith("frame", after.Take());
        Assert.Contains("boom", Assert.Single(Errors).Text);
        Errors.Clear();
    }

    [Fact]
    public void LoadingASceneReplacesAllButThePersistentObjects()
    {
        SceneObject old = Spawn(), lasting = World.Persistent.Add(new SceneObject());
        World.LoadScene(new("Next", () => new SceneObject().With(new Probe())));
        Frames();

        Assert.False(old.IsAlive());
        Assert.True(lasting.IsAlive());
        // No start yet: the new scene came in during this frame, and its own first frame is still
        // ahead.
        Assert.Equal("created shown", World.Scene.FindAll<Probe>().Single().Take());
    }

    [Fact]
    public void ReparentingUnderAMirroredAndTurnedParentCanKeepTheWorldPlacement()
    {
        SceneObject parent = World.Scene.Add(new SceneObject { LocalPosition = new(3, 1), LocalScale = new(-2, 2), LocalRotation = 30 });
        SceneObject child = World.Scene.Add(new SceneObject { LocalPosition = new(1, 1), LocalRotation = 10 });
        // A point off the child's origin, so that a wrong rotation shows as well as a wrong
        // position.
        Vector2 tip = child.ToWorld(Vector2.UnitX);

        child.SetParent(parent, keepWorldPlacement: true);
        Assert.InRange(Vector2.Distance(tip, child.ToWorld(Vector2.UnitX)), 0, 1e-4);

        parent.LocalPosition += Vector2.UnitY;
        // Following the parent's move from (1, 1) to (1, 2) proves that the child is really
        // attached.
        Assert.InRange(Vector2.Distance(new(1, 2), child.Position), 0, 1e-4);
    }

    [Fact]
    public void TemplatesAreFoundByPathWithCaseIgnoredAndBuildFreshTrees()
    {
        // Finds the methods marked with Template in this assembly, such as BuildProbe at the end
        // of this class.
        Template.RegisterAll(GetType().Assembly);
        Template template = Template.Get("tests/PROBE");
        Assert.NotSame(template.Create<Probe>(), template.Create<Probe>());

        Assert.Null(Template.Find("Tests/Nothing"));
        Assert.Contains("template Tests/Nothing", Content.Missing);
    }

    [Fact]
    public void APoolNeverHandsOutOneObjectTwiceNorADeadOne()
    {
        var pool = new Pool<SceneObject>(() => Spawn(), onDiscard: extra => extra.DestroyNow(), limit: 2);
        SceneObject first = pool.Take(), second = pool.Take(), third = pool.Take();
        // The second return of the first object is ignored. First and second fill the limit of 2,
        // so the third is handed to onDiscard, which destroys it.
        foreach (SceneObject item in new[] { first, first, second, third })
            pool.Return(item);
        Assert.False(third.IsAlive());

        // Dies while it lies in the pool. The first Take gives the living one, and the next has to
        // build a new object instead of handing out the dead one.
        second.DestroyNow();
        Assert.Same(first, pool.Take());
        Assert.DoesNotContain(pool.Take(), new[] { first, second, third });
    }

    [Template("Tests/Probe")]
    static SceneObject BuildProbe() => new SceneObject().With(new Probe());
}
