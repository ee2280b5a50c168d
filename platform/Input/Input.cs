using System.Numerics;
using System.Text;

namespace Kelmo.Platform;

/// <summary>
/// Keyboard, pointer and text input. The host queues events as they arrive; the next frame's first
/// step takes them all, so a press and a release in one frame are both seen. Positions are window
/// pixels, y down.
/// </summary>
public static class Input
{
    const int KeyCount = (int)Key.KeypadEnter + 1;
    static readonly bool[] held = new bool[KeyCount], down = new bool[KeyCount], up = new bool[KeyCount];
    static readonly bool[] buttonHeld = new bool[3], buttonDown = new bool[3], buttonUp = new bool[3];
    static readonly List<InputEvent> queued = [];
    static readonly List<InputEvent> frameEvents = [];
    static readonly StringBuilder typed = new();
    static Vector2 pointer, queuedPointer;
    static float wheel, queuedWheel;

    /// <summary>The scroll wheel's axis per notch, as "Mouse ScrollWheel" reads it.</summary>
    public const float WheelPerNotch = 0.1f;

    /// <summary>The pointer in window pixels, y down.</summary>
    public static Vector2 MousePosition => pointer;

    /// <summary>Text typed in this step (empty after the frame's first step).</summary>
    public static string InputString { get; private set; } = "";

    /// <summary>The input method's text being composed, and the caret in it.</summary>
    public static (string Text, int Cursor) Composition { get; private set; } = ("", 0);

    /// <summary>This step's events in arrival order (only the frame's first step has any).</summary>
    public static IReadOnlyList<InputEvent> Events => frameEvents;

    /// <summary>True while a key is held.</summary>
    public static bool GetKey(Key key) => held[(int)key];

    /// <summary>True in the step a key went down.</summary>
    public static bool GetKeyDown(Key key) => down[(int)key];

    /// <summary>True in the step a key came up.</summary>
    public static bool GetKeyUp(Key key) => up[(int)key];

    /// <summary>True while either Shift key is held.</summary>
    public static bool Shift => held[(int)Key.LeftShift] || held[(int)Key.RightShift];

    /// <summary>True while either Ctrl key is held.</summary>
    public static bool Control => held[(int)Key.LeftControl] || held[(int)Key.RightControl];

    /// <summary>True in the step any key or button went down.</summary>
    public static bool AnyKeyDown { get; private set; }

    /// <summary>True while a mouse button is held.</summary>
    public static bool GetMouseButton(int button) => (uint)button < 3 && buttonHeld[button];

    /// <summary>True in the step a mouse button went down.</summary>
    public static bool GetMouseButtonDown(int button) => (uint)button < 3 && buttonDown[button];

    /// <summary>True in the step a mouse button came up.</summary>
    public static bool GetMouseButtonUp(int button) => (uint)button < 3 && buttonUp[button];

    /// <summary>"Horizontal" (A/D, arrows: -1 to 1), "Vertical" (S/W, arrows) and
    /// "Mouse ScrollWheel" (<see cref="WheelPerNotch"/> a notch up); any other name reads 0.</summary>
    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Axis(Key.D, Key.RightArrow) - Axis(Key.A, Key.LeftArrow),
        "Vertical" => Axis(Key.W, Key.UpArrow) - Axis(Key.S, Key.DownArrow),
        "Mouse ScrollWheel" => wheel,
        _ => 0,
    };

    static float Axis(Key a, Key b) => held[(int)a] || held[(int)b] ? 1 : 0;

    // The host's side.

    /// <summary>Queues a key going down or up.</summary>
    public static void QueueKey(Key key, bool pressed) =>
        Queue(new InputEvent(pressed ? InputEventKind.KeyDown : InputEventKind.KeyUp, key, default, queuedPointer, 0, null, 0));

    /// <summary>Queues a pointer move to window pixels.</summary>
    public static void QueuePointer(Vector2 position)
    {
        queuedPointer = position;
        Queue(new InputEvent(InputEventKind.PointerMove, Key.None, default, position, 0, null, 0));
    }

    /// <summary>Queues a mouse button at a position.</summary>
    public static void QueueButton(MouseButton button, bool pressed, Vector2 position)
    {
        queuedPointer = position;
        Queue(new InputEvent(pressed ? InputEventKind.PointerDown : InputEventKind.PointerUp, Key.None, button, position, 0, null, 0));
    }

    /// <summary>Queues wheel notches (positive: away from the player).</summary>
    public static void QueueWheel(float notches)
    {
        queuedWheel += notches;
        Queue(new InputEvent(InputEventKind.Wheel, Key.None, default, queuedPointer, notches, null, 0));
    }

    /// <summary>Queues typed text (already composed).</summary>
    public static void QueueText(string text) =>
        Queue(new InputEvent(InputEventKind.Text, Key.None, default, queuedPointer, 0, text, 0));

    /// <summary>Queues the input method's current composition.</summary>
    public static void QueueComposition(string text, int cursor) =>
        Queue(new InputEvent(InputEventKind.Composition, Key.None, default, queuedPointer, 0, text, cursor));

    /// <summary>Lets go of everything held (the window lost focus), presses still queued included.</summary>
    public static void ReleaseAll()
    {
        Span<bool> keys = stackalloc bool[KeyCount];
        Span<bool> buttons = stackalloc bool[3];
        held.CopyTo(keys);
        buttonHeld.CopyTo(buttons);
        lock (queued)
        {
            // A press that arrived this frame is not held yet, but will be once the frame takes it.
            foreach (var e in queued)
            {
                if (e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp) keys[(int)e.Key] = e.Kind == InputEventKind.KeyDown;
                else if (e.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp) buttons[(int)e.Button] = e.Kind == InputEventKind.PointerDown;
            }
            for (var k = 1; k < KeyCount; k++)
                if (keys[k]) QueueKey((Key)k, false);
            for (var b = 0; b < 3; b++)
                if (buttons[b]) QueueButton((MouseButton)b, false, queuedPointer);
        }
    }

    static void Queue(in InputEvent e)
    {
        lock (queued) queued.Add(e);
    }

    internal static void BeginStep(bool firstOfFrame)
    {
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(buttonDown);
        Array.Clear(buttonUp);
        frameEvents.Clear();
        InputString = "";
        AnyKeyDown = false;
        wheel = 0;
        if (!firstOfFrame) return;
        lock (queued)
        {
            frameEvents.AddRange(queued);
            queued.Clear();
            wheel = queuedWheel * WheelPerNotch;
            queuedWheel = 0;
        }
        typed.Clear();
        foreach (var e in frameEvents)
        {
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    // A held key's repeats are no new press.
                    if (!held[(int)e.Key]) down[(int)e.Key] = AnyKeyDown = true;
                    held[(int)e.Key] = true;
                    break;
                case InputEventKind.KeyUp:
                    if (held[(int)e.Key] || down[(int)e.Key]) up[(int)e.Key] = true;
                    held[(int)e.Key] = false;
                    break;
                case InputEventKind.PointerDown:
                    buttonDown[(int)e.Button] = buttonHeld[(int)e.Button] = true;
                    AnyKeyDown = true;
                    pointer = e.Position;
                    break;
                case InputEventKind.PointerUp:
                    if (buttonHeld[(int)e.Button] || buttonDown[(int)e.Button]) buttonUp[(int)e.Button] = true;
                    buttonHeld[(int)e.Button] = false;
                    pointer = e.Position;
                    break;
                case InputEventKind.PointerMove:
                    pointer = e.Position;
                    break;
                case InputEventKind.Text:
                    // Committed text ends the composition before it; a later one in the frame stands.
                    typed.Append(e.Text);
                    Composition = ("", 0);
                    break;
                case InputEventKind.Composition:
                    Composition = (e.Text ?? "", e.Cursor);
                    break;
            }
        }
        if (typed.Length > 0) InputString = typed.ToString();
    }

    internal static void Reset()
    {
        Array.Clear(held);
        Array.Clear(buttonHeld);
        lock (queued) queued.Clear();
        BeginStep(false);
        pointer = queuedPointer = default;
        queuedWheel = 0;
        Composition = ("", 0);
    }
}
