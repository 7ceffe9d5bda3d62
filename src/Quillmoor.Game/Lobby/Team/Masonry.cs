/*
 * Paints staggered stones over its own skin, cut to the box less a rim, so the pattern fits
 * whatever size the widget has.
 */
using SkiaSharp;

namespace Quillmoor.Game.Lobby;

/// <summary>The top of the wall as a ground for widgets: courses of stones, each half a stone along from the last.</summary>
public sealed class Masonry : Widget
{
    const float StoneWidth = 116, StoneHeight = 58, Joint = 3, Rim = 6;

    /// <summary>
    /// Neighbours in a course are three entries apart, modulo the length, so with five shades no
    /// two side by side match.
    /// </summary>
    static readonly Skin[] Stones = [Stone(0.05f), Stone(0.11f), Stone(0.07f), Stone(0.03f), Stone(0.09f)];

    public Masonry() => Skin = Skin.Shaded(0x7d7590, 0x544d68).Edged(Theme.Outline, 3);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var face = SKRect.Inflate(LocalBox, -Rim, -Rim);
        for (var course = 0; course * StoneHeight < face.Height; course++)
        {
            // The extra half stone covers the shifted courses: at a face width of 300, place 3
            // starts at 290 in an odd course, but at 348 in an even one, where the intersection
            // test drops it.
            for (var place = 0; (place - 0.5f) * StoneWidth < face.Width; place++)
            {
                var left = face.Left + (place - course % 2 * 0.5f) * StoneWidth;
                var stone = SKRect.Create(left, face.Top + course * StoneHeight, StoneWidth - Joint, StoneHeight - Joint);
                if (stone.IntersectsWith(face))
                    painter.Box(Stones[(course * course + place * 3) % Stones.Length], SKRect.Intersect(stone, face));
            }
        }
    }

    static Skin Stone(float light) => Skin.Flat(Colour.White.WithAlpha(light), 7);
}
