/*
 * Walks the administrator console through a fixed series of views, handing each to the caller as a
 * name and an action that sets it up. Pictures first starts the main menu on a throwaway profile,
 * then yields the views one by one. The actions share one console and build on what earlier ones
 * left open, hidden or loaded, so they have to be run in order, each before the next is asked for.
 */
using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The administrator console over the main menu: its menu and each of its panels with a
/// record shown, and the zombie panel's painter list open.</summary>
static class AdminGallery
{
    /// <summary>
    /// An iterator: nothing here runs, not even the set-up, until the caller asks for the first
    /// picture. Code between two yields runs when the caller moves on from the earlier one.
    /// </summary>
    public static IEnumerable<(string Name, Action Show)> Pictures(Func<string, Engine> start, Action<int> step)
    {
        // A fresh temporary folder keeps the profile made below away from the player's own saves.
        // Both paths and the reset come before the start, so that the menu starts from them.
        Application.PersistentDataPath = Directory.CreateTempSubdirectory("kelmo-gallery-").FullName;
        Application.DataPath = Path.Combine(Checkout.FindRoot() ?? ".", "data");
        GlobalStaticVars.ResetProcessState();
        start(Window_Q.MainMenuScene);
        step(3);
        // Removes the windows the menu has opened by now, so that they do not cover the console.
        foreach (var node in Scenes.Active.Roots)
            foreach (var window in node.GetComponentsInChildren<Window_I>()) window.Node.Destroy();
        var store = GlobalStaticVars.gKelmoApp.savesManager!;
        store.CreateNewPlayerSave("村长小葵");
        // The save folder is new, so the profile just created is the first one, with ID 0.
        store.LoadPlayerSave_ID(0);
        store.playerSave!.adventureLevel = 7;
        // The level and this flag are set before LoadData, so that the menu is loaded with both in
        // place.
        GlobalStaticVars.gKelmoApp.administratorMode = true;
        MainUIController.instance!.animator!.Speed = 1;
        MainUIController.instance.LoadData();
        step(2);
        var console = Administrator.Instance!;
        yield return ("menu", () => console.Start_Mode(Administrator.Menu));
        yield return ("plants", () =>
        {
            console.Start_Mode(Administrator.PlantsMode);
            console.system0!.LoadPlantData(0);
        }
        );
        // Looked up once and kept for the three tab pictures that follow, which all switch tabs on
        // this same panel.
        var tabs = console.system0!.Node.GetComponentInChildren<Content.PanelTabs>()!;
        yield return ("plants-orders", () => tabs.Show(1));
        yield return ("plants-skills", () =>
        {
            tabs.Show(2);
            console.system0!.LoadSkillData(1);
        }
        );
        yield return ("plants-tools", () => tabs.Show(3));
        yield return ("zombies", () =>
        {
            console.Start_Mode(Administrator.ZombiesMode);
            console.system1!.LoadZombieInfo(3);
        }
        );
        // Leaves the list open for the picture; the next action closes it before changing mode.
        yield return ("zombies-painters", () => console.system1!.painter_DD!.Open());
        yield return ("levels", () =>
        {
            console.system1!.painter_DD!.Close();
            console.Start_Mode(Administrator.LevelsMode);
        }
        );
        yield return ("levels-20x12", () =>
        {
            var levels = console.system2!;
            // The map is resized first, so that Start2 runs on the 20 by 12 size.
            levels.boardConfig!.Map()!.TurnScale(20, 12);
            levels.Start2();
        }
        );
        yield return ("levels-zombies", () => console.system2!.ToggleEnemyConfig());
        yield return ("board", () =>
        {
            // The board editor is not reached through Start_Mode here, so the level panel and main
            // system are hidden by hand.
            console.systems[2].SetActive(false);
            console.mainSystem!.SetActive(false);
            var level = new BoardConfig();
            level.preDevices.AddRange([new PreDevice(2, 1, new DeviceData(0), ""), new PreDevice(4, 3, new DeviceData(1), "")]);
            var walker = new Enemy { id = 0, gridX = 12, row = 3 };
            // Two path entries, so that the next picture has a route to display.
            walker.myPath.AddRange([new EnemyPath(9, 3, 0, level), new EnemyPath(9, 5, 0, level)]);
            level.preEnemies.AddRange([walker, new Enemy { id = 1, gridX = 10, row = 1 }]);
            var editor = console.boardEdior!;
            editor.Node.SetActive(true);
            editor.Initialize(level);
        }
        );
        yield return ("board-enemies", () =>
        {
            var editor = console.boardEdior!;
            editor.enemy_T!.IsOn = true;
            // Relies on the enemies placed by the board picture; without them there would be no
            // first entry to select.
            editor.enemy_BoardEditors[0].Select();
            editor.enemy_BoardEditors[0].DisplayPath();
        }
        );
        yield return ("materials", () =>
        {
            // Leaves the board editor before the mode changes, since the two pictures before this
            // one kept it up.
            console.boardEdior!.Return();
            console.Start_Mode(Administrator.MaterialsMode);
            console.system3!.LoadSuppliesInfo(2);
        }
        );
        // An index of -1 selects no record, which shows the panel in its empty state.
        yield return ("materials-empty", () => console.system3!.LoadSuppliesInfo(-1));
        yield return ("board-devices", () =>
        {
            console.Start_Mode(Administrator.Menu);
            // Start_Mode is called first and the main system hidden after it, leaving the board
            // editor to be shown alone with an empty level.
            console.mainSystem!.SetActive(false);
            var board = console.boardEdior!;
            board.Node.SetActive(true);
            board.boardConfig = new BoardConfig();
            board.enemyDataEditor!.Node.SetActive(false);
            board.cardDataEditor!.Node.SetActive(false);
            var present = new PreDevice(3, 2, new DeviceData((int)DeviceType.Present) { icePoint = 6000 }, "礼盒");
            present.data.content.contentType = ContentType.DeviceCard;
            present.data.content.contentDeviceData = new DeviceContent.ContentDeviceData { num = 2 };
            // LoadData takes a board marker, not the bare record, so one is made by hand around
            // the present.
            var marker = new Node("Device_boardEditor").AddComponent<Device_boardEditor>();
            marker.preDevice = present;
            board.deviceDataEditor!.LoadData(marker);
        }
        );
        yield return ("board-enemies", () =>
        {
            var board = console.boardEdior!;
            // Continues on the board editor left active by the device picture, swapping its device
            // form for the enemy form.
            board.deviceDataEditor!.Node.SetActive(false);
            board.enemyDataEditor!.Node.SetActive(true);
            var enemy = new Enemy { id = 2, gridX = 12, row = 3, wave = 1, waitingTime = 2, };
            var marker = new Node("Enemy_boardEditor").AddComponent<Enemy_boardEditor>();
            marker.preEnemy = enemy;
            marker.boardEdior = board;
            board.enemyDataEditor.LoadData(marker);
            var route = board.enemyDataEditor.pathDataEditor!;
            route.CreateNewPath();
            route.InsertNewPath();
            route.SetEnd(true);
        }
        );
    }
}
