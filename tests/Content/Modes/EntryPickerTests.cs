/*
 * Checks that the entries chosen for a hard level reach the board and are still chosen back on the
 * menu. xUnit makes a new instance for each test, so the constructor prepares a profile and a
 * config file each time and clicks through to the picker of the first hard level. The tests then
 * switch entries, start the level or read the file again, and look at the rows and at the config
 * object behind them. The board, prepare screen and probe are static and would outlast a test, so
 * Dispose clears them before it disposes the host.
 */
using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Modes;

/// <summary>The entry picker of a hard level on the real menu: forced and optional rows, the choices
/// that go into the board, and the picker that shows the last choices again after the battle.</summary>
public sealed class EntryPickerTests : IDisposable
{
    readonly TestHost host = MenuHost.WithProfile();

    /// <summary>
    /// Looked up on each use, so after a return to the menu this reaches the current controller's
    /// screen and not one kept from before the battle.
    /// </summary>
    static AdventureHardScreen Hard => MainUIController.instance!.adventure!.AdventureHardScreen!;
    static EntrySelecter Picker => Hard.entrySelecter!;

    public EntryPickerTests()
    {
        // Level 21 is enough for the hard mode, and it is set before the adventure screen opens.
        MenuHost.Saves.playerSave!.adventureLevel = 21;
        // The first hard level's file: one forced entry and two the player may choose.
        var config = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY) { flagsNum = 2 };
        config.boardEntries.AddRange(
        [
            new BoardEntry { boardEntryType = BoardEntryType.Half_NatureSun, must = true },
            new BoardEntry { boardEntryType = BoardEntryType.SZ, level = 2 },
            new BoardEntry { boardEntryType = BoardEntryType.ME, select = true },
        ]);
        // The path comes from the game's own lookup, and the file must be there before the level
        // item is clicked, as the picker opens from it.
        var file = ResourceManager.GetBoardConfigPath(ChallengeType.HardAdventure, 1);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Json.Write(config, LevelJson.Default.BoardConfig));
        host.ClickWidget("button_Adventure");
        host.Step(40);
        MainUIController.instance!.adventure!.AdventureHardButtonOnClick();
        host.Step(40);
        host.Click(EventSystem.ScreenCenter(Hard.levelItems[0].Node));
        host.Step(20);
    }

    public void Dispose()
    {
        BoardManager.Instance = null;
        PrepareUIController.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    [Fact]
    public void A_forced_entry_is_on_and_locked_and_an_optional_one_switches_with_its_toggle()
    {
        Assert.Equal(3, Picker.entries.Count);
        Assert.False(Picker.Node.FindDeep("NoEntries")!.ActiveInHierarchy);
        // Rows follow the order of the config's entries: the one with must, the one with neither
        // flag, and the one with select already set.
        var (forced, strong, more) = (Picker.entries[0], Picker.entries[1], Picker.entries[2]);
        Assert.Equal((true, false, true), (forced.toggle!.IsOn, forced.toggle.Interactable, forced.image_lock!.Node.ActiveSelf));
        Assert.Equal((false, true, false), (strong.toggle!.IsOn, strong.toggle.Interactable, strong.image_lock!.Node.ActiveSelf));
        Assert.True(more.toggle!.IsOn);
        Assert.Equal(forced.boardEntry!.GetText(), forced.text!.Value);
        Assert.All(Picker.entries, row => Assert.NotNull(row.suppliesContent!.GetComponentInChildren<SuppliesItem>()));

        host.Click(EventSystem.ScreenCenter(strong.toggle.Node));
        host.Click(EventSystem.ScreenCenter(forced.toggle.Node));
        host.Step();
        Assert.True(strong.boardEntry!.select);
        // The click on the locked toggle changes nothing. A forced entry is on through must, while
        // its select stays false.
        Assert.Equal((true, false), (forced.toggle.IsOn, forced.boardEntry.select));

        // The same configuration again keeps the rows as they are; a new read starts from the file.
        var rows = Picker.entries.ToList();
        Picker.Initialize(1, Picker.boardConfig);
        Assert.Equal(rows, Picker.entries);
        Hard.OpenEntrySelect(1);
        host.Step();
        // The click above had switched this row on; the file has it off, so the new read drops the
        // choice.
        Assert.False(Picker.entries[1].toggle!.IsOn);
    }

    [Fact]
    public void The_start_enters_with_the_choices_and_the_menu_shows_them_again_on_return()
    {
        host.Click(EventSystem.ScreenCenter(Picker.entries[1].toggle!.Node));
        host.Step();
        var played = Picker.boardConfig!;
        host.ClickWidget("button_Start");
        host.Step(3);
        Assert.Equal(GlobalStaticVars.BoardScene, host.Engine.ActiveScene.Name);
        Assert.Same(played, BoardManager.Instance!.boardConfig);
        // One entry counts through must, one through the file's select and one through the click.
        Assert.Equal(3, played.boardEntries.Count(e => e.IsChosen()));

        // Back from the prepare screen: the adventure screen, the hard list and the picker with the choices.
        host.StepUntil(() => BoardManager.Instance?.prepareUIController is { } p && p.Exists());
        host.Step(2);
        BoardManager.Instance.prepareUIController!.ReturnMain();
        host.StepUntil(() => host.Engine.ActiveScene.Name == Window_Q.MainMenuScene && MainUIController.instance.Exists());
        host.Step(3);
        Assert.True(Hard.Node.ActiveInHierarchy);
        Assert.True(Picker.Node.ActiveInHierarchy);
        Assert.Same(played, Picker.boardConfig);
        // The file alone would give on, off, on, so the middle row proves that the choice was
        // kept.
        Assert.Equal([true, true, true], Picker.entries.Select(r => r.toggle!.IsOn));
    }
}
