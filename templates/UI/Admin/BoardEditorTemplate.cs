/*
 * Builds the board layout editor's nodes and ties them to one Admin_system2_boardEdior component.
 * Build needs console.system2 to be set already; it lays out the backdrop, two world canvases and
 * the console canvas, then calls Console for the tabs, buttons and inspectors. The marker methods
 * are not called here: they are handed to the editor as factories, each call making a new marker.
 * The editor is hidden once everything is wired.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The board layout editor: the level's background in the world, the markers over it on a
/// world canvas, and its tabs and buttons on a canvas that follows the camera.</summary>
static class BoardEditorTemplate
{
    /// <summary>
    /// The picture's size, from which the others grow: the frame adds 12 to make 112, and the
    /// selection ring adds 28 to make 128, so the ring shows 8 on each side of the frame.
    /// </summary>
    static readonly Vector2 MarkerSize = new(100, 100);
    static readonly Vector2 TabSize = new(200, 56);
    static readonly Vector2 ButtonSize = new(200, 64);

    // The background, the cells and the markers sort under the editor's own buttons and the console's windows.
    const int BoardOrder = AdministratorTemplate.CanvasOrder - 10;

    static Theme T => Theme.Current;

    /// <summary>The editor's object under the console's root, hidden.</summary>
    public static Admin_system2_boardEdior Build(Node root, Administrator console)
    {
        // Takes the level panel from the console, so the caller must have assigned system2 first.
        // The opposite link, from the level panel to this editor, is set by the caller after this
        // returns.
        var node = new Node("boardEdior");
        node.SetParent(root);
        var editor = node.AddComponent<Admin_system2_boardEdior>();
        editor.system2 = console.system2;

        var scenery = new Node("Background");
        scenery.SetParent(node);
        editor.backgroundSpirte = scenery.AddComponent<SpriteRenderer>();
        // The editor opens over the menus, so everything it draws lies in the console's layer under its windows.
        editor.backgroundSpirte.SortingLayer = SortingLayers.Names[^1];
        // From back to front: this sprite at BoardOrder - 2, BackgroundCanvas at - 1, BoardCanvas
        // with the device and enemy markers at BoardOrder, waypoints at + 1, and the editor's
        // buttons at CanvasOrder - 1. BoardOrder is CanvasOrder - 10, so a new board layer has to
        // stay below + 9 to remain under the buttons.
        editor.backgroundSpirte.SortingOrder = BoardOrder - 2;
        // Until a level is loaded it shows the board's own backdrop.
        editor.backgroundSpirte.Sprite = Resources.LoadSprite(BoardTemplates.BackdropSprite);
        editor.background = Ui.Canvas("BackgroundCanvas", BoardOrder - 1, CanvasMode.World, SortingLayers.Names[^1]);
        editor.background.Node.SetParent(node);

        editor.board = Ui.Canvas("BoardCanvas", BoardOrder, CanvasMode.World, SortingLayers.Names[^1]);
        editor.board.Node.SetParent(node);
        // Separate parents for devices and enemies, so that either set can be handled without
        // touching the other.
        editor.preDevices_Content = new Node("preDevices_Content");
        editor.preDevices_Content.SetParent(editor.board.Node);
        editor.preEnemy_Content = new Node("preEnemy_Content");
        editor.preEnemy_Content.SetParent(editor.board.Node);

        editor.console = Ui.Canvas("ConsoleCanvas", AdministratorTemplate.CanvasOrder - 1, layer: SortingLayers.Names[^1]);
        editor.console.Node.SetParent(node);
        Console(editor.console.Node, editor);

        // Method groups, not finished nodes: the editor calls them whenever it needs another
        // marker, and gets a fresh root each time with its component attached and its click
        // handler, if it has one, connected.
        editor.device_boardEditor = DeviceMarker;
        editor.enemy_boardEditor = EnemyMarker;
        editor.path_enemyEditor = WaypointMarker;
        node.SetActive(false);
        return editor;
    }

    /// <summary>
    /// Lays out the tab bar, the two create buttons, the return button and the inspectors, and
    /// stores the toggles and inspectors on the editor.
    /// </summary>
    static void Console(Node canvas, Admin_system2_boardEdior editor)
    {
        var bar = Ui.Panel(canvas, "TabBar");
        // Three tabs and two buttons at a pitch of 216 each, plus 24: 648 + 432 + 24 = 1104. The 3
        // is repeated in the offset of the create buttons, so another tab means changing both.
        bar.RectTransform.Place(new Vector2(0, 1), new Vector2(3 * (TabSize.X + 16) + 2 * (ButtonSize.X + 16) + 24, 96), new Vector2(20, -20));
        // The shared group ties the toggles together as tabs, so that switching one on switches
        // the others off.
        var group = bar.Node.AddComponent<ToggleGroup>();
        (string Name, string Label, Action<bool> Switched)[] tabs =
            [("device_T", "装置", editor.EditDevice), ("enemy_T", "僵尸", editor.EditEnemy), ("card_T", "卡片", editor.EditCard)];
        var toggles = new Toggle[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var toggle = Ui.Toggle(bar.Node, tabs[i].Name, tabs[i].Label, group);
            toggle.Node.Require<RectTransform>().Place(new Vector2(0, 0.5f), TabSize, new Vector2(24 + i * (TabSize.X + 16), 0));
            toggle.ValueChanged += tabs[i].Switched;
            toggles[i] = toggle;
        }
        // Goes by position, so these indexes must follow the order of the tabs array.
        editor.device_T = toggles[0];
        editor.enemy_T = toggles[1];
        editor.card_T = toggles[2];
        // Carries on the tabs' pitch: 24 + 3 * 216 = 672 for the first button and 888 for the
        // second.
        var left = 24 + 3 * (TabSize.X + 16);
        var newDevice = WindowTemplates.SoundedButton(bar.Node, "Button_NewDevice", "新建装置", editor.CreateNewDevice);
        newDevice.Node.Require<RectTransform>().Place(new Vector2(0, 0.5f), ButtonSize, new Vector2(left, 0));
        var newEnemy = WindowTemplates.SoundedButton(bar.Node, "Button_NewEnemy", "新建僵尸", editor.CreateNewEnemy);
        newEnemy.Node.Require<RectTransform>().Place(new Vector2(0, 0.5f), ButtonSize, new Vector2(left + ButtonSize.X + 16, 0));

        var back = WindowTemplates.SoundedButton(canvas, "Button_Return", "返回", editor.Return);
        back.Node.Require<RectTransform>().Place(new Vector2(1, 1), ButtonSize, new Vector2(-20, -36));

        (editor.deviceDataEditor, editor.enemyDataEditor, editor.cardDataEditor) = BoardInspectorsTemplate.Build(canvas, editor);
    }

    // A marker: a world canvas of its own with a paper frame (and, for enemies, the selection ring
    // under it) and the picture over it, which takes the clicks.
    static (Node Root, Image Picture, Button Button, Image? Ring) Marker(string name, Color frameColour, bool ringed)
    {
        // Gives the marker its own canvas, without a parent; placing it on the board is left to
        // whoever calls the factory.
        var canvas = Ui.Canvas(name, BoardOrder, CanvasMode.World, SortingLayers.Names[^1]);
        canvas.Rect.SizeDelta = MarkerSize;
        Image? ring = null;
        if (ringed)
        {
            // Made before the frame and the picture so that it lies under them, and kept inactive
            // until the marker is selected. It ignores raycasts so it can't catch clicks meant for
            // the picture.
            ring = Ui.Image(canvas.Node, "image_select", null, T.Vermilion);
            ring.RectTransform.Place(new Vector2(0.5f, 0.5f), MarkerSize + new Vector2(28, 28));
            ring.RaycastTarget = false;
            ring.Node.SetActive(false);
        }
        var frame = Ui.Image(canvas.Node, "Frame", null, frameColour);
        frame.RectTransform.Place(new Vector2(0.5f, 0.5f), MarkerSize + new Vector2(12, 12));
        var picture = Ui.Image(canvas.Node, "image", null, Color.White, ImageType.Simple);
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), MarkerSize);
        var button = picture.Node.AddComponent(new Button());
        return (canvas.Node, picture, button, ring);
    }

    static Node DeviceMarker()
    {
        // A device marker has no selection ring, so the last part is null and is dropped.
        var (root, picture, button, _) = Marker("Device_boardEditor", T.Brass, ringed: false);
        var marker = root.AddComponent(new Device_boardEditor { image = picture, button = button });
        button.Clicked += marker.Select;
        return root;
    }

    static Node EnemyMarker()
    {
        var (root, picture, button, ring) = Marker("Enemy_boardEditor", T.Paper, ringed: true);
        // The ring is non-null here because Marker was asked for it. The parts are set before the
        // click is connected, so Select finds them in place.
        var marker = root.AddComponent(new Enemy_boardEditor { image = picture, image_select = ring, button = button });
        button.Clicked += marker.Select;
        return root;
    }

    static Node WaypointMarker()
    {
        // One step above the enemy and device markers, so a route point stays visible on a cell
        // that also holds one. It has no button, so it has no click handler of its own.
        var canvas = Ui.Canvas("Path_enemyEditor", BoardOrder + 1, CanvasMode.World, SortingLayers.Names[^1]);
        canvas.Rect.SizeDelta = new Vector2(44, 44);
        var dot = Ui.Image(canvas.Node, "image", null, T.Vermilion);
        dot.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(44, 44));
        canvas.Node.AddComponent<Path_enemyEditor>();
        return canvas.Node;
    }
}
