using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// Gives the window the keyboard on an X display. A window mapped again is not handed the focus back unless a window manager
/// does so, and asking the manager to raise it does nothing where there is none: only the display's own call takes it.
/// </summary>
internal static unsafe partial class X11Focus
{
    const int RevertToParent = 2;
    const nuint CurrentTime = 0;

    static bool failed;

    /// <summary>Whether the focus was asked for; false off X or when the display refused.</summary>
    public static bool Take(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return false;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return false;

        // A window that is not yet viewable refuses the focus with an error, and the display's default answer to an error is to
        // end the program; it is caught here instead, for the length of the call.
        failed = false;
        var before = XSetErrorHandler(&Refused);
        XSetInputFocus(display, handle, RevertToParent, CurrentTime);
        XSync(display, discard: 0);
        XSetErrorHandler(before);
        return !failed;
    }

    [UnmanagedCallersOnly]
    static int Refused(nint display, nint error)
    {
        failed = true;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
