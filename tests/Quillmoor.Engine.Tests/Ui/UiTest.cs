namespace Quillmoor.Engine.Tests.Ui;

/// <summary>Gives each test an empty world and a way to work the pointer.</summary>
public abstract class UiTest
{
    protected UiTest()
    {
        World.Begin(1);
        Camera.CanvasSize = new Vector2(2400, 1080);
    }

    protected static T Show<T>(T widget) where T : Widget => World.Scene.Add(widget);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        UiRoot.PointerDown(from);
        UiRoot.PointerMove((from + to) / 2);
        UiRoot.PointerUp(to);
    }
}
