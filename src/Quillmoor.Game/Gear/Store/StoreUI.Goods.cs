/*
 * Rolls a full set of goods from the customer's progress, a bonus on the odds and the dice passed
 * in. CreateStoreItems takes the pieces of equipment first and then the items, each group a lazy
 * sequence, and cuts the result at the store's size. The order of the draws therefore matters: the
 * same dice give other goods once a draw is added, removed or moved.
 */
namespace Quillmoor.Game.Gear;

// Rolls the goods. The server stocks its store with this; the client does only while it has been sent none.
public sealed partial class StoreUI
{
    /// <summary>The store opens once this challenge stage is passed.</summary>
    public const int UnlockedLevel = 10;

    /// <summary>The factor on the odds of good goods, for a refresh by advert or for diamonds.</summary>
    public const float PaidRefreshBonus = 2;

    const int TopQualityMarkUp = 8;

    /// <summary>
    /// One roll is held against rising limits, so the arms must stay in order from rare to common.
    /// At level 40 with bonus 1 a roll of 0.12 misses 0.05 and falls within 0.15: Legendary. The
    /// chances there are 5% Mythical, 10% Legendary and 20% Epic, with Rare and Fine sharing the
    /// rest equally.
    /// </summary>
    public static EquipmentQuality GetRandomEquipmentQuality(int challengeLevel, float bonus, Dice dice)
    {
        var roll = dice.Value();
        // The cap leaves room for the lower qualities: with bonus 2 the Epic limit at level 40
        // would be 0.7 but stops at 0.6.
        bool Within(float chance, float cap = 1) => roll <= Math.Min(chance * bonus, cap);

        return challengeLevel switch
        {
            >= 40 when Within(0.05f) => EquipmentQuality.Mythical,
            >= 40 when Within(0.15f) => EquipmentQuality.Legendary,
            >= 40 when Within(0.35f, cap: 0.6f) => EquipmentQuality.Epic,
            >= 30 and < 40 when Within(0.1f) => EquipmentQuality.Legendary,
            >= 30 and < 40 when Within(0.3f, cap: 0.5f) => EquipmentQuality.Epic,
            >= 30 when dice.Chance(0.5f) => EquipmentQuality.Rare,
            >= 20 and < 30 when Within(0.2f) => EquipmentQuality.Epic,
            >= 20 and < 30 when Within(0.5f, cap: 0.7f) => EquipmentQuality.Rare,
            < 20 when Within(0.3f) => EquipmentQuality.Rare,
            _ => EquipmentQuality.Fine,
        };
    }

    /// <summary>
    /// Whatever comes last in the rolling order is the first to be cut, and goods beyond the limit
    /// are not even rolled.
    /// </summary>
    public static StoreItemData[] CreateStoreItems(Customer customer, float bonus, Dice dice) =>
        [.. RollPieces(customer, bonus, dice).Concat(RollItems(customer.ChallengeLevel, bonus, dice)).Take(StoreData.MaxStoreItemsCount)];

    static IEnumerable<StoreItemData> RollPieces(Customer customer, float bonus, Dice dice)
    {
        for (var wielder = HeroClass.Mage; wielder <= HeroClass.Berserker; wielder++)
            yield return Roll(EquipmentSlot.Weapon, wielder);

        var jewel = dice.Chance(0.5f) ? EquipmentSlot.Necklace : EquipmentSlot.Ring;
        EquipmentSlot[] others =
            [EquipmentSlot.Halmet, EquipmentSlot.Clothing, EquipmentSlot.Pants, EquipmentSlot.Shoes, EquipmentSlot.Glove, jewel];

        // Only a weapon heeds the class, but naming none would make the factory look at the client's heroes.
        foreach (var slot in others)
            yield return Roll(slot, HeroClass.Mage);

        StoreItemData Roll(EquipmentSlot slot, HeroClass wielder)
        {
            var (level, quality) = (customer.EquipmentLevel, GetRandomEquipmentQuality(customer.ChallengeLevel, bonus, dice));
            // A shop price of 1000 becomes 8000 from Legendary up. The mark-up stays out of
            // PurchaseEquipmentPrice, so the sale price, which is worked out from it, does not
            // rise too.
            var price = PurchaseEquipmentPrice(level, quality) * (quality >= EquipmentQuality.Legendary ? TopQualityMarkUp : 1);
            return new(EquipmentFactory.Create(level, slot, quality, wielder, customer.T6Chance, customer.T7Chance, 0, dice), price);
        }
    }

    static IEnumerable<StoreItemData> RollItems(int challengeLevel, float bonus, Dice dice)
    {
        if (challengeLevel >= 20)
        {
            // The price is for the whole stack at ten diamonds a book: 8 books cost 80.
            var books = dice.Range(8, 12);
            yield return ForDiamonds(ItemID.ExpBook, books, 10 * books);
        }

        // One roll decides among three stones. With bonus 1 they come at 10%, 12.5% and 77.5% from
        // tier 3 down, with bonus 2 at 20%, 25% and 55%.
        var roll = dice.Value();
        yield return roll < 0.1f * bonus ? ForDiamonds(ItemID.Tier3SpriteStone, 1, 80)
            : roll < 0.225f * bonus ? ForDiamonds(ItemID.Tier2SpriteStone, 1, 40)
            : ForDiamonds(ItemID.Tier1SpriteStone, 1, 10);

        // A draw of a thousand, of which at most the top four hundred can win, however large the bonus.
        if (dice.Below(1000) is var draw && draw >= 600 && draw < 600 + 20 * bonus)
            yield return ForDiamonds(ItemID.BlessedSocketingTool, 1, 400);

        // A fresh roll, independent of the stone's. Bonus 1 gives a level 3 gem at 20%, two of
        // level 2 at 15% and four of level 1 at 65%; bonus 2 makes that 40%, 30% and 30%.
        roll = dice.Value();
        yield return roll < 0.2f * bonus ? ForCoins(RandomGemStoneType(3, dice), 1, 24000)
            : roll < 0.35f * bonus ? ForCoins(RandomGemStoneType(2, dice), 2, 12000)
            : ForCoins(RandomGemStoneType(1, dice), 4, 6000);

        // The bonus does not touch this chance.
        if (dice.Chance(0.05f))
            yield return ForDiamonds(ItemID.RelicFragment, 10, 20);
        if (challengeLevel >= 40 && dice.Chance(0.25f * bonus))
            yield return ForDiamonds(ItemID.HighLevelExpBook, 5, 100);

        // The scroll is drawn here, whether or not it is then offered. Each tool has its own
        // chance, so none, some or all of them may appear.
        ItemID[] tools = [ItemID.SocketingTool, RandomSetScrollID(dice), ItemID.MythStone];
        foreach (var tool in tools.Where(_ => dice.Chance(0.15f * bonus)))
            yield return ForDiamonds(tool, 1, 20);

        yield return ForCoins(ItemID.MysteryChest, 2, challengeLevel * 600);
    }

    static StoreItemData ForCoins(ItemID item, int count, int price) => new(item, count, price, using_diamond: false);

    static StoreItemData ForDiamonds(ItemID item, int count, int price) => new(item, count, price, using_diamond: true);
}
