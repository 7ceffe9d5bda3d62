namespace Quillmoor.Game.Shop;

/// <summary>
/// Whose dice a code's drawn grants use, which hero classes they may be made for, and where what is drawn goes. The server grants a
/// code through its own roll, and the client learns the outcome from its pushes, so one draw is made, never two.
/// </summary>
public abstract class CDKeyRoll
{
    /// <summary>The client's own: its mirror of the role and the popup queue of the gift-code page.</summary>
    public static CDKeyRoll Client { get; } = new ClientRoll();

    public abstract Dice Dice { get; }

    /// <summary>The classes of the role's unlocked heroes.</summary>
    public abstract IReadOnlyList<HeroClass> Classes { get; }

    public abstract void Item(ItemID id, int count);

    public abstract void Equipment(EquipmentData piece);

    sealed class ClientRoll : CDKeyRoll
    {
        public override Dice Dice => Dice.Rules;

        public override IReadOnlyList<HeroClass> Classes => EquipmentFactory.UnlockedHeroClasses();

        public override void Item(ItemID id, int count) => CDKeyHelper.GetItemReward((int)id, count);

        public override void Equipment(EquipmentData piece) => CDKeyHelper.GetEquipment(piece);
    }
}
