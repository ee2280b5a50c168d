/*
 * Each Pump call polls SDL until its queue is empty, and Handle turns one event at a time into
 * calls on Input, a size refresh on the window, or the QuitAsked flag, which is set here and not
 * cleared again. Pointer positions go through the window's last stored sizes, so events must be
 * handled in the order they arrive: a resize has to refresh those sizes before later clicks are
 * converted. Event types without a case are dropped.
 */
using System.Runtime.InteropServices;
using Kelmo.Platform;
using SDL;
using static SDL.SDL3;

namespace Kelmo.Desktop;

/// <summary>Takes SDL's waiting events and hands them to the game's input queue.</summary>
public sealed unsafe class SdlEvents(SdlWindow window)
{
    /// <summary>True once the window was closed or the system asked the game to end.</summary>
    public bool QuitAsked { get; private set; }

    /// <summary>Handles every waiting event.</summary>
    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                var key = KeyMap.ToKey(e.key.scancode);
                if (key == Key.None) break;
                Input.QueueKey(key, e.key.down);
                // Auto-repeat presses are queued like first presses; only the log leaves them out.
                if (e.key.down && !e.key.repeat) Log.Info($"Input: key {key} down");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueuePointer(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (KeyMap.ToButton(e.button.button) is not { } button) break;
                var at = window.ToPixels(e.button.x, e.button.y);
                Input.QueueButton(button, e.button.down, at);
                Log.Info($"Input: {button} {(e.button.down ? "down" : "up")} at {at.X:0.#},{at.Y:0.#} of {window.PixelSize.Width}x{window.PixelSize.Height}");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its values negated, so y = -1 becomes 1 and the sign
                // means the same under either scroll setting.
                var notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                if (notches != 0) Input.QueueWheel(notches);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = Utf8(e.text.text);
                if (text.Length > 0) Input.QueueText(text);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var composing = Utf8(e.edit.text);
                Input.QueueComposition(composing, Utf16Index(composing, e.edit.start));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a held key or button may go to another window once focus is gone,
                // which would leave it stuck down.
                Input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.RefreshSize();
                Log.Info($"Window: {window.PixelSize.Width}x{window.PixelSize.Height} pixels");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                // The size in points can change while the pixel size does not, and ToPixels
                // divides by the points.
                window.RefreshSize();
                break;
        }
    }

    /// <summary>
    /// Copies the text at once, because the pointer leads to SDL's own memory and must not be kept
    /// past the event.
    /// </summary>
    static string Utf8(byte* text) => text is null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";

    /// <summary>The input method counts its caret in characters; the game counts UTF-16 units.</summary>
    public static int Utf16Index(string text, int characters)
    {
        if (characters <= 0) return 0;
        var index = 0;
        // A surrogate pair is one character but two units: in "a😀b", 2 characters give 1 + 2 = 3.
        // A high surrogate at the very end counts as one, so the index stays within the text's
        // length.
        for (var n = 0; n < characters && index < text.Length; n++)
            index += char.IsHighSurrogate(text[index]) && index + 1 < text.Length ? 2 : 1;
        return index;
    }
}
