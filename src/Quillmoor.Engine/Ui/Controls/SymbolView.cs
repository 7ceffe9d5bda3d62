/*
 * Draws a small sign as lines on a grid of 10 by 10, stretched to the widget's box. The chosen
 * symbol picks its strokes from a shared table, and Paint draws each stroke as a separate line in
 * one colour. Symbol and Colour can change at any time, so AddLook puts both into the look.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>
/// A new member needs its strokes in Shapes too, or Paint throws a KeyNotFoundException.
/// </summary>
public enum Symbol { Close, Tick, Plus, Minus, Left, Right, Up, Down, Pause, Help }

/// <summary>One of the few signs that controls carry, drawn with strokes so that it needs no picture.</summary>
public sealed class SymbolView : Widget
{
    // Strokes on a square of 10 by 10.
    static readonly Dictionary<Symbol, Vector2[][]> Shapes = new()
    {
        [Symbol.Close] = [[new(2, 2), new(8, 8)], [new(8, 2), new(2, 8)]],
        [Symbol.Tick] = [[new(1.5f, 5.2f), new(4, 7.8f), new(8.6f, 2.4f)]],
        [Symbol.Plus] = [[new(1.5f, 5), new(8.5f, 5)], [new(5, 1.5f), new(5, 8.5f)]],
        [Symbol.Minus] = [[new(1.5f, 5), new(8.5f, 5)]],
        [Symbol.Left] = [[new(6.5f, 1.5f), new(3, 5), new(6.5f, 8.5f)]],
        [Symbol.Right] = [[new(3.5f, 1.5f), new(7, 5), new(3.5f, 8.5f)]],
        [Symbol.Up] = [[new(1.5f, 6.5f), new(5, 3), new(8.5f, 6.5f)]],
        [Symbol.Down] = [[new(1.5f, 3.5f), new(5, 7), new(8.5f, 3.5f)]],
        [Symbol.Pause] = [[new(3.2f, 1.8f), new(3.2f, 8.2f)], [new(6.8f, 1.8f), new(6.8f, 8.2f)]],
        [Symbol.Help] =
        [
            [new(2.7f, 2.6f), new(3.4f, 1.4f), new(5, 0.9f), new(6.6f, 1.4f), new(7.3f, 2.8f)],
            [new(7.3f, 2.8f), new(6.7f, 4.1f), new(5.2f, 5.2f), new(5, 6.2f)],
            [new(5, 9), new(5, 9.1f)],
        ],
    };

    public SymbolView(Symbol symbol, Colour? colour = null) => (Symbol, Colour, Width, Height) = (symbol, colour ?? Colour.White, 40, 40);

    public Symbol Symbol { get; set; }

    public Colour Colour { get; set; }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add(Symbol);
        look.Add(Colour);
        return base.AddLook(ref look);
    }

    protected override void Paint(Painter painter)
    {
        // This scales the line width along with the points: in the default box of 40, the point
        // (5, 5) lands at (20, 20) and a width of 1.8 becomes 7.2.
        painter.Canvas.Scale(BoxSize.X / 10, BoxSize.Y / 10);
        foreach (var stroke in Shapes[Symbol])
            painter.Line(Colour, 1.8f, stroke);
    }
}
