namespace Quillmoor.Game.Companions;

/// <summary>The player's artifacts.</summary>
public sealed class ArtifactSysData : RegaliaData
{
    public int normalArtifactClass { get => Class; set => Class = value; }
    public int normalArtifactStar { get => Star; set => Star = value; }
    public int currentWearAdvancedArtifact { get => WornIcon; set => WornIcon = value; }
    public List<AdvancedArtifactData> advancedArtifactDatas { get; set; } = [];

    public override IReadOnlyList<AdvancedRegalia> Advanced => advancedArtifactDatas;

    public override NormalRegaliaRow? NormalRow(int @class, int star) => L_Artifact_up.GetArtifactUpByClassAndStar(@class, star);

    public AdvancedArtifactData? GetAdvancedArtifactData(int icon) => advancedArtifactDatas.Find(entry => entry.icon == icon);

    public void UpdataAdvancedArtifactDataList(List<AdvancedArtifactData> list) => Merge(advancedArtifactDatas, list);
}

/// <summary>One of the player's advanced artifacts.</summary>
public sealed class AdvancedArtifactData : AdvancedRegalia
{
    public override bool IsWear => icon == PlayerData.Instance.Artifact().WornIcon;

    public override AdvancedRegaliaRow? Row => L_Advanced_Artifact.GetAdvancedArtifactByID(id);

    public override AdvancedRegaliaRow? RowAt(int otherStar) => L_Advanced_Artifact.GetAdvancedAritfactByIconAndStar(icon, otherStar);
}
