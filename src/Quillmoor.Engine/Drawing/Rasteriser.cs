using System.Collections.Concurrent;

namespace Quillmoor.Engine.Drawing;

/// <summary>Where pictures are turned into pixels: in the call that needs them, or, once a window asks for it, beside the frame loop.</summary>
public static class Rasteriser
{
    private static BlockingCollection<Action>? jobs;

    internal static bool IsInBackground => jobs is not null;

    /// <summary>
    /// From now on no frame waits for a picture: it is read as soon as it is loaded, and shown at the nearest size that is ready.
    /// </summary>
    public static void MoveToBackground()
    {
        if (jobs is not null)
            return;
        var queue = jobs = [];
        var worker = new Thread(() =>
        {
            foreach (Action job in queue.GetConsumingEnumerable())
                job();
        });
        worker.IsBackground = true;
        worker.Name = "Rasteriser";
        worker.Start();
    }

    internal static void Run(Action job)
    {
        if (jobs is null)
            job();
        else
            jobs.Add(job);
    }
}
