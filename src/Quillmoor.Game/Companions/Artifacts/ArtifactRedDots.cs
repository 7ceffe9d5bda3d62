namespace Quillmoor.Game.Companions;

public partial class ArtifactCanvas
{
    public static bool HasRed => ArtifactNormalView.HasRed || ArtifactAdvancedView.HasRed;
}

public partial class ArtifactNormalView
{
    public static bool hasRed;

    /// <summary>The backpack pays for the next star.</summary>
    public static bool HasRed { get => hasRed; set => hasRed = value; }
}

public partial class ArtifactAdvancedView
{
    public static bool hasRed;

    /// <summary>Some advanced artifact can be unlocked or raised.</summary>
    public static bool HasRed { get => hasRed; set => hasRed = value; }
}
