namespace Quillmoor.Game.Progression;

/// <summary>What advanced abilities cost. Each of a skill's three takes the stones of its own tier.</summary>
public static class SpriteStones
{
    public static ItemID SpriteStoneID(AbilityIndex ability) => ItemID.Tier1SpriteStone + (int)ability;

    /// <summary>The stones that raise an ability from this level to the next.</summary>
    public static int Price(int level) => level + 1;

    /// <summary>All the stones that an ability of this level has taken.</summary>
    public static int SpriteStoneCount(int level) => level * (level + 1) / 2;
}
