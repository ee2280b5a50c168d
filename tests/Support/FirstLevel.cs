using Kelmo.Platform;

namespace Kelmo.Tests.Support;

/// <summary>The first adventure level, entered as its level item enters it and started from the
/// prepare screen's start button: the way into a battle for tests that play the real level. The
/// player's current profile plays when one is stored, else a fresh one kept in memory only.</summary>
static class FirstLevel
{
    const string SceneName = "FirstLevelEntry";

    /// <summary>Enters the level and presses start; on return the battle exists and counts down.</summary>
    public static void Start(TestHost host, float seconds = 1f / 60)
    {
        Scenes.Register(SceneName, Enter);
        host.Engine.Start(SceneName);
        PressStart(host, seconds);
    }

    /// <summary>Waits for the board scene's prepare screen and presses its start button; on return
    /// the battle exists and counts down.</summary>
    public static void PressStart(TestHost host, float seconds = 1f / 60)
    {
        host.StepUntil(() => BoardManager.Instance?.prepareUIController is { } p && p.Exists(), seconds: seconds);
        // The screen sets out the team on its first frame.
        host.Step(2, seconds);
        BoardManager.Instance!.prepareUIController!.GameStart();
        host.Step(1, seconds);
    }

    static void Enter()
    {
        ResourceManager.Start();
        var saves = GlobalStaticVars.gKelmoApp.savesManager;
        if (saves is null)
        {
            saves = new SavesManager();
            saves.Awake();
            saves.Start();
        }
        if (saves.playerSave is null)
        {
            saves.playerSave = new Save();
            saves.InitializeSave(saves.playerSave);
        }
        TakeEveryProp(saves.playerSave);
        GlobalStaticVars.EnterBoard(ChallengeType.Adventure, 1, null);
    }

    /// <summary>Puts the profile's props, in its order, into its default team, so the prepare screen
    /// sets them out as a player who picks them all would.</summary>
    public static void TakeEveryProp(Save profile)
    {
        foreach (var team in profile.teams)
            if (team.id == profile.defaultTeamID) team.prop = [.. profile.propSaves.Select(p => p.ID)];
    }
}
