namespace Quillmoor.Engine.Scenes;

/// <summary>Maps the world (units, y up, origin in the middle) to the canvas (pixels, y down, origin top left).</summary>
public static class Camera
{
    public const float CanvasWidth = 2400;
    public const float LeastCanvasHeight = 1080;
    public const float GreatestCanvasHeight = 1350;
    public const float PixelsPerUnit = 270;

    /// <summary>The most that any window shows. Rules use this, so that the window's shape never changes a battle.</summary>
    public static readonly Rect Stage = Rect.Around(Vector2.Zero, new Vector2(CanvasWidth, GreatestCanvasHeight) / PixelsPerUnit);

    /// <summary>Always 2400 wide; a window taller than 20:9 shows more height.</summary>
    public static Vector2 CanvasSize { get; set; } = new(CanvasWidth, LeastCanvasHeight);

    /// <summary>The world point in the middle of the canvas.</summary>
    public static Vector2 Position { get; set; }

    /// <summary>Half the height that is shown, in world units. Setting it zooms.</summary>
    public static float Size
    {
        get => CanvasSize.Y / 2 / (PixelsPerUnit * Zoom);
        set => Zoom = CanvasSize.Y / 2 / (PixelsPerUnit * value);
    }

    public static float Zoom { get; set; } = 1;

    public static Rect View => Rect.Around(Position, CanvasSize / (PixelsPerUnit * Zoom));

    static Vector2 Axes => new Vector2(1, -1) * PixelsPerUnit * Zoom;

    public static Vector2 ToCanvas(Vector2 world) => (world - Position) * Axes + CanvasSize / 2;

    public static Vector2 ToWorld(Vector2 canvas) => (canvas - CanvasSize / 2) / Axes + Position;
}
