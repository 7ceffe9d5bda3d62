namespace Quillmoor.Engine.Ui;

/// <summary>How a widget places its children: on top of each other, side by side, or one under another.</summary>
public enum Flow { Stack, Row, Column }

/// <summary>Where children lie on one axis. Stretch fills the room across a flow and spreads the children out along it.</summary>
public enum Align { Start, Centre, End, Stretch }

public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>The sheets of the interface, from back to front. Within one, whatever was shown last is on top.</summary>
public enum UiLayer { Field, Hud, Screen, Popup, Host, Toast }

/// <summary>Room kept free inside a widget: <c>20</c>, <c>(sides, topAndBottom)</c> or <c>(left, top, right, bottom)</c>.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Start => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) both) => new(both.X, both.Y, both.X, both.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) each) =>
        new(each.Left, each.Top, each.Right, each.Bottom);
}
