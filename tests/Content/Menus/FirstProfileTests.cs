/*
 * Checks how the menu gets its first profile and what it does with a missing, known or unreadable
 * profile file. MenuHost starts the menu on a saves folder, either bare, with given file text, or
 * with a profile already made through the name window. The tests type and click as a player would,
 * then compare the window, the menu's texts and the file on disk.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Menus;

public class FirstProfileTests
{
    [Fact]
    public void From_an_empty_folder_the_name_window_asks_for_a_name_and_Enter_writes_the_first_profile()
    {
        using var host = MenuHost.Start();
        var main = MainUIController.instance!;
        var window = MenuHost.Open<Window_I>()!;
        Assert.Equal(Window_I.FirstProfile, window.I);
        Assert.Equal("新建存档", window.title!.Value);
        Assert.Equal("退出", window.no!.Value);
        Assert.True(window.inputField!.IsFocused);
        // The menu's animation is held at speed 0 while the window waits, and no file is written
        // until a name is accepted.
        Assert.Equal(0, main.animator!.Speed);
        Assert.False(File.Exists(Path.Combine(host.SavesFolder, MenuHost.ProfileFile)));

        // The field already has the focus, so the name can be typed without a click.
        host.Type("村长小葵");
        host.Press(Key.Return);
        // Gives the window time to go and the opening time to play through to its resting state.
        host.Step(80);

        Assert.False(window.Exists());
        Assert.Equal(1, main.animator.Speed);
        Assert.Contains("\"playerName\": \"村长小葵\"", MenuHost.File(host));
        Assert.Equal("村长小葵", main.savesUIController!.text_PlayerName!.Value);
        Assert.Equal("1-1", main.adventureLevelText!.Value);
        // The opening played once the menu was let go, and the menu came to rest.
        Assert.Equal("Rest", main.animator.GetCurrentState().Name);
    }

    [Fact]
    public void Empty_and_taken_names_are_refused_in_the_tip_with_the_error_click_and_the_window_stays()
    {
        using var host = MenuHost.WithProfile("阿豆");
        MainUIController.instance!.savesUIController!.UnfoldManagerPage();
        host.Step();
        host.ClickWidget(SavesUIController_PlayerSave.EmptyCaption);
        host.Step(20);
        var window = MenuHost.Open<Window_I>()!;
        Assert.Equal(Window_I.NewProfile, window.I);
        // The same window serves both cases: its second button cancels here but quits the game
        // when there is no profile yet.
        Assert.Equal("取消", window.no!.Value);

        host.ClickWidget("Yes");
        Assert.Equal("昵称不能为空！", window.tip!.Value);
        Assert.Contains(host.Audio.Played, p => p.Clip.Path.EndsWith("Button/buzzer", StringComparison.Ordinal));
        // Typing alone clears the old tip; the taken name is refused only on Enter.
        host.Type("阿豆");
        Assert.Equal("", window.tip.Value);
        host.Press(Key.Return);
        Assert.Equal("该昵称已存在！", window.tip.Value);
        Assert.True(window.Exists());
        Assert.Single(MenuHost.Saves.saveList.saveList);

        host.ClickWidget("No");
        host.Step();
        Assert.False(window.Exists());
        // Cancelling a further profile closes the window and leaves the game running.
        Assert.False(host.Engine.QuitRequested);
    }

    [Fact]
    public void Leaving_the_first_profile_window_quits_the_game()
    {
        using var host = MenuHost.Start();
        host.ClickWidget("No");
        Assert.True(host.Engine.QuitRequested);
    }

    [Fact]
    public void A_second_visit_of_the_menu_neither_replays_the_opening_nor_reads_the_file_again()
    {
        using var host = MenuHost.WithProfile();
        // With the file gone, a menu that read it again would find no profile and ask for a name.
        File.Delete(Path.Combine(host.SavesFolder, MenuHost.ProfileFile));
        Scenes.Load(Window_Q.MainMenuScene);
        // Three steps are far too few for the opening, so resting by now means it was skipped.
        host.Step(3);
        var main = MainUIController.instance!;
        Assert.Equal("Rest", main.animator!.GetCurrentState().Name);
        Assert.Null(MenuHost.Open<Window_I>());
        Assert.Equal("村长小葵", main.savesUIController!.text_PlayerName!.Value);
    }

    [Fact]
    public void An_unreadable_profile_file_is_kept_aside_and_the_player_is_told_before_making_a_new_profile()
    {
        using var host = MenuHost.Start("{ this is not a profile file");
        var notice = MenuHost.Open<Window_T>()!;
        Assert.Equal(Window_T.ProfileNotice, notice.T);
        Assert.Contains("无法读取", notice.description!.Value);
        // The notice and the name window are open together, so the player is told and can go on.
        Assert.Equal(Window_I.FirstProfile, MenuHost.Open<Window_I>()!.I);
        // The bad file is kept under a new name whose middle part varies, hence the pattern.
        Assert.Single(Directory.GetFiles(host.SavesFolder, "PlayerSaves.broken-*.json"));
    }
}
