namespace Quillmoor.Server;

/// <summary>The city wall in both its forms. After changing it, push it with <see cref="TeamFeature.PushTeamsAndWall"/>.</summary>
public sealed class WallState
{
    /// <summary>The task wall's level and what it asks for next.</summary>
    public int Level = 1;

    public List<TaskEquipmentData> Tasks = [];

    /// <summary>The prestige wall's upgrades of strength, agility and intelligence.</summary>
    public int[] Lines = [0, 0, 0];

    /// <summary>The milestones whose item has been paid.</summary>
    public SortedSet<int> ClaimedMilestones = [];

    public CityWallBlessingType[] Blessings = new CityWallBlessingType[CityWallData.BlessingSlots];
}
