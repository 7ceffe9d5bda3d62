using SkiaSharp;

namespace Quillmoor.Engine.Ui;

public static partial class UiRoot
{
    static readonly List<SKRectI> Changed = [];
    static List<Widget> seenBefore = [], seenNow = [];
    static int surveys;

    /// <summary>
    /// The areas of the surface where the interface looks different from the last time this was asked, or the whole canvas if
    /// the dragged widget is out. Lays out first, as drawing does. The list is overwritten at the next call.
    /// </summary>
    internal static List<SKRectI> Changes(SKMatrix toSurface, SKRect canvasArea)
    {
        LayOut();
        Changed.Clear();
        var survey = new LookSurvey(++surveys, seenNow, Changed);
        var clip = toSurface.MapRect(canvasArea);
        foreach (var sheet in Sheets)
            sheet.Survey(ref survey, toSurface, clip, Colour.White);
        foreach (var widget in seenBefore)
        {
            if (!widget.WasSeenIn(survey.Frame))
                widget.SurveyGone(ref survey);
        }

        (seenBefore, seenNow) = (seenNow, seenBefore);
        seenNow.Clear();
        if (Dragged is { IsShown: true })
            survey.Add(SKRectI.Ceiling(clip));
        return Changed;
    }
}
