namespace Quillmoor.Game.Modes;

/// <summary>What the treasure house's keys cost. The lobby shows it and the server charges it.</summary>
public static class VaultKeys
{
    public const int DailyLimit = 2;

    /// <summary>In diamonds.</summary>
    public static int Price(int boughtToday) => boughtToday <= 0 ? 200 : 300;
}
