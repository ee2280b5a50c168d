using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Entering a level, the board's key scan, automatic slow motion and the painters' names.
public static partial class GlobalStaticVars
{
    /// <summary>The scene of a battle.</summary>
    public const string BoardScene = "Board";

    static readonly string[] painterNames =
        ["Quenmire", "Rosvalt", "UEOstravel", "Sutherine", "Tavrok", "Pindaro", "Veskarin", "Morlune", "Brandeth"];

    /// <summary>Answers whether a battle is on (the board scene's controller holds a board); the
    /// board controller sets it.</summary>
    public static Func<bool>? BoardProbe;

    /// <summary>Enters a level from the menus: mode and level are kept, the board scene is asked
    /// for, and the configuration (hard adventure's, with its chosen entries) waits for it.</summary>
    public static void EnterBoard(ChallengeType challengeType, int level, BoardConfig? boardConfig)
    {
        gKelmoApp.challengeTypeOnPlay = challengeType;
        gKelmoApp.levelOnPlay = level;
        Scenes.Load(BoardScene);
        tempData.boardConfig = boardConfig;
    }

    /// <summary>The character code of the first digit or letter key pressed this step (digits
    /// first), or 0.</summary>
    public static int GetKeyDown_09AZ()
    {
        for (var i = 0; i <= 9; i++)
            if (Input.GetKeyDown(Key.Alpha0 + i)) return '0' + i;
        for (var i = 0; i < 26; i++)
            if (Input.GetKeyDown(Key.A + i)) return 'a' + i;
        return 0;
    }

    /// <summary>The credited painter's name, or "佚名" for none.</summary>
    public static string GetPainterName(int painterID) =>
        painterID >= 0 && painterID < painterNames.Length ? painterNames[painterID] : "佚名";

    /// <summary>True while a battle is on.</summary>
    public static bool IsOnBoard() => BoardProbe?.Invoke() ?? false;

    /// <summary>Sets the time scale for automatic slow motion, only while the battle is neither
    /// lost nor paused and the player wants it.</summary>
    public static void AutoTimeSlow(float timeScale, bool boardFailed, bool boardPaused)
    {
        if (boardFailed || boardPaused || !gKelmoApp.autoTimeSlow) return;
        Time.TimeScale = timeScale;
    }

    /// <summary>The launch correction that turns a direction toward a target direction.</summary>
    public static Vector3 Math_Acceleration(Vector3 direction, Vector3 rDirection, float acceleration)
    {
        var a = Vector3.Dot(direction, rDirection);
        var b = Vector3.Dot(direction, direction);
        var c = a * a - b * (Vector3.Dot(rDirection, rDirection) - 0.01f);
        if (c < 0) return Vector3.Zero;
        var t = (a + MathF.Sqrt(c)) / b;
        return direction * t - rDirection;
    }
}
