namespace Quillmoor.Game.GameData;

/// <summary>What the player has used of the blacksmith's free daily help.</summary>
public sealed class BlacksmithData
{
    public const int MaxIncreaseSuccessCountInDay = 10;

    [Saved] public int increase_success_count_in_day;
    [Saved] public bool increased_success_chance;
    [Saved] public DateTime last_increase_success = PlayerData.Never;
    [Saved] public DateTime last_free_socketing = PlayerData.Never;
    [Saved] public DateTime last_free_mythical = PlayerData.Never;
    [Saved] public int free_mythical;
    [Saved] public int free_socketing_in_day;
}
