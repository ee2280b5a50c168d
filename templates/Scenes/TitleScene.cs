using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The title picture the game opens on.</summary>
public static class TitleScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Title";

    /// <summary>The picture, centred on the camera; 2240 wide so every window shape from 16:9 to 37:18 is covered.</summary>
    public const string PicturePath = "sprites/UI/Title";

    internal static void Register() => Scenes.Register(Name, Build);

    static void Build()
    {
        new Node("Main Camera").AddComponent<Camera>();
        var picture = new Node("Title").AddComponent<SpriteRenderer>();
        picture.Sprite = Resources.LoadSprite(PicturePath);
        picture.SortingLayer = "Background";
    }
}
