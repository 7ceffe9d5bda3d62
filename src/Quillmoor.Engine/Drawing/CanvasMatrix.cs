/*
 * Copies affine matrices between Skia's canvas and Matrix3x2, whose M12 is how far x moves y,
 * hence SkewY before SkewX.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>A canvas's matrix in the type that the scene uses.</summary>
internal static class CanvasMatrix
{
    public static Matrix3x2 GetMatrix(this SKCanvas canvas)
    {
        // Perspective terms have no place in a Matrix3x2 and are dropped.
        SKMatrix m = canvas.TotalMatrix;
        return new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    public static void SetMatrix(this SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix44(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1));
}
