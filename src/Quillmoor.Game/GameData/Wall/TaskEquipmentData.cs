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

    public bool IsMetBy(EquipmentData piece) => piece.Level() >= level && piece.Quality() == quality && piece.slot == slot
        && EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)?.hero_class == hero_class;
}
