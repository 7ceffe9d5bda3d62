namespace Quillmoor.Game.Companions;

/// <summary>The classes and stars of the normal artifact.</summary>
public sealed class L_Artifact_up() : NormalRegaliaRow(ItemID.ArtifactSmithStone, AttributeType.攻击力比例光环)
{
    private static readonly Table<int, L_Artifact_up> artifactUpDict = new("Artifact_up", nameof(Id));

    public static L_Artifact_up? GetArtifactUpByClassAndStar(int @class, int star) =>
        At(artifactUpDict.Rows, @class, star);
}

/// <summary>The advanced artifacts, a row for each star.</summary>
public sealed class L_Advanced_Artifact() : AdvancedRegaliaRow(defaultSkillValues: 2)
{
    private static readonly Table<int, L_Advanced_Artifact> advancedArtifactDic = new("Advanced_Artifact", nameof(Id));

    [NamesItems] public string Material { get => Cost; init => Cost = value; }
    public string Txt { get => SkillFormat; init => SkillFormat = value; }

    public static IReadOnlyList<L_Advanced_Artifact> All => advancedArtifactDic.Rows;

    public static L_Advanced_Artifact? GetAdvancedArtifactByID(int id) => advancedArtifactDic.Find(id);

    public static L_Advanced_Artifact? GetAdvancedAritfactByIconAndStar(int icon, int star) =>
        At(All, icon, star);

    public static int GetAdvancedArtifactIDByIconAndStar(int icon, int star) => GetAdvancedAritfactByIconAndStar(icon, star)?.Id ?? 0;

    public static L_Advanced_Artifact? GetAdvancedArtifactDataByItemID(int itemID) => OfItem(All, itemID);
}
