/*
 * Drains SDL's event queue once per Pump and passes pointer, wheel, key and text events to the
 * stage's input router, with positions turned from window coordinates into world ones. Before that
 * it compares the router's focus with the field last seen, and turns the system's text entry on or
 * off to match. A request to close only asks the stage to quit; the window's loop notices and
 * ends.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvantide.Desktop;

/// <summary>Hands the window's events to the game.</summary>
internal sealed unsafe class WindowInput(Screen screen, Stage stage)
{
    private readonly InputRouter input = stage.Input;
    /// <summary>
    /// The focus as of the last Pump, null when nothing has the keyboard.
    /// </summary>
    private ITextReceiver? typingInto;

    /// <summary>
    /// Built afresh at each use, so positions stay right after a resize.
    /// </summary>
    private Viewport Viewport => new(screen.PixelSize.Width, screen.PixelSize.Height);

    public void Pump()
    {
        // Comes before the events, so a focus that they change reaches SDL at the next Pump.
        FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Null means that the game has no use for the key; letters arrive as text events instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The vertical turn wins. A purely sideways one counts with its sign reversed, so
                // x = 1 turns the wheel by -1.
                input.TurnWheel(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.ComposeText(e.edit.GetText() ?? "");
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent e)
    {
        // AltGr arrives as Ctrl+Alt on some systems, and types letters.
        var shortcut = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // The order matters, as the first match wins. Escape ignores the repeats of a held key,
        // while Backspace and the arrows let them through. Pasting needs a focused field, and its
        // text takes the same way as typed text.
        if (e.key == SDL_Keycode.SDLK_ESCAPE && !e.repeat)
            input.PressKey(Key.Escape);
        else if (shortcut && e.key == SDL_Keycode.SDLK_V && typingInto != null)
            input.TypeText(SDL_GetClipboardText() ?? "");
        else if (shortcut && e.key == SDL_Keycode.SDLK_A)
            input.PressKey(Key.SelectAll);
        else if (KeyOf(e.key) is { } key)
            input.PressKey(key);
    }

    // Text entry is on only while a field has the keyboard, so that an input method stays out of the way otherwise.
    private void FollowFocus()
    {
        if (typingInto == input.Focus)
            return;

        typingInto = input.Focus;
        // Null, or a receiver that is not a Component and so has no bounds to show, turns text
        // entry off.
        if (typingInto is not Component field)
        {
            SDL_StopTextInput(screen.Handle);
            return;
        }

        var bounds = field.Node.Bounds;
        var (min, max) = (ToWindow(bounds.Min), ToWindow(bounds.Max));
        // World y grows upwards and window y downwards, so max is the top edge. Corners at window
        // y 300 for min and 260 for max give y = 260 and h = 40. The area tells an input method
        // where to put its own window.
        var area = new SDL_Rect { x = (int)min.X, y = (int)max.Y, w = (int)(max.X - min.X), h = (int)(min.Y - max.Y) };
        SDL_SetTextInputArea(screen.Handle, &area, 0);
        SDL_StartTextInput(screen.Handle);
    }

    /// <summary>
    /// SDL reports window coordinates, but the viewport counts pixels: at density 2, (100, 50)
    /// becomes pixel (200, 100).
    /// </summary>
    private Vector2 ToWorld(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * screen.Density);

    /// <summary>
    /// The way back: canvas pixels to world units, then to window pixels, then to the window
    /// coordinates that SDL expects.
    /// </summary>
    private Vector2 ToWindow(Vector2 canvasPixel) => Viewport.ToPixel(canvasPixel / Canvas.PixelsPerUnit) / screen.Density;
}
