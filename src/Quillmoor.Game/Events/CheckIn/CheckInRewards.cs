/*
 * Maps a check-in day to its gift, for the check-in page to show one day per cell. The opening
 * fortnight and a day come from a hand-written table; later days repeat a cycle of three chosen by
 * the remainder of the day number.
 */
namespace Quillmoor.Game.Events;

/// <summary>The reward of each day of the daily check-in, the same for every player.</summary>
public static class CheckInRewards
{
    public const int Days = 60;

    /// <summary>
    /// Index 0 is day 1, and the table's length of 15 decides where the cycle starts: day 16 leaves
    /// remainder 1 and gives rebirth stones, day 17 relic fragments, day 18 gems.
    /// </summary>
    static readonly EventGift[] firstDays =
    [
        EventGift.Coins(8000),
        EventGift.Items(ItemID.ExpBook, 10),
        EventGift.Equipment(EquipmentQuality.Legendary),
        EventGift.Items(ItemID.Tier1SpriteStone, 5),
        EventGift.UnlockHero(HeroID.DivineEagle),
        EventGift.Equipment(EquipmentQuality.Mythical),
        EventGift.Items(ItemID.Tier2SpriteStone, 5),
        EventGift.Items(ItemID.HighLevelExpBook, 10),
        EventGift.Coins(50000),
        EventGift.Items(ItemID.Tier3SpriteStone, 5),
        EventGift.Items(ItemID.HighLevelExpBook, 12),
        EventGift.Gems(4, 4),
        EventGift.Coins(50000),
        EventGift.SetScrolls(5),
        EventGift.Gems(4, 2),
    ];

    /// <param name="day">From 1 to <see cref="Days"/>.</param>
    public static EventGift Of(int day) => day <= firstDays.Length ? firstDays[day - 1] : (day % 3) switch
    {
        1 => EventGift.Items(ItemID.RebirthStone, 2),
        2 => EventGift.Items(ItemID.RelicFragment, 30),
        _ => EventGift.Gems(4, 2),
    };
}
