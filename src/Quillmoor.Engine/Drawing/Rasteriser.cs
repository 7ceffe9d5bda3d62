using System.Collections.Concurrent;

namespace Quillmoor.Engine.Drawing;

/// <summary>Where pictures become pixels: in the call that needs them or, once a window asks for it, beside the frame loop.</summary>
public static class Rasteriser
{
    private const long GiveBackAfter = 4 << 20;

    private static readonly BlockingCollection<Action> Wanted = [];
    private static Action? giveBack;
    private static long freedSinceGiven;

    // Last in, first out: the enemies of the battle that is starting go before the icons of tabs that may never be opened.
    private static readonly BlockingCollection<Action> Ahead = new(new ConcurrentStack<Action>());

    /// <summary>How often a picture was left out of a frame because no size of it was ready.</summary>
    public static int BlankDraws { get; internal set; }

    internal static bool IsInBackground { get; private set; }

    /// <summary>Counts pixels let go; once there are megabytes of them, the allocator is asked, beside the frame loop, to return them.</summary>
    internal static void Freed(long bytes)
    {
        freedSinceGiven += bytes;
        if (freedSinceGiven < GiveBackAfter || giveBack is not { } back || !IsInBackground)
            return;
        freedSinceGiven = 0;
        Ahead.Add(back);
    }

    /// <summary>
    /// From now on no frame waits for a picture: it is prepared as soon as it is loaded, and shown at the nearest size that is ready.
    /// </summary>
    /// <param name="giveBackFreed">Returns the memory that the native allocator keeps after pixels are freed, where it can.</param>
    public static void MoveToBackground(Action? giveBackFreed = null)
    {
        giveBack = giveBackFreed;
        if (!IsInBackground)
            new Thread(Work) { IsBackground = true, Name = "Rasteriser" }.Start();
        IsInBackground = true;
    }

    /// <summary>For a picture that a frame is asking for.</summary>
    internal static void Run(Action job)
    {
        if (IsInBackground)
            Wanted.Add(job);
        else
            job();
    }

    /// <summary>For a picture that may be shown later. It gives way to those that are wanted now, and needs a window.</summary>
    internal static void RunAhead(Action job)
    {
        if (IsInBackground)
            Ahead.Add(job);
    }

    private static void Work()
    {
        while (BlockingCollection<Action>.TakeFromAny([Wanted, Ahead], out Action? job) >= 0)
            job?.Invoke();
    }
}
