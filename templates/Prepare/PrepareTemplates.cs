/*
 * Builds the node trees of the prepare screen, the seed chooser and the single prop entry, and
 * registers their builders by resource path. Both screen builders work the same way: they create
 * the controller object first, so that buttons can bind to its methods, then create the nodes and
 * hand them to the controller's fields and lists, and attach the controller and the opening
 * animator to the root last. Several nodes are reached by child index or list position, so the
 * order in which children are created and entries added is part of the contract. The moving
 * content hangs under a group named by OpenGroup, while the backdrop beside it stays still.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The prepare screen and its seed chooser: the table with the team's fourteen card slots,
/// the team list, the prop slots and the start button; the chooser with a grid of the profile's plant
/// cards and the panel of the card last touched. Both slide in when they open.</summary>
public static class PrepareTemplates
{
    /// <summary>Where the templates are found.</summary>
    public const string PreparePath = "prefabs/UI/Prepare/PrepareUI", ChooserPath = "prefabs/UI/Prepare/SeedChooser",
        PropEntryPath = "prefabs/UI/Prepare/Prop_Choose";

    /// <summary>The group each screen's opening clip moves.</summary>
    public const string OpenGroup = "Sheet";
    // The sheet rises from below, overshoots a little and settles, on real time.
    const float Rise = -260, OpenSeconds = 0.4f;
    /// <summary>
    /// Each key is a time, then x, then y: the sheet starts 260 below its place, is 14 above it at
    /// 0.26 s, 4 below at 0.34 s and at rest at 0.4 s. The clip finds its target by the name in
    /// OpenGroup, so a screen using this machine must give that name to the node that slides.
    /// </summary>
    static readonly StateMachine Opening = new StateMachine()
        .State("Open", Clip.Once(OpenSeconds).Move(OpenGroup, (0, 0, Rise), (0.26f, 0, 14), (0.34f, 0, -4), (OpenSeconds, 0, 0)));

    static readonly Vector2 BigButton = new(220, 76), SmallButton = new(170, 60);
    const int Teams = 4;

    /// <summary>
    /// Passes the builders as delegates, so no tree is built here. The card and board preview
    /// templates are registered along with the screens that draw on them, and PropEntryPath must be
    /// known for the prop list to find its entry.
    /// </summary>
    internal static void Register()
    {
        CardChooseTemplate.Register();
        BoardPreviewTemplate.Register();
        Templates.Register(PreparePath, BuildPrepare);
        Templates.Register(ChooserPath, BuildChooser);
        Templates.Register(PropEntryPath, BuildPropEntry);
    }

    /// <summary>The table's size: wider than the screen's 1920, so the widest window shows no edge.</summary>
    public static readonly Vector2 BackdropSize = new(2240, 1080);

    /// <summary>The prepare row's scale.</summary>
    const float RowScale = 0.92f;

    /// <summary>
    /// Builds the prepare screen around one PrepareUIController. The same canvas fills both canvas0
    /// and canvas1, so whatever the controller does to one of them also affects the other.
    /// </summary>
    static Node BuildPrepare()
    {
        var theme = Theme.Current;
        var canvas = Ui.Canvas("PrepareUI", order: 100);
        var root = canvas.Node;
        root.AddComponent<RectTransform>().Stretch();
        var prepare = new PrepareUIController { canvas0 = canvas, canvas1 = canvas };
        CardChooseTemplate.Picture(root, "Backdrop", "Backdrop", Vector2.Zero, BackdropSize);
        // Everything that slides in goes under this group. The backdrop is a child of the root
        // instead, so the rising sheet never uncovers an edge behind it.
        var sheet = Ui.Node(root, OpenGroup).Stretch().Node;
        Banner(sheet, "出战准备");

        var row = Ui.Node(sheet, "Row");
        // The two rows of slots fill the paper between the banner and its lower edge.
        row.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, 15));
        // Scales the slots along with their spacing: at 0.92 a card of 180 by 290 covers about 166
        // by 267. The row itself has no size, so its children are laid out around its centre
        // point.
        row.Node.LocalScale = new Vector2(RowScale, RowScale);
        prepare.pre_ChooseList_Holder = row.Node;

        // The right-hand column: the team list, the props, then the chooser, start and back buttons.
        var side = Ui.Node(sheet, "Side");
        // Anchored to the right edge, so the column keeps its distance from that edge whatever the
        // window's width.
        side.Place(new Vector2(1, 0.5f), new Vector2(340, 1000), new Vector2(-140, -20));
        var teamList = PlainButton(side.Node, "teamListButton");
        teamList.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(300, 70), new Vector2(0, -60));
        // Child 1 carries the team's name; child 0 is the leaf before it.
        var leaf = CardChooseTemplate.Picture(teamList.Node, "Leaf", "TeamMark1", new Vector2(-118, 0), new Vector2(40, 36));
        leaf.RaycastTarget = false;
        var teamName = Ui.Label(teamList.Node, "Name", "", 32);
        teamName.RectTransform.Stretch(60, 4, 20, 4);
        teamName.RaycastTarget = false;
        teamList.Clicked += prepare.ClickTeamListButton;
        teamList.Clicked += prepare.ButtonBleep;
        prepare.teamListButton = teamList.Node;
        // Team buttons hang below the list button at y -140, -206, -272 and -338.
        for (var i = 0; i < Teams; i++)
        {
            // A copy for the click handler to capture. The loop variable is shared by the closures
            // and is 4 once the loop ends, so using i + 1 inside the handler would make each
            // button select team 5.
            var id = i + 1;
            var button = PlainButton(side.Node, "Team" + id);
            button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(280, 60), new Vector2(0, -140 - 66 * i));
            // Child 1 is the selection mark, child 2 the team's name.
            Ui.Node(button.Node, "Pad");
            // The empty Pad node just before takes child index 0, which puts the mark at 1 and the
            // name at 2. Removing Pad would shift both.
            var mark = CardChooseTemplate.Picture(button.Node, "Mark", "TeamMark0", new Vector2(-108, 0), new Vector2(36, 32));
            mark.RaycastTarget = false;
            var name = Ui.Label(button.Node, "Name", "", 28);
            name.RectTransform.Stretch(56, 4, 16, 4);
            name.RaycastTarget = false;
            button.Clicked += () => prepare.SelectTeam(id);
            button.Clicked += prepare.ButtonBleep;
            button.Node.SetActive(false);
            // Entries are added in id order, so team id sits at index id - 1. The buttons are
            // hidden at first, leaving only the list button in view.
            prepare.teamButton.Add(button.Node);
        }
        // The controller gets both pictures of the selection mark; the marks above start out with
        // the same one as spriteSelect0.
        prepare.spriteSelect0 = Resources.LoadSprite(CardChooseTemplate.Sheet + "TeamMark0");
        prepare.spriteSelect1 = Resources.LoadSprite(CardChooseTemplate.Sheet + "TeamMark1");

        BuildPropSlots(sheet, prepare);

        // What comes back is the hint's node and not the button's, so the controller's tip fields
        // switch the hints alone. The heights 300 and 420 stack these two buttons above the start
        // button at 200.
        prepare.tip_FastChoose = HintedButton(side.Node, "SeedChoose", "选择植物", 300, prepare, prepare.SeedChoose, "tip_FastChoose", "点击卡槽也能选择植物");
        prepare.tip_BoardPreview = HintedButton(side.Node, "BoardPreview", "关卡预览", 420, prepare, prepare.BoardPreview, "tip_BoardPreview", "看看本关的僵尸");
        // No handler is passed to Ui.Button here, because two are added below. They run in the
        // order added, so the click sound is requested before GameStart runs.
        var start = Ui.Button(side.Node, "GameStart", "开始战斗", null);
        start.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), BigButton, new Vector2(0, 200));
        start.Clicked += prepare.ButtonBleep;
        start.Clicked += prepare.GameStart;
        var back = Ui.Button(side.Node, "ReturnMain", "返回", null);
        // The two small buttons are 170 wide with their places 176 apart, which leaves a gap of 6
        // between them.
        back.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), SmallButton, new Vector2(-88, 110));
        back.Clicked += prepare.ButtonBleep;
        back.Clicked += prepare.ReturnMain;
        var almanac = Ui.Button(side.Node, "OpenAlmanac", "图鉴", null);
        almanac.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), SmallButton, new Vector2(88, 110));
        almanac.Clicked += prepare.ButtonBleep;
        almanac.Clicked += prepare.OpenAlmanac;

        // Attached only now, when its node fields, team list and prop slots have been filled.
        root.AddComponent(prepare);
        root.AddComponent(new Animator(Opening) { RealTime = true });
        return root;
    }

    // A button of the side column with a hint over it until the player has used it; the hint is returned.
    static Node HintedButton(Node side, string name, string label, float y, PrepareUIController prepare, Action clicked, string hintName, string hint)
    {
        var button = Ui.Button(side, name, label, null);
        button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), BigButton, new Vector2(0, y));
        button.Clicked += prepare.ButtonBleep;
        button.Clicked += clicked;
        // The hint is a child of the button, set off from its top edge: it moves with the button,
        // and switching it off leaves the button working. It ignores the pointer so that it can't
        // take clicks.
        var tip = Ui.Label(button.Node, hintName, hint, 22);
        tip.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(280, 30), new Vector2(0, 24));
        tip.Color = Theme.Current.Vermilion;
        tip.RaycastTarget = false;
        return tip.Node;
    }

    // Three round trays under the row; each opens the list of owned props.
    static void BuildPropSlots(Node sheet, PrepareUIController prepare)
    {
        // Read from a controller that has only just been constructed, so PrepareUIController must
        // create its propChooseSystem itself.
        var system = prepare.propChooseSystem;
        var holder = Ui.Node(sheet, "PropSlots");
        holder.Place(new Vector2(0.5f, 0), new Vector2(600, 150), new Vector2(-200, 110));
        var label = Ui.Label(holder.Node, "Title", "道具", 30);
        label.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(90, 50), new Vector2(-20, 0));
        // Trays are 150 apart: slots 0, 1 and 2 sit at x -160, -10 and 140. With trays 128 wide
        // that leaves 22 between neighbours.
        for (var slot = 0; slot < PropChooseSystem.SlotCount; slot++)
        {
            // Captured by the click handler in place of the loop variable, which would equal
            // SlotCount for all the trays by the time one is clicked.
            var bankID = slot;
            var tray = CardChooseTemplate.Picture(holder.Node, "Prop" + slot, "PropSlot", new Vector2(-160 + 150 * slot, 0), new Vector2(128, 128));
            var button = tray.Node.AddComponent(new Button { Target = tray });
            button.Clicked += () => system.Unfold_PropList(bankID);
            // A slot starts out empty, with its picture switched off and the label that marks it
            // as empty left on.
            var picture = CardChooseTemplate.Picture(tray.Node, "image", null, Vector2.Zero, new Vector2(90, 90));
            picture.RaycastTarget = false;
            picture.Node.SetActive(false);
            var hint = Ui.Label(tray.Node, "tip_select", "空", 30);
            hint.Color = Theme.Current.PaperDeep;
            hint.RaycastTarget = false;
            // Added in slot order, so an entry's index in prop_s equals its bankID, the number the
            // tray's click passes to Unfold_PropList.
            system.prop_s.Add(new PropChooseSystem.Prop_ { node = tray.Node, image = picture, tip_select = hint.Node, bankID = slot });
        }

        // The drop-down list over the trays: the owned props, a control to empty the slot and one to close.
        var list = Ui.Panel(sheet, "PropList");
        list.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(1000, 200), new Vector2(-200, 290));
        var empty = Ui.Button(list.Node, "DropDown", "卸下", system.DropDown);
        empty.Node.Require<RectTransform>().Place(new Vector2(1, 0.5f), new Vector2(120, 56), new Vector2(-200, 0));
        var close = Ui.Button(list.Node, "Cancle", "关闭", system.Cancle);
        close.Node.Require<RectTransform>().Place(new Vector2(1, 0.5f), new Vector2(120, 56), new Vector2(-70, 0));
        // The holder is the panel itself, which already has the two buttons above as children.
        // Code that clears or counts the holder's children must allow for them.
        system.prop_ChooseList_Holder = list.Node;
        system.prop_Choose_Prefab = Prefab<Node>.Load(PropEntryPath);
        // The list starts closed.
        list.Node.SetActive(false);
    }

    // A themed button with no label of its own, for buttons whose children are counted.
    static Button PlainButton(Node parent, string name)
    {
        // Shadow, face and button are all components of one node and no child is created, so the
        // first child a caller adds has index 0.
        var rt = Ui.Node(parent, name);
        rt.Node.AddComponent(new DropShadow { Sprite = Theme.Current.Sprite("shadow"), Spread = 6, Offset = new Vector2(2, -4) });
        var face = rt.Node.AddComponent(new Image { Type = ImageType.Sliced });
        return rt.Node.AddComponent(new Button { Target = face, Look = Theme.Current.Button });
    }

    /// <summary>
    /// Builds one entry of the prop list. The root carries both the tray and the button, and the
    /// picture lets the pointer through, so a click anywhere on the tray reaches view.Click. The
    /// view must create its entry object itself, since the picture is stored in it right after
    /// construction.
    /// </summary>
    static Node BuildPropEntry()
    {
        var root = new Node("Prop_Choose");
        root.AddComponent(new RectTransform { SizeDelta = new Vector2(150, 150) });
        var tray = root.AddComponent(new Image { Sprite = Resources.LoadSprite(CardChooseTemplate.Sheet + "PropSlot"), Color = Color.White });
        var picture = CardChooseTemplate.Picture(root, "image", null, Vector2.Zero, new Vector2(104, 104));
        picture.RaycastTarget = false;
        var view = root.AddComponent(new Prop_ChooseView());
        view.entry.image = picture;
        var button = root.AddComponent(new Button { Target = tray });
        button.Clicked += view.Click;
        return root;
    }

    /// <summary>The red title banner at the top of a screen.</summary>
    internal static void Banner(Node parent, string title, float fromTop = 70)
    {
        var banner = CardChooseTemplate.Picture(parent, "Banner", "Banner", Vector2.Zero, new Vector2(600, 104));
        // Picture can only place things around the parent's centre, so the banner is placed a
        // second time here, measured down from the top edge.
        banner.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(600, 104), new Vector2(0, -fromTop));
        var text = Ui.Label(banner.Node, "Title", title, 48);
        text.RectTransform.Stretch(60, 8, 60, 8);
        text.Color = Theme.Current.Paper;
        text.OutlineColor = Theme.Current.Ink;
        text.OutlineWidth = 3;
        text.Bold = true;
    }

    // The stat rows: key, label and the value that fills the first band.
    static readonly (string Key, string Label, float Cup)[] StatRows =
    [
        ("HP", "生命", 300), ("ATK", "攻击", 20), ("ARM", "护甲", 10), ("DEF", "防御", 10),
        ("ATI", "攻速", 1), ("SP", "阳光", 1), ("CD", "冷却", 1),
    ];

    /// <summary>
    /// Fills the detail panel and records its parts in chooser.plantDetail. The parts are appended
    /// to lists, so it must run once per chooser: a second call would double the entries and break
    /// the match between position and id.
    /// </summary>
    static void BuildDetail(Node panel, SeedChooserScreen chooser)
    {
        var detail = chooser.plantDetail;
        var theme = Theme.Current;
        // The seven rows run from y -100 to -280 in steps of 30. An eighth would land at -310 and
        // run into the tabs at -326, so a new stat means moving everything below it.
        for (var i = 0; i < StatRows.Length; i++)
        {
            var (key, label, cup) = StatRows[i];
            var row = Ui.Node(panel, "Stat" + key);
            row.Place(new Vector2(0.5f, 1), new Vector2(440, 28), new Vector2(0, -100 - 30 * i));
            var title = Ui.Label(row.Node, "Label", label, 22, TextAlign.MiddleLeft);
            title.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(70, 28));
            var strip0 = Ui.Bar(row.Node, "strip0", Color.White);
            // The bands are told apart by colour alone, so both bars are flat paper tinted by the row.
            strip0.Sprite = null;
            // Ui.Bar returns the inner strip, so the node to size and place is its parent.
            strip0.Node.Parent!.Require<RectTransform>().Place(new Vector2(0, 0.5f), new Vector2(250, 22), new Vector2(80, 0));
            // The second band lies over the whole of the first and is revealed from the left by
            // FillAmount, starting at nothing.
            var strip1 = CardChooseTemplate.Picture(strip0.Node, "strip1", null, Vector2.Zero, Vector2.Zero);
            strip1.RectTransform.Stretch();
            strip1.Type = ImageType.Filled;
            strip1.FillMethod = FillMethod.Horizontal;
            strip1.FillOrigin = FillOrigin.Left;
            strip1.FillAmount = 0;
            var number = Ui.Label(row.Node, "Number", "0", 22, TextAlign.MiddleRight);
            number.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(90, 28));
            // The entry carries its key as name and its cup, so the row can be found and scaled
            // without going back to StatRows.
            detail.dataUIControllers.Add(new SeedChooserScreen.PlantDetail.DataUIController
            {
                name = key,
                row = row.Node,
                strip0 = strip0,
                strip1 = strip1,
                text = number,
                cup = cup,
            });
        }

        // The bodies of the three tabs (skill bank and text, characteristic, talents) take up the
        // same space below the tabs, so they are readable only one at a time. Each is kept under
        // its own node, which detail receives, so a body can be switched as a whole.
        var bank = Ui.Node(panel, "skillBank");
        bank.Place(new Vector2(0.5f, 1), new Vector2(440, 84), new Vector2(0, -410));
        detail.skillBank = bank.Node;
        // Skill ids count from 1 while the list counts from 0, so skill n is at skillButton[n -
        // 1]. Ids 1, 2 and 3 land at x -120, 0 and 120, which centres a row of three.
        for (var n = 1; n <= Skill.SkillsPerPlant; n++)
        {
            var skillID = n;
            var button = PlainButton(bank.Node, "Skill" + n);
            button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(84, 84), new Vector2(-120 + 120 * (n - 1), 0));
            // Children are created in a fixed order: Back 0, Logo 1, Shade 2, Ring 3, Lock 4,
            // Level 5. Back and Ring are empty nodes here, but they hold their places in that
            // count.
            Ui.Node(button.Node, "Back");
            var logo = CardChooseTemplate.Picture(button.Node, "Logo", null, Vector2.Zero, new Vector2(64, 64));
            var shade = Ui.Image(button.Node, "Shade", null, theme.Dim);
            shade.RectTransform.Stretch(6);
            Ui.Node(button.Node, "Ring");
            var lockLogo = CardChooseTemplate.Picture(button.Node, "Lock", "Lock", Vector2.Zero, new Vector2(40, 52));
            var level = Ui.Label(button.Node, "Level", "", 18);
            level.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(84, 22), new Vector2(0, -14));
            // The graphics over the button's face let the pointer through, otherwise they could
            // take the click meant for the button.
            foreach (var graphic in (WidgetGraphic[])[logo, shade, lockLogo, level]) graphic.RaycastTarget = false;
            button.Clicked += () => detail.SkillButton_OnClick(skillID);
            detail.skillButton.Add(button.Node);
        }

        var skillText = Ui.Node(panel, "skillText");
        skillText.Place(new Vector2(0.5f, 1), new Vector2(440, 150), new Vector2(0, -530));
        detail.skillText = skillText.Node;
        var skillName = Ui.Label(skillText.Node, "Name", "", 26);
        skillName.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(440, 30), new Vector2(0, -15));
        skillName.Color = theme.VermilionDark;
        var description = Ui.Label(skillText.Node, "Description", "", 20, TextAlign.UpperLeft);
        description.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(440, 70), new Vector2(0, -70));
        var charge = Ui.Label(skillText.Node, "Charge", "", 20, TextAlign.MiddleRight);
        // Shares the top line with the skill's name: same width and height offset, but aligned to
        // the right.
        charge.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(440, 24), new Vector2(0, -15));
        // Positions in this list are fixed: 0 is the name, 1 the description, 2 the charge.
        detail.skillTexts.AddRange([skillName, description, charge]);

        var characteristic = Ui.Node(panel, "characteristicText");
        characteristic.Place(new Vector2(0.5f, 1), new Vector2(440, 150), new Vector2(0, -440));
        detail.characteristicText = characteristic.Node;
        var text = Ui.Label(characteristic.Node, "Text", "", 22, TextAlign.UpperLeft);
        text.RectTransform.Stretch();
        text.Color = theme.Ink.WithAlpha(0.8f);
        detail.characteristicTexts.Add(text);

        // Three talents, each its name over its text.
        var talents = Ui.Node(panel, "talentText");
        talents.Place(new Vector2(0.5f, 1), new Vector2(440, 230), new Vector2(0, -480));
        detail.talentText = talents.Node;
        // Each talent takes 76 of height: for k = 1 the name is at y -90 and its text at -128.
        for (var k = 0; k < SeedChooserScreen.PlantDetail.Talents; k++)
        {
            var talentName = Ui.Label(talents.Node, "Name" + k, "", 22, TextAlign.MiddleLeft);
            talentName.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(440, 28), new Vector2(0, -14 - 76 * k));
            talentName.Color = theme.VermilionDark;
            talentName.Bold = true;
            var talent = Ui.Label(talents.Node, "Text" + k, "", 19, TextAlign.UpperLeft);
            talent.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(440, 44), new Vector2(0, -52 - 76 * k));
            talent.Fit = TextFit.BestFit;
            talent.Color = theme.Ink.WithAlpha(0.8f);
            // Names and texts alternate in one list, so talent k has its name at index 2k and its
            // text at 2k + 1.
            detail.talentTexts.AddRange([talentName, talent]);
        }

        // The tabs between the stats and the bodies.
        string[] tabs = ["技能", "特性", "天赋"];
        for (var i = 0; i < tabs.Length; i++)
        {
            // The captured copy keeps each tab's own number; the shared loop variable would be 3
            // for all of them after the loop. The ids follow the order of the tabs array, 0 for
            // skills, 1 for the characteristic and 2 for talents.
            var tabID = i;
            var tab = BoardPreviewTemplate.Tab(panel, "Info" + i, tabs[i], Vector2.Zero, new Vector2(136, 54));
            // The tab is created at the origin and then placed from the panel's top edge, at x
            // -146, 0 or 146.
            tab.image!.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(136, 54), new Vector2(-146 + 146 * i, -326));
            detail.infoButtons.Add(tab);
            // Relies on Tab putting a Button on the node it returns; without one this would throw
            // while the screen is being built.
            tab.Node.GetComponent<Button>()!.Clicked += () => chooser.InfoButton_OnClick(tabID);
        }
    }

    /// <summary>
    /// Builds the seed chooser around one SeedChooserScreen, whose plantDetail must exist as soon
    /// as it is constructed. Its canvas order of 110 ranks above the prepare screen's 100, so it
    /// shows over that screen when both are open.
    /// </summary>
    static Node BuildChooser()
    {
        var canvas = Ui.Canvas("SeedChooser", order: 110);
        var root = canvas.Node;
        root.AddComponent<RectTransform>().Stretch();
        var chooser = new SeedChooserScreen();
        CardChooseTemplate.Picture(root, "Backdrop", "Backdrop", Vector2.Zero, BackdropSize);
        var sheet = Ui.Node(root, OpenGroup).Stretch().Node;
        Banner(sheet, "选择植物");

        var board = Ui.Panel(sheet, "Cards");
        board.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1240, 760), new Vector2(-260, -40));
        // At three quarters a card of 180 by 290 measures 135 by 217.5, which is what the cell of
        // 140 by 224 is made for. A change to the card's size or scale has to be carried over to
        // the cell. The grid is left empty, and the chooser receives it as the holder of its
        // cards.
        var grid = Ui.Node(board.Node, "Grid").Stretch(24);
        // A card is drawn at three quarters of its size about the cell's corner, so it reaches a little
        // up and left of its cell: the padding keeps it off the panel's frame.
        Ui.Grid(grid.Node, new Vector2(140, 224), new Vector2(8, 14), columns: 8).Padding = 24;
        chooser.card_ChooseList_Holder = grid.Node;

        var detail = Ui.Panel(sheet, "Detail");
        // The card board reaches from x -880 to 360 and this panel from 390 to 890, which leaves
        // 30 between them and keeps both within a width of 1920.
        detail.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(500, 760), new Vector2(640, -40));
        var name = Ui.Label(detail.Node, "plantName", "NaN", 40);
        name.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(440, 60), new Vector2(0, -46));
        chooser.plantDetail.plantName = name;
        BuildDetail(detail.Node, chooser);
        // The green almanac book in the panel's corner opens the shown plant's page.
        var book = AlmanacTemplate.Book(detail.Node, "button_Almanac", "Book_Plant", new Vector2(44, 50));
        book.Image.RectTransform.Place(new Vector2(1, 1), new Vector2(44, 50), new Vector2(-38, -38));
        // Added before OpenAlmanac so that the click sound is started first.
        book.Button.Clicked += () => WindowTemplates.PlayButtonClip(ButtonClip.bleep);
        book.Button.Clicked += chooser.OpenAlmanac;
        chooser.plantDetail.button_Almanac = book.Image.Node;

        // Here the handler goes straight to Ui.Button, as there is no separate sound handler to
        // put in front of it.
        var confirm = Ui.Button(detail.Node, "Determine", "确定", chooser.Determine);
        confirm.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), SmallButton, new Vector2(-100, 50));
        var back = Ui.Button(detail.Node, "ReturnPrepareUI", "返回", chooser.ReturnPrepareUI);
        back.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), SmallButton, new Vector2(100, 50));

        // As on the prepare screen, the controller joins the tree once its holder and detail lists
        // are filled.
        root.AddComponent(chooser);
        root.AddComponent(new Animator(Opening) { RealTime = true });
        return root;
    }
}
