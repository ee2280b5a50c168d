/*
 * Shows the adventure, rescue, hard and challenge screens by editing one profile between pictures.
 * A button's handler is itself the picture's action, so the profile must be changed before the
 * yield, and each screen is left again after it.
 */
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The mode and level screens on a profile: the adventure screen locked and open, the
/// rescue and hard lists with passes, the entry picker with forced and optional entries, and the
/// challenge screen.</summary>
static class ModesGallery
{
    public static IEnumerable<(string Name, Action Show)> Pictures(MainUIController main, Save profile, Action<int> step)
    {
        profile.adventureLevel = 3;
        yield return ("adventure-locked", main.AdventureButtonOnClick);
        // The same button as in the last picture; only the level differs, 3 then and 41 now.
        profile.adventureLevel = 41;
        yield return ("adventure-open", main.AdventureButtonOnClick);
        var adventure = main.adventure!;
        profile.adventureLevel = 10;
        profile.rescuePassNum[1] = 1;
        yield return ("rescue", adventure.RescueButtonOnClick);
        adventure.ReturnAdventureScreen();
        profile.adventureLevel = 30;
        profile.adventureHardPassed[1] = true;
        profile.adventureHardMaxStarNum[1] = 2;
        yield return ("hard", adventure.AdventureHardButtonOnClick);
        yield return ("entry-picker", () =>
        {
            var hard = adventure.AdventureHardScreen!;
            hard.OpenEntrySelect(1);
            var config = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY) { flagsNum = 2 };
            config.boardEntries.AddRange(
            [
                new BoardEntry { boardEntryType = BoardEntryType.Half_NatureSun, must = true },
                new BoardEntry { boardEntryType = BoardEntryType.SZ, level = 2, select = true },
                new BoardEntry { boardEntryType = BoardEntryType.ME },
                new BoardEntry { boardEntryType = BoardEntryType.LPCD_A, level = 3 },
            ]);
            // Comes after OpenEntrySelect, so the picker shows this made-up list: one entry
            // forced, one already selected and two left open.
            hard.entrySelecter!.Initialize(1, config);
        }
        );
        // Backs out one layer at a time, from the picker to the hard screen, the adventure screen
        // and the main menu, whose button opens the next picture.
        adventure.AdventureHardScreen!.CancleEntrySelect();
        adventure.ReturnAdventureScreen();
        adventure.ReturnMainMenu();
        step(2);
        profile.miniGameUnlock = true;
        yield return ("challenge", main.MiniGameButtonOnClick);
    }
}
