using SkiaSharp;

namespace Quillmoor.Engine.Ui;

public partial class Widget
{
    static readonly Dictionary<Type, bool> Describable = [], Plain = [];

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
        var area = SKRectI.Ceiling(isSheet ? clip : SKRect.Intersect(matrix.MapRect(Reach), clip));
        var summary = new HashCode();
        summary.Add(survey.Order++);
        summary.Add((matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY));
        summary.Add((clip.Left, clip.Top, clip.Right, clip.Bottom));
        summary.Add((tint.R, tint.G, tint.B, tint.A));
        summary.Add(BoxSize);
        summary.Add(Clips);
        var still = IsDescribable(GetType()) && AddLook(ref summary);
        var now = summary.ToHashCode();
        var wasSeen = lookFrame == survey.Frame - 1;
        var changed = !wasSeen || now != look || area != lookArea;

        // A widget that moves on its own where it stood before is drawn again over the still layers around it, kept as pictures.
        // What is inside it is drawn with it, so only what reaches out of it is marked, and a part of it that moves on its own
        // widens its area.
        var startsMover = survey.Mover is null && !still && !changed && !area.IsEmpty;
        if (survey.Mover is { } mover && !still && !changed)
            survey.Mover = SKRectI.Union(mover, area);
        else if (!startsMover && (!still || changed))
        {
            survey.AddOutsideMover(area);
            if (wasSeen)
                survey.AddOutsideMover(lookArea);
        }
        (lookFrame, look, lookArea) = (survey.Frame, now, area);
        survey.Seen.Add(this);

        if (startsMover)
            survey.Mover = area;
        var inner = Clips ? SKRect.Intersect(clip, matrix.MapRect(ClipBox)) : clip;
        foreach (var child in Placed)
        {
            if (child != UiRoot.Dragged)
                child.Survey(ref survey, matrix, inner, tint);
        }
        if (startsMover)
        {
            survey.Movers.Add(new Mover(this, survey.Mover!.Value));
            survey.Mover = null;
        }
    }

    /// <summary>
    /// The part of the widget's own space that its drawing may cover: its box, and a margin for what hangs over the edge, such as
    /// a panel's shadow. What moves on its own is drawn again there at every frame, so it pays to say less where less is drawn.
    /// </summary>
    protected virtual SKRect Reach => SKRect.Inflate(LocalBox, 60, 60);

    /// <summary>Adds where a widget was last seen, if the last walk saw it and this one did not.</summary>
    internal void SurveyGone(ref LookSurvey survey)
    {
        if (lookFrame == survey.Frame - 1)
            survey.Add(lookArea);
    }

    internal bool WasSeenIn(int frame) => lookFrame == frame;

    /// <summary>Whether the widget's class draws nothing but its skin.</summary>
    static bool IsPlain(Type type)
    {
        if (Plain.TryGetValue(type, out var known))
            return known;

        const System.Reflection.BindingFlags Declared = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        return Plain[type] = type.GetMethods(Declared).Where(method => method.Name is nameof(Paint) or nameof(PaintOver) && method.GetParameters().Length == 1)
            .All(method => method.DeclaringType == typeof(Widget));
    }

    /// <summary>Whether the widget draws only with what its kit class summarises: a class of its own that paints does not.</summary>
    static bool IsDescribable(Type type) =>
        Describable.TryGetValue(type, out var known) ? known : Describable[type] = FindDescribable(type);

    // Apart from the lookup, which runs for every widget drawn, so that only a new class makes the closure below.
    static bool FindDescribable(Type type)
    {
        const System.Reflection.BindingFlags Declared = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        var kit = typeof(Widget).Assembly;
        bool IsKits(string name) => type.GetMethods(Declared).Where(method => method.Name == name && method.GetParameters().Length == 1)
            .All(method => method.DeclaringType!.Assembly == kit);
        return IsKits(nameof(Paint)) && IsKits(nameof(PaintOver));
    }
}

/// <summary>A widget that moves on its own, and the pixels that it may cover, in a frame where it stayed where it was.</summary>
internal readonly record struct Mover(Widget Widget, SKRectI Area);

/// <summary>The pixels that changed since the last frame, found by walking the interface, as a few separate rectangles.</summary>
internal struct LookSurvey(int frame, List<Widget> seen, List<SKRectI> changed, List<Mover> movers)
{
    // Past this many, the two that waste least by joining are joined: each is a walk of the interface when drawn.
    const int MostAreas = 6;

    public readonly int Frame = frame;
    public readonly List<Widget> Seen = seen;
    public readonly List<SKRectI> Changed = changed;

    /// <summary>In drawing order.</summary>
    public readonly List<Mover> Movers = movers;
    public int Order;

    /// <summary>The area of the mover whose subtree is being walked, with its parts that move on their own.</summary>
    public SKRectI? Mover;

    public readonly void AddOutsideMover(SKRectI area)
    {
        if (Mover is not { } mover || !mover.Contains(area))
            Add(area);
    }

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
