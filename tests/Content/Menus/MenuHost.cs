using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Menus;

/// <summary>The menu scene on the windowless host with the game's own data, and what its tests ask of it.</summary>
static class MenuHost
{
    public const string ProfileFile = "PlayerSaves.json";

    /// <summary>The menu started on a saves folder, optionally holding a profile file first.</summary>
    public static TestHost Start(string? profileFile = null)
    {
        var host = new TestHost();
        GameData.CopyInto(host);
        if (profileFile is not null) System.IO.File.WriteAllText(Path.Combine(host.SavesFolder, ProfileFile), profileFile);
        host.Engine.Start(Window_Q.MainMenuScene);
        host.StepUntil(() => MainUIController.instance.Exists() && GlobalStaticVars.gKelmoApp.savesManager is not null);
        host.Step(2);
        return host;
    }

    /// <summary>The menu with a first profile made through its name window.</summary>
    public static TestHost WithProfile(string name = "村长小葵")
    {
        var host = Start();
        host.Type(name);
        host.Press(Key.Return);
        host.Step(80);
        return host;
    }

    public static SavesManager Saves => GlobalStaticVars.gKelmoApp.savesManager!;

    public static string File(TestHost host) => System.IO.File.ReadAllText(Path.Combine(host.SavesFolder, ProfileFile));

    public static T? Open<T>() where T : Component =>
        Scenes.Active.Roots.SelectMany(r => r.GetComponentsInChildren<T>()).FirstOrDefault(c => c.Exists());

    /// <summary>Makes a profile the way a player does: the empty slot, a name, Enter.</summary>
    public static void CreateFromPage(TestHost host, string name)
    {
        MainUIController.instance!.savesUIController!.UnfoldManagerPage();
        host.Step();
        host.ClickWidget(SavesUIController_PlayerSave.EmptyCaption);
        host.Step(20);
        host.Type(name);
        host.Press(Key.Return);
        host.Step(20);
    }
}
