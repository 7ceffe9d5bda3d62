using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>A picture or a rigged figure. Loading only finds it; it is read when it is first measured or drawn.</summary>
public sealed class Sprite
{
    private readonly Lazy<Figure> figure;
    private readonly RasterCache pixels;
    private readonly Dictionary<string, SKRect> reaches = [];

    internal Sprite(string path, ArtIndex index)
    {
        Path = path;
        figure = new(() => new Figure(new ArtComposer(index).Compose(path), index));
        pixels = new(path, () => new Artwork(figure.Value.TakeDrawing(), figure.Value.Rig));
    }

    /// <summary>Every picture there is, without the pieces that others are made from.</summary>
    public static IEnumerable<string> AllPaths => ArtIndex.Shared.Paths
        .Where(path => !path.StartsWith('_') && !path.Contains("/_", StringComparison.Ordinal)).Distinct();

    /// <summary>The rows and palettes that are passed over because an earlier one has their name.</summary>
    public static IReadOnlyList<string> RepeatedRows => ArtIndex.Shared.Repeats;

    public string Path { get; }

    internal RasterCache Pixels => pixels;

    /// <summary>The picture's box around its pivot, in canvas pixels with y down.</summary>
    public SKRect Box => figure.Value.Box;

    public Vector2 Size => new(Box.Width, Box.Height);

    /// <summary>The motions it has; none for a still picture.</summary>
    public IReadOnlyCollection<string> States => figure.Value.Rig.States;

    /// <summary>Whether it has pixels yet. In a window, drawing it shows nothing until then.</summary>
    public bool IsReady => pixels.IsReady;

    public static bool Exists(string path) => ArtIndex.Shared.Has(path);

    public static bool Exists(string sheet, string name) => Exists(PathOf(sheet, name));

    /// <summary>The picture at a path. One that nothing supplies is null, and goes on <see cref="Content.Missing"/>.</summary>
    public static Sprite? Load(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        ArtIndex index = ArtIndex.Shared;
        if (index.Loaded.TryGetValue(path, out Sprite? sprite))
            return sprite;
        if (!index.Has(path))
        {
            Content.ReportMissing("picture", path);
            return null;
        }
        sprite = index.Loaded[path] = new Sprite(path, index);
        sprite.pixels.Warm();
        return sprite;
    }

    /// <summary>Has the pictures under a prefix made ready beside the frame loop, so that a short effect is seen the first time too.</summary>
    public static void Prepare(string prefix)
    {
        if (!Rasteriser.IsInBackground)
            return;
        foreach (string path in ArtIndex.Shared.Paths.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
            Load(path);
    }

    public static Sprite? Load(string sheet, string name) => Load(PathOf(sheet, name));

    /// <summary>
    /// The box that the picture's parts cover at some point of a motion, in the units of <see cref="Box"/>; null while it has no
    /// pixels. Found once, from poses taken closely through one round of the motion.
    /// </summary>
    public SKRect? ReachOf(string motion)
    {
        const int Poses = 48;
        if (reaches.TryGetValue(motion, out var known))
            return known;
        if (pixels.AnyReady() is not { } cutouts)
            return null;

        // A figure without the motion plays its idle one, as drawing it does.
        Figure shown = figure.Value;
        var state = shown.Rig.States.Contains(motion) ? motion : "idle";
        Span<JointPose> joints = stackalloc JointPose[shown.Rig.JointCount];
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var step = 0; step <= Poses; step++)
        {
            shown.Rig.Evaluate(new Pose(state, step / (float)Poses), joints);
            foreach (Cutout cutout in cutouts)
            {
                var toBox = (cutout.Joint < 0 ? Matrix3x2.Identity : joints[cutout.Joint].Matrix) * shown.Placement;
                var area = cutout.Area;
                foreach (var corner in (ReadOnlySpan<Vector2>)[new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom), new(area.Right, area.Bottom)])
                {
                    var point = Vector2.Transform(corner, toBox);
                    (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
                }
            }
        }

        // Between two poses a part may go a little further than at either.
        var room = (most - least) * 0.02f;
        SKRect reach = cutouts.Length == 0 ? Box : new SKRect(least.X - room.X, least.Y - room.Y, most.X + room.X, most.Y + room.Y);
        return reaches[motion] = reach;
    }

    /// <summary>Fills a rectangle with the picture's box.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Colour? tint = null, Pose pose = default) =>
        Draw(canvas, area, Brush.Tinted(tint), pose);

    /// <summary>The same with the colour drained out, for what is locked.</summary>
    public void DrawGrey(SKCanvas canvas, SKRect area, float alpha = 1) => Draw(canvas, area, Brush.Grey(alpha), default);

    /// <summary>The largest rectangle of the picture's proportions in the middle of an area.</summary>
    public SKRect Fit(SKRect area) => area.AspectFit(Box.Size);

    public override string ToString() => Path;

    /// <summary>Draws through a matrix from the picture's pixels to the device's, and may leave the canvas's own matrix changed.</summary>
    internal void Draw(SKCanvas canvas, Matrix3x2 toDevice, Brush brush, Pose pose)
    {
        float shownScale = MathF.Sqrt(MathF.Max(
            new Vector2(toDevice.M11, toDevice.M12).LengthSquared(), new Vector2(toDevice.M21, toDevice.M22).LengthSquared()));
        Cutout[] cutouts = pixels.For(shownScale);
        if (cutouts.Length == 0)
            return;
        Figure shown = figure.Value;
        var atlas = Atlas.Of(canvas);

        // The parts that the window's atlas holds have no pixels of their own left for a canvas in memory, as the window's icon is.
        bool unshared = atlas is null && !Array.TrueForAll(cutouts, cutout => cutout.Image is not null);
        if (unshared)
            cutouts = pixels.Unshared(shownScale);
        toDevice = shown.Placement * toDevice;
        Span<JointPose> joints = stackalloc JointPose[shown.Rig.JointCount];
        shown.Rig.Evaluate(pose, joints);
        foreach (Cutout cutout in cutouts)
        {
            JointPose joint = cutout.Joint < 0 ? joints[0] with { Matrix = Matrix3x2.Identity } : joints[cutout.Joint];
            brush.Draw(canvas, joint.Matrix * toDevice, cutout, joint.Alpha, atlas);
            if (unshared)
                cutout.DropPixels();
        }
    }

    private void Draw(SKCanvas canvas, SKRect area, Brush brush, Pose pose)
    {
        Matrix3x2 toArea = Matrix3x2.CreateTranslation(-Box.Left, -Box.Top)
            * Matrix3x2.CreateScale(area.Width / Box.Width, area.Height / Box.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Top);
        canvas.Save();
        Draw(canvas, toArea * canvas.GetMatrix(), brush, pose);
        canvas.Restore();
    }

    /// <summary>The path of the picture that a sheet and a sprite name stand for.</summary>
    public static string PathOf(string sheet, string name)
    {
        string file = sheet[(sheet.LastIndexOf('/') + 1)..], inSheet = $"{sheet}/{name}";
        bool namesSheet = name.Equals(file, StringComparison.OrdinalIgnoreCase)
            || name.Equals(file + "_0", StringComparison.OrdinalIgnoreCase);
        return namesSheet && !Exists(inSheet) ? sheet : inSheet;
    }

    private sealed class Figure
    {
        private XElement? drawing;

        public Figure(XElement drawing, ArtIndex index)
        {
            this.drawing = drawing;
            Rig = new Rig(drawing, index);
            Scale = drawing.Number("scale", 1);
            Placement = Matrix3x2.CreateScale(drawing.Text("flip") is null ? Scale : -Scale, Scale);
            SKRect box = SvgText.Box(drawing.Text("viewBox"));
            box.Offset(0, -drawing.Number("lift", 0));
            Box = SKMatrix.CreateScale(Placement.M11, Scale).MapRect(box);
        }

        public Rig Rig { get; }
        public float Scale { get; }
        public Matrix3x2 Placement { get; }
        public SKRect Box { get; }

        /// <summary>Only once: the markup is many times the size of the artwork made from it, so it is not kept.</summary>
        public XElement TakeDrawing() => Interlocked.Exchange(ref drawing, null)!;
    }
}
