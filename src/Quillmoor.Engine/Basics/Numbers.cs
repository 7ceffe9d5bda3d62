using System.Globalization;

namespace Quillmoor.Engine.Basics;

/// <summary>Numbers as a player should read them, and small vector sums.</summary>
public static class Numbers
{
    /// <summary>Seven significant digits unless a format is named (0.3f * 100 reads 30, not 30.000002), and never "-0".</summary>
    public static string ToText(this float value, string format = "G7") => Unsigned(value.ToString(format, CultureInfo.InvariantCulture));

    public static string ToText(this double value, string format = "G15") => Unsigned(value.ToString(format, CultureInfo.InvariantCulture));

    /// <summary>0.125 reads "12.5%".</summary>
    public static string ToPercent(this float fraction, string format = "0.##") => (fraction * 100).ToText(format) + "%";

    /// <summary>The unit vector, or zero for a vector with no length.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float distance) =>
        Vector2.Distance(from, to) <= distance ? to : from + (to - from).Normalized() * distance;

    static string Unsigned(string text) => text.StartsWith('-') && text.AsSpan(1).IndexOfAnyExcept('0', '.') < 0 ? text[1..] : text;
}
