namespace Quillmoor.Game.Modes;

// The deeper a player has been, the likelier the two top tiers: in this mode's loot and in the store.
public partial class EndlessModeBuilder
{
    public static float T6Chance(int stage) => EquipmentFactory.default_T6_chance + Math.Max(stage - 1, 0) * 0.0001f;

    public static float T7Chance(int stage) => EquipmentFactory.default_T7_chance + Math.Max(stage - 1, 0) * 0.00003f;
}
