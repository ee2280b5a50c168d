using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The menu scene: the camera and the start-up object that builds the menu.</summary>
public static class MainMenuScene
{
    internal static void Register() => Scenes.Register(Window_Q.MainMenuScene, Build);

    static void Build()
    {
        new Node("Main Camera").AddComponent<Camera>();
        // The menu plays on the title's puppet stage.
        var stage = new Node("Stage").AddComponent<SpriteRenderer>();
        stage.Sprite = Resources.LoadSprite(TitleScene.PicturePath);
        stage.SortingLayer = "Background";
        new Node("GameStart").AddComponent(new GameStart { mainMenuPrefab = Prefab<Node>.Load(MainMenuTemplate.Path) });
    }
}
