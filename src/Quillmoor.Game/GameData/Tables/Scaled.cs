namespace Quillmoor.Game.GameData;

/// <summary>Tables write fractions as ten-thousandths.</summary>
public static class Scaled
{
    public const float One = 10000;

    public static float Fraction(string tenThousandths) => float.Parse(tenThousandths) / One;

    /// <summary>Fills {0}, {1}... of a description with the values as a player should read them.</summary>
    public static string Describe(string format, IEnumerable<float> values) => string.Format(format, [.. values.Select(v => v.ToText())]);
}
