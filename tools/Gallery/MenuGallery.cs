/*
 * Leads the main menu through its screens and windows and yields a name and an action for each
 * picture. The caller must run the action, step some frames and save the picture before asking for
 * the next, because the code after a yield closes what was shown and opens what follows. The
 * pictures share one profile, filled here and changed further by the other galleries called from
 * Pictures, so their order matters. Windows finds the open windows so that they can be removed.
 */
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The menu scene's screens and windows, each on its own picture: the first-profile window
/// over the frozen menu, the main screen, the profiles page, the options and help, the warehouse with
/// a material chosen, the almanac's pages, and the question, notice, rename and unlock windows.</summary>
static class MenuGallery
{
    public static IEnumerable<(string Name, Action Show)> Pictures(Func<string, Engine> start, Action<int> step)
    {
        // A new temporary folder makes the menu start without profiles and keeps the user's own
        // saves out of it.
        var saves = Directory.CreateTempSubdirectory("kelmo-gallery-").FullName;
        Application.PersistentDataPath = saves;
        Application.DataPath = Path.Combine(Checkout.FindRoot() ?? ".", "data");
        // Static state outlives an engine, and this method runs once per picture size. The reset
        // comes after the paths are set and before the scene starts.
        GlobalStaticVars.ResetProcessState();
        start(Window_Q.MainMenuScene);
        step(3);
        // The text is only queued here; the frames the caller runs afterwards take it in.
        yield return ("first-profile", () => Kelmo.Platform.Input.QueueText("村长小葵"));
        var store = GlobalStaticVars.gKelmoApp.savesManager!;
        foreach (var window in Windows()) window.Node.Destroy();
        store.CreateNewPlayerSave("村长小葵");
        // Markup inside a name, and the very long name below, show how the profiles page lays out
        // awkward names.
        store.CreateNewPlayerSave("<b>阿豆</b>");
        store.CreateNewPlayerSave("一个名字特别特别长的玩家");
        store.LoadPlayerSave_ID(0);
        var profile = store.playerSave!;
        profile.coins = 1234567;
        foreach (var (id, count) in new[] { (0, 24), (1, 9), (2, 3), (3, 12), (4, 1), (5, 2), (6, 1) })
        {
            var stack = ResourceManager.CreatNewSupplies(id);
            stack.quantity = count;
            profile.supplies.Add(stack);
        }
        var main = MainUIController.instance!;
        main.animator!.Speed = 1;
        // Comes after the coins and supplies are filled in, so the screen loads the finished
        // profile.
        main.LoadData();
        // An empty action means that the screen was already set up before the yield.
        yield return ("main", () => { });
        main.savesUIController!.UnfoldManagerPage();
        yield return ("profiles", () => { });
        main.savesUIController.FoldManagerPage();
        main.UnfoldOptionsMenu();
        yield return ("options", () => { });
        main.optionsMenu!.GetComponent<OptionsMenu_UIController>()!.ChangePart(OptionsMenu_UIController.HelpPart);
        yield return ("options-help", () => { });
        main.FoldOptionsMenu();
        main.Help(true);
        yield return ("help", () => { });
        main.CheckProducers(true);
        yield return ("help-producers", () => { });
        main.Help(false);
        main.WarehouseOnclick();
        step(2);
        // The 4 is a position in the profile's list, not a supply id.
        main.warehouse!.CheckSupplies(profile.supplies[4]);
        yield return ("warehouse", () => { });
        main.warehouse.ReturnMain();
        foreach (var picture in AlmanacGallery.Pictures(main, profile, step)) yield return picture;
        foreach (var picture in PlantPageGallery.Pictures(profile, step)) yield return picture;
        var rename = Window_I.PopupNewWindow(Window_I.Rename, main.Node.Parent);
        step(2);
        // The name typed is that of the first profile made above, so the window refuses it and
        // stays open, and is destroyed by hand afterwards.
        yield return ("rename-refused", () =>
        {
            rename!.inputField!.Value = "村长小葵";
            rename.Input("村长小葵");
            rename.Yes();
        }
        );
        rename!.Node.Destroy();
        var delete = Window_Q.PopupNewWindow(4, main.Node.Parent, 1);
        yield return ("delete-question", () => { });
        delete!.Node.Destroy();
        var notice = Window_T.PopupNewWindow(Window_T.PathingWarning, main.Node.Parent);
        yield return ("notice", () => { });
        notice!.Node.Destroy();
        yield return ("popup-device", () => Popup.PopupPopup(Popup.NewDevice, (int)DeviceType.Portal, main.Node.Parent!));
        yield return ("popup-mode", () =>
        {
            foreach (var popup in Windows().OfType<Popup>()) popup.End();
            Popup.PopupPopup(Popup.NewMode, 1);
        }
        );
        foreach (var popup in Windows().OfType<Popup>()) popup.End();
        foreach (var picture in ModesGallery.Pictures(main, profile, step)) yield return picture;
    }

    /// <summary>
    /// Searches the active scene from its roots each time it is enumerated, so it finds the windows
    /// open at that moment.
    /// </summary>
    static IEnumerable<Component> Windows()
    {
        foreach (var node in Scenes.Active.Roots)
            foreach (var c in node.GetComponentsInChildren<Component>())
                if (c is Window_I or Window_Q or Window_T or Popup) yield return c;
    }
}
