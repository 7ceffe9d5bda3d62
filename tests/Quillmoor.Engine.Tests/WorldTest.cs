/*
 * Gives engine tests a fresh world with a fixed seed, ways to step it, and a check on logged
 * errors. The constructor begins the world and starts listening to the static log; Dispose stops
 * listening and fails the test if Errors still holds anything. A test that expects an error must
 * therefore remove it from Errors. Probe is a component that records its own life-cycle calls for
 * a test to read.
 */
namespace Quillmoor.Engine.Tests;

/// <summary>A fresh world for each test. A logged error that the test does not take away fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected const double FrameLength = 1 / 60.0;

    protected WorldTest()
    {
        World.Begin(seed: 1);
        Log.Written += Note;
    }

    protected List<LogEntry> Errors { get; } = [];

    public void Dispose()
    {
        // Must come before the assertion: if that throws, the static event would otherwise keep
        // calling this finished test.
        Log.Written -= Note;
        Assert.Empty(Errors);
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step(FrameLength);
    }

    /// <summary>
    /// Time runs in whole frames, rounded to the nearest: 0.5 gives 30 frames, 0.01 gives one and
    /// 0.008 none.
    /// </summary>
    protected static void Seconds(double real) => Frames((int)Math.Round(real / FrameLength));

    protected static SceneObject Spawn(params ReadOnlySpan<Behaviour?> parts) => World.Scene.Add(new SceneObject().With(parts));

    void Note(LogEntry entry)
    {
        if (entry.IsError)
            Errors.Add(entry);
    }
}

/// <summary>Writes down everything that happens to it.</summary>
public sealed class Probe : Component
{
    readonly List<string> heard = [];

    public string Label = "";

    public Action? EachFrame { get; set; }

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        string all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    protected override void OnCreated() => heard.Add("created");
    protected override void OnShown() => heard.Add("shown");
    protected override void OnStart() => heard.Add("start");
    protected override void OnHidden() => heard.Add("hidden");
    protected override void OnDestroyed() => heard.Add("destroyed");

    protected override void OnFrame()
    {
        // Noted before EachFrame runs, so anything the callback sets off is heard after "frame".
        heard.Add("frame");
        EachFrame?.Invoke();
    }
}
