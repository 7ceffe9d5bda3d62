/*
 * Fixed table of the energy pass, with the thresholds worked out by formula and the gifts looked
 * up by level. PassRewardUI asks it for each level from 1 to Levels. Nothing here knows the
 * player: the number of resets is handed in by the caller.
 */
namespace Quillmoor.Game.Events;

/// <summary>The thirty levels of the energy pass: the energy that reaches each, and its free and advanced rewards.</summary>
public static class PassRewards
{
    /// <summary>
    /// The last threshold follows from the others: level 30 needs 100 * (30 - 2) = 2800. Change one
    /// of the three and the rest must follow.
    /// </summary>
    public const int Levels = 30, EnergyPerReward = 100, MaxEnergyReward = 2800;

    /// <summary>The product of the advanced pass.</summary>
    public const int ProductId = 600;

    public const int AdvancedPrice = 98;
    public const string AdvancedName = "高级通行证";

    /// <summary>
    /// Level id stands at index id - 1, so the order is the pass itself: a row moved or inserted
    /// changes what later ids mean. There must be as many rows as Levels, or the page's loop runs
    /// past the end.
    /// </summary>
    static readonly (EventGift Free, EventGift Advanced)[] levels =
    [
        (EventGift.Items(ItemID.ExpBook, 5), EventGift.UnlockHero(HeroID.SilverBlade)),
        (EventGift.Items(ItemID.Tier1SpriteStone, 5), EventGift.Items(ItemID.Tier3SpriteStone, 5)),
        (EventGift.Equipment(EquipmentQuality.Legendary), EventGift.Equipment(EquipmentQuality.Mythical)),
        (EventGift.Coins(10000), EventGift.Coins(100000)),
        (EventGift.Energy(10), EventGift.Energy(60)),
        (EventGift.Items(ItemID.Tier2SpriteStone, 5), EventGift.Items(ItemID.Tier3SpriteStone, 5)),
        (EventGift.Coins(10000), EventGift.Coins(100000)),
        (EventGift.Items(ItemID.ExpBook, 10), EventGift.Items(ItemID.ExpBook, 100)),
        (EventGift.Energy(10), EventGift.Energy(60)),
        (EventGift.Items(ItemID.RebirthStone, 1), EventGift.Items(ItemID.RebirthStone, 4)),
        (EventGift.Items(ItemID.Tier1SpriteStone, 5), EventGift.Items(ItemID.Tier3SpriteStone, 5)),
        (EventGift.Coins(10000), EventGift.Coins(100000)),
        (EventGift.Items(ItemID.ExpBook, 10), EventGift.Items(ItemID.ExpBook, 100)),
        (EventGift.Items(ItemID.RelicFragment, 15), EventGift.Items(ItemID.RelicFragment, 150)),
        (EventGift.Energy(10), EventGift.Energy(60)),
        (EventGift.Items(ItemID.Tier2SpriteStone, 5), EventGift.Items(ItemID.Tier3SpriteStone, 5)),
        (EventGift.Coins(10000), EventGift.Coins(100000)),
        (EventGift.Items(ItemID.ExpBook, 10), EventGift.Items(ItemID.ExpBook, 100)),
        (EventGift.Items(ItemID.RelicFragment, 15), EventGift.Items(ItemID.RelicFragment, 150)),
        (EventGift.Energy(10), EventGift.Energy(60)),
        (EventGift.Items(ItemID.Tier1SpriteStone, 5), EventGift.Items(ItemID.Tier3SpriteStone, 5)),
        (EventGift.Coins(10000), EventGift.Coins(100000)),
        (EventGift.Items(ItemID.ExpBook, 10), EventGift.Items(ItemID.ExpBook, 100)),
        (EventGift.Items(ItemID.RelicFragment, 15), EventGift.Items(ItemID.RelicFragment, 150)),
        (EventGift.Items(ItemID.RebirthStone, 1), EventGift.Items(ItemID.RebirthStone, 4)),
        (EventGift.Items(ItemID.Tier2SpriteStone, 5), EventGift.Items(ItemID.Tier3SpriteStone, 5)),
        (EventGift.Coins(10000), EventGift.Coins(100000)),
        (EventGift.Items(ItemID.ExpBook, 10), EventGift.Items(ItemID.ExpBook, 100)),
        (EventGift.Items(ItemID.RelicFragment, 15), EventGift.Items(ItemID.RelicFragment, 150)),
        (EventGift.Equipment(EquipmentQuality.Mythical), EventGift.ThreeHoleMythical()),
    ];

    /// <summary>Level 1's advanced reward once the pass has been reset.</summary>
    static readonly EventGift afterReset = EventGift.Items(ItemID.HighLevelExpBook, 5);

    /// <summary>10, 50, then a hundred more for each level.</summary>
    public static int Energy(int id) => id switch { 1 => 10, 2 => 50, _ => EnergyPerReward * (id - 2) };

    /// <summary>
    /// Turns a threshold back into its level: 100 gives 3 and 2800 gives 30. Division drops the
    /// remainder, so 250 gives 4, the level that 200 reaches.
    /// </summary>
    public static int RewardIDByEnergy(int energy) => energy switch { 10 => 1, 50 => 2, _ => energy / EnergyPerReward + 2 };

    /// <summary>
    /// Takes ids from 1 to 30; others throw from the array.
    /// </summary>
    public static EventGift Free(int id) => levels[id - 1].Free;

    /// <summary>
    /// Level 1 unlocks a hero the first time round, and after a reset gives books instead: (1, 0)
    /// is the SilverBlade hero, (1, 2) is five HighLevelExpBook, and (2, 2) is still row 2 of the
    /// table.
    /// </summary>
    public static EventGift Advanced(int id, int resets) => id == 1 && resets != 0 ? afterReset : levels[id - 1].Advanced;
}
