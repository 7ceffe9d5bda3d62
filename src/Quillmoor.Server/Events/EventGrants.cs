namespace Quillmoor.Server;

/// <summary>Grants the rewards of the fixed event tracks, each shown in the client's reward popup.</summary>
public static class EventGrants
{
    /// <summary>The odds of top tiers on a three-hole piece, which is rolled again until it has a T7 attribute.</summary>
    public const float ThreeHoleT6Chance = 0.3f, ThreeHoleT7Chance = 0.15f;

    public static void Grant(this Turn turn, EventGift gift)
    {
        switch (gift.Type)
        {
            case EventReward.RewardType.Coins:
                turn.Grant(ItemID.Coin, gift.Amount, show: true);
                break;
            case EventReward.RewardType.Diamonds:
                turn.Grant(ItemID.Diamond, gift.Amount, show: true);
                break;
            case EventReward.RewardType.Energy:
                turn.Grant(ItemID.Energy, gift.Amount, show: true);
                break;
            case EventReward.RewardType.Item:
                turn.Grant(gift.Item, gift.Amount, show: true);
                break;
            case EventReward.RewardType.RandomGemStone:
                turn.Grant(ItemID.RandomGemStone1 + (gift.Level - 1), gift.Amount, show: true);
                break;
            case EventReward.RewardType.RandomSetScroll:
                foreach (var (scroll, count) in Enumerable.Range(0, gift.Amount).Select(_ => StoreUI.RandomSetScrollID(turn.Dice)).CountBy(id => id))
                    turn.Grant(scroll, count, show: true);
                break;
            case EventReward.RewardType.RandomEquipment:
                turn.Grant(Roll(turn, gift.Quality), show: true);
                break;
            case EventReward.RewardType.Random3SlotEquipment:
                turn.Grant(ThreeHole(turn), show: true);
                break;
            case EventReward.RewardType.UnlockHero:
                turn.UnlockHero(gift.Hero);
                break;
            case EventReward.RewardType.UnlockFunction:
                // The function follows the count of adverts itself.
                break;
            default:
                throw new ArgumentException($"No track grants {gift.Type}.");
        }
    }

    /// <summary>A piece for one of the role's heroes, at the level of its best hero.</summary>
    static EquipmentData Roll(Turn turn, EquipmentQuality quality, float? t6 = null, float? t7 = null)
    {
        var customer = StoreFeature.CustomerOf(turn.Role);
        var classes = EquipmentFactory.ClassesOf(turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id));
        return EquipmentFactory.Create(customer.HeroesMaxLevel, quality, classes, t6 ?? customer.T6Chance, t7 ?? customer.T7Chance, 0, turn.Dice);
    }

    static EquipmentData ThreeHole(Turn turn)
    {
        EquipmentData piece;
        do
            piece = Roll(turn, EquipmentQuality.Mythical, ThreeHoleT6Chance, ThreeHoleT7Chance);
        while (!piece.Attributes().Exists(attribute => attribute.Quality() == EquipmentAttributeQuality.T7));
        piece.SetGemSlot1();
        piece.SetGemSlot2();
        piece.SetGemSlot3();
        return piece;
    }
}
