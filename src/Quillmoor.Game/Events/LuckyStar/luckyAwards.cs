namespace Quillmoor.Game.Events;

/// <summary>How one milestone of a lottery's ladder shows: 0 still ahead, 1 reached and claimable, 2 claimed.</summary>
public sealed class luckyAwards
{
    public const int Ahead = 0, Claimable = 1, Claimed = 2;

    public int id;
    public int number;
    public List<List<int>> gifts_List = [];
    public int type;

    /// <summary>How full the milestone's own bar is, 0 to 1.</summary>
    public float barvalue;
}
