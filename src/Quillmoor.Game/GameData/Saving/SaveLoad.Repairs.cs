namespace Quillmoor.Game.GameData;

// What a loaded record is put through before it goes live.
public static partial class SaveLoad
{
    private const int PotentialStonesPerLevel = 4;

    private static readonly (ItemID Stone, int Worth)[] SpriteStones =
        [(ItemID.Tier1SpriteStone, 1), (ItemID.Tier2SpriteStone, 4), (ItemID.Tier3SpriteStone, 8)];

    /// <summary>Settles a debt of sprite stones in potential stones, resetting every hero's potential if that is what it takes.</summary>
    private static void CorrectPotential(PlayerData data)
    {
        var backpack = data.Backpack();
        int debt = 0;
        foreach (var (stone, worth) in SpriteStones)
        {
            int owed = -backpack.GetItemCount(stone);
            if (owed <= 0)
                continue;
            debt += owed * worth;
            backpack.AddItem(stone, owed);
        }
        if (debt == 0)
            return;

        if (backpack.GetItemCount(ItemID.PotentialStone) < debt)
        {
            backpack.AddItem(ItemID.PotentialStone, data.AllHeroesData().Sum(hero => hero.PotentialLevel()) * PotentialStonesPerLevel);
            data.AllHeroesData().ForEach(hero => hero.ResetPotentialLevel());
        }
        backpack.TakeItem(ItemID.PotentialStone, debt);
    }

    private static void CorrectOtherData(PlayerData data)
    {
        data.Backpack().CorrectData();
        for (int index = 0; index < PlayerData.WarehouseCount; index++)
            data.Warehouse(index)!.CorrectData();
    }
}
