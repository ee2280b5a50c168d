using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The battle's scene: the camera and the start-up object that builds the rest.</summary>
public static class BoardScene
{
    internal static void Register() => Scenes.Register(GlobalStaticVars.BoardScene, Build);

    static void Build()
    {
        new Node("Main Camera").AddComponent<Camera>();
        new Node("BoardStart").AddComponent<BoardStart>();
    }
}

/// <summary>Opens the game on its first adventure level, for as long as there are no menus to choose one from.</summary>
public static class FirstLevelScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "FirstLevel";

    internal static void Register() => Scenes.Register(Name, Build);

    static void Build()
    {
        // What the menu's start-up would have loaded: the clips, shared sprites and templates.
        ResourceManager.Start();
        // The plant tables price the level's cards. The player's current profile plays when there is
        // one, so a won level is written into the stored profiles and never over them; without one a
        // fresh profile, kept in memory only, gives the bank its length and the shovel.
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
        BoardStart.straightIntoBattle = true;
        GlobalStaticVars.EnterBoard(ChallengeType.Adventure, 1, null);
    }
}
