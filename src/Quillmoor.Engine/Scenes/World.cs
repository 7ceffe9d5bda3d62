using System.Collections.Concurrent;

namespace Quillmoor.Engine.Scenes;

/// <summary>The scene and the frame loop. It knows no window: whoever owns the clock calls <see cref="Step"/>.</summary>
public static class World
{
    /// <summary>The most game time in one frame. A shot at 7 units a second then moves less than the smallest enemy is wide.</summary>
    public const double LongestFrame = 0.026;

    /// <summary>Of a longer stall, only the real-time clock takes notice.</summary>
    public const double LongestStep = 0.25;

    /// <summary>The most frames that one drawn frame runs, so that a slow frame does not make the next one slower still.</summary>
    public const int MostFramesDrawn = 3;

    /// <summary>After this much simulation in one drawn frame, the rest waits for the next.</summary>
    public static readonly TimeSpan DrawnFrameBudget = TimeSpan.FromMilliseconds(10);

    static readonly StepList Frames = new(Steps.OnFrame, static behaviour => behaviour.Frame());
    static readonly StepList FixedSteps = new(Steps.OnFixedStep, static behaviour => behaviour.FixedStep());
    static readonly StepList ViewChecks = new(Steps.OnLeftView, static behaviour => behaviour.CheckView());
    static readonly Queue<Behaviour> Starting = new(), Doomed = new();
    static readonly ConcurrentQueue<Action> Inbox = new();

    /// <summary>Inside <see cref="Step"/>, the posts still to run that came before it began; otherwise −1.</summary>
    static int postsOfThisStep = -1;
    static Template? nextScene;
    static double fixedTimeOwed, realTimeOwed;

    /// <summary>Counts the worlds begun, so that what was kept from an earlier one is not used in this one.</summary>
    internal static int Generation { get; private set; }

    /// <summary>How many frames the last step ran.</summary>
    public static int LastFrames { get; private set; }

    /// <summary>The root of everything that goes when another scene is loaded.</summary>
    public static SceneObject Scene { get; private set; } = SceneObject.NewRoot("");

    /// <summary>The root of what outlives the scenes.</summary>
    public static SceneObject Persistent { get; private set; } = SceneObject.NewRoot("Persistent");

    /// <summary>Begins an empty world at time 0, with both dice seeded.</summary>
    public static void Begin(long seed)
    {
        Generation++;
        Scene.TearDown();
        Persistent.TearDown();
        Frames.Clear();
        FixedSteps.Clear();
        ViewChecks.Clear();
        Starting.Clear();
        Doomed.Clear();
        Inbox.Clear();
        Scheduler.Reset();
        GameTime.Reset();
        Contacts.Reset();
        Pointer.Release();
        (nextScene, fixedTimeOwed, realTimeOwed, LastFrames) = (null, 0, 0, 0);
        (Dice.Rules, Dice.Cosmetic) = (new(seed), new(~seed));
        (Scene, Persistent) = (SceneObject.NewRoot(""), SceneObject.NewRoot("Persistent"));
    }

    /// <summary>Replaces the scene at the end of this frame. The new root is named by the template's path.</summary>
    public static void LoadScene(Template scene) => nextScene = scene;

    /// <summary>Hands work to the start of the next frame. The one call that other threads may make.</summary>
    public static void Post(Action action) => Inbox.Enqueue(action);

    /// <summary>Lets real time pass. A slow or sped-up step runs as several frames, so the battle does not depend on the machine.</summary>
    public static void Step(double realSeconds)
    {
        realSeconds += realTimeOwed;
        double left = Math.Min(realSeconds, LongestStep);
        GameTime.SkipReal(realSeconds - left);
        (realTimeOwed, LastFrames) = (0, 0);

        // Work that other threads post while the step runs waits for the next step, so that the frame it lands on does not
        // depend on how fast a reply came back: a step of several frames plays the same on every run.
        postsOfThisStep = Inbox.Count;
        try
        {
            do
            {
                double length = left / FramesFor(left);
                RunFrame(length);
                left -= length;
                LastFrames++;
            }
            while (left > 0);
        }
        finally
        {
            postsOfThisStep = -1;
        }
    }

    /// <summary>
    /// Lets real time pass before a frame is drawn, within a budget: what the frame cannot run is owed to the next ones, and of
    /// a debt past <see cref="LongestStep"/> only the real-time clock takes notice. A battle too heavy for the machine plays in
    /// slow motion, and what happens in it stays the same.
    /// </summary>
    /// <param name="spent">The owner's clock: the time that this frame has taken so far.</param>
    public static void StepDrawn(double realSeconds, Func<TimeSpan> spent) => StepDrawn(realSeconds, spent, DrawnFrameBudget);

    /// <param name="budget">At most <see cref="DrawnFrameBudget"/>; with none left, the frame runs one step.</param>
    public static void StepDrawn(double realSeconds, Func<TimeSpan> spent, TimeSpan budget)
    {
        budget = budget < DrawnFrameBudget ? budget : DrawnFrameBudget;
        double owed = realTimeOwed + realSeconds;
        realTimeOwed = Math.Min(owed, LongestStep);
        GameTime.SkipReal(owed - realTimeOwed);

        LastFrames = 0;
        do
        {
            // Even frames while the debt fits in what is left of the budget, as an unbudgeted step would run; full ones otherwise.
            double frames = FramesFor(realTimeOwed);
            double length = frames <= MostFramesDrawn - LastFrames ? realTimeOwed / frames : LongestFrame / GameTime.Scale;
            RunFrame(length);
            realTimeOwed -= length;
            LastFrames++;
        }
        while (realTimeOwed > 0 && LastFrames < MostFramesDrawn && spent() < budget);
    }

    static double FramesFor(double realSeconds) => Math.Max(1, Math.Ceiling(realSeconds * GameTime.Scale / LongestFrame));

    internal static void QueueStart(Behaviour behaviour) => Starting.Enqueue(behaviour);

    internal static void DestroyAtFrameEnd(Behaviour behaviour) => Doomed.Enqueue(behaviour);

    internal static void List(Behaviour behaviour)
    {
        Frames.Add(behaviour);
        FixedSteps.Add(behaviour);
        ViewChecks.Add(behaviour);
    }

    static void RunFrame(double realSeconds)
    {
        GameTime.BeginFrame(realSeconds);
        Scheduler.BeginFrame();
        Pointer.BeginFrame();
        for (int count = postsOfThisStep < 0 ? Inbox.Count : postsOfThisStep; count > 0 && Inbox.TryDequeue(out Action? posted); count--)
        {
            if (postsOfThisStep > 0)
                postsOfThisStep--;
            Log.Guard(posted);
        }
        RunStarts();

        if (GameTime.Delta > 0)
            Contacts.Detect();
        for (fixedTimeOwed += GameTime.Delta; fixedTimeOwed >= GameTime.FixedDelta; fixedTimeOwed -= GameTime.FixedDelta)
        {
            FixedSteps.Run();
            Contacts.Stay();
        }
        RunStarts();

        ViewChecks.Run();
        Frames.Run();
        Scheduler.RunDue();
        RunStarts();
        EndFrame();
    }

    static void RunStarts()
    {
        while (Starting.TryDequeue(out Behaviour? behaviour))
            behaviour.Start();
    }

    static void EndFrame()
    {
        Scheduler.EndFrame();
        SceneObject.UnlinkLater();
        try
        {
            while (Doomed.TryDequeue(out Behaviour? behaviour))
            {
                if (behaviour is SceneObject { KeptWhenDestroyed: true, Pool: { } pool } copy)
                    pool.PutAwayOrTearDown(copy);
                else
                    behaviour.TearDown();
            }
        }
        finally
        {
            SceneObject.UnlinkMarked();
        }

        if (nextScene is { } scene)
        {
            nextScene = null;
            Scene.TearDown();
            Scene = SceneObject.NewRoot(scene.Path);
            Log.Guard(scene, static scene => scene.Create());
        }
        Log.Guard(Preferences.Save);
    }
}
