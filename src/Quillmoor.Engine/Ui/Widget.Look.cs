using SkiaSharp;

namespace Quillmoor.Engine.Ui;

public partial class Widget
{
    static readonly Dictionary<Type, bool> Describable = [];

    // What the last survey saw of this widget: a summary of how it looked, and the pixels that it may have drawn on.
    int lookFrame = -1, look;
    SKRectI lookArea;

    /// <summary>
    /// Adds to a summary of what the widget's own drawing depends on, beyond its place, clip and tint. False for a widget whose
    /// drawing moves on its own, or that draws in a way the summary cannot follow: it is drawn again on every frame.
    /// </summary>
    internal virtual bool AddLook(ref HashCode look)
    {
        look.Add(Skin);
        return true;
    }

    /// <summary>
    /// Walks the tree as drawing does, without drawing, and adds to the changed area each widget that looks different from the
    /// last walk or was not there then. A widget whose class draws in its own way always counts as changed.
    /// </summary>
    internal void Survey(ref LookSurvey survey, SKMatrix outer, SKRect clip, Colour outerTint)
    {
        if (Opacity <= 0)
            return;

        var isSheet = Container is null;
        var matrix = outer.PreConcat(BoxMatrix);
        var reach = matrix.MapRect(SKRect.Inflate(LocalBox, 60, 60));
        if (!isSheet && !reach.IntersectsWith(clip))
            return;

        var tint = outerTint * (Tint with { A = Tint.A * Opacity });
        var area = SKRectI.Ceiling(isSheet ? clip : SKRect.Intersect(reach, clip));
        var summary = new HashCode();
        summary.Add(survey.Order++);
        summary.Add((matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY));
        summary.Add((clip.Left, clip.Top, clip.Right, clip.Bottom));
        summary.Add((tint.R, tint.G, tint.B, tint.A));
        summary.Add(BoxSize);
        summary.Add(Clips);
        var still = IsDescribable(GetType()) && AddLook(ref summary);
        var now = summary.ToHashCode();
        if (!still || lookFrame != survey.Frame - 1 || now != look || area != lookArea)
        {
            survey.Add(area);
            if (lookFrame == survey.Frame - 1)
                survey.Add(lookArea);
        }
        (lookFrame, look, lookArea) = (survey.Frame, now, area);
        survey.Seen.Add(this);

        var inner = Clips ? SKRect.Intersect(clip, matrix.MapRect(ClipBox)) : clip;
        foreach (var child in Placed)
        {
            if (child != UiRoot.Dragged)
                child.Survey(ref survey, matrix, inner, tint);
        }
    }

    /// <summary>Adds where a widget was last seen, if the last walk saw it and this one did not.</summary>
    internal void SurveyGone(ref LookSurvey survey)
    {
        if (lookFrame == survey.Frame - 1)
            survey.Add(lookArea);
    }

    internal bool WasSeenIn(int frame) => lookFrame == frame;

    /// <summary>Whether the widget draws only with what its kit class summarises: a class of its own that paints does not.</summary>
    static bool IsDescribable(Type type)
    {
        if (Describable.TryGetValue(type, out var known))
            return known;

        const System.Reflection.BindingFlags Declared = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        var kit = typeof(Widget).Assembly;
        bool IsKits(string name) => type.GetMethods(Declared).Where(method => method.Name == name && method.GetParameters().Length == 1)
            .All(method => method.DeclaringType!.Assembly == kit);
        return Describable[type] = IsKits(nameof(Paint)) && IsKits(nameof(PaintOver));
    }
}

/// <summary>The pixels that changed since the last frame, found by walking the interface, as a few separate rectangles.</summary>
internal struct LookSurvey(int frame, List<Widget> seen, List<SKRectI> changed)
{
    // Past this many, the two that waste least by joining are joined: each is a walk of the interface when drawn.
    const int MostAreas = 6;

    public readonly int Frame = frame;
    public readonly List<Widget> Seen = seen;
    public readonly List<SKRectI> Changed = changed;
    public int Order;

    public readonly void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;

        for (var i = Changed.Count - 1; i >= 0; i--)
        {
            if (Changed[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, Changed[i]);
                Changed.RemoveAt(i);
                i = Changed.Count;
            }
        }

        if (Changed.Count < MostAreas)
        {
            Changed.Add(area);
            return;
        }

        var nearest = 0;
        for (var i = 1; i < Changed.Count; i++)
        {
            if (Waste(Changed[i], area) < Waste(Changed[nearest], area))
                nearest = i;
        }
        var joined = SKRectI.Union(Changed[nearest], area);
        Changed.RemoveAt(nearest);
        Add(joined);
    }

    static long Waste(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b);

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
