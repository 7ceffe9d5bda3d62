using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// An area where only widgets that move on their own changed, as a breathing figure over a page does. The still layers between
/// them are the same as in the frame before and can be kept as pictures.
/// </summary>
internal sealed record RestlessArea(SKRectI Area, Widget[] Movers)
{
    public bool IsSameAs(RestlessArea other) => Area == other.Area && Movers.AsSpan().SequenceEqual(other.Movers);
}

public static partial class UiRoot
{
    // More areas of movers than this are drawn whole, as any other change is.
    const int MostRestlessAreas = 4;

    static readonly List<SKRectI> Changed = [];
    static readonly List<Mover> Movers = [];
    static readonly List<RestlessArea> Restless = [];
    static List<Widget> seenBefore = [], seenNow = [];
    static int surveys;

    /// <summary>
    /// The areas of the surface where the interface looks different from the last time this was asked, or the whole canvas if
    /// the dragged widget is out. Lays out first, as drawing does. The list is overwritten at the next call. Areas where only
    /// movers changed are in <paramref name="restless"/>, apart from the list.
    /// </summary>
    internal static List<SKRectI> Changes(SKMatrix toSurface, SKRect canvasArea, out List<RestlessArea> restless)
    {
        LayOut();
        Changed.Clear();
        Movers.Clear();
        var survey = new LookSurvey(++surveys, seenNow, Changed, Movers);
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
        GroupMovers(ref survey);
        restless = Restless;
        return Changed;
    }

    /// <summary>Joins movers that overlap into one area; an area that some other change touches is drawn whole.</summary>
    static void GroupMovers(ref LookSurvey survey)
    {
        Restless.Clear();
        if (Movers.Count == 0)
            return;

        // Each group starts as one mover, in drawing order, and groups whose areas meet are joined until none do.
        List<(SKRectI Area, List<int> Movers)> groups = [.. Movers.Select((mover, i) => (mover.Area, new List<int> { i }))];
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < groups.Count && !joined; i++)
            {
                for (var j = i + 1; j < groups.Count && !joined; j++)
                {
                    if (groups[i].Area.IntersectsWith(groups[j].Area))
                    {
                        groups[i] = (SKRectI.Union(groups[i].Area, groups[j].Area), [.. groups[i].Movers, .. groups[j].Movers]);
                        groups.RemoveAt(j);
                        joined = true;
                    }
                }
            }
        }

        foreach (var (area, movers) in groups)
        {
            movers.Sort();
            Restless.Add(new RestlessArea(area, [.. movers.Select(i => Movers[i].Widget)]));
        }

        for (var moved = true; moved;)
        {
            moved = false;
            for (var i = Restless.Count - 1; i >= 0; i--)
            {
                var area = Restless[i].Area;
                if (Restless.Count > MostRestlessAreas || Changed.Exists(changed => changed.IntersectsWith(area)))
                {
                    Restless.RemoveAt(i);
                    survey.Add(area);
                    moved = true;
                }
            }
        }
    }
}
