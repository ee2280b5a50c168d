/*
 * Assembles the page's node tree once, in code, and wires it to two components that run it
 * afterwards. Build makes a world canvas and a screen canvas; BuildSkillPanel fills the fields of
 * a Plant_DetaiPage, BuildDataPage creates and fills a Board_PlantDetail_PlantData, and the first
 * component then holds the second as dataPage. Control comes back through delegates: clicks, drags
 * and pointer entries call methods on those components. The page's slide runs on a state machine
 * driven by two triggers and a speed value. Nothing built is kept in static fields, so each Build
 * call yields a separate page.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The on-board detail page: the skill panel that lies in the world round the chosen plant
/// (its ring, the skill seal with its charge, the trigger and the range toggle) and the data page that
/// slides in from the left with the plant's numbers and three tabs.</summary>
public static class DetailPageTemplate
{
    /// <summary>
    /// Picture joins this to a part name with a slash, so it must not end in one.
    /// </summary>
    public const string SpriteFile = "sprites/UI/DetailPage";
    /// <summary>Where the seal sits on the ring, and the range toggle opposite it.</summary>
    static readonly Vector2 SealAt = new(92, 62), RangeAt = new(-92, 62);
    /// <summary>The data page's x while shown and while away, on the camera's canvas: away, it stands
    /// wholly past the left edge of the widest window (2960 by 1440 shows 1110 units each side).</summary>
    public const float PageShownX = -700, PageHiddenX = -1400;

    /// <summary>Builds the page under the board's root and hands it to the board.</summary>
    public static Plant_DetaiPage Build(Node root, Board board)
    {
        // The panel lies in the world, so it stays on its plant while the camera glides and zooms.
        var world = Ui.Canvas("DetailSkillUI", 21, CanvasMode.World);
        world.Node.SetParent(root);
        // The component is added before its widgets exist because BuildSkillPanel binds handlers
        // to this very instance and writes the widgets into its fields.
        var page = world.Node.AddComponent(new Plant_DetaiPage { board = board });
        BuildSkillPanel(world.Node, page);
        var screen = Ui.Canvas("DetailPageUI", 22);
        screen.Node.SetParent(root);
        page.dataPage = BuildDataPage(screen.Node, board);
        // Runs last, once the skill panel and dataPage are filled in; moved earlier, it would meet
        // null fields. The null argument means no plant is given at this point.
        page.Initialize(null);
        return page;
    }

    static Image Picture(Node parent, string name, string part, Vector2 at)
    {
        // The offset is added to the position the picture already has, not put in its place, so a
        // part keeps any placement it arrived with.
        var image = HudTemplates.Picture(parent, name, SpriteFile + "/" + part);
        image.RectTransform.AnchoredPosition += at;
        return image;
    }

    static void BuildSkillPanel(Node canvas, Plant_DetaiPage page)
    {
        var panel = new Node("Skill");
        panel.SetParent(canvas);
        page.skill = panel;
        page.roll = Picture(panel, "Roll", "Ring", Vector2.Zero);
        page.text_name = Label(panel, "Name", "", 26, new Vector2(0, 124), new Vector2(220, 40));

        var back = Picture(panel, "SkillButton", "SkillBack", SealAt);
        // The seal's back is the button's target, so it has to take the pointer for clicks and
        // drags to land on it.
        back.RaycastTarget = true;
        var button = back.Node.AddComponent(new Button { Target = back });
        button.Clicked += page.Trigger_PlantSkill;
        page.skillButton = button;
        var drag = back.Node.AddComponent(new Button_Event { button = button });
        // Set in a separate statement because the lambda uses drag itself, which cannot be named
        // inside its own initializer.
        drag.dragged = () => drag.DragSkillTest(page);

        // Layers, bottom to top: the dimmed seal, the charge rising in it, the ready seal, the running sweep.
        Color[] tints = [new(0.45f, 0.42f, 0.45f, 1), Color.White, Color.White, new(1, 0.75f, 0.45f, 1)];
        // The order of creation is both the drawing order and the index in skillLogo: 0 dimmed, 1
        // charge, 2 ready, 3 sweep. Layer 0 fills from the top and layer 1 from the bottom, so
        // fills of 0.7 and 0.3 would meet at one height without overlapping. Only layer 3 is
        // radial.
        for (var i = 0; i < 4; i++)
        {
            var layer = Picture(back.Node, "Logo" + i, "SkillSeal", Vector2.Zero);
            layer.Color = tints[i];
            layer.Type = ImageType.Filled;
            layer.FillMethod = i == 3 ? FillMethod.Radial : FillMethod.Vertical;
            layer.FillOrigin = i == 0 ? FillOrigin.Top : FillOrigin.Bottom;
            page.skillLogo.Add(layer);
        }
        page.skillAuto = Picture(back.Node, "Auto", "AutoRing", Vector2.Zero);
        page.skillLock = Picture(back.Node, "Lock", "Lock", Vector2.Zero);
        page.skillLock.Node.SetActive(false);
        page.text_key = Label(back.Node, "Key", "F", 22, new Vector2(30, -30), new Vector2(30, 30));
        page.text_key.Color = Theme.Current.VermilionDark;
        // Keeps the node rather than the image: the count label hangs under it, so switching this
        // node off hides the badge and its number together.
        page.chargeLayer = Ui.Image(back.Node, "ChargeLayer", null, Theme.Current.VermilionDark, ImageType.Simple).Node;
        page.chargeLayer.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(26, 26), new Vector2(30, 30));
        page.text_chargeLayer = Label(page.chargeLayer, "Count", "0", 20, Vector2.Zero, new Vector2(26, 26));
        page.text_chargeLayer.Color = Theme.Current.Paper;
        // The middle text is the separator while charging and "Ready!" once charged: wide enough for the word.
        (float X, float W)[] texts = [(-26, 60), (0, 90), (26, 60)];
        // Index 0 is left, 1 the middle and 2 right. The boxes overlap, the left spanning -56 to 4
        // and the middle -45 to 45, so long text in one can run into its neighbour.
        for (var i = 0; i < 3; i++)
        {
            var text = Label(back.Node, "Charge" + i, "", 20, new Vector2(texts[i].X, -52), new Vector2(texts[i].W, 26));
            text.Color = Theme.Current.Paper;
            text.OutlineColor = Theme.Current.Ink;
            text.OutlineWidth = 2.5f;
            page.skillChargeTexts[i] = text;
        }

        var range = Ui.Button(panel, "RangeButton", "", page.ChangeCheckRange);
        range.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(64, 48), RangeAt);
        page.rangeButton = range;
        page.rangeIamge = Picture(range.Node, "Eye", "RangeEye", Vector2.Zero);
    }

    static Text Label(Node parent, string name, string text, float size, Vector2 at, Vector2 box, TextAlign align = TextAlign.MiddleCenter)
    {
        var label = Ui.Label(parent, name, text, size, align);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), box, at);
        return label;
    }

    /// <summary>
    /// Half the width is 220, so at PageHiddenX the right edge stands at -1180, 70 units beyond the
    /// -1110 window edge. A wider page needs PageHiddenX moved further left.
    /// </summary>
    static readonly Vector2 PageSize = new(440, 560);

    /// <summary>
    /// "Slide" must match the name of the node made in BuildDataPage under the animator's canvas;
    /// rename one without the other and the clips lose their target.
    /// </summary>
    static readonly Clip Hidden = Clip.Still().Move("Slide", (0, PageHiddenX, 0));
    static readonly Clip Shown = Clip.Still().Move("Slide", (0, PageShownX, 0));
    /// <summary>
    /// Each key is time, x, y. The page overshoots by 24 to -676 at 0.22 s and settles at -700 by
    /// 0.3 s.
    /// </summary>
    static readonly Clip Enter = Clip.Once(0.3f).Move("Slide", (0, PageHiddenX, 0), (0.22f, PageShownX + 24, 0), (0.3f, PageShownX, 0));
    static readonly Clip Exit = Clip.Once(0.2f).Move("Slide", (0, PageShownX, 0), (0.06f, PageShownX + 16, 0), (0.2f, PageHiddenX, 0));

    /// <summary>
    /// The states run in a ring: Hidden, Enter, Shown, Exit and back. An exit time of 1 moves on
    /// when the clip has played through, while Enter and Exit can also cut each other short by
    /// trigger. The speed value scales only the two moving states; at 2, the 0.3 s entry takes 0.15
    /// s.
    /// </summary>
    static StateMachine PageMachine() => new StateMachine()
        .Trigger(Board_PlantDetail_PlantData.EnterTrigger)
        .Trigger(Board_PlantDetail_PlantData.ExitTrigger)
        .Float(Board_PlantDetail_PlantData.SpeedKey, 1)
        .State("Hidden", Hidden)
            .To("Enter", Is.Triggered(Board_PlantDetail_PlantData.EnterTrigger))
        .State("Enter", Enter, speedBy: Board_PlantDetail_PlantData.SpeedKey)
            .To("Shown", exitTime: 1)
            .To("Exit", Is.Triggered(Board_PlantDetail_PlantData.ExitTrigger))
        .State("Shown", Shown)
            .To("Exit", Is.Triggered(Board_PlantDetail_PlantData.ExitTrigger))
        .State("Exit", Exit, speedBy: Board_PlantDetail_PlantData.SpeedKey)
            .To("Hidden", exitTime: 1)
            .To("Enter", Is.Triggered(Board_PlantDetail_PlantData.EnterTrigger));

    static Board_PlantDetail_PlantData BuildDataPage(Node canvas, Board board)
    {
        // Starts at the same x as the Hidden clip, so the page is already off screen before the
        // animator first moves it.
        var slide = new Node("Slide") { LocalPosition = new Vector3(PageHiddenX, 0, 0) };
        slide.SetParent(canvas);
        var data = canvas.AddComponent(new Board_PlantDetail_PlantData { board = board });
        data.animator = canvas.AddComponent(new Animator(PageMachine()));
        var back = Ui.Panel(slide, "Back");
        back.RectTransform.Place(new Vector2(0.5f, 0.5f), PageSize);
        data.image_back = back;
        // Rows are measured down from the top edge at 280: level and stars at 230, health at 180,
        // the three numbers at 140, tabs at 90.
        var top = PageSize.Y / 2;

        data.textLv = Label(slide, "Level", "", 30, new Vector2(-150, top - 50), new Vector2(100, 40));
        data.cliqueLogo = Picture(slide, "Clique", "SkillSeal", new Vector2(160, top - 50));
        data.cliqueLogo.Node.SetActive(false);
        for (var i = 0; i < 5; i++) data.stars.Add(Picture(slide, "Star" + i, "Star", new Vector2(-40 + i * 30, top - 50)));
        data.coverHP = Ui.Bar(slide, "Health", Color.Hex("#5fae4e"));
        // coverHP is the filling part inside the bar, so its parent is placed to move the whole
        // bar.
        data.coverHP.Node.Parent!.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(360, 26), new Vector2(0, top - 100));
        data.textHP = Label(slide, "HealthText", "", 20, new Vector2(0, top - 100), new Vector2(200, 26));
        data.textHP.Color = Theme.Current.Paper;
        data.textATK = Label(slide, "Attack", "", 24, new Vector2(-120, top - 140), new Vector2(120, 34));
        data.textARM = Label(slide, "Armour", "", 24, new Vector2(0, top - 140), new Vector2(120, 34));
        data.textDEF = Label(slide, "Defence", "", 24, new Vector2(120, top - 140), new Vector2(120, 34));

        string[] tabs = ["技能", "特性", "天赋"];
        for (var i = 0; i < tabs.Length; i++)
        {
            // A for loop's variable is shared by the lambdas made in it; without this copy, every
            // tab would pass 3 instead of its own index.
            var type = i;
            var tab = Ui.Button(slide, "Tab" + i, tabs[i], () => data.CheckText(type));
            tab.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(120, 50), new Vector2(-130 + 130 * i, top - 190));
            tab.Node.AddComponent(new PointerEnterRelay { entered = () => data.PointerEnter(type) });
            data.options[i] = tab;
        }
        var bodyAt = new Vector2(0, -70);
        var bodySize = new Vector2(400, 300);
        // The bodies lie on one spot, indexed like the tabs, and none is switched off here.
        for (var i = 0; i < tabs.Length; i++)
        {
            var body = Ui.Node(slide, "Part" + i).Place(new Vector2(0.5f, 0.5f), bodySize, bodyAt).Node;
            data.textParts[i] = body;
        }

        var skill = data.textParts[0]!;
        data.skillLogo = Picture(skill, "Logo", "SkillSeal", new Vector2(-160, 110));
        data.skillName = Label(skill, "Name", "", 28, new Vector2(-20, 120), new Vector2(200, 36), TextAlign.MiddleLeft);
        // Hourglass and ammo share one position beside the duration, so they would cover each
        // other if both were shown.
        data.hourglass = Picture(skill, "Hourglass", "Hourglass", new Vector2(-100, 80));
        data.ammo = Picture(skill, "Ammo", "Ammo", new Vector2(-100, 80));
        data.duration = Label(skill, "Duration", "", 20, new Vector2(-20, 80), new Vector2(120, 28), TextAlign.MiddleLeft);
        data.text_Charge = Label(skill, "Charge", "", 20, new Vector2(110, 80), new Vector2(140, 28), TextAlign.MiddleLeft);
        data.text_ChargeType = Label(skill, "ChargeType", "", 20, new Vector2(-110, 46), new Vector2(140, 28), TextAlign.MiddleLeft);
        data.text_TriggerType = Label(skill, "TriggerType", "", 20, new Vector2(20, 46), new Vector2(120, 28), TextAlign.MiddleLeft);
        data.text_ChargeLayer = Label(skill, "ChargeLayer", "", 20, new Vector2(140, 46), new Vector2(120, 28), TextAlign.MiddleLeft);
        data.skillDescription = Label(skill, "Description", "", 22, new Vector2(0, -60), new Vector2(380, 170), TextAlign.UpperLeft);

        data.characteristic = Label(data.textParts[1]!, "Characteristic", "", 22, Vector2.Zero, new Vector2(380, 280), TextAlign.UpperLeft);
        // Rows are 95 apart: names at 110, 15 and -80, each description centred 44 below its name.
        for (var k = 0; k < 3; k++)
        {
            data.talentNames[k] = Label(data.textParts[2]!, "TalentName" + k, "", 22, new Vector2(-110, 110 - 95 * k), new Vector2(160, 30), TextAlign.MiddleLeft);
            data.talentNames[k]!.Color = Theme.Current.VermilionDark;
            data.talentDescriptions[k] = Label(data.textParts[2]!, "Talent" + k, "", 20, new Vector2(0, 66 - 95 * k), new Vector2(380, 60), TextAlign.UpperLeft);
        }
        return data;
    }
}

/// <summary>Passes a pointer's coming over a widget to the page that wants it.</summary>
sealed class PointerEnterRelay : Component, IPointerEnterHandler
{
    /// <summary>
    /// May stay null, in which case a pointer coming over does nothing.
    /// </summary>
    public Action? entered;

    public void OnPointerEnter(PointerEvent e) => entered?.Invoke();
}
