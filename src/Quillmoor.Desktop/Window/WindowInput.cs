/*
 * Passes SDL events on to UiRoot, converting pointer positions to canvas coordinates on the way.
 * Text focus runs the other way: FollowTextFocus compares UiRoot's focused input with the one it
 * last served and switches SDL's text input to match, so it has to be called again after focus may
 * have moved. Refocus only forgets the remembered input and leaves the work to the next
 * FollowTextFocus. CanvasToPixels has to match what is drawn, or presses and the candidate area
 * land in the wrong place.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Window;

/// <summary>Turns the window's mouse, key and input-method events into the interface's.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    static readonly Dictionary<SDL_Keycode, UiKey> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = UiKey.Escape,
        [SDL_Keycode.SDLK_RETURN] = UiKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = UiKey.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = UiKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = UiKey.Delete,
        [SDL_Keycode.SDLK_LEFT] = UiKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = UiKey.Right,
        [SDL_Keycode.SDLK_HOME] = UiKey.Home,
        [SDL_Keycode.SDLK_END] = UiKey.End,
    };

    /// <summary>
    /// The input that text input was last started for. Null also after Refocus, so an input that
    /// still has the focus counts as new.
    /// </summary>
    TextInput? focused;

    public SKMatrix CanvasToPixels { get; set; } = SKMatrix.Identity;

    // Events come in points, which on a dense screen are several pixels each.
    float Density => SDL_GetWindowPixelDensity(window);

    public void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                UiRoot.PointerMove(OnCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                UiRoot.PointerDown(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                UiRoot.PointerUp(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Vertical movement wins; a purely sideways turn is used with its sign reversed,
                // so x = 1 scrolls by -1.
                UiRoot.Wheel(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                UiRoot.TypeText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                UiRoot.Compose(happened.edit.GetText() ?? "");
                break;
        }

        // Points to pixels, then back through the matrix: at density 2 and a canvas scale of 3,
        // point 30 is pixel 60 and canvas 20.
        Vector2 OnCanvas(float x, float y) => CanvasToPixels.Invert().MapPoint(x * Density, y * Density);
    }

    /// <summary>The input method is on only while a text input has the focus, with its candidates beside that input.</summary>
    public void FollowTextFocus()
    {
        if (focused == UiRoot.FocusedInput)
            return;

        focused = UiRoot.FocusedInput;
        if (focused is null)
        {
            SDL_StopTextInput(window);
            return;
        }

        // The reverse of OnCanvas, as SDL wants points: canvas 20 at scale 3 is pixel 60, and at
        // density 2 point 30.
        var box = SKRectI.Round(CanvasToPixels.PostConcat(SKMatrix.CreateScale(1 / Density, 1 / Density)).MapRect(focused.CanvasBounds));
        var area = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    /// <summary>The window has the keyboard again: the input method is turned on afresh for the input that kept the focus.</summary>
    public void Refocus() => focused = null;

    /// <summary>
    /// Command keys are tested first, and pasted text takes the same path as typed text. Held keys
    /// repeat, except Escape, which acts once per press.
    /// </summary>
    static void PressKey(SDL_KeyboardEvent key)
    {
        var isCommand = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isCommand && key.key == SDL_Keycode.SDLK_V)
            UiRoot.TypeText(AppInfo.GetClipboard());
        else if (isCommand && key.key == SDL_Keycode.SDLK_A)
            UiRoot.PressKey(UiKey.SelectAll);
        else if (Keys.TryGetValue(key.key, out var known) && !(known == UiKey.Escape && key.repeat))
            UiRoot.PressKey(known);
    }
}
