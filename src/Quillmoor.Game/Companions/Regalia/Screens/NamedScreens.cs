namespace Quillmoor.Game.Companions;

/// <summary>The artifact screen.</summary>
[Template("GUI/AdvancedSys/Artifact/ArtifactCanvas")]
public sealed partial class ArtifactCanvas() : RegaliaCanvas(RegaliaKind.Artifact, new ArtifactNormalView(), new ArtifactAdvancedView())
{
    public Label normalArtifactTitle => normalTitle;
    public Label advancedArtifactTitle => advancedTitle;
    public RegaliaNormalView normalArtifactView => normalView;
    public RegaliaAdvancedView advancedArtifactView => advancedView;
    public CompanionTab normalArtifactButton => normalButton;
    public CompanionTab advancedArtifactButton => advancedButton;
    public Panel normalArtifactLeft => normalView.Left;
    public Panel advancedArtifactLeft => advancedView.Left;
}

public sealed partial class ArtifactNormalView() : RegaliaNormalView(RegaliaKind.Artifact)
{
    public Image ArtifactImage => image;
    public Label ArtifactNameLabel => nameLabel;
    public Image artifactIcon => icon;
    public Row starCotent => starContent;

    public static Image starPrefab() => RegaliaKind.StarPrefab();
}

public sealed partial class ArtifactAdvancedView() : RegaliaAdvancedView(RegaliaKind.Artifact, new ArtifactSkillPreviewCanvas())
{
    public RegaliaSkillPreviewCanvas skillPreviewCanvas => preview;
    public Row starCotent => starContent;
    public Grid ArtifactItemContent => itemContent;

    /// <summary>A fresh star.</summary>
    public static Image starPrefab() => RegaliaKind.StarPrefab();

    public Image ArtifactIcon => itemIcon;
    public Image upgradeArtifactIcon => upgradeIcon;
    public Image upgradeArttifactQualityIcon => upgradeQualityIcon;
    public Image ArtifactImage => image;
    public Label artifactNameLabel => nameLabel;
    public Label artifactNameLabel2 => nameLabel2;
    public Label atifactSkillDescLabel => skillDescLabel;
    public Label upgradeButtonText => upgradeButton.Caption;
    public int currentSelectAtifactIcon => currentSelectIcon;

    /// <summary>A fresh list cell.</summary>
    public static ArtifactAdvancedItem ArtifactItemPrefab() => new();

    protected override RegaliaAdvancedItem NewItem() => ArtifactItemPrefab();

    public void OnWearArtifact() => OnWear();
}

public sealed class ArtifactAdvancedItem() : RegaliaAdvancedItem(RegaliaKind.Artifact)
{
    public Image artifactIcon => icon;
}

public sealed class ArtifactSkillPreviewCanvas() : RegaliaSkillPreviewCanvas(RegaliaKind.Artifact);

/// <summary>The flag screen.</summary>
[Template("GUI/AdvancedSys/Flag/FlagCanvas")]
public sealed partial class FlagCanvas() : RegaliaCanvas(RegaliaKind.Flag, new FlagNormalView(), new FlagAdvancedView())
{
    public Label normalFlagTitle => normalTitle;
    public Label advancedFlagTitle => advancedTitle;
    public RegaliaNormalView normalFlagView => normalView;
    public RegaliaAdvancedView advancedFlagView => advancedView;
    public CompanionTab normalFlagButton => normalButton;
    public CompanionTab advancedFlagButton => advancedButton;
    public Panel normalFlagLeft => normalView.Left;
    public Panel advanceFlagLeft => advancedView.Left;

    // The root's own picture and name of the flag are those that the normal view draws.
    public Image flagImage => ((FlagNormalView)normalView).flagImage;
    public Label flagNameLabel => ((FlagNormalView)normalView).flagNameLabel;
}

public sealed partial class FlagNormalView() : RegaliaNormalView(RegaliaKind.Flag)
{
    public Image flagImage => image;
    public Label flagNameLabel => nameLabel;
    public Image flagIcon => icon;
    public Row starCotent => starContent;
}

public sealed partial class FlagAdvancedView() : RegaliaAdvancedView(RegaliaKind.Flag, new FlagSkillPreviewCanvas())
{
    public RegaliaSkillPreviewCanvas skillPreviewCanvas => preview;
    public Row starCotent => starContent;
    public Grid flagItemContent => itemContent;
    public Image flagIcon => itemIcon;
    public Image upgradeFlagIcon => upgradeIcon;
    public Image upgradeFlagQualityIcon => upgradeQualityIcon;
    public Image flagImage => image;
    public Label flagNameLabel => nameLabel;
    public Label flagNameLabel2 => nameLabel2;
    public Label flagSkillDescLabel => skillDescLabel;
    public Label upgradeButtonText => upgradeButton.Caption;
    public int currentSelectFlagIcon => currentSelectIcon;

    /// <summary>A fresh list cell.</summary>
    public static FlagAdvancedItem flagItemPrefab() => new();

    protected override RegaliaAdvancedItem NewItem() => flagItemPrefab();

    public void OnWearFlag() => OnWear();
}

public sealed class FlagAdvancedItem() : RegaliaAdvancedItem(RegaliaKind.Flag)
{
    public Image flagIcon => icon;
}

public sealed class FlagSkillPreviewCanvas() : RegaliaSkillPreviewCanvas(RegaliaKind.Flag);
