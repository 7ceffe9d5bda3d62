namespace Quillmoor.Game.Companions;

/// <summary>A kind of pet. Its id is also its item id.</summary>
public sealed class L_Pet_Basic
{
    private static readonly Table<int, L_Pet_Basic> table = new("Pet_Basic", nameof(PetID));

    [NamesItems] public int PetID { get; init; }
    public string PetName { get; init; } = "";

    /// <summary>1 to 7.</summary>
    public int PetQuality { get; init; }

    /// <summary>A sprite under "KV/icon/".</summary>
    public string PetIcon { get; init; } = "";

    public string PetModel { get; init; } = "";
    public int PetSkillID { get; init; }

    public static IReadOnlyList<L_Pet_Basic> All => table.Rows;

    public static L_Pet_Basic? GetPetBasicById(int id) => table.Find(id);
}
