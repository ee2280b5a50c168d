using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The title picture the game opens on, with the game's name set in the calm sky above the stage.</summary>
public static class TitleScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Title";

    /// <summary>The picture, centred on the camera; 2240 wide so every window shape from 16:9 to 37:18 is covered.</summary>
    public const string PicturePath = "sprites/UI/Title";

    /// <summary>The game's name as the title shows it.</summary>
    public const string GameName = "Kelmo";

    internal static void Register() => Scenes.Register(Name, Build);

    static void Build()
    {
        new Node("Main Camera").AddComponent<Camera>();
        var picture = new Node("Title").AddComponent<SpriteRenderer>();
        picture.Sprite = Resources.LoadSprite(PicturePath);
        picture.SortingLayer = "Background";

        var canvas = Ui.Canvas("Title Canvas");
        var name = Ui.Label(canvas.Node, "Game Name", GameName, 150);
        name.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(900, 220), new Vector2(0, -150));
        name.Color = Color.Hex("#d9482f");
        name.OutlineColor = Color.Hex("#fbefd5");
        name.OutlineWidth = 8;
        name.RaycastTarget = false;
    }
}
