/*
 * Describes each kind of pet as a row of the Pet_Basic table, keyed by PetID and read through All
 * or GetPetBasicById.
 */
namespace Quillmoor.Game.Companions;

/// <summary>A kind of pet. Its id is also its item id.</summary>
public sealed class L_Pet_Basic
{
    private static readonly Table<int, L_Pet_Basic> table = new("Pet_Basic", nameof(PetID));

    private int petID;
    private string petName = "";
    private int petQuality;
    private string petIcon = "";
    private string petModel = "";
    private int petSkillID;

    [NamesItems] public int PetID { get => petID; init => petID = value; }
    public string PetName { get => petName; init => petName = value; }

    /// <summary>1 to 7.</summary>
    public int PetQuality { get => petQuality; init => petQuality = value; }

    /// <summary>A sprite under "KV/icon/".</summary>
    public string PetIcon { get => petIcon; init => petIcon = value; }

    public string PetModel { get => petModel; init => petModel = value; }
    public int PetSkillID { get => petSkillID; init => petSkillID = value; }

    public static IReadOnlyList<L_Pet_Basic> All => table.Rows;

    /// <summary>
    /// Gives null when no row has the id, so check before use. A pet's item id can be passed as it
    /// is.
    /// </summary>
    public static L_Pet_Basic? GetPetBasicById(int id) => table.Find(id);
}
