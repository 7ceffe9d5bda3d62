using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Window;

/// <summary>The native window, and the loop that feeds the world its input and its time and shows the result.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quillmoor";

    const string WidthKey = "window_width", HeightKey = "window_height";
    const int UnseenFrameRate = 10;
    const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
    const SDL_WindowFlags Filling = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;

    readonly SDL_Window* window;
    readonly IFrameSurface surface;
    readonly WindowInput input;
    readonly AudioDevice? audio;
    readonly SimulationBudget simulationBudget = new();
    Sprite? comingIcon;
    bool wasSeen, shownAgain;

    public GameWindow(bool software = false)
    {
        if (!OpenDisplay())
            throw new StartFailure($"There is no display to open the window on ({SDL_GetError()}). Start Quillmoor from a desktop session.");

        // The first picture takes half a second, most of it to start the SVG reader, so it is made while the window opens.
        Rasteriser.MoveToBackground(giveBackFreed: Posix.GiveBackFreedMemory);
        comingIcon = Sprite.Load("Start/WindowIcon");

        GlSurface.AskForStencil();
        window = software ? null : Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } gl)
        {
            surface = gl;
        }
        else
        {
            Log.Info("Drawing on the CPU.");
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(0);
            surface = window is not null ? new CpuSurface(window) : throw new StartFailure($"The window could not be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, 800, 360);
        input = new WindowInput(window);
        audio = AudioDevice.TryOpen();
        AppInfo.GetClipboard = () => SDL_GetClipboardText() ?? "";
        AppInfo.SetClipboard = text => SDL_SetClipboardText(text);
        AppInfo.OpenUrl = url =>
        {
            if (!Host.SurveyQuestion.Opens(url))
                SDL_OpenURL(url);
        };
    }

    public static event Action<FrameCost>? FrameEnded;

    /// <summary>
    /// Reaches the display. A display server that is named but too busy to take one more client refuses the first try now and then,
    /// so it is asked a few more times before the start gives up.
    /// </summary>
    static bool OpenDisplay()
    {
        var named = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        for (var attempt = 1; ; attempt++)
        {
            // With no display SDL would fall back to a driver that shows nothing.
            if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
                return true;
            if (!named || attempt == DisplayAttempts)
                return false;
            Log.Info($"The display did not answer ({SDL_GetError()}); trying again.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            Thread.Sleep(500);
        }
    }

    const int DisplayAttempts = 6;

    bool IsSeen => (SDL_GetWindowFlags(window) & Unseen) == 0;

    /// <summary>Shows an error in a system dialog, for a player who has no terminal in sight. Does nothing with no display.</summary>
    public static void Alert(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Plays until the game or the player asks to quit.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        double last = 0, due = 0;
        while (!AppInfo.QuitRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            Frame(now - last);
            last = now;

            // Counting from the last due time evens out oversleeping; after a slow frame there is no catching up.
            now = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / (IsSeen ? AppInfo.TargetFrameRate : UnseenFrameRate), now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
    }

    /// <summary>One turn of the loop, with no waiting of its own.</summary>
    public void Frame(double realSeconds)
    {
        for (SDL_Event happened; SDL_PollEvent(&happened);)
            Handle(happened);
        if (shownAgain)
            TakeFocusBack();
        if (comingIcon is { IsReady: true })
            SetIcon(comingIcon);

        // An unseen window draws nothing to wait for, so it keeps real time.
        var watch = Stopwatch.StartNew();
        if (IsSeen != wasSeen && (wasSeen = IsSeen))
            FrameRenderer.ChangeEverything();
        if (IsSeen)
            World.StepDrawn(realSeconds, () => watch.Elapsed, simulationBudget.Next);
        else
            World.Step(realSeconds);
        input.FollowTextFocus();
        var simulated = watch.Elapsed;
        var hasPicture = IsSeen && TryDraw();
        var drawn = watch.Elapsed;
        if (hasPicture)
        {
            simulationBudget.Drew(drawn - simulated);
            surface.Present();
        }
        FrameEnded?.Invoke(new FrameCost(simulated, drawn - simulated, watch.Elapsed - drawn));
    }

    public void Dispose()
    {
        audio?.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect desktop = new() { w = 1600, h = 720 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var width = Math.Clamp(Preferences.GetInt(WidthKey, (int)(1600 * scale)), 1, desktop.w);
        var height = Math.Clamp(Preferences.GetInt(HeightKey, width * 9 / 20), 1, desktop.h);
        return SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    void SetIcon(Sprite picture)
    {
        const int Side = 128;
        comingIcon = null;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Draw(canvas, SKRect.Create(Side, Side));

        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                AppInfo.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED when (SDL_GetWindowFlags(window) & Filling) == 0:
                Preferences.Set(WidthKey, happened.window.data1);
                Preferences.Set(HeightKey, happened.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                FrameRenderer.ChangeEverything();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                shownAgain = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.Refocus();
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED when audio is not null:
                AudioMixer.Main.ConnectDevice(deviceWasChanged: true);
                break;
            default:
                input.Handle(happened);
                break;
        }
    }

    /// <summary>
    /// A window shown again after it was hidden (minimised and restored, or left on another desktop) is often not given the
    /// keyboard back, and would then drop typed text and the wheel until the player clicks it. It asks for the keyboard itself:
    /// a window manager is asked to raise it, and on a display with none the focus is set directly.
    /// </summary>
    void TakeFocusBack()
    {
        // After the events that came with the showing, among which a window manager's own handing back of the focus would be.
        shownAgain = false;
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0)
            return;
        SDL_RaiseWindow(window);
        X11Focus.Take(window);
    }

    bool TryDraw()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width < 1 || height < 1)
            return false;

        // Where nothing looks different, the window keeps the frame it shows: nothing is drawn and nothing is swapped.
        var pixels = new SKSizeI(width, height);
        input.CanvasToPixels = FrameRenderer.Fit(pixels);
        var areas = FrameRenderer.Changes(pixels);
        if (areas.Count == 0)
            return false;

        var canvas = surface.Begin(pixels, areas, out var whole);
        FrameRenderer.DrawChanges(canvas, pixels, whole);
        return true;
    }
}
