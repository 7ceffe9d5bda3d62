namespace Quillmoor.Engine.Timing;

/// <summary>The clocks of the frame loop. They move only by what <see cref="World.Step"/> is handed.</summary>
public static class GameTime
{
    /// <summary>Game seconds between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    static double lastReading;

    /// <summary>Game seconds to a real second; 0 pauses.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Game seconds that this frame lasts.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the start. No two readings are equal, so a reply is always later than its request.</summary>
    public static double Real => lastReading = Math.Max(Math.BitIncrement(lastReading), RealAtFrameStart);

    public static long Frame { get; private set; }

    internal static double RealAtFrameStart { get; private set; }

    internal static void Reset()
    {
        (Scale, Delta, RealDelta, Frame) = (1, 0, 0, 0);
        Now = RealAtFrameStart = lastReading = 0;
    }

    internal static void BeginFrame(double realSeconds)
    {
        Frame++;
        RealDelta = (float)realSeconds;
        Delta = (float)(realSeconds * Scale);
        RealAtFrameStart += realSeconds;
        Now += realSeconds * Scale;
    }

    internal static void SkipReal(double seconds) => RealAtFrameStart += seconds;
}
