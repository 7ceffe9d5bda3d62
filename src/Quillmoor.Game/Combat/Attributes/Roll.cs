namespace Quillmoor.Game.Combat;

/// <summary>The two chance tests of combat. They differ only for a draw that equals the chance.</summary>
public static class Roll
{
    public static bool Below(float chance) => Dice.Rules.Chance(chance);

    public static bool AtMost(float chance) => Dice.Rules.Value() <= chance;
}
