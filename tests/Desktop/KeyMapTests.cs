/*
 * Checks the mapping from SDL scancodes and mouse button numbers to the game's own keys and
 * buttons. One test walks the whole scancode enum to show that the mapping is complete and free of
 * doubles; the tables below it pin single pairs, which that walk could not tell from swapped ones.
 */
using Kelmo.Desktop;
using Kelmo.Platform;
using SDL;

namespace Kelmo.Tests.Desktop;

public class KeyMapTests
{
    [Fact]
    public void Every_game_key_has_exactly_one_physical_key()
    {
        var found = new Dictionary<Key, SDL_Scancode>();
        foreach (var code in Enum.GetValues<SDL_Scancode>())
        {
            var key = KeyMap.ToKey(code);
            // Return has two codes on some keyboards; everything else is one to one.
            if (key == Key.None || code == SDL_Scancode.SDL_SCANCODE_RETURN2) continue;
            // TryAdd fails when an earlier scancode already gave this key, and the message names
            // both codes.
            Assert.True(found.TryAdd(key, code), $"{key} comes from {found.GetValueOrDefault(key)} and {code}");
        }
        // The opposite direction: a key that no scancode produced would be impossible to press.
        var missing = Enum.GetValues<Key>().Where(k => k != Key.None && !found.ContainsKey(k)).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Covers both ends of the letter and function key ranges, the second Return code skipped
    /// above, and F13, which the game has no key for.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_A, Key.A)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Alpha0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, Key.Alpha1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_9, Key.Alpha9)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F1, Key.F1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UP, Key.UpArrow)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN2, Key.Return)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.KeypadEnter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F13, Key.None)]
    public void Keys_map_by_their_place(SDL_Scancode code, Key key) => Assert.Equal(key, KeyMap.ToKey(code));

    /// <summary>
    /// A button number the game does not know gives null, not a default button.
    /// </summary>
    [Theory]
    [InlineData(1, MouseButton.Left)]
    [InlineData(2, MouseButton.Middle)]
    [InlineData(3, MouseButton.Right)]
    [InlineData(4, null)]
    public void Mouse_buttons_map_by_SDL_number(byte sdl, MouseButton? button) => Assert.Equal(button, KeyMap.ToButton(sdl));
}
