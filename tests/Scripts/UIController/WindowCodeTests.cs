/*
 * Checks windows that choose their content by a numeric code: the unlock popup, the one-button
 * notice and the yes/no question. Each test starts a host on the title scene, opens a window,
 * steps two frames before reading its texts, then clicks a widget by name and steps once more to
 * see whether the window is gone.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.UIController;

public class WindowCodeTests
{
    /// <summary>
    /// Loads the audio clips and starts the resource manager before any window opens, since the
    /// popup test looks for a played clip.
    /// </summary>
    static TestHost Host()
    {
        var host = new TestHost(Kelmo.Content.TitleScene.Name);
        ResourceManager.LoadAudioClips();
        ResourceManager.Start();
        return host;
    }

    /// <summary>
    /// The second number picks the description. A device or mode without its own text still gets a
    /// popup: Grave leaves the description empty, and mode 7 gets the general sentence.
    /// </summary>
    [Theory]
    [InlineData(Popup.NewDevice, (int)DeviceType.Portal, "解锁新装置！", "僵尸们的传送设备", "image_device", true)]
    [InlineData(Popup.NewDevice, (int)DeviceType.Grave, "解锁新装置！", "", "image_device", true)]
    [InlineData(Popup.NewMode, 1, "解锁新模式！", "现在可以游玩救援行动了", "image_lock", true)]
    [InlineData(Popup.NewMode, 7, "解锁新模式！", "现在可以游玩了", "image_lock", true)]
    [InlineData(Popup.Achievement, -1, "解锁成就！", "", "image_trophy", false)]
    public void A_popup_says_what_its_code_unlocked_shows_one_picture_and_sounds_for_modes_and_devices(
        int code, int info, string title, string description, string picture, bool sound)
    {
        using var host = Host();
        var popup = Popup.PopupPopup(code, info)!;
        host.Step(2);
        Assert.Equal(title, popup.title!.Value);
        Assert.Equal(description, popup.description!.Value);
        Image?[] pictures = [popup.image_lock, popup.image_trophy, popup.image_device];
        // Comparing the whole list of active pictures also proves that the other two are hidden.
        Assert.Equal([picture], pictures.Where(p => p!.Node.ActiveSelf).Select(p => p!.Node.Name));
        Assert.Equal(sound, host.Audio.Played.Any(p => p.Clip.Path.EndsWith("Zombie/newspaper_rip", StringComparison.Ordinal)));
        host.ClickWidget("好的");
        host.Step();
        Assert.False(popup.Exists());
        Assert.Null(EventSystem.FindByName("Popup Canvas"));
    }

    /// <summary>
    /// Codes 20 and 40 have no texts, yet the notice still opens, empty, and can be closed.
    /// </summary>
    [Theory]
    [InlineData(Window_T.AdventureFinished, "敬请期待", "已通关冒险模式当前所有内容", "")]
    [InlineData(Window_T.PathingWarning, "警告！", "如有僵尸无法完成寻路，将招致Z帝国特殊反应部队的强硬手段，排障部队将强行打开战线", "此情况极其危险，请三思")]
    [InlineData(20, "", "", "")]
    [InlineData(40, "", "", "")]
    public void A_notice_shows_the_texts_of_its_code_and_its_button_always_closes_it(int code, string title, string description, string tip)
    {
        using var host = Host();
        var canvas = Ui.Canvas("Windows");
        var notice = Window_T.PopupNewWindow(code, canvas.Node)!;
        host.Step(2);
        Assert.Equal((title, description, tip), (notice.title!.Value, notice.description!.Value, notice.tip!.Value));
        host.ClickWidget("Exit");
        host.Step();
        Assert.False(notice.Exists());
    }

    [Fact]
    public void The_delete_question_without_a_profiles_page_does_nothing_and_stays()
    {
        using var host = Host();
        var canvas = Ui.Canvas("Windows");
        // Code 4 asks about deleting a save; only a bare canvas is supplied, with no profiles page
        // to carry out the answer.
        var question = Window_Q.PopupNewWindow(4, canvas.Node, 0)!;
        host.Step(2);
        Assert.Equal("删除存档？", question.title!.Value);
        Assert.Equal(new Color(1, 0, 0, 1), question.tip!.Color);
        host.ClickWidget("Yes");
        host.Step();
        // Yes neither throws nor closes the window here, unlike the notice, whose button closes it
        // whatever its code.
        Assert.True(question.Exists());
    }
}
