/*
 * Holds the player's normal artifact progress, the worn icon and the advanced artifacts, and
 * exposes them through the members that RegaliaData and AdvancedRegalia declare. ArtifactService
 * passes this object to its receive calls, with the merge method as the callback for the advanced
 * list. Lookups go to the static artifact tables and return the matching row's shared step record.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The player's artifacts.</summary>
public sealed class ArtifactSysData : RegaliaData
{
    private int normalArtifactStar;
    private int normalArtifactClass;
    private int currentExp;
    private int currentWearAdvancedArtifact;
    private List<AdvancedArtifactData> advancedArtifactDatas = [];

    public int NormalArtifactStar { get => normalArtifactStar; set => normalArtifactStar = value; }
    public int NormalArtifactClass { get => normalArtifactClass; set => normalArtifactClass = value; }
    public override int CurrentExp { get => currentExp; set => currentExp = value; }
    public List<AdvancedArtifactData> AdvancedArtifactDatas { get => advancedArtifactDatas; set => advancedArtifactDatas = value; }
    public int CurrentWearAdvancedArtifact { get => currentWearAdvancedArtifact; set => currentWearAdvancedArtifact = value; }

    /// <summary>
    /// Shares its field with NormalArtifactClass, as Star and WornIcon do with their counterparts,
    /// so a write through either name shows in both.
    /// </summary>
    public override int Class { get => normalArtifactClass; set => normalArtifactClass = value; }
    public override int Star { get => normalArtifactStar; set => normalArtifactStar = value; }
    public override int WornIcon { get => currentWearAdvancedArtifact; set => currentWearAdvancedArtifact = value; }

    public override IReadOnlyList<AdvancedRegalia> Advanced => advancedArtifactDatas;

    /// <summary>
    /// A class and star without a row give null.
    /// </summary>
    public override NormalRegaliaStep? NormalRow(int @class, int star) => L_Artifact_up.GetArtifactUpByClassAndStar(@class, star)?.Step;

    public override AdvancedRegaliaStar? AdvancedRow(int icon, int star) => L_Advanced_Artifact.GetAdvancedAritfactByIconAndStar(icon, star)?.Step;

    public AdvancedArtifactData? GetAdvancedArtifactData(int icon) => advancedArtifactDatas.Find(entry => entry.icon == icon);

    public void UpdataAdvancedArtifactDataList(List<AdvancedArtifactData> list) => Merge(advancedArtifactDatas, list);
}

/// <summary>One of the player's advanced artifacts.</summary>
public sealed class AdvancedArtifactData : AdvancedRegalia
{
    /// <summary>
    /// Derived rather than stored, so changing the player's WornIcon is enough to move the worn
    /// state between entries.
    /// </summary>
    public override bool IsWear => icon == PlayerData.Instance.Artifact().WornIcon;

    public override AdvancedRegaliaStar? Row => L_Advanced_Artifact.GetAdvancedArtifactByID(id)?.Step;

    /// <summary>
    /// Keeps the icon and varies the star, whereas Row finds its row by id alone.
    /// </summary>
    public override AdvancedRegaliaStar? RowAt(int otherStar) => L_Advanced_Artifact.GetAdvancedAritfactByIconAndStar(icon, otherStar)?.Step;
}
