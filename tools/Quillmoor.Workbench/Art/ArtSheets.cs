/*
 * Lays sprites out on a grid of square cells, each with a label below, and saves it as a PNG.
 * WriteContactSheet makes one cell for each sprite and WriteStrips one for each frame of each
 * state; both pass their list to Write, which fills rows from left to right in list order. A
 * sprite with a drawing fault keeps its background and label, is named on standard error and adds
 * to the returned count.
 */
using SkiaSharp;

namespace Quillmoor.Workbench.Art;

/// <summary>Lays pictures out in labelled cells, so that a whole family can be judged at a glance.</summary>
static class ArtSheets
{
    const int SheetWidth = 1800;
    const int LabelHeight = 22;
    /// <summary>
    /// Frame n is drawn at progress n / 8, so a strip runs from 0 to 0.875 and does not show the
    /// end pose. Column counts for strips are multiples of this, which keeps a clip on one row.
    /// </summary>
    const int StripFrames = 8;

    /// <summary>The pictures under any of the prefixes, which are parted by commas.</summary>
    public static List<Sprite> Under(string prefixes) =>
    [
        .. from prefix in prefixes.Split(',')
           from path in Sprite.AllPaths
           where path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
           select Sprite.Load(path)!,
    ];

    /// <summary>Each figure at rest, each effect half way through. Returns how many could not be drawn.</summary>
    public static int WriteContactSheet(IEnumerable<Sprite> sprites, string file, int cellSize) =>
        Write([.. sprites.Select(sprite => new Cell(sprite, new Pose(Progress: 0.5f), NameOf(sprite)))],
            Math.Max(1, SheetWidth / cellSize), 0.02f, file, cellSize);

    /// <summary>Each clip of each figure, frame by frame.</summary>
    public static int WriteStrips(IEnumerable<Sprite> sprites, string file, int cellSize) => Write(
        [
            .. from sprite in sprites
               from state in sprite.States
               from frame in Enumerable.Range(0, StripFrames)
               let label = frame == 0 ? NameOf(sprite) : frame == 1 ? state : ""
               select new Cell(sprite, new Pose(state, (float)frame / StripFrames), label),
        ],
        Math.Max(1, SheetWidth / cellSize / StripFrames) * StripFrames, 0.12f, file, cellSize);

    /// <summary>
    /// Keeps the last two parts of the path: "Enemies/Bosses/Golem" becomes "Bosses/Golem".
    /// </summary>
    static string NameOf(Sprite sprite) => string.Join('/', sprite.Path.Split('/').TakeLast(2));

    static int Write(List<Cell> cells, int columns, float margin, string file, int size)
    {
        // A short list narrows the sheet to its own length, and the lower bound of 1 keeps an
        // empty list from dividing by zero below.
        columns = Math.Clamp(cells.Count, 1, columns);
        // Rounds up, so 17 cells in 8 columns take (17 + 7) / 8 = 3 rows.
        int rows = Math.Max(1, (cells.Count + columns - 1) / columns), failures = 0;
        using var surface = SKSurface.Create(new SKImageInfo(columns * size, rows * (size + LabelHeight)));
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('墙') ?? SKTypeface.Default, 13);
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Colour.Hex(0x231e38));
        foreach (var (index, cell) in cells.Index())
        {
            var area = SKRect.Create(index % columns * size, index / columns * (size + LabelHeight), size, size);
            paint.Color = Colour.Hex(0x5c6078);
            canvas.DrawRect(SKRect.Inflate(area, -1, 0), paint);
            try
            {
                // The margin is a share of the cell: 0.12 of 112 leaves about 13 pixels free on
                // each side.
                cell.Sprite.Draw(canvas, cell.Sprite.Fit(SKRect.Inflate(area, -size * margin, -size * margin)), pose: cell.Pose);
            }
            catch (Exception error) when (ArtCheck.IsDrawingFault(error))
            {
                Console.Error.WriteLine($"{cell.Sprite.Path}: {error.Message}");
                failures++;
            }
            var label = cell.Label;
            // Cuts from the front, since the end of the path tells pictures of one folder apart.
            while (font.MeasureText(label) > size - 4)
                label = label[1..];
            paint.Color = Colour.Hex(0xf3ecdc);
            canvas.DrawText(label, area.MidX, area.Bottom + 16, SKTextAlign.Center, font, paint);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        return failures;
    }

    sealed record Cell(Sprite Sprite, Pose Pose, string Label);
}
