namespace Quillmoor.Game.GameData;

/// <summary>A piece that the task wall asks for, and the one handed in for it.</summary>
public sealed class TaskEquipmentData
{
    [Saved] public int index = 1;
    [Saved] public int level = 1;
    [Saved] public EquipmentQuality quality;
    [Saved] public EquipmentSlot slot = EquipmentSlot.End;
    [Saved] public HeroClass hero_class;
    [Saved] public EquipmentData? submitted_equipment;
}

/// <summary>Which pieces a wall task takes; the client's screens and the server ask the same.</summary>
public static class TaskEquipmentRules
{
    public static bool IsMetBy(this TaskEquipmentData task, EquipmentData piece) =>
        piece.Level() >= task.level && piece.Quality() == task.quality && piece.slot == task.slot
        && EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)?.hero_class == task.hero_class;
}
