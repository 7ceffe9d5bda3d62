using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// A number's whole picture, once it has been made: until then, and whenever the texts' bands have no room for it, the number
/// is drawn glyph by glyph. Every text of the same string in the same style shares it.
/// </summary>
internal sealed class WholeNumber
{
    // Gathered on the frame thread, drawn beside it; dropped once drawn.
    Action<SKCanvas>? recipe;
    SKRect area;
    volatile Cutout? picture;
    int askedIn;
    volatile bool isQueued;

    /// <summary>Waiting for the worker, or being made.</summary>
    public bool IsQueued => isQueued;

    /// <summary>None until made, or once the atlas has let it go.</summary>
    public Cutout? Picture => picture is { IsLost: false } made ? made : null;

    /// <summary>Made, or waiting to be: a lost picture has to be asked for again.</summary>
    public bool IsAsked => IsQueued || Picture is not null;

    /// <summary>Shown in this frame: one asked for lately is made first, one no longer shown is not made at all.</summary>
    public void Asked() => Volatile.Write(ref askedIn, WholeNumbers.Frame);

    public void Ask(Action<SKCanvas> recipe, SKRect area)
    {
        (this.recipe, this.area, picture, isQueued) = (recipe, area, null, true);
        Asked();
        WholeNumbers.Add(this);
    }

    internal bool IsStale => WholeNumbers.Frame - Volatile.Read(ref askedIn) > WholeNumbers.StaleAfterFrames;

    /// <summary>The recipe drawn into pixels, cut down to what shows; on the worker, or at once where there is none.</summary>
    internal void Make()
    {
        if (Interlocked.Exchange(ref recipe, null) is not { } draw)
            return;
        var size = new SKSizeI((int)area.Width, (int)area.Height);
        var surface = Scratch.For(size);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Clear();
        draw(canvas);
        canvas.Restore();
        using (var pixels = surface.PeekPixels())
            picture = Cutout.Trimmed(-1, surface, pixels, size, area, isPassing: true);
        isQueued = false;
    }

    /// <summary>
    /// One surface a thread, drawn on in its top left corner for number after number: a surface of its own for each had made
    /// native objects whose handles lived on into the collector's older generations. It is kept larger than any picture taken
    /// from it, so that taking one copies its pixels rather than sharing them with what is drawn next.
    /// </summary>
    static class Scratch
    {
        [ThreadStatic]
        static SKSurface? surface;

        [ThreadStatic]
        static SKSizeI kept;

        public static SKSurface For(SKSizeI size)
        {
            if (surface is null || kept.Width <= size.Width || kept.Height <= size.Height)
            {
                kept = new SKSizeI(Math.Max(size.Width + 1, kept.Width), Math.Max(size.Height + 1, kept.Height));
                surface?.Dispose();
                surface = SKSurface.Create(new SKImageInfo(kept.Width, kept.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            }
            return surface;
        }
    }

    /// <summary>
    /// Lets a picture's pixels go if the atlas never took them in and nothing has shown it lately, as when its number had gone by
    /// the time it was made; it is asked for again if it is shown once more.
    /// </summary>
    public bool LetGoUnplaced()
    {
        if (picture is not { Image: not null } made || !IsStale)
            return false;
        picture = null;
        made.DropPixels();
        return true;
    }

    /// <summary>Put out of the queue unmade: it is asked for again if it is still shown.</summary>
    internal void Drop()
    {
        recipe = null;
        isQueued = false;
    }
}

/// <summary>
/// Makes numbers' whole pictures beside the frame loop, the newest first. The queue is bounded: in a burst the oldest asks give
/// way, and those still shown are asked for again. The frame thread only ever holds the queue's lock for a push.
/// </summary>
internal static class WholeNumbers
{
    public const int MostQueued = 256;
    public const int StaleAfterFrames = 30;

    static readonly NewestFirst<WholeNumber> Queue = new(MostQueued);
    static readonly SemaphoreSlim Waiting = new(0);
    static Thread? worker;
    static volatile int frame;

    /// <summary>Counts the frames drawn, so that the worker can pass over what is no longer shown.</summary>
    public static int Frame => frame;

    public static void NextFrame() => frame++;

    public static void Add(WholeNumber number)
    {
        if (!Rasteriser.IsInBackground)
        {
            number.Make();
            return;
        }
        WholeNumber? dropped;
        lock (Queue)
            dropped = Queue.Push(number);
        dropped?.Drop();
        if (worker is null)
        {
            worker = new Thread(Work) { IsBackground = true, Name = "Whole numbers", Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
        Waiting.Release();
    }

    static void Work()
    {
        while (true)
        {
            Waiting.Wait();
            WholeNumber? next;
            lock (Queue)
                next = Queue.Pop();
            if (next is null)
                continue;
            if (next.IsStale)
                next.Drop();
            else
                Log.Guard(next, static number => number.Make());
        }
    }
}

/// <summary>A stack that holds at most so many: pushing onto a full one drops the oldest.</summary>
internal sealed class NewestFirst<T>(int capacity) where T : class
{
    readonly T?[] items = new T?[capacity];
    int newest = -1, count;

    public int Count => count;

    /// <returns>The oldest, if it had to give way.</returns>
    public T? Push(T item)
    {
        T? dropped = null;
        newest = (newest + 1) % items.Length;
        if (count == items.Length)
            dropped = items[newest];
        else
            count++;
        items[newest] = item;
        return dropped;
    }

    public T? Pop()
    {
        if (count == 0)
            return null;
        T? item = items[newest];
        items[newest] = null;
        newest = (newest - 1 + items.Length) % items.Length;
        count--;
        return item;
    }
}
