using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The screens round a battle, each on its own picture: the prepare screen of a team, the
/// seed chooser with two picks and the panel of the last, the open prop list, and the settlement.</summary>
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
}
