namespace Quillmoor.Engine.Physics;

/// <summary>
/// An area that reports overlaps to every behaviour of its object. It follows the object's scale and rotation, and is switched with
/// <see cref="Behaviour.Enabled"/>.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    public Vector2 Offset { get; set; }

    /// <summary>The upright world rectangle around the area.</summary>
    public Rect Bounds => Measure().Bounds;

    public string Tag => Object.Tag;

    /// <summary>New each time the collider is switched on, 0 while off: a pooled shot that is reused at once meets everything anew.</summary>
    internal int Ticket { get; private set; }

    public bool Contains(Vector2 worldPoint) => Measure().Overlaps(Shape.Circle(worldPoint, 0));

    public bool Overlaps(Collider other) => Measure().Overlaps(other.Measure());

    internal abstract Shape Measure();

    private protected sealed override void RunningMayHaveChanged()
    {
        base.RunningMayHaveChanged();
        Ticket = IsRunning ? Contacts.Enrol(this) : 0;
    }
}

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    internal override Shape Measure()
    {
        Matrix3x2 matrix = Object.Matrix;
        return Shape.Box(Vector2.Transform(Offset, matrix), matrix.X * Size.X / 2, matrix.Y * Size.Y / 2);
    }
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Shape Measure()
    {
        Matrix3x2 matrix = Object.Matrix;
        return Shape.Circle(Vector2.Transform(Offset, matrix), Radius * Math.Max(matrix.X.Length(), matrix.Y.Length()));
    }
}
