namespace Quillmoor.Engine.Scenes;

// World units: x to the right, y up, rotation in degrees anticlockwise.
public partial class SceneObject
{
    Matrix3x2 matrix;
    bool matrixIsFresh, wasInView;

    public Vector2 LocalPosition { get; set { field = value; PlacementChanged(); } }

    public Vector2 LocalScale { get; set { field = value; PlacementChanged(); } } = Vector2.One;

    public float LocalRotation { get; set { field = value; PlacementChanged(); } }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = value / (Parent?.Scale ?? Vector2.One);
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation * Parent.Handedness;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (matrixIsFresh)
                return matrix;

            matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = LocalPosition;
            if (Parent is not null)
                matrix *= Parent.Matrix;
            matrixIsFresh = true;
            return matrix;
        }
    }

    // Children of a mirrored object turn the other way.
    float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : default;

    internal bool HasLeftView()
    {
        Rect bounds = Get<Collider>()?.Bounds ?? new(Position, Position);
        bool was = wasInView;
        wasInView = bounds.Overlaps(Camera.Stage);
        return was && !wasInView;
    }

    void PlacementChanged()
    {
        // Below a stale matrix everything is stale already.
        if (!matrixIsFresh)
            return;
        matrixIsFresh = false;
        foreach (SceneObject child in children)
            child.PlacementChanged();
    }
}
