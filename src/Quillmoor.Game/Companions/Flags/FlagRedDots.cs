namespace Quillmoor.Game.Companions;

public partial class FlagCanvas
{
    public static bool HasRed => FlagNormalView.HasRed || FlagAdvancedView.HasRed;
}

public partial class FlagNormalView
{
    /// <summary>The backpack pays for the next star.</summary>
    public static bool HasRed { get; set; }
}

public partial class FlagAdvancedView
{
    /// <summary>Some advanced flag can be unlocked or raised.</summary>
    public static bool HasRed { get; set; }
}
