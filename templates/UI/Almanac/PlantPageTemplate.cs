/*
 * Builds the almanac's plant page as a tree of nodes and registers the builder under Path. Build
 * creates one Almanac_PlantDetail and passes it to the three side builders, which store the
 * widgets they make in its fields for the page to drive later. The side nodes carry the names that
 * the animation clips address, so a renamed node must keep its constant. One static state machine
 * describes the motion for every page built; it reads the parameters whose keys
 * Almanac_PlantDetail declares, and calls back into the page at fixed moments of the level
 * preview's opening and folding.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The almanac's plant page, whose way back the almanac adds: on the left the plant on its pot with its name, stars, clique
/// and order pips; in the middle the seven stat rows, the level stepper and the upgrade buttons over
/// the cost drawer; on the right a scrolling sheet of skills, talents and the characteristic.</summary>
public static partial class PlantPageTemplate
{
    /// <summary>Where the page's template is found; the almanac's plant section shows it.</summary>
    public const string Path = "prefabs/UI/Almanac/PlantDetail";

    /// <summary>The page's pictures.</summary>
    public const string Sheet = "sprites/UI/PlantPage/";

    /// <summary>The parts the page's animations move.</summary>
    public const string ModelSide = "ModelSide", DataSide = "DataSide", InfoSide = "InfoSide", Costs = "Costs";

    /// <summary>Order pips and star marks the page has.</summary>
    public const int Pips = PlantSave.TopOrder, Stars = 6;

    /// <summary>
    /// Placed about (-660, 15) from the middle, a side of 520 by 790 spans x from -920 to -400 and
    /// y from -380 to 410.
    /// </summary>
    static readonly Vector2 SideSize = new(520, 790), DataSize = new(600, 900), InfoSize = new(620, 900);
    static readonly Vector2 SmallButton = new(170, 62), StepButton = new(64, 56);

    // The page flies in from both sides; a preview's cost drawer pops up under the stats and folds
    // away when the preview closes. The level preview's opening brings the sheet back to its top.
    static readonly StateMachine Animations = new StateMachine()
        .Bool(Almanac_PlantDetail.LevelKey).Bool(Almanac_PlantDetail.SkillKey).Bool(Almanac_PlantDetail.OrderKey)
        .Trigger(Almanac_PlantDetail.OrderOpenTrigger).Trigger(Almanac_PlantDetail.OrderCloseTrigger)
        .State("Opening", Clip.Once(0.55f)
            .Move(ModelSide, (0, -900, 0), (0.3f, 14, 0), (0.4f, 0, 0))
            .Move(InfoSide, (0, 900, 0), (0.1f, 900, 0), (0.42f, -14, 0), (0.52f, 0, 0))
            .Move(DataSide, (0, 0, -1100), (0.15f, 0, -1100), (0.45f, 0, 10), (0.55f, 0, 0))
            .Scale(Costs, (0, 0)))
            .To("Idle", exitTime: 1)
        .State("Idle", Clip.Still().Scale(Costs, (0, 0)))
            .To("Level", Is.True(Almanac_PlantDetail.LevelKey))
            .To("Skill", Is.True(Almanac_PlantDetail.SkillKey))
        .State("Level", Pop().At<Almanac_PlantDetail>(0.05f, page => page.AnimationEvent_LevelUpOpen()))
            .To("Folding", Is.False(Almanac_PlantDetail.LevelKey))
            .To("LevelShown", exitTime: 1)
        .State("LevelShown", Clip.Still().Scale(Costs, (0, 1)))
            .To("Folding", Is.False(Almanac_PlantDetail.LevelKey))
        .State("Folding", Clip.Once(0.15f).Scale(Costs, (0, 1), (0.15f, 0))
            .At<Almanac_PlantDetail>(0.15f, page => page.AnimationEvent_LevelUpClose()))
            .To("Idle", exitTime: 1)
        .State("Skill", Pop())
            .To("Idle", Is.False(Almanac_PlantDetail.SkillKey))
        .State("Order", Pop())
        .FromAny("Order", Is.Triggered(Almanac_PlantDetail.OrderOpenTrigger))
        .FromAny("Idle", Is.Triggered(Almanac_PlantDetail.OrderCloseTrigger));

    /// <summary>
    /// Overshoots to 1.05, dips to 0.98 and ends at exactly 1, the scale LevelShown holds, so
    /// passing from Level to LevelShown shows no jump. Each call makes a new clip, so the callback
    /// that Level adds goes on a clip of its own.
    /// </summary>
    static Clip Pop() => Clip.Once(0.3f).Scale(Costs, (0, 0.6f), (0.16f, 1.05f), (0.24f, 0.98f), (0.3f, 1));

    /// <summary>
    /// Hands over the method and not a finished page: each call of Build makes a new tree with its
    /// own page component and animator.
    /// </summary>
    internal static void Register() => Templates.Register(Path, Build);

    /// <summary>
    /// The page component is created early because the side builders fill its fields, but it joins
    /// the root only after they and the animator are set. Code that it runs on being attached can
    /// therefore count on those fields.
    /// </summary>
    static Node Build()
    {
        var root = new Node("Almanac_PlantDetail");
        root.AddComponent<RectTransform>().Stretch();
        var page = new Almanac_PlantDetail();
        var ground = Ui.Image(root, "Ground", null, Theme.Current.PaperDeep);
        // The negative margin carries the ground 800 units past each edge, so its colour fills
        // whatever the backdrop's fixed 2240 by 1080 leaves uncovered.
        ground.RectTransform.Stretch(-800);
        var backdrop = CardChooseTemplate.Picture(root, "Backdrop", "Backdrop", Vector2.Zero, new Vector2(2240, 1080));
        backdrop.RaycastTarget = false;

        // Each side is stretched over the whole root and its contents are placed inside it, so a
        // clip can slide everything on it as one and bring it to rest at (0, 0).
        BuildModelSide(Ui.Node(root, ModelSide).Stretch().Node, page);
        BuildDataSide(Ui.Node(root, DataSide).Stretch().Node, page);
        BuildInfoSide(Ui.Node(root, InfoSide).Stretch().Node, page);

        page.animator = root.AddComponent(new Animator(Animations) { RealTime = true });
        root.AddComponent(page);
        return root;
    }

    /// <summary>
    /// The sprite name is relative to Sheet. White leaves the picture's own colours untinted, and
    /// the picture takes no pointer events, so it cannot block a button.
    /// </summary>
    static Image Picture(Node parent, string name, string sprite, Vector2 centre, Vector2 size)
    {
        var rt = Ui.Node(parent, name);
        rt.Place(new Vector2(0.5f, 0.5f), size, centre);
        var image = rt.Node.AddComponent(new Image { Sprite = Resources.LoadSprite(Sheet + sprite), Color = Color.White, Type = ImageType.Simple });
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The centre is measured from the parent's middle. BestFit sizes the text to its box, so the
    /// box, as well as the size asked for, decides how large a long name appears.
    /// </summary>
    static Text Words(Node parent, string name, string text, float size, Vector2 centre, Vector2 box, TextAlign align = TextAlign.MiddleCenter)
    {
        var label = Ui.Label(parent, name, text, size, align);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), box, centre);
        label.Fit = TextFit.BestFit;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// SoundedButton wires both the sound and the click; only the place and size are set here,
    /// again from the parent's middle.
    /// </summary>
    static Button PageButton(Node parent, string name, string label, Vector2 centre, Vector2 size, Action clicked)
    {
        var button = WindowTemplates.SoundedButton(parent, name, label, clicked);
        button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), size, centre);
        return button;
    }

    /// <summary>
    /// Fills the page's name, star, clique, level, pip, pot and credit fields. Stars and pips are
    /// appended in order from left to right, so an index in either list is also the position in its
    /// row.
    /// </summary>
    static void BuildModelSide(Node side, Almanac_PlantDetail page)
    {
        var panel = Ui.Panel(side, "ModelPanel");
        // The side ends above the almanac's section bar, which folds away in the bottom left corner.
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), SideSize, new Vector2(-660, 15));
        var p = panel.Node;
        page.nameText = Words(p, "nameText", "", 52, new Vector2(0, 325), new Vector2(440, 70));
        page.nameText.Color = Theme.Current.VermilionDark;
        var star = Resources.LoadSprite(MainMenuTemplate.StarSprite);
        for (var i = 0; i < Stars; i++)
        {
            var image = Ui.Image(p, "star" + i, null, Color.White, ImageType.Simple);
            image.Sprite = star;
            // Subtracting half of the last index centres the row: six stars stand at x = -110,
            // -66, -22, 22, 66 and 110, with gaps of 4 between them.
            image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40), new Vector2((i - (Stars - 1) / 2f) * 44, 263));
            image.RaycastTarget = false;
            page.stars.Add(image);
        }
        page.cliqueLogo = Ui.Image(p, "cliqueLogo", null, Color.White, ImageType.Simple);
        page.cliqueLogo.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(80, 80), new Vector2(-190, 195));
        page.cliqueLogo.RaycastTarget = false;

        var lv = Words(p, "Lv", "Lv.", 30, new Vector2(150, 195), new Vector2(60, 44), TextAlign.MiddleRight);
        lv.Color = Theme.Current.Ink.WithAlpha(0.7f);
        page.levelText = Words(p, "levelText", "1", 44, new Vector2(210, 195), new Vector2(70, 52), TextAlign.MiddleLeft);

        for (var i = 0; i < Pips; i++)
        {
            var pip = Ui.Node(p, "orderImage" + i);
            // Centred like the stars, 66 apart. The row shares its height with the clique logo,
            // which ends at x = -150, and the "Lv." box, which starts at 120; three pips would
            // span -93 to 93.
            pip.Place(new Vector2(0.5f, 0.5f), new Vector2(54, 54), new Vector2((i - (Pips - 1) / 2f) * 66, 195));
            var image = pip.Node.AddComponent(new Image { Sprite = Resources.LoadSprite(Sheet + "OrderPip"), Color = Almanac_PlantDetail.UnreachedPip, Type = ImageType.Simple });
            // Starts disabled, so a pip ignores clicks until its button is made interactable.
            var button = pip.Node.AddComponent(new Button { Target = image, Interactable = false });
            button.Clicked += () => WindowTemplates.PlayButtonClip(ButtonClip.tap);
            // Added after the sound, so the sound is asked for first. The handler captures the
            // page but not the index, so a click on any pip makes the same call.
            button.Clicked += () => page.Button_TargetOrder(false);
            page.orderImages.Add(image);
        }

        Picture(p, "Pot", "Pot", new Vector2(-30, -282), new Vector2(300, 140));
        // A node without size at the same point as the pot's picture, given to the page as
        // plantPot. Move the two together, or whatever is put on this node will no longer line up
        // with the pot.
        var pot = Ui.Node(p, "plantPot");
        pot.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-30, -282));
        page.plantPot = pot.Node;

        var credit = Ui.Node(p, "otherPlantInfo");
        // Anchored to the panel's bottom edge, unlike the rest of this side, so the offset of 18
        // counts up from that edge and holds if the panel's height changes.
        credit.Place(new Vector2(0.5f, 0), new Vector2(460, 36), new Vector2(0, 18));
        var info = credit.Node.AddComponent(new Almanac_OtherPlantInfo());
        info.painter = Ui.Label(credit.Node, "painter", "", 22, TextAlign.MiddleRight);
        info.painter.RectTransform.Stretch();
        info.painter.Color = Theme.Current.Ink.WithAlpha(0.6f);
        page.otherPlantInfo = info;
    }
}
