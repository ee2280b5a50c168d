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

    internal static void Register()
    {
        Scenes.Register(Name, Build);
        // Until the game has its menus, the way back to the menu leads to the first level again.
        Scenes.Register(Window_Q.MainMenuScene, Build);
    }

    static void Build()
    {
        // What the menu's start-up would have loaded: the clips, shared sprites and templates.
        ResourceManager.Start();
        // The plant tables price the level's cards; a fresh profile, kept in memory only, gives the bank
        // its length and the shovel.
        var saves = new SavesManager();
        saves.Awake();
        saves.playerSave ??= new Save();
        saves.InitializeSave(saves.playerSave);
        BoardStart.straightIntoBattle = true;
        GlobalStaticVars.EnterBoard(ChallengeType.Adventure, 1, null);
    }
}
