using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Window;

/// <summary>What a frame is drawn on before it goes to the window.</summary>
internal interface IFrameSurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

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

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || target!.Size != pixels)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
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
        surface?.Dispose();
        target?.Dispose();
    }
}

internal sealed unsafe class CpuSurface(SDL_Window* window) : IFrameSurface
{
    SKBitmap bitmap = new();
    SKCanvas? canvas;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (canvas is null || bitmap.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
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
