namespace Quillmoor.Game.Progression;

public partial class AwakenCanvas
{
    /// <summary>The selected hero could wear a better rune.</summary>
    public static bool Red { get; set; }

    public static bool HasRed() => Red || AwakenSynthesisCanvas.HasRed;
}

public partial class AwakenSynthesisCanvas
{
    /// <summary>Some rune can be upgraded.</summary>
    public static bool HasRed { get; set; }
}
