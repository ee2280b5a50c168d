/*
 * Works through the profiles page: making, choosing, renaming, backing up and deleting profiles.
 * Names go through the text window and confirmations through the question window, and the tests
 * click and type in both. After the changes they compare the slots' captions, the current profile
 * and the text of the profile file, so the page, the memory and the disk have to agree. The order
 * of the slots matters, because the tests address them by index.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Menus;

public class ProfilesPageTests
{
    /// <summary>
    /// Fetched again on each use, so it follows the page when profiles are added or deleted.
    /// </summary>
    static List<SavesUIController_PlayerSave> Slots => MainUIController.instance!.savesUIController!.playerSaveList;

    /// <summary>
    /// Lists the slots in order, ending with the empty slot that stands after the last profile.
    /// </summary>
    static string[] Captions => [.. Slots.Select(s => s.text_name!.Value)];

    [Fact]
    public void Profiles_are_created_selected_renamed_backed_up_and_deleted_from_the_page_and_written_each_time()
    {
        using var host = MenuHost.WithProfile("村长小葵");
        MenuHost.CreateFromPage(host, "阿豆");
        MenuHost.CreateFromPage(host, "小禾");
        Assert.Equal(["村长小葵", "阿豆", "小禾", SavesUIController_PlayerSave.EmptyCaption], Captions);
        // The new profile is current: green and not selectable; the empty slot has no delete button.
        Assert.Equal(SavesUIController_PlayerSave.CurrentColor, Slots[2].text_name!.Color);
        Assert.False(Slots[2].button!.Interactable);
        Assert.True(Slots[0].button!.Interactable);
        Assert.False(Slots[3].delete!.ActiveSelf);

        var page = MainUIController.instance!.savesUIController!;
        page.UnfoldManagerPage();
        host.Step();
        host.ClickWidget("村长小葵");
        Assert.False(page.managerPage!.ActiveSelf);
        Assert.Equal("村长小葵", page.text_PlayerName!.Value);
        // Choosing another profile takes the green off the old one, and the choice is written to
        // the file as the default.
        Assert.Equal(Color.White, Slots[2].text_name!.Color);
        Assert.Contains("\"defaultPlayerName\": \"村长小葵\"", MenuHost.File(host));

        // Choosing a profile closed the page, so it has to be opened again.
        page.UnfoldManagerPage();
        host.Step();
        host.ClickWidget("button_Rename");
        host.Step(20);
        var rename = MenuHost.Open<Window_I>()!;
        host.Type("阿豆");
        host.Press(Key.Return);
        Assert.Equal("该昵称已存在！", rename.tip!.Value);
        // The refused name is still in the field, and further typing would add to it. It is
        // emptied by hand, and the window is told of the empty text.
        rename.inputField!.Value = "";
        rename.Input("");
        host.Type("村长小葵");
        host.Press(Key.Return);
        // A profile's own name gets a different message from a name that belongs to another
        // profile.
        Assert.Equal("未修改昵称？", rename.tip.Value);
        rename.inputField.Value = "";
        host.Type("老村长");
        host.Press(Key.Return);
        host.Step();
        Assert.False(rename.Exists());
        Assert.Equal("老村长", page.text_PlayerName.Value);
        Assert.Contains("\"playerName\": \"老村长\"", MenuHost.File(host));

        host.ClickWidget("button_Backup");
        host.Step(20);
        Assert.Equal("备份存档？", MenuHost.Open<Window_Q>()!.title!.Value);
        host.ClickWidget("Yes");
        host.Step();
        // The copy goes after the last profile with a suffix to its name, and the empty slot moves
        // down by one.
        Assert.Equal(["老村长", "阿豆", "小禾", "老村长-备份", SavesUIController_PlayerSave.EmptyCaption], Captions);
        Assert.Contains("老村长-备份", MenuHost.File(host));

        // Deleting the current profile makes the first one left current.
        host.ClickWidget(FindDelete(0));
        host.Step(20);
        var question = MenuHost.Open<Window_Q>()!;
        // The question carries the index of the slot to delete, here 0.
        Assert.Equal(0, question.info0_int);
        Assert.Equal("此操作无法撤回！", question.tip!.Value);
        host.ClickWidget("Yes");
        host.Step();
        Assert.False(question.Exists());
        Assert.Equal(["阿豆", "小禾", "老村长-备份", SavesUIController_PlayerSave.EmptyCaption], Captions);
        Assert.Equal("阿豆", MenuHost.Saves.playerSave!.playerName);
        Assert.Equal(SavesUIController_PlayerSave.CurrentColor, Slots[0].text_name!.Color);
        // The closing quote is part of the search, so the backup, whose name begins the same way,
        // does not count as a match.
        Assert.DoesNotContain("\"playerName\": \"老村长\"", MenuHost.File(host));
    }

    // Every slot's delete button has the same name; the test points at one slot's own.
    static string FindDelete(int slot)
    {
        var delete = Slots[slot].delete!;
        // Gives the button a name of its own, such as button_Delete_0, by which the click can find
        // it.
        delete.Name = "button_Delete_" + slot;
        return delete.Name;
    }

    [Fact]
    public void Names_are_shown_as_typed_whatever_tags_they_hold()
    {
        using var host = MenuHost.WithProfile("<b>阿豆</b>");
        var name = MainUIController.instance!.savesUIController!.text_PlayerName!;
        Assert.Equal("<b>阿豆</b>", name.Value);
        // With rich text off, the tags are shown as plain characters in the menu and in the slot
        // alike.
        Assert.False(name.RichText);
        Assert.False(Slots[0].text_name!.RichText);
    }

    [Fact]
    public void Deleting_the_last_profile_asks_for_a_new_first_profile()
    {
        using var host = MenuHost.WithProfile();
        MainUIController.instance!.savesUIController!.UnfoldManagerPage();
        host.Step();
        host.ClickWidget(FindDelete(0));
        host.Step(10);
        host.ClickWidget("Yes");
        host.Step(10);
        Assert.Equal([SavesUIController_PlayerSave.EmptyCaption], Captions);
        Assert.Equal(Window_I.FirstProfile, MenuHost.Open<Window_I>()!.I);
        // The empty list is written to disk too, so the deleted profile cannot come back from the
        // file.
        Assert.Contains("\"saveList\": []", MenuHost.File(host));
    }
}
