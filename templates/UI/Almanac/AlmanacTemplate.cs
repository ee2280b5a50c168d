using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The almanac: a screen over everything with the three section books on its home page,
/// the plant list of the profile's cards, the zombie and device sections with their tiles and detail
/// pages, and the section bar that slides out from the lower left corner. It opens on real time, so
/// it opens and works during a pause, and a blocker under it keeps every click off what lies beneath.</summary>
public static partial class AlmanacTemplate
{
    /// <summary>Where the templates are found.</summary>
    public const string Path = "prefabs/UI/Almanac", ZombieTilePath = "prefabs/UI/SmallObjects/ZombieWindow",
        DeviceTilePath = "prefabs/UI/SmallObjects/DeviceWindow";

    /// <summary>The almanac's picture sheet.</summary>
    public const string Sheet = "sprites/UI/Almanac/";

    /// <summary>Order of the almanac's canvas: over the prepare screen and the seed chooser.</summary>
    public const int CanvasOrder = 200;

    /// <summary>The group the opening moves.</summary>
    public const string OpenGroup = "Sheet";

    // The pages rise from a little below, overshoot and settle.
    const float Rise = -200, OpenSeconds = 0.35f;
    static readonly StateMachine Opening = new StateMachine()
        .State("Open", Clip.Once(OpenSeconds).Move(OpenGroup, (0, 0, Rise), (0.22f, 0, 12), (0.3f, 0, -4), (OpenSeconds, 0, 0)))
            .To("Shown", exitTime: 1)
        .State("Shown", Clip.Still().Move(OpenGroup, (0, 0, 0)));

    // The colours at the edges of the backdrop picture.
    static readonly Color Sand = new(0.953f, 0.851f, 0.643f, 1), Meadow = new(0.373f, 0.682f, 0.306f, 1);

    static readonly Vector2 BookSize = new(352, 392), BackButton = new(170, 64);

    internal static void Register()
    {
        Templates.Register(Path, Build);
        Templates.Register(ZombieTilePath, BuildZombieTile);
        Templates.Register(DeviceTilePath, BuildDeviceTile);
    }

    static Node Build()
    {
        var canvas = Ui.Canvas("Almanac", CanvasOrder);
        var root = canvas.Node;
        root.Require<RectTransform>().Stretch();
        var almanac = new AlmanacUIController { canvas = canvas };

        // An opaque ground over the whole window that swallows the pointer, then the paper backdrop.
        var ground = Ui.Image(root, "Ground", null, Sand);
        ground.RectTransform.Stretch();
        ground.Node.AddComponent<Blocker>();
        // The backdrop's meadow runs on under a window wider than the picture.
        var meadow = Ui.Image(root, "Meadow", null, Meadow);
        meadow.RectTransform.AnchorMin = Vector2.Zero;
        meadow.RectTransform.AnchorMax = new Vector2(1, 0);
        meadow.RectTransform.Pivot = new Vector2(0.5f, 0);
        meadow.RectTransform.SizeDelta = new Vector2(0, 180);
        meadow.RaycastTarget = false;
        var backdrop = Picture(root, "Backdrop", null, Vector2.Zero, PrepareTemplates.BackdropSize);
        backdrop.Sprite = Resources.LoadSprite(CardChooseTemplate.Sheet + "Backdrop");
        backdrop.RaycastTarget = false;

        var sheet = Ui.Node(root, OpenGroup).Stretch().Node;
        // The section bar lies under the pages: clear of every section's panels, and covered by the
        // plant page, which has its own way back.
        BuildCrossbar(sheet, almanac);
        almanac.home = BuildHome(sheet, almanac);
        almanac.plantHome = BuildPlantHome(sheet, almanac);
        (almanac.zombieHome, almanac.zombieHomeUIController) = BuildZombieHome(sheet, almanac);
        (almanac.deviceHome, almanac.deviceHomeUIController) = BuildDeviceHome(sheet, almanac);

        root.AddComponent(almanac);
        root.AddComponent(new Animator(Opening) { RealTime = true });
        return root;
    }

    static Node BuildHome(Node sheet, AlmanacUIController almanac)
    {
        var home = Ui.Node(sheet, "home").Stretch().Node;
        Banner(home, "图鉴");
        var books = new (string Name, string Picture, string Label, Action Open)[]
        {
            ("button_Plants", "Book_Plant", "植物", almanac.OpenPlantHome),
            ("button_Zombies", "Book_Zombie", "僵尸", almanac.OpenZombieHome),
            ("button_Devices", "Book_Device", "装置", almanac.OpenDeviceHome),
        };
        for (var i = 0; i < books.Length; i++)
        {
            var (book, button) = Book(home, books[i].Name, books[i].Picture, BookSize);
            book.RectTransform.AnchoredPosition = new Vector2((i - 1) * 520, 10);
            button.Clicked += books[i].Open;
            var plate = Ui.Image(book.Node, "Plate", "field", Theme.Current.Paper);
            plate.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(220, 70), new Vector2(0, -50));
            plate.RaycastTarget = false;
            var label = Ui.Label(plate.Node, "Label", books[i].Label, 44);
            label.RectTransform.Stretch(6);
            label.Bold = true;
        }
        Back(home, "button_ReturnMain", almanac.ReturnMain);
        return home;
    }

    // The bar is clipped at the 1920-wide middle of the window, so on a wide window what is folded
    // away stays away; its fold handle is always in reach at the left edge.
    static void BuildCrossbar(Node sheet, AlmanacUIController almanac)
    {
        var clip = Ui.Node(sheet, "CrossbarClip");
        clip.Place(new Vector2(0.5f, 0.5f), new Vector2(1920, 1080));
        clip.Node.AddComponent<RectClipper>();
        var bar = Ui.Image(clip.Node, "crossbar", "field", Theme.Current.Vermilion);
        bar.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1270, 96), AlmanacUIController.CrossbarFolded);
        bar.Color = Theme.Current.VermilionDark;
        almanac.crossbar = bar.Node;
        var entries = new (string Name, string Label, Action Open)[]
        {
            ("crossbar_Plants", "植物", almanac.OpenPlantHome),
            ("crossbar_Zombies", "僵尸", almanac.OpenZombieHome),
            ("crossbar_Devices", "装置", almanac.OpenDeviceHome),
        };
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = WindowTemplates.SoundedButton(bar.Node, entries[i].Name, entries[i].Label, entries[i].Open);
            entry.Node.Require<RectTransform>().Place(new Vector2(1, 0.5f), new Vector2(170, 64), new Vector2(-180 - 190 * (entries.Length - 1 - i), 0));
        }
        var fold = Ui.Button(bar.Node, "button_Crossbar", "", almanac.CheckOtherAlmanac);
        fold.Clicked += () => WindowTemplates.PlayButtonClip(ButtonClip.tap);
        fold.Node.Require<RectTransform>().Place(new Vector2(1, 0.5f), new Vector2(120, 76), new Vector2(-14, 0));
        var arrow = Picture(fold.Node, "image_CrossbarController", "Arrow", Vector2.Zero, new Vector2(40, 60));
        arrow.RaycastTarget = false;
        almanac.image_CrossbarController = arrow;
    }

    /// <summary>The red title banner at the top of a page.</summary>
    static void Banner(Node page, string title) => PrepareTemplates.Banner(page, title, BannerFromTop);

    const float BannerFromTop = 62;

    /// <summary>A page's back button in its upper right corner.</summary>
    static Button Back(Node page, string name, Action clicked)
    {
        var back = WindowTemplates.SoundedButton(page, name, "返回", clicked);
        back.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), BackButton, new Vector2(820, -62));
        return back;
    }

    /// <summary>One of the almanac's books as a button, with the hover wash and sound.</summary>
    public static (Image Image, Button Button) Book(Node parent, string name, string picture, Vector2 size)
    {
        var book = Picture(parent, name, picture, Vector2.Zero, size);
        return (book, MainMenuTemplate.PictureButton(book, () => PlayHover()));
    }

    /// <summary>A picture of the almanac's sheet (or an empty one), centred at an offset.</summary>
    static Image Picture(Node parent, string name, string? sprite, Vector2 centre, Vector2 size)
    {
        var rt = Ui.Node(parent, name);
        rt.Place(new Vector2(0.5f, 0.5f), size, centre);
        return rt.Node.AddComponent(new Image { Sprite = sprite is null ? null : Resources.LoadSprite(Sheet + sprite), Color = Color.White, Type = ImageType.Simple });
    }

    /// <summary>A text of a page, in ink, shrunk to its box.</summary>
    static Text Line(Node parent, string name, float size, Vector2 centre, Vector2 box, TextAlign align = TextAlign.MiddleLeft)
    {
        var text = Ui.Label(parent, name, "", size, align);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), box, centre);
        text.Fit = TextFit.BestFit;
        return text;
    }

    static void PlayHover()
    {
        var slot = (int)MouseClip.bleep;
        if (slot < ResourceManager.mouseClips.Count && Camera.HasMain)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.mouseClips[slot], Camera.Main.Node.Position,
                CardChooseTemplate.HoverShare * GlobalStaticVars.AudioVolume());
    }
}
