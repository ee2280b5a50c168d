using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The battle's templates: the lawn board with its managers and buttons, and the managers
/// the board scene and the board make for themselves.</summary>
public static class BoardTemplates
{
    /// <summary>The adventure board.</summary>
    public const string AdventurePath = "prefabs/Board/Adventure";
    /// <summary>The picture around the grid.</summary>
    public const string BackdropSprite = "sprites/Board/Backdrop";

    internal static void Register()
    {
        Templates.Register(AdventurePath, BuildAdventure);
        // The board is built with its card bank, the bank with its props and the level's cards.
        CardTemplate.Register();
        PropTemplate.Register();
        CardBankTemplate.Register();
        DialogueCurtainTemplate.Register();
        Templates.Register(BoardStart.BoardManagerPath, BuildBoardManager);
        Templates.Register(BoardStart.MouseManagerPath, () => Manager<MouseManager>("MouseManager"));
        Templates.Register(BoardStart.ParticlesManagerPath, () => Manager<ParticlesManager>("ParticlesManager"));
        Templates.Register(Board.SunManagerPath, () => Manager<SunManager>("SunManager"));
        Templates.Register(Board.EnemyManagerPath, () => Manager<EnemyManager>("EnemyManager"));
    }

    // The controller opens a settlement screen after each won battle.
    static Node BuildBoardManager()
    {
        var node = Manager<BoardManager>("BoardManager");
        node.GetComponent<BoardManager>()!.settlementUIController = Prefab<SettlementUIController>.Load(SettlementTemplate.Path);
        return node;
    }

    static Node Manager<T>(string name) where T : Component, new()
    {
        var node = new Node(name);
        node.AddComponent<T>();
        return node;
    }

    static Node BuildAdventure()
    {
        var root = new Node("Board");
        var board = new Board();

        var background = new Node("Background").AddComponent<SpriteRenderer>();
        background.Node.SetParent(root);
        background.Sprite = Resources.LoadSprite(BackdropSprite);
        background.SortingLayer = "Background";
        board.background = background;
        new Node("Cells").AddComponent<BoardCells>().Node.SetParent(root);

        board.plantManager = Child<PlantManager>(root, "PlantManager");
        // Order 0 wears no badge; orders 1 to 5 their seals.
        for (var order = 1; order < PlantManager.OrderSpriteSlots; order++)
            board.plantManager.orderSprite[order] = Resources.LoadSprite(HudTemplates.SpriteFile + "/Order_" + order);
        board.zombieManager = Child<ZombieManager>(root, "ZombieManager");
        // Zombies left without a way home stand for this long before the first ladder wave comes.
        board.zombieManager.ladderCountDown = FirstLadderCountDown;
        ZombieManagerSounds.Fill(board.zombieManager);
        board.projectileManager = Child<ProjectileManager>(root, "ProjectileManager");
        board.projectManager = Child<ProjectManager>(root, "ProjectManager");
        board.deviceManager = Child<DeviceManager>(root, "DeviceManager");
        var music = new Node("Music").AddComponent(new AudioSource { Loop = true });
        music.Node.SetParent(root);
        board.audioSource.Add(music);

        BuildInterface(root, board);
        // The level's scripted lines and their curtain, over the battle.
        board.dialogueManager = Templates.Instantiate(DialogueCurtainTemplate.Path, root).Require<DialogueManager_OnBoard>();
        board.dialogueManager.board = board;
        root.AddComponent(board);
        return root;
    }

    static T Child<T>(Node root, string name) where T : Component, new()
    {
        var component = new Node(name).AddComponent<T>();
        component.Node.SetParent(root);
        return component;
    }

    /// <summary>Seconds of standing without a route before the first ladder wave.</summary>
    public const float FirstLadderCountDown = 20;

    /// <summary>The corner buttons' size: the slow-motion, speed, pause and menu buttons stand in a row.</summary>
    static readonly Vector2 ButtonSize = new(100, 60);

    // The corner buttons, the pause panel and the menu, over the lawn.
    static void BuildInterface(Node root, Board board)
    {
        var ui = Ui.Canvas("UI", 0);
        ui.Node.SetParent(root);
        board.UI = ui.Node;
        board.topUI = Ui.Canvas("TopUI", 20).Node;
        board.topUI.SetParent(root);
        // The unit bars lie in the world, so they stay on their units while the camera glides, zooms and shakes.
        board.plantUI = Ui.Canvas("PlantUI", 5, CanvasMode.World).Node;
        board.plantUI.SetParent(root);
        board.zombieUI = Ui.Canvas("ZombieUI", 6, CanvasMode.World).Node;
        board.zombieUI.SetParent(root);
        // Windows stand above everything on the battle's interface layer, the drops included.
        board.WindowsUI = Ui.Canvas("WindowsUI", 0, layer: "UpperUI").Node;
        board.WindowsUI.SetParent(root);
        // The card bank strip, with the sun counter that suns fly to, sits on the interface.
        if (Templates.Exists(CardBankTemplate.Path))
        {
            board.banks?.Node.Destroy();
            board.banks = Templates.Instantiate(CardBankTemplate.Path, ui.Node).Require<Banks>();
            board.banks.board = board;
        }
        if (board.projectManager is { } drops) MoneyBankTemplate.Build(ui.Node, drops);
        board.UI_flagMeterButtom = Ui.Node(ui.Node, "FlagMeterButtom").Place(new Vector2(1, 0), new Vector2(420, 80), new Vector2(-240, 60)).Node;

        var buttons = Ui.Node(ui.Node, "ButtomButtons").Place(new Vector2(1, 1), ButtonSize, new Vector2(-254, -50));
        board.buttomButtons = buttons.Node;
        var speed = Ui.Button(buttons.Node, "SpeedButton", "X1", () => board.Speed_ButtonDown(board.text_GameSpeed));
        speed.Node.Require<RectTransform>().Stretch();
        board.text_GameSpeed = speed.Label;
        BuildTimeSlowButton(buttons.Node, board);

        var pauseButton = Ui.Button(ui.Node, "PasueButton", "暂停", board.ButtonDown_Pasue);
        pauseButton.Node.Require<RectTransform>().Place(new Vector2(1, 1), ButtonSize, new Vector2(-142, -50));
        board.pasueButton = pauseButton.Node;
        var menuButton = Ui.Button(ui.Node, "MenuButton", "菜单", board.ButtonDown_Menu);
        menuButton.Node.Require<RectTransform>().Place(new Vector2(1, 1), ButtonSize, new Vector2(-30, -50));
        board.menuButton = menuButton.Node;

        var pause = Ui.Window(board.WindowsUI, "Pause", new Vector2(480, 320));
        Ui.Label(pause.Node, "Title", "游戏暂停", 56).Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(400, 80), new Vector2(0, -30));
        Ui.Button(pause.Node, "Continue", "继续", board.GameContinue).Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(200, 70), new Vector2(0, 60));
        board.pause = pause.Node.Parent;

        // The menu is the options menu with the battle's own buttons.
        board.menu = OptionsTemplate.BuildOnBoard(board.WindowsUI, board);

        board.detailPage = DetailPageTemplate.Build(root, board);
    }

    // Slow motion, left of the speed button: its key in the corner, a brass mark while slowed, and a
    // note under it while the game slows down by itself.
    static void BuildTimeSlowButton(Node row, Board board)
    {
        var slow = row.AddComponent<Button_TimeSlow>();
        slow.board = board;
        var button = Ui.Button(row, "TimeSlowButton", "慢放", slow.ClickThis);
        button.Node.Require<RectTransform>().Place(new Vector2(0, 0.5f), ButtonSize, new Vector2(-ButtonSize.X - 12, 0));
        slow.button = button;
        button.Label!.FontSize = 30;
        button.Label.RectTransform.Stretch(0, 0, 14, 0);
        slow.text_Z = Ui.Label(button.Node, "Key", "Z", 18);
        slow.text_Z.RectTransform.Place(new Vector2(1, 0), new Vector2(22, 22), new Vector2(-9, 9));
        slow.text_Z.Color = Theme.Current.VermilionDark;
        slow.image = Ui.Image(button.Node, "Slowed", "bar_fill", Theme.Current.Brass);
        slow.image.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(80, 8), new Vector2(0, -12));
        slow.image.RaycastTarget = false;
        slow.text_AutoMode = Ui.Label(button.Node, "AutoMode", "自动慢放", 22);
        slow.text_AutoMode.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(120, 30), new Vector2(0, -34));
    }
}
