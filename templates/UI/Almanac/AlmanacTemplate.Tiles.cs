/*
 * Builds the zombie and device tiles. Each builder creates its tile component first, because
 * TileBody fills the component's shared fields and needs its click method, and adds it to the root
 * only after its pictures are set. Tiles start with the question mark showing and the ring hidden.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The tiles of the zombie and device sections: a paper card with the kind's portrait in a sky
// window, a question mark while the kind is not met, and the brass ring of the tile shown in detail.
public static partial class AlmanacTemplate
{
    static Node BuildZombieTile()
    {
        var tile = new Almanac_ZombieWindow();
        var root = TileBody("ZombieWindow", tile, out var portrait, tile.ClickThis);
        tile.zombiePortrait = portrait;
        tile.eliteMark = Picture(root, "eliteMark", "EliteMark", new Vector2(-50, 54), new Vector2(40, 50));
        tile.bossMark = Picture(root, "bossMark", "BossMark", new Vector2(-50, 54), new Vector2(54, 44));
        // Both marks occupy the same corner and start hidden; neither takes clicks from the tile.
        foreach (var mark in (Image[])[tile.eliteMark, tile.bossMark])
        {
            mark.RaycastTarget = false;
            mark.Node.SetActive(false);
        }
        root.AddComponent(tile);
        return root;
    }

    static Node BuildDeviceTile()
    {
        var tile = new Almanac_DeviceWindow();
        var root = TileBody("DeviceWindow", tile, out var portrait, tile.ClickThis);
        tile.devicePortrait = portrait;
        root.AddComponent(tile);
        return root;
    }

    static Node TileBody(string name, Almanac_Tile tile, out Image portrait, Action clicked)
    {
        var root = new Node(name);
        root.AddComponent(new RectTransform { SizeDelta = TileSize });
        // The frame is the tile's click surface, so the pictures over it have raycasts turned off.
        var frame = Picture(root, "Frame", "Tile", Vector2.Zero, TileSize);
        portrait = Picture(root, "Portrait", null, new Vector2(0, 14), new Vector2(112, 123));
        portrait.RaycastTarget = false;
        tile.questionMark = Picture(root, "questionMark", "QuestionMark", new Vector2(0, 14), new Vector2(50, 76));
        tile.questionMark.RaycastTarget = false;
        tile.checkMark = Picture(root, "checkMark", "CheckMark", Vector2.Zero, TileSize + new Vector2(12, 10));
        tile.checkMark.RaycastTarget = false;
        tile.checkMark.Node.SetActive(false);
        // The hover sound plays only while the button can be used. The callback reads tile.button
        // when it runs, so it works although the field is set afterwards; while it is null the
        // pattern simply fails.
        var button = MainMenuTemplate.PictureButton(frame, () => { if (tile.button is { Enabled: true, Interactable: true }) PlayHover(); });
        button.Clicked += clicked;
        tile.button = button;
        return root;
    }
}
