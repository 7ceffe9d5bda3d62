namespace Quillmoor.Server;

/// <summary>The role's side of the rushes, by run key.</summary>
public sealed class RushState
{
    public SortedDictionary<string, RunState> Runs = [];

    /// <summary>What of the rush shop was bought, by row, since its limit last reset.</summary>
    public SortedDictionary<int, int> ShopBought = [];

    /// <summary>The rank rewards paid, so that a run pays once.</summary>
    public SortedSet<string> Paid = [];

    public RunState Of(RushRun run) => Runs.TryGetValue(run.Key, out var state) ? state : Runs[run.Key] = new RunState();

    public sealed class RunState
    {
        /// <summary>All points earned in the run; the ranking's score.</summary>
        public long Points;

        /// <summary>The points towards this round's targets: what is past the last target carries into the next round.</summary>
        public int Progress;

        public int Round = 1;
        public bool RoundRewardTaken;
        public SortedSet<int> TakenTargets = [];

        /// <summary>Packs bought in the run, and today.</summary>
        public SortedDictionary<int, int> Packs = [], PacksToday = [];

        /// <summary>The end of the run, for closing it when it is over.</summary>
        public long EndsAt;
        public int Entrance;
    }
}
