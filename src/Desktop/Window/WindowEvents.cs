/*
 * Translates SDL events into calls on the stage's pointer, keyboard, host and signals. Pump drains
 * the queue on the caller's thread and passes each event to Handle, which sends pointer, key and
 * text events to their own handlers and the rest to HandleWindow. Positions are scaled by the
 * window's density on the way to canvas units. Key events leave their modifiers in a field that
 * later clicks and wheel turns read, so events must be handled in the order they arrived.
 */
namespace Quorvel.Desktop;

/// <summary>Hands the system's events to the stage.</summary>
internal sealed class WindowEvents(Window window, Stage stage)
{
    // As of the event in hand: the system's own state may be further on, when events have queued up.
    private KeyModifiers modifiers;

    /// <summary>True while the window is minimised, when there is no use in drawing.</summary>
    public bool IsPutAway { get; private set; }

    /// <summary>Handles all that has happened, first waiting for up to this long if nothing has.</summary>
    /// <summary>Handles what has come in, waiting up to some time for the first. True when anything came.</summary>
    public unsafe bool Pump(int milliseconds)
    {
        SDL_Event happening;
        var came = false;
        // Only the first call may wait; the polls after it return at once, so one wake empties the
        // queue. With 0 milliseconds nothing waits at all.
        for (var has = SDL_WaitEventTimeout(&happening, milliseconds); has; has = SDL_PollEvent(&happening))
        {
            Handle(happening);
            // Set even for an event that no handler acts on, so the result means that something
            // arrived, not that the stage changed.
            came = true;
        }
        return came;
    }

    /// <summary>
    /// Letters count as keys only together with the command modifier: Ctrl+C gives Key.C, while a
    /// plain C gives null here and reaches the stage as a text input event. Null means that there
    /// is no key to press.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code, bool isCommand) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isCommand => Key.A,
            SDL_Keycode.SDLK_C when isCommand => Key.C,
            SDL_Keycode.SDLK_Q when isCommand => Key.Q,
            SDL_Keycode.SDLK_V when isCommand => Key.V,
            SDL_Keycode.SDLK_X when isCommand => Key.X,
            SDL_Keycode.SDLK_Z when isCommand => Key.Z,
            _ => null,
        };

    private static KeyModifiers ModifiersOf(SDL_Keymod keys)
    {
        // The SDL masks cover the left and the right key, so testing for a nonzero overlap accepts
        // either one. On macOS Ctrl therefore sets nothing, and modifiers other than these two are
        // dropped everywhere.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((keys & command) != 0 ? KeyModifiers.Command : 0)
            | ((keys & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                HandleWheel(happening.wheel);
                break;
            // Releases go the same way as presses, because they too must refresh the stored
            // modifiers.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(happening.edit.GetText() ?? "");
                break;
            default:
                HandleWindow(happening.Type);
                break;
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.Host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Fit(stage);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // Present otherwise sends only the parts that changed, which would not restore
                // what the system has lost of the picture.
                stage.NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.FocusChanged.Raise(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPutAway(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPutAway(false);
                break;
        }
    }

    private void SetPutAway(bool value)
    {
        // Restoring and maximising both end here with false, so maximising a window that is
        // already visible raises nothing; listeners hear only real changes.
        if (IsPutAway == value)
            return;
        IsPutAway = value;
        stage.PauseChanged.Raise(value);
    }

    /// <summary>
    /// Takes points, as SDL reports them: at density 2, (100, 50) becomes pixel (200, 100) before
    /// the stage converts it to canvas units.
    /// </summary>
    private void MovePointer(float x, float y) =>
        stage.Pointer.Move(stage.PixelToCanvas(new Vector2(x, y) * window.Density));

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        // Acts on the press alone; the release of this button falls through to the return below.
        if (button.Button == SDLButton.SDL_BUTTON_X1 && button.down)
            stage.Keyboard.Press(Key.Back);
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        // The press or release must land where the button event happened, which may differ from
        // the last motion handled.
        MovePointer(button.x, button.y);
        if (button.down)
            stage.Pointer.Press(button.clicks, modifiers);
        else
            stage.Pointer.Release();
    }

    /// <summary>Shift turns the wheel sideways, for the many mice that have only one.</summary>
    private void HandleWheel(in SDL_MouseWheelEvent wheel)
    {
        // A wheel that reports sideways movement of its own is left alone. With Shift, (0, -1)
        // becomes (1, 0), whereas (2, -1) stays as it is.
        var isSideways = wheel.x == 0 && modifiers.HasFlag(KeyModifiers.Shift);
        stage.Pointer.Wheel(isSideways ? new Vector2(-wheel.y, 0) : new Vector2(wheel.x, wheel.y));
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        // Comes before the filter below, so that Shift or Ctrl alone, which KeyOf maps to null,
        // and key releases still update what the next click or wheel turn sees.
        modifiers = ModifiersOf(press.mod);
        // A held Escape or Enter must not run through screen after screen.
        if (
            press.down
            && KeyOf(press.key, modifiers.HasFlag(KeyModifiers.Command)) is { } key
            && !(press.repeat && key is Key.Back or Key.Escape or Key.Enter)
        )
            stage.Keyboard.Press(key, modifiers);
    }
}
