/*
 * Binds the shared regalia screens to the artifact and the flag, and offers their widgets under
 * each kind's own names. Each canvas makes its normal and advanced view and hands both to the base
 * constructor, which runs before the body here. The body then copies references, so a named field
 * and the base member it copies are one widget, and whatever the shared code draws shows through
 * both. Until that body runs the named fields are null, so nothing called from a base constructor
 * may read them. The advanced views also supply their kind's list cell through NewItem.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The artifact screen.</summary>
[Template("GUI/AdvancedSys/Artifact/ArtifactCanvas")]
public sealed partial class ArtifactCanvas : RegaliaCanvas
{
    public readonly Label normalArtifactTitle;
    public readonly Label advancedArtifactTitle;
    public readonly RegaliaNormalView normalArtifactView;
    public readonly RegaliaAdvancedView advancedArtifactView;
    public readonly HeaderBarButton normalArtifactButton;
    public readonly HeaderBarButton advancedArtifactButton;
    public readonly Panel normalArtifactLeft;
    public readonly Panel advancedArtifactLeft;

    /// <summary>
    /// Both views are arguments of the base call, so they are fully built, with the advanced view's
    /// Left set, before the body reads them.
    /// </summary>
    public ArtifactCanvas() : base(RegaliaKind.Artifact, new ArtifactNormalView(), new ArtifactAdvancedView())
    {
        normalArtifactTitle = normalTitle;
        advancedArtifactTitle = advancedTitle;
        normalArtifactView = normalView;
        advancedArtifactView = advancedView;
        normalArtifactButton = normalButton;
        advancedArtifactButton = advancedButton;
        normalArtifactLeft = normalView.Left;
        advancedArtifactLeft = advancedView.Left;
    }
}

public sealed partial class ArtifactNormalView : RegaliaNormalView
{
    public readonly Image ArtifactImage;
    public readonly Label ArtifactNameLabel;
    public readonly Image artifactIcon;
    public readonly Row starCotent;

    public ArtifactNormalView() : base(RegaliaKind.Artifact)
    {
        ArtifactImage = image;
        ArtifactNameLabel = nameLabel;
        artifactIcon = icon;
        starCotent = starContent;
    }

    public static Image starPrefab() => RegaliaKind.StarPrefab();
}

public sealed partial class ArtifactAdvancedView : RegaliaAdvancedView
{
    /// <summary>
    /// The same popup that this constructor makes and passes down; the shared view adds it to
    /// itself, hidden, and opens it from OnShowSkillPreview.
    /// </summary>
    public readonly RegaliaSkillPreviewCanvas skillPreviewCanvas;
    public readonly Row starCotent;
    public readonly Grid ArtifactItemContent;

    /// <summary>A fresh star.</summary>
    public static Image starPrefab() => RegaliaKind.StarPrefab();

    /// <summary>
    /// The small picture of the item named by the selected star's row. The large picture of the
    /// artifact itself is ArtifactImage.
    /// </summary>
    public readonly Image ArtifactIcon;
    public readonly Image upgradeArtifactIcon;
    public readonly Image upgradeArttifactQualityIcon;
    public readonly Image ArtifactImage;
    /// <summary>
    /// SetOther writes the row's name to this label and to artifactNameLabel2 alike: one stands
    /// under the large picture, the other beside the wear button.
    /// </summary>
    public readonly Label artifactNameLabel;
    public readonly Label artifactNameLabel2;
    public readonly Label atifactSkillDescLabel;
    public readonly Label upgradeButtonText;

    public ArtifactAdvancedView() : base(RegaliaKind.Artifact, new ArtifactSkillPreviewCanvas())
    {
        skillPreviewCanvas = preview;
        starCotent = starContent;
        ArtifactItemContent = itemContent;
        ArtifactIcon = itemIcon;
        upgradeArtifactIcon = upgradeIcon;
        upgradeArttifactQualityIcon = upgradeQualityIcon;
        ArtifactImage = image;
        artifactNameLabel = nameLabel;
        artifactNameLabel2 = nameLabel2;
        atifactSkillDescLabel = skillDescLabel;
        // The caption inside the button, not a label of its own: SetOther rewrites it to tell an
        // unlock from an upgrade.
        upgradeButtonText = upgradeButton.Caption;
    }
    /// <summary>
    /// Reads through to the shared selection at each call, so it follows the player's clicks, which
    /// a copy taken in the constructor would not. It is 0 until the list has picked an entry.
    /// </summary>
    public int currentSelectAtifactIcon => currentSelectIcon;

    /// <summary>A fresh list cell.</summary>
    public static ArtifactAdvancedItem ArtifactItemPrefab() => new();

    /// <summary>
    /// SetList calls this when it has more entries than cells, so it must return a new cell each
    /// time and not one already in the grid.
    /// </summary>
    protected override RegaliaAdvancedItem NewItem() => ArtifactItemPrefab();

    /// <summary>
    /// Takes the artifact off when it is already worn, since OnWear chooses by the entry's state.
    /// </summary>
    public void OnWearArtifact() => OnWear();
}

/// <summary>
/// List cell of the artifact view. The kind it passes down only chooses which warning the shared
/// Setup logs when the table row or the goods entry is missing.
/// </summary>
public sealed class ArtifactAdvancedItem : RegaliaAdvancedItem
{
    public readonly Image artifactIcon;

    public ArtifactAdvancedItem() : base(RegaliaKind.Artifact)
    {
        artifactIcon = icon;
    }
}

/// <summary>
/// Skill preview that looks its two stars up in the artifact state, through the kind it passes
/// down.
/// </summary>
public sealed class ArtifactSkillPreviewCanvas() : RegaliaSkillPreviewCanvas(RegaliaKind.Artifact);

/// <summary>The flag screen.</summary>
[Template("GUI/AdvancedSys/Flag/FlagCanvas")]
public sealed partial class FlagCanvas : RegaliaCanvas
{
    public readonly Label normalFlagTitle;
    public readonly Label advancedFlagTitle;
    public readonly RegaliaNormalView normalFlagView;
    public readonly RegaliaAdvancedView advancedFlagView;
    public readonly HeaderBarButton normalFlagButton;
    public readonly HeaderBarButton advancedFlagButton;
    public readonly Panel normalFlagLeft;
    public readonly Panel advanceFlagLeft;

    // The root's own picture and name of the flag are those that the normal view draws.
    public readonly Image flagImage;
    public readonly Label flagNameLabel;

    public FlagCanvas() : base(RegaliaKind.Flag, new FlagNormalView(), new FlagAdvancedView())
    {
        normalFlagTitle = normalTitle;
        advancedFlagTitle = advancedTitle;
        normalFlagView = normalView;
        advancedFlagView = advancedView;
        normalFlagButton = normalButton;
        advancedFlagButton = advancedButton;
        normalFlagLeft = normalView.Left;
        advanceFlagLeft = advancedView.Left;
        // The casts hold because this constructor passed a FlagNormalView to the base; passing
        // another view type there would make them throw. They are needed because the base's field
        // has the shared type, which lacks the flag names.
        flagImage = ((FlagNormalView)normalView).flagImage;
        flagNameLabel = ((FlagNormalView)normalView).flagNameLabel;
    }
}

public sealed partial class FlagNormalView : RegaliaNormalView
{
    public readonly Image flagImage;
    public readonly Label flagNameLabel;
    public readonly Image flagIcon;
    public readonly Row starCotent;

    public FlagNormalView() : base(RegaliaKind.Flag)
    {
        flagImage = image;
        flagNameLabel = nameLabel;
        flagIcon = icon;
        starCotent = starContent;
    }

    public static Image starPrefab() => RegaliaKind.StarPrefab();
}

public sealed partial class FlagAdvancedView : RegaliaAdvancedView
{
    public readonly RegaliaSkillPreviewCanvas skillPreviewCanvas;
    public readonly Row starCotent;
    public readonly Grid flagItemContent;
    /// <summary>
    /// Here this is the picture of the selected star's item, drawn from its item id; in
    /// FlagNormalView the same name refers to that view's own icon.
    /// </summary>
    public readonly Image flagIcon;
    public readonly Image upgradeFlagIcon;
    public readonly Image upgradeFlagQualityIcon;
    public readonly Image flagImage;
    public readonly Label flagNameLabel;
    public readonly Label flagNameLabel2;
    public readonly Label flagSkillDescLabel;
    public readonly Label upgradeButtonText;

    /// <summary>A fresh star.</summary>
    public static Image starPrefab() => RegaliaKind.StarPrefab();

    /// <summary>
    /// The preview is made for the same kind as the view, so that both look rows up in the flag
    /// state.
    /// </summary>
    public FlagAdvancedView() : base(RegaliaKind.Flag, new FlagSkillPreviewCanvas())
    {
        skillPreviewCanvas = preview;
        starCotent = starContent;
        flagItemContent = itemContent;
        flagIcon = itemIcon;
        upgradeFlagIcon = upgradeIcon;
        upgradeFlagQualityIcon = upgradeQualityIcon;
        flagImage = image;
        flagNameLabel = nameLabel;
        flagNameLabel2 = nameLabel2;
        flagSkillDescLabel = skillDescLabel;
        upgradeButtonText = upgradeButton.Caption;
    }
    public int currentSelectFlagIcon => currentSelectIcon;

    /// <summary>A fresh list cell.</summary>
    public static FlagAdvancedItem flagItemPrefab() => new();

    /// <summary>
    /// Typed as the shared cell because SetList handles both kinds alike; the public flagItemPrefab
    /// keeps the exact type for its callers.
    /// </summary>
    protected override RegaliaAdvancedItem NewItem() => flagItemPrefab();

    public void OnWearFlag() => OnWear();
}

/// <summary>
/// List cell of the flag view, with the shared icon also reachable as flagIcon; its kind selects
/// the flag wording of the shared warnings.
/// </summary>
public sealed class FlagAdvancedItem : RegaliaAdvancedItem
{
    public readonly Image flagIcon;

    public FlagAdvancedItem() : base(RegaliaKind.Flag)
    {
        flagIcon = icon;
    }
}

/// <summary>
/// Skill preview that looks its two stars up in the flag state, through the kind it passes down.
/// </summary>
public sealed class FlagSkillPreviewCanvas() : RegaliaSkillPreviewCanvas(RegaliaKind.Flag);
