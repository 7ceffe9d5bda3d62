namespace Quillmoor.Server;

/// <summary>A code the server redeems: a numbered package, or a named reward and its count, until its end (Unix ms; 0 none).</summary>
public sealed record RedeemCode(string Code, string? Package, string? Reward, int Count, long EndsAt);

/// <summary>The codes that ship, and the rules of redeeming them.</summary>
public static class RedeemCodes
{
    public const int MaxLength = 32;

    /// <summary>The free backpack places a code needs, whatever it holds.</summary>
    public const int MinFreePlaces = 10;

    /// <summary>The product whose codes the web check accepts.</summary>
    public const string ProductId = "quillmoor";

    static readonly long Ended2026 = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();

    public static readonly IReadOnlyList<RedeemCode> All =
    [
        new("QUILLMOOR", "27", null, 0, 0),
        new("WELCOME888", "13", null, 0, 0),
        new("ENERGY300", null, "EnergyPack", 1, 0),
        new("PERFECTRING", null, "PerfectRing", 1, 0),
        new("SPRING2025", "10", null, 0, Ended2026),
    ];

    public static RedeemCode? Find(string code) => All.FirstOrDefault(known => string.Equals(known.Code, code, StringComparison.OrdinalIgnoreCase));
}
