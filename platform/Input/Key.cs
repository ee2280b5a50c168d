namespace Kelmo.Platform;

/// <summary>Keyboard keys by their place on a US layout.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Space, Escape, Tab, Return, Backspace, Delete, Insert, Home, End, PageUp, PageDown,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Minus, Equals, Comma, Period, Slash, Semicolon, Quote, LeftBracket, RightBracket, Backslash, BackQuote,
    KeypadEnter,
}

/// <summary>Mouse buttons.</summary>
public enum MouseButton
{
    /// <summary>The primary button.</summary>
    Left = 0,

    /// <summary>The secondary button.</summary>
    Right = 1,

    /// <summary>The wheel button.</summary>
    Middle = 2,
}

/// <summary>What kind of input arrived.</summary>
public enum InputEventKind : byte
{
    KeyDown, KeyUp, PointerDown, PointerUp, PointerMove, Wheel, Text, Composition,
}

/// <summary>One input event, in arrival order within a frame.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key, MouseButton Button, System.Numerics.Vector2 Position, float Wheel, string? Text, int Cursor);
