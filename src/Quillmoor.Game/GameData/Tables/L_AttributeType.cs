namespace Quillmoor.Game.GameData;

/// <summary>The display name of an attribute type.</summary>
public sealed class L_AttributeType
{
    static readonly Table<int, L_AttributeType> attributeTypeDic = new("AttributeType", nameof(Id));

    public int Id { get; init; }
    public string Shuxing_type { get; init; } = "";
    public int Type { get; init; }

    public static L_AttributeType? GetAttributeTypeByID(int id) => attributeTypeDic.Find(id);
}
