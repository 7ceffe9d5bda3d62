namespace Quillmoor.Game.GameData;

/// <summary>One line of a ranking. A line that the server never placed reads as not ranked.</summary>
public sealed class InfinityRushRankData
{
    [Saved] public int Rank { get; set; } = -1;
    [Saved] public int Value { get; set; } = 1;
    [Saved] public string Name { get; set; } = "";
    [Saved] public int ID { get; set; }
    [Saved] public int Guid { get; set; }
    [Saved] public double Hurt { get; set; }
}
