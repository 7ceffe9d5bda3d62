namespace Quillmoor.Game.GameData;

/// <summary>One line of a ranking. A line that the server never placed reads as not ranked.</summary>
public sealed class InfinityRushRankData
{
    int id;
    int guid;
    int rank = -1;
    int value = 1;
    string name = "";
    double hurt;

    [Saved] public int Rank { get => rank; set => rank = value; }
    [Saved] public int Value { get => value; set => this.value = value; }
    [Saved] public string Name { get => name; set => name = value; }
    [Saved] public int ID { get => id; set => id = value; }
    [Saved] public int Guid { get => guid; set => guid = value; }
    [Saved] public double Hurt { get => hurt; set => hurt = value; }
}
