/*
 * Tests whether two colliders meet, touching included: circles by centre distance, circle against
 * box by the gap to the box, two boxes by seeking a side that separates them.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>A collider in world space: a box given by its two half sides, or a circle.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfX, Vector2 HalfY, float Radius, bool IsCircle)
{
    /// <summary>
    /// One sum serves both kinds, since a box has radius 0 and a circle zero half sides.
    /// </summary>
    public Rect Bounds => Rect.Around(Centre, 2 * (Vector2.Abs(HalfX) + Vector2.Abs(HalfY) + new Vector2(Radius)));

    public static Shape Box(Vector2 centre, Vector2 halfX, Vector2 halfY) => new(centre, halfX, halfY, 0, false);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, default, default, radius, true);

    public bool Overlaps(in Shape other) => (IsCircle, other.IsCircle) switch
    {
        (true, true) => Vector2.Distance(Centre, other.Centre) <= Radius + other.Radius,
        (true, false) => other.DistanceTo(Centre) <= Radius,
        (false, true) => DistanceTo(other.Centre) <= other.Radius,
        _ => !Separates(HalfX, other) && !Separates(HalfY, other) && !Separates(other.HalfX, other) && !Separates(other.HalfY, other),
    };

    float DistanceTo(Vector2 point)
    {
        Vector2 offset = point - Centre;
        // Needs perpendicular half sides: (2, 0) and (0, 1) with offset (5, 1) leave (3, 0), so 3.
        float distance = (offset - Within(HalfX, offset) - Within(HalfY, offset)).Length();
        // Rounding residue inside the box becomes 0, so even a circle of radius 0 overlaps there.
        return distance < 1e-5f ? 0 : distance;
    }

    /// <summary>
    /// A zero half side would divide 0 by 0, and Clamp passes NaN on.
    /// </summary>
    static Vector2 Within(Vector2 half, Vector2 offset) =>
        half == default ? default : half * Math.Clamp(Vector2.Dot(offset, half) / half.LengthSquared(), -1, 1);

    // Two boxes are apart exactly when a line along one of their sides runs between them.
    bool Separates(Vector2 side, in Shape other)
    {
        var axis = new Vector2(-side.Y, side.X);
        // The axis needs no normalising, as its length scales both sides alike.
        return Math.Abs(Vector2.Dot(other.Centre - Centre, axis)) > Reach(axis) + other.Reach(axis);
    }

    float Reach(Vector2 axis) => Math.Abs(Vector2.Dot(HalfX, axis)) + Math.Abs(Vector2.Dot(HalfY, axis));
}
