using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>Enters a level as the menus do, with a fresh profile that a test may shape before the
/// board scene reads it: onto its prepare screen.</summary>
static class BoardScene
{
    const string SceneName = "BoardScene";

    /// <summary>Starts the board scene of a level and steps <paramref name="frames"/> frames; returns the profile.</summary>
    public static Save Enter(TestHost host, BoardConfig config, ChallengeType mode = ChallengeType.Adventure, int level = 1,
        Action<SavesManager, Save>? shape = null, int frames = 3)
    {
        GameData.CopyInto(host);
        Save? made = null;
        Scenes.Register(SceneName, () =>
        {
            ResourceManager.Start();
            var saves = new SavesManager();
            saves.Awake();
            saves.playerSave ??= new Save();
            saves.InitializeSave(saves.playerSave);
            made = saves.playerSave;
            shape?.Invoke(saves, made);
            GlobalStaticVars.EnterBoard(mode, level, config);
        });
        host.Engine.Start(SceneName);
        if (frames > 0) host.Step(frames);
        return made!;
    }

    /// <summary>Forgets the board scene's controllers and ends the host.</summary>
    public static void Leave(TestHost host)
    {
        BoardManager.Instance = null;
        PrepareUIController.Instance = null;
        AlmanacUIController.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }
}
