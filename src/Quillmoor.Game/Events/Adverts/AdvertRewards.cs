/*
 * Turns a count of watched adverts into the gift of its tier. The first twenty tiers, up to 100
 * adverts, come from a list, and the later ones from a pattern on the count.
 */
namespace Quillmoor.Game.Events;

/// <summary>The sixty tiers of the advert track, one every five adverts.</summary>
public static class AdvertRewards
{
    public const int WatchAdTimesPerReward = 5, MaxRewardWatchAdTimes = 300, Tiers = MaxRewardWatchAdTimes / WatchAdTimesPerReward;
    /// <summary>
    /// These repeat places in firstTiers and must move with them: 20 is index 20 / 5 - 1 = 3, 25 is
    /// index 4 and 45 is index 8.
    /// </summary>
    public const int 战斗加速UnlockTimes = 20, 解锁血刺 = 25, 自动释放绝招UnlockTimes = 45;

    /// <summary>
    /// The length of this list decides where the pattern in Of takes over. After 100, 105 gives
    /// coins, 110 gives 50 diamonds as (110 - 95) / 15 = 1 is odd, 115 gives fragments, and 125
    /// gives 100 diamonds.
    /// </summary>
    static readonly EventGift[] firstTiers =
    [
        EventGift.Coins(20000),
        EventGift.Equipment(EquipmentQuality.Legendary),
        EventGift.Items(ItemID.Tier1SpriteStone, 5),
        EventGift.UnlockFunction("战斗2倍加速"),
        EventGift.UnlockHero(HeroID.BloodAssassin),
        EventGift.Coins(30000),
        EventGift.Items(ItemID.Tier2SpriteStone, 5),
        EventGift.Items(ItemID.HighLevelExpBook, 10),
        EventGift.UnlockFunction("自动释放绝招"),
        EventGift.Gems(3, 3),
        EventGift.Items(ItemID.Tier3SpriteStone, 5),
        EventGift.Coins(30000),
        EventGift.Items(ItemID.Tier1SpriteStone, 8),
        EventGift.Gems(4, 4),
        EventGift.Items(ItemID.Tier3SpriteStone, 5),
        EventGift.SetScrolls(5),
        EventGift.Items(ItemID.Tier2SpriteStone, 8),
        EventGift.Coins(30000),
        EventGift.Diamonds(100),
        EventGift.Items(ItemID.Tier3SpriteStone, 8),
    ];

    /// <param name="times">The tier's count of adverts: 5, 10, … 300.</param>
    public static EventGift Of(int times) => times <= firstTiers.Length * WatchAdTimesPerReward
        ? firstTiers[times / WatchAdTimesPerReward - 1]
        : (times % 15) switch
        {
            0 => EventGift.Coins(30000),
            5 => EventGift.Diamonds((times - 95) / 15 % 2 == 1 ? 50 : 100),
            _ => EventGift.Items(ItemID.RelicFragment, 15),
        };
}
