/*
 * Keeps two corners and derives size, centre and tests from them; nothing reorders corners given
 * the wrong way round.
 */
namespace Quillmoor.Engine.Basics;

/// <summary>An upright rectangle, from its least to its greatest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Edges count here, so rectangles that merely touch overlap, while Contains leaves out the Max
    /// edges.
    /// </summary>
    public bool Overlaps(in Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
