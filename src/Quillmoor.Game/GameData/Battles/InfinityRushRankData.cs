namespace Quillmoor.Game.GameData;

/// <summary>One line of a ranking.</summary>
public sealed class InfinityRushRankData
{
    [Saved] public int Rank { get; set; }
    [Saved] public int Value { get; set; }
    [Saved] public string Name { get; set; } = "";
    [Saved] public int ID { get; set; }
    [Saved] public int Guid { get; set; }
    [Saved] public double Hurt { get; set; }
}
