namespace Quillmoor.Engine.Scenes;

/// <summary>The mouse as game code polls it, standing in for one finger. The interface feeds it after its own hit test.</summary>
public static class Pointer
{
    static bool pressWaiting, held;

    /// <summary>In canvas pixels.</summary>
    public static Vector2 Position { get; set; }

    public static Vector2 WorldPosition => Camera.ToWorld(Position);

    /// <summary>A click shorter than a frame still counts as down for one.</summary>
    public static bool IsDown => held || WasPressed;

    /// <summary>True only in the frame in which a press begins.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>A widget lies under the pointer.</summary>
    public static bool IsOverUi { get; set; }

    public static void Press() => held = pressWaiting = true;

    public static void Release() => held = false;

    internal static void BeginFrame() => (WasPressed, pressWaiting) = (pressWaiting, false);
}
