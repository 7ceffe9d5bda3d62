using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>The interface as a whole: the sheets that are shown, their layout, and the way in for the pointer and the keyboard.</summary>
public static partial class UiRoot
{
    // Filling a pooled list changes what has just been laid out, so it can take more than one pass.
    const int MostPasses = 4;

    static Vector2 laidOutFor;
    static bool layingOut;

    /// <summary>The sheets that are shown, back to front.</summary>
    internal static List<Widget> Sheets { get; } = [];

    internal static bool NeedsLayout { get; set; }

    /// <summary>Set while a still picture is taken, which should not catch a popup half-way in.</summary>
    internal static bool SkipsEasing { get; set; }

    /// <summary>Brings every box up to date. Drawing, hit tests and queries do this themselves.</summary>
    public static void LayOut()
    {
        if (layingOut)
            return;

        layingOut = true;
        NeedsLayout |= laidOutFor != Camera.CanvasSize;
        laidOutFor = Camera.CanvasSize;
        for (int pass = 0; NeedsLayout && pass < MostPasses; pass++)
        {
            NeedsLayout = false;
            for (int i = 0; i < Sheets.Count; i++)
                Log.Guard(Sheets[i], static sheet => FlowLayout.Overlay(sheet, default, laidOutFor));
        }
        layingOut = false;
    }

    /// <summary>Draws the interface on a canvas whose units are canvas pixels.</summary>
    public static void Draw(SKCanvas canvas) => Draw(new Painter(canvas));

    /// <summary>Draws the part of the interface that the painter is set to, and says whether anything may have been drawn.</summary>
    internal static bool Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        LayOut();
        foreach (Widget sheet in Sheets)
            sheet.Render(painter);

        if (Dragged is { IsShown: true, Container: { } container })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(container.CanvasMatrix);
            Dragged.Render(painter);
        }
        return painter.Drew;
    }

    internal static void Track(Widget widget, bool isSheet)
    {
        if (widget.IsListedSheet == isSheet)
            return;

        (widget.IsListedSheet, NeedsLayout) = (isSheet, true);
        if (isSheet)
            Sheets.Insert(Sheets.FindLastIndex(sheet => LayerOf(sheet) <= LayerOf(widget)) + 1, widget);
        else
            Sheets.Remove(widget);
    }

    static UiLayer LayerOf(Widget sheet) => sheet.SheetLayer ?? UiLayer.Screen;
}
