using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The screens round a battle, each on its own picture: the prepare screen of a team, the
/// seed chooser with two picks and the panel of the last, the open prop list, the level preview with
/// its information page, and the settlement.</summary>
static class PrepareGallery
{
    const string SceneName = "PrepareGallery";

    /// <summary>Registers a board scene that enters the first adventure level on a fresh profile in a
    /// temporary saves folder, shaped first by <paramref name="shape"/>.</summary>
    public static void Register(string sceneName, Action<SavesManager, Save> shape)
    {
        Application.PersistentDataPath = Directory.CreateTempSubdirectory("kelmo-gallery-").FullName;
        Application.DataPath = Path.Combine(Checkout.FindRoot() ?? ".", "data");
        GlobalStaticVars.ResetProcessState();
        Scenes.Register(sceneName, () =>
        {
            ResourceManager.Start();
            var store = new SavesManager();
            store.Awake();
            store.playerSave = new Save();
            store.InitializeSave(store.playerSave);
            shape(store, store.playerSave);
            GlobalStaticVars.EnterBoard(ChallengeType.Adventure, 1, null);
        });
    }

    public static IEnumerable<(string Name, Action Show)> Pictures(Func<string, Engine> start, Action<int> step)
    {
        Register(SceneName, (store, profile) =>
        {
            if (store.InitializeNewPlantSave(1) is { } sunflower) profile.plantSaves.Add(sunflower);
            profile.propSaves.Add(new PropSave(1));
            profile.lenthOfPropBank = 2;
            profile.teams[0].ID.AddRange([1, 0]);
            profile.teams[0].skill.AddRange([1, 1]);
            profile.teams[0].prop.Add(0);
        });
        start(SceneName);
        step(3);
        yield return ("prepare", () => { });
        var prepare = PrepareUIController.Instance!;
        prepare.SeedChoose(0);
        prepare.seedChooserScreen!.plantDetail.Awake(prepare.seedChooserScreen.card_ChooseList[0]);
        yield return ("chooser", () => { });
        prepare.seedChooserScreen!.Determine();
        prepare.propChooseSystem.Unfold_PropList(1);
        yield return ("props", () => { });
        prepare.propChooseSystem.Cancle();
        foreach (var picture in PreviewPictures(prepare, step)) yield return picture;
        var manager = BoardManager.Instance!;
        var reward = new RewardInBoard();
        foreach (var (id, count) in new[] { (0, 3), (2, 1), (5, 12) })
        {
            var stack = ResourceManager.CreatNewSupplies(id);
            stack.quantity = count;
            reward.supplies.Add(stack);
        }
        yield return ("settlement", () => manager.settlementUIController!.Instantiate().Settlement(manager.boardConfig, reward));
    }

    // The preview at the start of its run and at rest, then each tab of its information page over a
    // level given a few loot rows of each kind.
    static IEnumerable<(string Name, Action Show)> PreviewPictures(PrepareUIController prepare, Action<int> step)
    {
        BoardManager.Instance!.boardConfig!.lootList =
        [
            new Loot { suppliesID = 0, quantity = 300, probability = 1, firstPass = true },
            new Loot { suppliesID = 2, quantity = 2, probability = 1 },
            new Loot { suppliesID = 3, quantity = 5, probability = 1 },
            new Loot { suppliesID = 5, quantity = 1, probability = 0.3f },
            new Loot { suppliesID = 4, quantity = 1, probability = 0.2f },
        ];
        prepare.BoardPreview();
        yield return ("preview-start", () => { });
        var preview = prepare.boardPreview!;
        yield return ("preview-rest", () => step(300));
        yield return ("preview-info", preview.UnfoldBoardInfoPage);
        var page = preview.boardInfoPage!;
        yield return ("preview-loot", page.CheckLoot);
        yield return ("preview-scenery", page.CheckMapInfo);
        preview.FoldBoardInfoPage();
        preview.Return_PrepareGameScreen();
    }
}
