/*
 * Looks up rows of the AttributeType table by id; the first lookup parses the table's text and
 * fills the rows through their setters, and an unknown id gives null.
 */
namespace Quillmoor.Game.GameData;

/// <summary>The display name of an attribute type.</summary>
public sealed class L_AttributeType
{
    static readonly Table<int, L_AttributeType> attributeTypeDic = new("AttributeType", nameof(Id));

    int id;
    string shuxing_type = "";
    int type;

    public int Id { get => id; init => id = value; }
    public string Shuxing_type { get => shuxing_type; init => shuxing_type = value; }
    public int Type { get => type; init => type = value; }

    public static L_AttributeType? GetAttributeTypeByID(int id) => attributeTypeDic.Find(id);
}
