using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>The battle's menu over a paused first level: its settings, and its help with the support
/// plant when the game's data has one to lend.</summary>
static class BattleMenuGallery
{
    const string SceneName = "BattleMenuGallery";

    public static IEnumerable<(string Name, Action Show)> Pictures(Func<string, Engine> start, Action<int> step)
    {
        PrepareGallery.Register(SceneName, (_, profile) => profile.adventureLevel = OptionsMenu_UIController.SupportFromLevel + 1);
        start(SceneName);
        step(3);
        PrepareUIController.Instance!.GameStart();
        step(1);
        var board = BoardManager.Instance!.board!;
        while (!board.gameStart) step(10);
        board.ButtonDown_Menu();
        yield return ("menu", () => { });
        board.menu!.Require<OptionsMenu_UIController>().ChangePart(OptionsMenu_UIController.HelpPart);
        yield return ("menu-help", () => { });
    }
}
