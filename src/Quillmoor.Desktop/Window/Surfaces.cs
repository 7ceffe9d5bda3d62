using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Window;

/// <summary>What a frame is drawn on before it goes to the window.</summary>
internal interface IFrameSurface : IDisposable
{
    /// <summary>
    /// The canvas for a frame of which only some areas are drawn again, over the last frame; a single area of all the pixels
    /// is a whole frame. Says to draw the whole frame where the last one is not kept.
    /// </summary>
    SKCanvas Begin(SKSizeI pixels, IReadOnlyList<SKRectI> areas, out bool whole);

    void Present();
}

internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext gpu) : IFrameSurface
{
    const int StencilBits = 8;

    // Left alone, Skia keeps up to 256 MB of textures that are no longer drawn.
    const int UnusedTextureMilliseconds = 10_000;
    const uint Rgba8 = 0x8058;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    // After a swap the window's back buffer holds nothing known. Where parts of it can be shown without one, it keeps the frame;
    // elsewhere the frame is kept here when only part of it is drawn, and copied to the window whole.
    readonly PartShow? partShow = PartShow.TryFind();
    readonly List<SKRectI> shownParts = [];
    bool backIsCurrent;
    SKSurface? kept;
    SKSizeI keptSize;
    bool keptIsCurrent, drawsOnKept;

    /// <summary>Must run before the window is made.</summary>
    public static void AskForStencil() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, glContext, gpu);
    }

    public SKCanvas Begin(SKSizeI pixels, IReadOnlyList<SKRectI> areas, out bool whole)
    {
        whole = areas is [var only] && only == SKRectI.Create(pixels);
        if (surface is null || target!.Size != pixels)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // A whole frame, as a battle draws at every frame, goes straight to the window, with no copy.
        shownParts.Clear();
        drawsOnKept = !whole && partShow is null;
        if (!drawsOnKept)
        {
            keptIsCurrent = false;
            if (partShow is not null && !whole)
            {
                whole = !backIsCurrent;
                shownParts.AddRange(whole ? [SKRectI.Create(pixels)] : areas);
            }
            backIsCurrent = false;
            return surface.Canvas;
        }

        if (kept is null || keptSize != pixels)
        {
            kept?.Dispose();
            kept = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            (keptSize, keptIsCurrent) = (pixels, false);
        }
        whole = !keptIsCurrent;
        return kept.Canvas;
    }

    public void Present()
    {
        if (shownParts.Count > 0)
        {
            gpu.Flush();
            foreach (var part in shownParts)
                partShow!.Show(part, target!.Height);
            backIsCurrent = true;
            gpu.PurgeUnusedResources(UnusedTextureMilliseconds);
            return;
        }

        if (drawsOnKept)
        {
            surface!.Canvas.DrawSurface(kept!, 0, 0);
            keptIsCurrent = true;
        }
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        gpu.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public void Dispose()
    {
        ReleaseTarget();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    void ReleaseTarget()
    {
        kept?.Dispose();
        (kept, keptIsCurrent, backIsCurrent) = (null, false, false);
        surface?.Dispose();
        target?.Dispose();
    }
}

internal sealed unsafe class CpuSurface(SDL_Window* window) : IFrameSurface
{
    SKBitmap bitmap = new();
    SKCanvas? canvas;

    public SKCanvas Begin(SKSizeI pixels, IReadOnlyList<SKRectI> areas, out bool whole)
    {
        whole = areas is [var only] && only == SKRectI.Create(pixels);
        if (canvas is null || bitmap.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
            whole = true;
        }
        return canvas;
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;

        SDL_ConvertPixels(
            Math.Min(bitmap.Width, shown->w), Math.Min(bitmap.Height, shown->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes, shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap.Dispose();
    }
}

/// <summary>
/// Shows parts of the window's back buffer without a swap, where the X display's OpenGL can: the buffer then keeps the whole
/// frame, and the next one need draw only what changed on it.
/// </summary>
internal sealed unsafe class PartShow
{
    readonly delegate* unmanaged<nint> currentDisplay, currentDrawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    PartShow(nint display, nint drawable, nint copy)
    {
        currentDisplay = (delegate* unmanaged<nint>)display;
        currentDrawable = (delegate* unmanaged<nint>)drawable;
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>Null unless the window is drawn through GLX and its extensions include copying part of the back buffer.</summary>
    public static PartShow? TryFind()
    {
        // GLX hands out an address for any name, so none is called before the extension list names it.
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var display = (nint)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var extensions = (delegate* unmanaged<nint, int, byte*>)(nint)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || extensions is null)
            return null;
        var names = extensions(((delegate* unmanaged<nint>)display)(), 0);
        if (names is null || !(Marshal.PtrToStringUTF8((nint)names) ?? "").Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            return null;
        return new PartShow(display, (nint)SDL_GL_GetProcAddress("glXGetCurrentDrawable"), (nint)SDL_GL_GetProcAddress("glXCopySubBufferMESA"));
    }

    /// <summary>Shows an area of the back buffer, given from the top left; the call flushes what was drawn.</summary>
    public void Show(SKRectI area, int height) => copy(currentDisplay(), currentDrawable(), area.Left, height - area.Bottom, area.Width, area.Height);
}
