/*
 * Loads the sprite of each enemy row, checks its animation states, and draws it on a small bitmap
 * to compare its height with that of the collider.
 */
using Quillmoor.Engine.Drawing;
using Quillmoor.Game.Battle;
using SkiaSharp;

namespace Quillmoor.Game.Tests.Battle;

public sealed class EnemyPictureTests
{
    const float PixelsPerUnit = 270;
    const int Size = 128;

    [Fact]
    public void Every_enemy_moves_and_is_drawn_about_as_tall_as_its_collider() => Assert.All(EnemyTable.Rows, row =>
    {
        var sprite = Sprite.Load(row.Path)!;
        string[] states = row.Index == EnemyIndex.Dummy ? ["hit"] : ["walk", "attack", "death"];
        Assert.All(states, state => Assert.Contains(state, sprite.States));

        // Horns, plumes and raised weapons may stand above the collider.
        Assert.InRange(DrawnHeight(sprite) / row.Size.Y, 0.8f, 1.35f);
    });

    static float DrawnHeight(Sprite sprite)
    {
        const float PixelsShown = 2 * PixelsPerUnit;
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Size / 2, Size);
        canvas.Scale(Size / PixelsShown);
        sprite.Draw(canvas, sprite.Box);
        // Pixels run row by row from the top, so the index of the first solid one, divided by the
        // width, gives its row. A top row of 64 makes (128 - 64) * 540 / 128 / 270 = 1 unit.
        var topRow = Array.FindIndex(bitmap.Pixels, pixel => pixel.Alpha > 200) / Size;
        return (Size - topRow) * PixelsShown / Size / PixelsPerUnit;
    }
}
