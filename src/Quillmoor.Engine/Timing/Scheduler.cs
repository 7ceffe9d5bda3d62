namespace Quillmoor.Engine.Timing;

/// <summary>Runs delays when they fall due: the earliest first, equals in the order they were made.</summary>
internal static class Scheduler
{
    static Agenda game = new(), real = new();
    static List<Delay> atFrameEnd = [];

    public static void Reset() => (game, real, atFrameEnd) = (new(), new(), []);

    public static void Add(Delay delay, Wait wait)
    {
        if (wait.On == Wait.Clock.Game)
            game.Add(delay, GameTime.Now + wait.Length);
        else if (wait.On == Wait.Clock.Real)
            real.Add(delay, GameTime.RealAtFrameStart + wait.Length);
        else
            atFrameEnd.Add(delay);
    }

    public static void BeginFrame()
    {
        game.Admit();
        real.Admit();
    }

    public static void RunDue()
    {
        game.Run(GameTime.Now);
        real.Run(GameTime.RealAtFrameStart);
    }

    public static void EndFrame()
    {
        int count = atFrameEnd.Count;
        for (int i = 0; i < count; i++)
            atFrameEnd[i].Run();
        atFrameEnd.RemoveRange(0, count);
    }

    sealed class Agenda
    {
        // Lengths are floats and the clocks are sums of frames: 0.1f must not cost a seventh frame of 1/60 s.
        const double Tolerance = 1e-6;
        const int SweepMargin = 64;

        readonly PriorityQueue<Delay, (double Due, long Order)> queue = new();
        readonly List<(Delay, (double, long))> madeThisFrame = [];
        long order;
        int sweepAt = SweepMargin;

        public void Add(Delay delay, double due) => madeThisFrame.Add((delay, (due, order++)));

        public void Admit()
        {
            // Very long delays of dead owners would otherwise keep those owners in memory for good.
            if (queue.Count > sweepAt)
            {
                madeThisFrame.AddRange(queue.UnorderedItems.Where(item => item.Element.IsPending));
                queue.Clear();
                sweepAt = madeThisFrame.Count * 2 + SweepMargin;
            }

            foreach (var (delay, when) in madeThisFrame)
                queue.Enqueue(delay, when);
            madeThisFrame.Clear();
        }

        public void Run(double now)
        {
            while (queue.TryPeek(out _, out var when) && when.Due <= now + Tolerance)
                queue.Dequeue().Run();
        }
    }
}
