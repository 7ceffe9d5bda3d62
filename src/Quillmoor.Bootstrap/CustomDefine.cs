namespace Quillmoor.Bootstrap;

/// <summary>What the channel file said.</summary>
public static class CustomDefine
{
    /// <summary>The lowest content version that this program accepts.</summary>
    public const int minVer = 22;

    /// <summary>The hot URL: the endpoint that says where the content lives.</summary>
    public static string url = "";

    /// <summary>A <see cref="PlatEnum"/> value.</summary>
    public static int plat;

    public sealed class PlatModel
    {
        public int plat;
        public string url = "";
    }
}
