/*
 * Turns SVG attribute text into numbers, boxes and Skia paths. Outline reads a shape's attributes
 * through the Text and Number extensions, writes the shape as path data and lets Skia parse that
 * one format. The invariant culture is used in both directions, so a system's decimal comma cannot
 * corrupt a number.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>Reading the attributes of SVG elements.</summary>
internal static class SvgText
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float Number(this XElement element, string name, float otherwise = 0) =>
        element.Text(name) is { } text ? Number(text) : otherwise;

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number)];

    public static SKRect Box(string? text) => Numbers(text ?? "") is [var x, var y, var width, var height]
        ? SKRect.Create(x, y, width, height)
        : throw new InvalidDataException($"'{text}' is not a viewBox.");

    /// <summary>The outline of a basic shape, before its transform.</summary>
    public static SKPath? Outline(XElement shape)
    {
        float x = shape.Number("x"), y = shape.Number("y"), w = shape.Number("width"), h = shape.Number("height");
        float rx = shape.Number("rx", shape.Number("r")), ry = shape.Number("ry", rx);
        // A corner takes at most half the shorter side: a 10 by 4 rect with rx 3 gets r = 2.
        float r = MathF.Min(rx, MathF.Min(w, h) / 2);
        string corner = FormattableString.Invariant($"A{r} {r} 0 0 1");
        // FormattableString keeps the numbers unformatted until Invariant writes them. The last
        // case draws two half arcs from the leftmost point: cx 5 and r 3 start at x 2, go 6 right
        // and 6 back.
        FormattableString data = shape.Name.LocalName switch
        {
            "path" => $"{shape.Text("d")}",
            "polygon" => $"M{shape.Text("points")}Z",
            "rect" => (FormattableString)$@"M{x + r} {y}H{x + w - r}{corner} {x + w} {y + r}V{y + h - r}{corner} {x + w - r} {y + h}
                H{x + r}{corner} {x} {y + h - r}V{y + r}{corner} {x + r} {y}Z",
            _ => $"M{shape.Number("cx") - rx} {shape.Number("cy")}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z",
        };
        return SKPath.ParseSvgPathData(FormattableString.Invariant(data));
    }
}
