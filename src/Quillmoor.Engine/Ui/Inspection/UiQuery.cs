namespace Quillmoor.Engine.Ui;

/// <summary>Finds and reads what is on screen, frontmost sheet first. Nothing needs to have been drawn.</summary>
public static class UiQuery
{
    /// <summary>The shown widgets of a type, also those that are scrolled out of view or lie under a popup.</summary>
    public static List<T> All<T>(Widget? within = null) where T : class
    {
        UiRoot.LayOut();
        IEnumerable<Widget> roots = within is null ? Enumerable.Reverse(UiRoot.Sheets) : within.IsShown ? [within] : [];
        return [.. roots.SelectMany(Tree).OfType<T>()];
    }

    public static T? Find<T>(Widget? within = null) where T : class => All<T>(within).FirstOrDefault();

    public static Widget? ByName(string name, Widget? within = null) => All<Widget>(within).Find(widget => widget.Name == name);

    /// <summary>The label that reads exactly so, else one that contains the text. One on a button goes before one that is not.</summary>
    public static Label? ByText(string text, Widget? within = null) => All<Label>(within)
        .Where(label => label.PlainText.Contains(text))
        .OrderBy(label => label.PlainText != text)
        .ThenBy(label => !UiRoot.Outward(label).OfType<Button>().Any())
        .FirstOrDefault();

    /// <summary>Every text that is shown, without its tags.</summary>
    public static List<string> Texts(Widget? within = null) =>
        [.. All<Widget>(within).Select(widget => (widget as Label)?.PlainText ?? (widget as TextInput)?.Text ?? "")
            .Where(text => text.Length > 0)];

    public static void ScrollIntoView(Widget widget)
    {
        foreach (ScrollView view in UiRoot.Outward(widget.Container).OfType<ScrollView>())
            view.Reveal(widget);
    }

    /// <summary>Whether a press on the middle of a widget would go to it, or to a control around or inside it.</summary>
    public static bool CanReach(Widget widget) => widget.IsShown && UiRoot.HitTest(widget.CanvasCentre) is { } hit
        && (UiRoot.Outward(hit).Contains(widget) || UiRoot.Outward(widget).Contains(UiRoot.ControlAt(widget.CanvasCentre)));

    /// <summary>Scrolls to a widget and clicks its middle. Whatever covers it gets the click instead.</summary>
    public static void Click(Widget widget)
    {
        ScrollIntoView(widget);
        Vector2 point = widget.CanvasCentre;
        UiRoot.PointerDown(point);
        UiRoot.PointerUp(point);
    }

    static IEnumerable<Widget> Tree(Widget widget) => widget.Opacity <= 0 ? []
        : widget is ScrollView { EmptyNote: { } note } ? [widget, note]
        : widget.Placed.SelectMany(Tree).Prepend(widget);
}
