using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The main menu: the puppet stage of the title behind a paper board with the adventure's
/// signboard, the three graves of the side modes and the small buttons; the profile's plaque in the
/// top left corner and the settings, help and quit buttons in the top right.</summary>
public static partial class MainMenuTemplate
{
    /// <summary>Where the main menu's template is found.</summary>
    public const string Path = "prefabs/UI/MainMenu";

    /// <summary>The menu's pictures.</summary>
    public const string SignboardSprite = "sprites/UI/MainMenu/Signboard", GraveSprite = "sprites/UI/MainMenu/Grave",
        PlaqueSprite = "sprites/UI/MainMenu/Plaque", StarSprite = "sprites/UI/MainMenu/Star", ChestSprite = "sprites/UI/MainMenu/Chest";

    /// <summary>The parts the opening moves.</summary>
    public const string BoardPart = "Board", PlaquePart = "Plaque", CornerPart = "Corner", NamePart = "GameName";

    static readonly Vector2 BoardSize = new(760, 620);
    static readonly Vector2 SignSize = new(600, 150);
    static readonly Vector2 GraveSize = new(170, 190);
    static readonly Vector2 SmallButton = new(190, 66);
    static readonly Vector2 CornerButton = new(130, 66);

    // The board drops in from above the stage, the plaque and the corner buttons slide in from their
    // sides, and the name grows into place; at rest they stand where the layout puts them.
    const float OpeningSeconds = 1.1f;
    static readonly StateMachine Opening = new StateMachine()
        .Trigger(MainUIController.OpeningTrigger)
        .State("Rest", Clip.Still()
            .Move(BoardPart, (0, 0, 0)).Move(PlaquePart, (0, 0, 0)).Move(CornerPart, (0, 0, 0)).Scale(NamePart, (0, 1)))
            .To("Opening", Is.Triggered(MainUIController.OpeningTrigger))
        .State("Opening", Clip.Once(OpeningSeconds)
            .Move(BoardPart, (0, 0, 1100), (0.3f, 0, 1100), (0.7f, 0, -24), (0.82f, 0, 8), (0.92f, 0, 0))
            .Move(PlaquePart, (0, -700, 0), (0.55f, -700, 0), (0.85f, 12, 0), (0.95f, 0, 0))
            .Move(CornerPart, (0, 700, 0), (0.6f, 700, 0), (0.9f, -12, 0), (1f, 0, 0))
            .Scale(NamePart, (0, 0.2f), (0.25f, 1.12f), (0.36f, 0.96f), (0.45f, 1)))
            .To("Rest", exitTime: 1);

    internal static void Register()
    {
        Templates.Register(Path, Build);
        Templates.Register(SavesTemplate.SlotPath, SavesTemplate.BuildSlot);
        Templates.Register(WarehouseTemplate.Path, WarehouseTemplate.Build);
        Templates.Register(WarehouseTemplate.ItemPath, WarehouseTemplate.BuildItem);
        AdventureTemplate.Register();
    }

    static Node Build()
    {
        var canvas = Ui.Canvas("MainMenu");
        var root = canvas.Node;
        var screen = Ui.Node(root, "MainScreen").Stretch().Node;
        var main = new MainUIController();

        var name = Ui.Label(Ui.Node(screen, NamePart).Stretch().Node, "Game Name", TitleScene.GameName, 150);
        name.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(900, 200), new Vector2(0, -120));
        name.Color = Theme.Current.Vermilion;
        name.OutlineColor = Theme.Current.Paper;
        name.OutlineWidth = 8;
        name.Node.Parent!.Require<RectTransform>().Pivot = new Vector2(0.5f, 0.83f);

        BuildBoard(screen, main);
        main.savesUIController = SavesTemplate.BuildPlaque(screen);
        BuildCorner(screen, main);
        main.adventure = AdventureTemplate.Build(root, main);
        main.challenge = ChallengeTemplate.Build(root, main);
        main.optionsMenu = OptionsTemplate.Build(root, main);
        main.helpPage = HelpTemplate.Build(root, main);

        var music = screen.AddComponent(new AudioSource { Loop = true });
        main.BGM = music;
        main.animator = screen.AddComponent(new Animator(Opening) { RealTime = true });
        screen.AddComponent(main);
        return root;
    }

    static void BuildBoard(Node screen, MainUIController main)
    {
        var holder = Ui.Node(screen, BoardPart).Stretch().Node;
        var board = Ui.Panel(holder, "MenuBoard");
        board.RectTransform.Place(new Vector2(0.5f, 0.5f), BoardSize, new Vector2(0, -110));
        board.RaycastTarget = false;

        var sign = Ui.Image(board.Node, "button_Adventure", SignboardSprite, Theme.Current.PaperDeep, ImageType.Simple);
        sign.Sprite = Resources.LoadSprite(SignboardSprite);
        sign.Color = Color.White;
        sign.RectTransform.Place(new Vector2(0.5f, 1), SignSize, new Vector2(0, -40));
        var adventure = PictureButton(sign, main.ButtonBleep);
        Sounded(main, adventure, ButtonClip.gravebutton, main.AdventureButtonOnClick);
        var title = Ui.Label(sign.Node, "Label", "冒险模式", 50);
        // Below the sign's hooks.
        title.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(420, 62), new Vector2(0, 2));
        title.Color = Theme.Current.Ink;
        main.adventureLevelText = Ui.Label(sign.Node, "adventureLevelText", "1-1", 30);
        main.adventureLevelText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 40), new Vector2(0, -42));
        main.adventureLevelText.Color = Theme.Current.VermilionDark;

        // Slot 0 of the graves is the adventure's own sign.
        main.button_Grave.Add(sign.Node);
        var graves = new (string Label, Action Click)[]
        {
            ("小游戏", main.MiniGameButtonOnClick), ("解谜", main.PuzzleButtonOnClick), ("生存", main.SurvivalButtonOnClick),
        };
        for (var i = 0; i < graves.Length; i++)
        {
            var grave = Ui.Image(board.Node, "button_Grave" + (i + 1), null, Theme.Current.PaperDeep, ImageType.Simple);
            grave.Sprite = Resources.LoadSprite(GraveSprite);
            grave.RectTransform.Place(new Vector2(0.5f, 0.5f), GraveSize, new Vector2((i - 1) * 220, -6));
            var button = PictureButton(grave, main.ButtonBleep);
            Sounded(main, button, ButtonClip.gravebutton, graves[i].Click);
            var label = Ui.Label(grave.Node, "Label", graves[i].Label, 34);
            label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(120, 50), new Vector2(0, 4));
            // Carved into the stone: pale letters with an ink edge, readable on a grey grave too.
            label.Color = Theme.Current.Paper;
            label.OutlineColor = Theme.Current.Ink;
            label.OutlineWidth = 4;
            main.button_Grave.Add(grave.Node);
        }

        var small = new (string Name, string Label, Action Click)[]
        {
            ("button_TrainingGround", "训练场", main.TrainingGroundButtonOnClick),
            ("button_Almanac", "图鉴", main.AlmanacOnclick),
            ("button_Warehouse", "仓库", main.WarehouseOnclick),
        };
        for (var i = 0; i < small.Length; i++)
        {
            var button = Ui.Button(board.Node, small[i].Name, small[i].Label);
            Sounded(main, button, ButtonClip.buttonclick, small[i].Click);
            button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), SmallButton, new Vector2((i - 1) * 220, 56));
        }
    }

    static void BuildCorner(Node screen, MainUIController main)
    {
        var corner = Ui.Node(screen, CornerPart).Stretch().Node;
        var buttons = new (string Name, string Label, Action Click)[]
        {
            ("button_Options", "设置", main.UnfoldOptionsMenu),
            ("button_Help", "帮助", () => main.Help(true)),
            ("button_Quit", "退出", main.QuitGame),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var button = Ui.Button(corner, buttons[i].Name, buttons[i].Label);
            Sounded(main, button, ButtonClip.buttonclick, buttons[i].Click);
            button.Node.Require<RectTransform>().Place(new Vector2(1, 1), CornerButton, new Vector2(-90 - (buttons.Length - 1 - i) * 150, -60));
        }
    }

    // A wash of the picture's own shape over it: clear at rest, light under the pointer, dark when
    // pressed. The picture itself keeps whatever tint the screen gives it (a locked mode's grey).
    static readonly WidgetLook Wash = new(null, Color.Clear, new Color(2, 2, 1.9f, 0.3f), new Color(0.17f, 0.13f, 0.2f, 0.3f),
        Color.Clear, Theme.Current.Ink, Theme.Current.Ink.WithAlpha(0.45f));

    /// <summary>A picture that is its own button, with the hover and press wash over it.</summary>
    internal static Button PictureButton(Image picture, Action? hovered = null)
    {
        var wash = Ui.Image(picture.Node, "Wash", null, Color.Clear, ImageType.Simple);
        wash.Sprite = picture.Sprite;
        wash.RectTransform.Stretch();
        wash.RaycastTarget = false;
        if (hovered is not null) picture.Node.AddComponent(new HoverSound { Entered = hovered });
        return picture.Node.AddComponent(new Button { Target = wash, Look = Wash });
    }

    // The main screen's buttons sound through the screen's own button sounds.
    static void Sounded(MainUIController main, Button button, ButtonClip sound, Action clicked)
    {
        button.Clicked += () => main.ButtonDownPlayClip((int)sound);
        button.Clicked += clicked;
    }
}
