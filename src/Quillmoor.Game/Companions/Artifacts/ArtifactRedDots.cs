namespace Quillmoor.Game.Companions;

public partial class ArtifactCanvas
{
    public static bool HasRed => ArtifactNormalView.HasRed || ArtifactAdvancedView.HasRed;
}

public partial class ArtifactNormalView
{
    /// <summary>The backpack pays for the next star.</summary>
    public static bool HasRed { get; set; }
}

public partial class ArtifactAdvancedView
{
    /// <summary>Some advanced artifact can be unlocked or raised.</summary>
    public static bool HasRed { get; set; }
}
