/*
 * Turns a drawing's house attributes and classes into plain SVG by rewriting the element tree in
 * place. Apply takes out the drawing's own defs, then Visit walks down with the inherited look and
 * replaces each shape it knows by painted copies, from Line where there is no fill and from Filled
 * otherwise. The gradients they point to gather on the instance, so Apply lists them only after
 * the walk. Colours must already be literal, since nothing here resolves a $name.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>Spells out the shorthands of a drawing as standard SVG: outlines, shading, glows, rods and gradients.</summary>
internal sealed class HouseStyle
{
    private const float UsualLine = 4;
    private const float SmallestShaded = 11;

    private readonly Dictionary<string, XElement> gradients = [];
    /// <summary>
    /// Multiplies only the house line; a stroke-width given in the drawing is used as written. At
    /// scale 2 it is 2^-0.6, about 0.66, so the usual line of 4 becomes 2.64.
    /// </summary>
    private readonly float lineScale;

    private HouseStyle(float lineScale) => this.lineScale = lineScale;

    /// <summary>Styles the drawing in place, and returns the definitions that it needs, its own included.</summary>
    public static XElement Apply(XElement root)
    {
        // An enlarged figure stands among small ones, so its outline grows less than it does.
        var style = new HouseStyle(MathF.Pow(root.Number("scale", 1), -0.6f));
        // Taken out before the walk, so that shapes inside the drawing's own definitions are not
        // styled.
        List<XElement> own = [.. root.Descendants("defs")];
        own.Remove();
        style.Visit(root, new Inherited(UsualLine, "", null, null, null));
        return new XElement("defs", own.Elements(), style.gradients.Values);
    }

    private void Visit(XElement element, Inherited outer)
    {
        // An element's own class replaces the inherited one rather than adding to it: a flat shape
        // in a glow group does not glow.
        var look = new Inherited(
            element.Number("line", outer.Line),
            element.Text("class") ?? outer.Class,
            element.Text("fill") ?? outer.Fill,
            element.Text("stroke") ?? outer.Stroke,
            element.Text("stroke-width") ?? outer.StrokeWidth);
        if (element.Name.LocalName is "svg" or "g")
        {
            element.Attributes().Where(attribute => attribute.Name.LocalName is "fill" or "stroke" or "stroke-width").Remove();
            // The list is a snapshot, needed because a visited shape replaces itself among these
            // children.
            foreach (XElement child in element.Elements().ToList())
                Visit(child, look);
        }
        else if (element.Name.LocalName is "path" or "circle" or "ellipse" or "rect" or "polygon" or "polyline" or "line" or "text")
        {
            // Placement moves to a wrapping group, so that the painted copies share one transform
            // and one id, and opacity fades them as a whole instead of letting the lower copies
            // show through.
            var group = new XElement("g", element.Attributes().Where(IsPlacement));
            element.Attributes().Where(IsPlacement).Remove();
            group.Add(look.Fill is null or "none" ? Line(element, look) : Filled(element, look));
            element.ReplaceWith(group.HasAttributes ? group : group.Elements());
        }
    }

    private static bool IsPlacement(XAttribute attribute) =>
        attribute.Name.LocalName is "id" or "transform" or "opacity" or "clip-path" or "filter" or "mask" or "pivot" or "parent";

    private IEnumerable<XElement> Line(XElement shape, Inherited look)
    {
        float line = look.Line * lineScale, width = look.Width ?? line;
        // The ink goes beneath the rod's colour as a wider stroke. With a stroke-width of 10 and a
        // line of 4 it is 10 + 2 * 4 * 0.85 = 16.8 wide, so 3.4 shows on each side.
        if (look.Is("rod"))
            yield return Painted(shape, "none", Palette.Ink, width + 2 * line * 0.85f);
        yield return Painted(shape, "none", look.Stroke ?? Palette.Ink, width);
    }

    private IEnumerable<XElement> Filled(XElement shape, Inherited look)
    {
        string fill = look.Fill!;
        // These classes drop only the ink outline given by default; a stroke that is set or
        // inherited is still drawn.
        bool bare = look.Is("flat") || look.Is("soft") || look.Is("glow");
        string stroke = look.Stroke ?? (bare ? "none" : Palette.Ink);
        float width = look.Width ?? look.Line * lineScale;
        bool isSolid = fill[0] == '#' && !fill.Contains("..") && Palette.SplitAlpha(fill).Opacity == 1;
        // Fades to the same colour made clear: #ffcc0080 becomes #ffcc0080..#ffcc00/0, about half
        // opaque in the middle.
        if (look.Is("glow"))
            return [Painted(shape, Gradient("round", $"{fill}..{Palette.SplitAlpha(fill).Colour}/0"), stroke, width)];
        if (fill.Contains(".."))
            return [Painted(shape, Gradient(look.Is("round") ? "round" : look.Is("across") ? "across" : "down", fill), stroke, width)];
        if (!isSolid || look.Is("flat") || look.Is("plain"))
            return [Painted(shape, fill, stroke, width)];

        string shading = Gradient("light", $"{Palette.Lighter(fill, 0.22f)}..{fill}..{Palette.Darker(fill, 0.16f)}");
        List<XElement> edges = bare || shape.Text("fill-opacity") is not null ? [] : [.. LitEdges(shape, fill, width)];
        // The outline goes on last, over the shadow and the rim, which would otherwise cover its
        // inner half.
        return edges.Count == 0
            ? [Painted(shape, shading, stroke, width)]
            : [Painted(shape, shading, "none", 0), .. edges, Painted(shape, "none", stroke, width)];
    }

    /// <summary>A shadow inside the lower right edge and a rim of light inside the upper left make a flat shape round.</summary>
    private static IEnumerable<XElement> LitEdges(XElement shape, string fill, float line)
    {
        using SKPath? outline = shape.Name.LocalName is "text" or "line" or "polyline" ? null : SvgText.Outline(shape);
        float size = outline is null ? 0 : MathF.Min(outline.TightBounds.Width, outline.TightBounds.Height);
        if (outline is null || size < SmallestShaded)
            yield break;
        if (shape.Text("fill-rule") == "evenodd")
            outline.FillType = SKPathFillType.EvenOdd;
        float depth = MathF.Min(size * 0.1f, line * 1.4f);
        (float Shift, string Colour)[] edges =
            [(-line / 2 - depth, Palette.Darker(fill, 0.55f)), (line / 2 + depth * 0.3f, Palette.Lighter(fill, 0.75f))];
        foreach ((float shift, string colour) in edges)
        {
            using var moved = new SKPath(outline);
            // Taking away a copy moved up and left leaves a crescent at the lower right; one moved
            // down and right leaves the upper left.
            moved.Transform(SKMatrix.CreateTranslation(shift * 0.6f, shift));
            using SKPath? edge = outline.Op(moved, SKPathOp.Difference);
            if (edge is { IsEmpty: false })
            {
                yield return new XElement("path", new XAttribute("d", edge.ToSvgPathData()), new XAttribute("fill", colour),
                    new XAttribute("fill-opacity", 0.42), new XAttribute("fill-rule", "evenodd"));
            }
        }
    }

    private static XElement Painted(XElement shape, string fill, string stroke, float width)
    {
        var painted = new XElement(shape);
        painted.SetAttributeValue("class", null);
        painted.SetAttributeValue("line", null);
        foreach ((string name, string paint) in new[] { ("fill", fill), ("stroke", stroke) })
        {
            (string colour, float opacity) = Palette.SplitAlpha(paint);
            painted.SetAttributeValue(name, colour);
            // At full opacity, an opacity attribute already on the shape stays in force.
            if (opacity < 1)
                painted.SetAttributeValue(name + "-opacity", opacity);
        }
        painted.SetAttributeValue("stroke-width", width);
        painted.SetAttributeValue("stroke-linejoin", shape.Text("stroke-linejoin") ?? "round");
        painted.SetAttributeValue("stroke-linecap", shape.Text("stroke-linecap") ?? "round");
        return painted;
    }

    /// <summary>
    /// Equal requests share one gradient. The count serves as the next id because entries are never
    /// removed.
    /// </summary>
    private string Gradient(string direction, string colours)
    {
        if (!gradients.TryGetValue(direction + colours, out XElement? gradient))
        {
            gradient = XElement.Parse(direction switch
            {
                "round" => "<radialGradient/>",
                "across" => "<linearGradient/>",
                "down" => "<linearGradient x2='0' y2='1'/>",
                _ => "<linearGradient x1='.2' x2='.65' y2='1'/>",
            });
            gradient.SetAttributeValue("id", $"style{gradients.Count}");
            string[] stops = colours.Split("..");
            // Every caller passes at least one "..", so there are two stops or more; three sit at
            // 0, 0.5 and 1.
            gradient.Add(stops.Select((stop, i) => Stop(stop, i / (stops.Length - 1f))));
            gradients[direction + colours] = gradient;
        }
        return $"url(#{gradient.Text("id")})";
    }

    /// <summary>A stop of a gradient; a colour that ends in "/0" is clear.</summary>
    private static XElement Stop(string paint, float offset)
    {
        (string colour, float opacity) = paint.EndsWith("/0", StringComparison.Ordinal) ? (paint[..^2], 0) : Palette.SplitAlpha(paint);
        return new XElement("stop",
            new XAttribute("offset", offset), new XAttribute("stop-color", colour), new XAttribute("stop-opacity", opacity));
    }

    private readonly record struct Inherited(float Line, string Class, string? Fill, string? Stroke, string? StrokeWidth)
    {
        public float? Width => StrokeWidth is null ? null : SvgText.Number(StrokeWidth);

        /// <summary>
        /// Matches anywhere in the class text, so a longer word that contains this one counts too.
        /// </summary>
        public bool Is(string word) => Class.Contains(word, StringComparison.Ordinal);
    }
}
