using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The screens round a battle, each on its own picture: the prepare screen of a team, the
/// seed chooser with two picks and the panel of the last, the open prop list, and the settlement.</summary>
static class PrepareGallery
{
    const string SceneName = "PrepareGallery";

    public static IEnumerable<(string Name, Action Show)> Pictures(Func<string, Engine> start, Action<int> step)
    {
        var saves = Directory.CreateTempSubdirectory("kelmo-gallery-").FullName;
        Application.PersistentDataPath = saves;
        Application.DataPath = Path.Combine(Checkout.FindRoot() ?? ".", "data");
        GlobalStaticVars.ResetProcessState();
        Scenes.Register(SceneName, () =>
        {
            ResourceManager.Start();
            var store = new SavesManager();
            store.Awake();
            store.playerSave = new Save();
            store.InitializeSave(store.playerSave);
            if (store.InitializeNewPlantSave(1) is { } sunflower) store.playerSave.plantSaves.Add(sunflower);
            store.playerSave.propSaves.Add(new PropSave(1));
            store.playerSave.lenthOfPropBank = 2;
            store.playerSave.teams[0].ID.AddRange([1, 0]);
            store.playerSave.teams[0].skill.AddRange([1, 1]);
            store.playerSave.teams[0].prop.Add(0);
            GlobalStaticVars.EnterBoard(ChallengeType.Adventure, 1, null);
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
