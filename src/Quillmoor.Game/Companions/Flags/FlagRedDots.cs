namespace Quillmoor.Game.Companions;

public partial class FlagCanvas
{
    public static bool HasRed => FlagNormalView.HasRed || FlagAdvancedView.HasRed;
}

public partial class FlagNormalView
{
    public static bool hasRed;

    /// <summary>The backpack pays for the next star.</summary>
    public static bool HasRed { get => hasRed; set => hasRed = value; }
}

public partial class FlagAdvancedView
{
    public static bool hasRed;

    /// <summary>Some advanced flag can be unlocked or raised.</summary>
    public static bool HasRed { get => hasRed; set => hasRed = value; }
}
