namespace Quillmoor.Game.Companions;

/// <summary>The artifact screen.</summary>
[Template("GUI/AdvancedSys/Artifact/ArtifactCanvas")]
public sealed partial class ArtifactCanvas() : RegaliaCanvas(RegaliaKind.Artifact, new ArtifactNormalView(), new ArtifactAdvancedView());

public sealed partial class ArtifactNormalView() : RegaliaNormalView(RegaliaKind.Artifact);

public sealed partial class ArtifactAdvancedView() : RegaliaAdvancedView(RegaliaKind.Artifact, new ArtifactSkillPreviewCanvas())
{
    public void OnWearArtifact() => OnWear();
}

public sealed class ArtifactAdvancedItem() : RegaliaAdvancedItem(RegaliaKind.Artifact);

public sealed class ArtifactSkillPreviewCanvas() : RegaliaSkillPreviewCanvas(RegaliaKind.Artifact);

/// <summary>The flag screen.</summary>
[Template("GUI/AdvancedSys/Flag/FlagCanvas")]
public sealed partial class FlagCanvas() : RegaliaCanvas(RegaliaKind.Flag, new FlagNormalView(), new FlagAdvancedView());

public sealed partial class FlagNormalView() : RegaliaNormalView(RegaliaKind.Flag);

public sealed partial class FlagAdvancedView() : RegaliaAdvancedView(RegaliaKind.Flag, new FlagSkillPreviewCanvas())
{
    public void OnWearFlag() => OnWear();
}

public sealed class FlagAdvancedItem() : RegaliaAdvancedItem(RegaliaKind.Flag);

public sealed class FlagSkillPreviewCanvas() : RegaliaSkillPreviewCanvas(RegaliaKind.Flag);
