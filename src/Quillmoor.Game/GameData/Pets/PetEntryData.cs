namespace Quillmoor.Game.GameData;

/// <summary>One rolled entry of a pet: an attribute that every hero gets while the pet is in the team.</summary>
public sealed class PetEntryData
{
    public readonly int affixID;
    public readonly AttributeType type;
    public readonly EquipmentAttributeCategory category;
    public readonly PetAttributeQuality quality;
    private float attrValue;

    /// <summary>A raise roll keeps a locked entry.</summary>
    private bool locked;

    /// <summary>The share of the grade's full value that was rolled.</summary>
    public float floatValue = 1;

    public PetEntryData(int affixID, PetAttributeQuality quality)
    {
        this.affixID = affixID;
        this.quality = quality;
        if (L_Pet_Cultivate_Entry.GetPetCultivateEntryByID(affixID) is not { } row)
            return;

        type = (AttributeType)row.Attributeid;
        attrValue = row.GetBaseValue((int)quality);
        category = row.Attributeid switch
        {
            >= 500 and < 1000 => EquipmentAttributeCategory.Additional,
            >= 1000 and <= 1074 => EquipmentAttributeCategory.Mythical,
            _ => EquipmentAttributeCategory.Basic,
        };
    }

    /// <summary>Reads the rolled value, but writes the full one.</summary>
    public float Value { get => attrValue * floatValue; set => attrValue = value; }

    public bool Locked { get => locked; set => locked = value; }
}
