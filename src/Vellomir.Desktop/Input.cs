using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>Passes the window's mouse, keyboard and input-method events on to the engine.</summary>
sealed unsafe class Input(GameWindow window)
{
    const SDL_Keymod ShortcutModifiers =
        SDL_Keymod.SDL_KMOD_LCTRL
        | SDL_Keymod.SDL_KMOD_RCTRL
        | SDL_Keymod.SDL_KMOD_LGUI
        | SDL_Keymod.SDL_KMOD_RGUI;
    const SDL_Keymod ShiftModifiers = SDL_Keymod.SDL_KMOD_LSHIFT | SDL_Keymod.SDL_KMOD_RSHIFT;

    bool textOn;
    Rect textArea;
    float textCaret;

    /// <summary>Hands the engine one event; false for those that are not input.</summary>
    public bool Take(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Moved(window.ToScreen(happening.motion.x, happening.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(happening.button);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Wheel(happening.wheel);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Lost();
                // The input method drops what it was composing when the window goes, and says nothing.
                Keyboard.Compose("", 0);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                if (Pointer.IsDown(Pointer.Left) || Pointer.IsDown(Pointer.Right))
                    Pointer.Lost();
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (KeyOf(happening.key) is { } key)
                    Keyboard.Press(key, (happening.key.mod & ShiftModifiers) != 0);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Text(happening.text.text) is { Length: > 0 } typed)
                    Keyboard.Type(typed);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Compose(happening.edit);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Turns the input method on and off as the focus comes and goes, and tells it where the field is and
    /// where along it the caret stands, so that its candidates open under the caret.
    /// </summary>
    public void FollowFocus()
    {
        if (Keyboard.WantsText != textOn)
        {
            textOn = Keyboard.WantsText;
            if (textOn)
                SDL_StartTextInput(window.Handle);
            else
                SDL_StopTextInput(window.Handle);
            textArea = default;
        }
        if (textOn && (Keyboard.TextArea != textArea || Keyboard.TextCaret != textCaret))
        {
            (textArea, textCaret) = (Keyboard.TextArea, Keyboard.TextCaret);
            var area = window.ToWindow(textArea);
            var caret = window.ToWindow(new(textArea.Min, new(textArea.Min.X + textCaret, textArea.Max.Y)));
            SDL_SetTextInputArea(window.Handle, &area, caret.w);
        }
    }

    /// <summary>Binds the engine's clipboard to the system's.</summary>
    public static void ShareClipboard()
    {
        Keyboard.ReadClipboard = static () => SDL_GetClipboardText() ?? "";
        Keyboard.WriteClipboard = static text => SDL_SetClipboardText(text);
    }

    void Button(in SDL_MouseButtonEvent button)
    {
        int? which = button.button switch
        {
            SDL_BUTTON_LEFT => Pointer.Left,
            SDL_BUTTON_RIGHT => Pointer.Right,
            _ => null,
        };
        if (which is not { } pressed)
            return;
        var at = window.ToScreen(button.x, button.y);
        if (button.down)
            Pointer.Pressed(at, pressed);
        else
            Pointer.Released(at, pressed);
    }

    void Wheel(in SDL_MouseWheelEvent wheel)
    {
        var direction = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
        Pointer.Moved(window.ToScreen(wheel.mouse_x, wheel.mouse_y));
        // SDL counts turns away from the player as positive, which is also the engine's scroll towards the start.
        if (wheel.y != 0)
            Pointer.Wheel(wheel.y * direction);
    }

    static Key? KeyOf(in SDL_KeyboardEvent key)
    {
        if ((key.mod & ShortcutModifiers) != 0)
            return key.key switch
            {
                SDL_Keycode.SDLK_A => Key.SelectAll,
                SDL_Keycode.SDLK_C => Key.Copy,
                SDL_Keycode.SDLK_X => Key.Cut,
                SDL_Keycode.SDLK_V => Key.Paste,
                _ => null,
            };
        return key.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            _ => null,
        };
    }

    static void Compose(in SDL_TextEditingEvent edit)
    {
        var text = Text(edit.text);
        var (start, length) = Clause(text, edit.start, edit.length);
        Keyboard.Compose(text, start, length);
    }

    /// <summary>
    /// The clause an input method marks, from its start and length in characters to UTF-16 units. One that
    /// marks nothing gives -1 for both, or only a start, which is then its caret.
    /// </summary>
    internal static (int Start, int Length) Clause(string text, int start, int length)
    {
        if (start < 0)
            return (text.Length, 0);
        var from = CaretIndex(text, start);
        return (from, length > 0 ? CaretIndex(text, start + length) - from : 0);
    }

    /// <summary>The input method counts in characters; the engine counts UTF-16 units.</summary>
    internal static int CaretIndex(string text, int characters)
    {
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (characters-- == 0)
                break;
            index += rune.Utf16SequenceLength;
        }
        return index;
    }

    static string Text(byte* utf8) =>
        utf8 is null ? "" : Encoding.UTF8.GetString(new ReadOnlySpan<byte>(utf8, StrLen(utf8)));

    static int StrLen(byte* text)
    {
        var length = 0;
        while (text[length] != 0)
            length++;
        return length;
    }
}
