/*
 * Draws each sprite at half progress into one small shared bitmap and reports a path whose drawing
 * throws a drawing fault or leaves no pixel with alpha above zero. Other exceptions are not
 * caught, so they end the run.
 */
using System.Xml;
using Quillmoor.Workbench.ContentChecks;
using SkiaSharp;

namespace Quillmoor.Workbench.Art;

/// <summary>Draws every picture, to find bad SVG, unknown colours, pieces and motions, and pictures that show nothing.</summary>
sealed class ArtCheck : IContentCheck
{
    const int Side = 32;

    public static bool IsDrawingFault(Exception error) =>
        error is InvalidDataException or XmlException or FormatException or ArgumentException;

    public void Run(ContentReport report)
    {
        foreach (var row in Sprite.RepeatedRows)
            report.Fail($"art/{row}", "it is defined twice");

        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        foreach (var path in Sprite.AllPaths)
        {
            try
            {
                // The bitmap is shared, so without this the last picture's pixels would let a
                // blank one pass.
                canvas.Clear();
                Sprite.Load(path)!.Draw(canvas, SKRect.Create(Side, Side), pose: new Pose(Progress: 0.5f));
                report.Require(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"art/{path}", "the picture is blank");
            }
            catch (Exception error) when (IsDrawingFault(error))
            {
                report.Fail($"art/{path}", error.Message);
            }
        }
    }
}
