namespace Quillmoor.Harness;

// Reading the screen and pressing things, through the real hit test. Each call waits for what it needs to appear.
public sealed partial class GameDriver
{
    /// <summary>Whether some shown text contains this one, right now.</summary>
    public bool Shows(string text) => UiQuery.Texts().Exists(shown => shown.Contains(text));

    public void Sees(string text, double within = UsualPatience) => Until(() => Shows(text), within, $"the text \"{text}\"");

    public void SeesNo(string text, double within = UsualPatience) => Until(() => !Shows(text), within, $"the text \"{text}\" to go");

    /// <summary>The first shown widget of a type, on the frontmost sheet that has one.</summary>
    public T Find<T>(Func<T, bool>? which = null, double within = UsualPatience) where T : class
    {
        T? found = null;
        Until(() => (found = UiQuery.All<T>().FirstOrDefault(which ?? (_ => true))) is not null, within, $"a {typeof(T).Name}");
        return found!;
    }

    /// <summary>Presses the control that reads so (or else contains the text) and is neither covered nor disabled.</summary>
    public void Press(string text, Widget? inside = null) => Press($"\"{text}\"", () => UiQuery.All<Label>(inside)
        .Where(label => label.PlainText.Contains(text))
        .OrderBy(label => label.PlainText != text));

    public void PressNamed(string name, Widget? inside = null) =>
        Press($"the widget {name}", () => UiQuery.All<Widget>(inside).Where(widget => widget.Name == name));

    public void Press(Widget widget) => Press(widget.ToString(), () => [widget]);

    public void Hold(Widget widget, double seconds)
    {
        var place = widget.CanvasCentre;
        UiRoot.PointerMove(place);
        UiRoot.PointerDown(place);
        Play(seconds);
        UiRoot.PointerUp(place);
        Settle();
    }

    /// <summary>Closes the frontmost popup, as the Esc key does.</summary>
    public void Escape()
    {
        UiRoot.PressKey(UiKey.Escape);
        Settle();
    }

    public void Type(string text)
    {
        Press(Find<TextInput>());
        UiRoot.TypeText(text);
        Step();
    }

    /// <summary>Sits through the advert that has just begun.</summary>
    public void WatchAdvert()
    {
        var advert = Find<Desktop.Host.AdvertPanel>();
        Until(() => !advert.IsShown);
        Settle();
    }

    /// <summary>Writes the screen to a PNG, and fails if a text on it is clipped, overlaps, lacks a glyph or shows a raw tag.</summary>
    public void SavePicture(string path)
    {
        if (FrameRenderer.SavePng(path) is { Count: > 0 } faults)
            throw Failure($"{path}:\n{string.Join('\n', faults)}");
    }

    void Press(string what, Func<IEnumerable<Widget>> candidates)
    {
        Widget? target = null;
        Until(() => (target = candidates().FirstOrDefault(IsPressable)) is not null, UsualPatience, $"{what} to be pressable");
        UiQuery.Click(target!);
        Settle();
    }

    static bool IsPressable(Widget widget)
    {
        UiQuery.ScrollIntoView(widget);
        return UiQuery.CanReach(widget) && UiRoot.ControlAt(widget.CanvasCentre) is { } control
            && control is not (Button { Interactable: false } or ScrollView);
    }
}
