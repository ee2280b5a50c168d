/*
 * Builds the almanac's zombie and device sections. SectionPage gives both the same frame: banner,
 * tile panel and a button back to the home page. Each section then adds an empty scrolling grid on
 * the left and a detail page on the right, and stores them on its home component, which is
 * returned with the page node. Components are created first, so that buttons can be bound to their
 * methods, and are added to their nodes only once their fields are filled; keep that order when
 * adding controls.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The zombie and device sections: a grid of tiles on the left, the detail page on the right.
public static partial class AlmanacTemplate
{
    /// <summary>
    /// Six tiles and five gaps make a row of 6 * 148 + 5 * 6 = 918, which fits the 1030-wide panel
    /// with its margins.
    /// </summary>
    static readonly Vector2 TileSize = new(148, 162), TileGap = new(6, 8);
    const int TileColumns = 6;
    /// <summary>
    /// Centres are measured from the middle of the page. The tile panel spans x -925 to 105 and the
    /// detail panel 140 to 900, so widening one means moving the other.
    /// </summary>
    static readonly Vector2 TilesPanel = new(1030, 740), TilesCentre = new(-410, -10);
    static readonly Vector2 DetailPanel = new(760, 740), DetailCentre = new(520, -10);

    /// <summary>
    /// The zombie section has three filter toggles above its grid; each reports its new state to
    /// the home component.
    /// </summary>
    static (Node, Almanac_ZombieHome) BuildZombieHome(Node sheet, AlmanacUIController almanac)
    {
        var (page, tiles) = SectionPage(sheet, "zombieHome", "僵尸图鉴", almanac);
        var home = new Almanac_ZombieHome();
        var filters = new (string Name, string Label, Action<bool> Changed)[]
        {
            ("mooksToggle", "普通", home.ToggleChange_M), ("eliteToggle", "精英", home.ToggleChange_E), ("bossToggle", "首领", home.ToggleChange_B),
        };
        var toggles = new Toggle[filters.Length];
        for (var i = 0; i < filters.Length; i++)
        {
            // The toggle is already on before a handler is attached, so its starting state neither
            // filters nor plays a sound.
            var toggle = Ui.Toggle(tiles.Node, filters[i].Name, filters[i].Label, on: true);
            // Toggles stand 220 apart from the panel's left edge, at x 40, 260 and 480.
            toggle.Node.Require<RectTransform>().Place(new Vector2(0, 1), new Vector2(180, 56), new Vector2(40 + 220 * i, -24));
            // The handler is read from the array at once, not inside a closure, so no copy of i is
            // needed.
            toggle.ValueChanged += filters[i].Changed;
            toggle.ValueChanged += _ => WindowTemplates.PlayButtonClip(ButtonClip.tap);
            // Kept in the order of the filters array, which the assignment below the loop depends
            // on.
            toggles[i] = toggle;
        }
        (home.mooksToggle, home.eliteToggle, home.bossToggle) = (toggles[0], toggles[1], toggles[2]);
        home.zombieWindowListContent = TileGrid(tiles.Node);
        home.zombieDetailPage = BuildZombieDetail(page);
        page.AddComponent(home);
        return (page, home);
    }

    /// <summary>
    /// The home component goes to the detail builder as well, because the device detail page holds
    /// a reference back to it. With no filters here, the grid starts 30 from the top instead of 96.
    /// </summary>
    static (Node, Almanac_DeviceHome) BuildDeviceHome(Node sheet, AlmanacUIController almanac)
    {
        var (page, tiles) = SectionPage(sheet, "deviceHome", "装置图鉴", almanac);
        var home = new Almanac_DeviceHome();
        home.deviceWindowListContent = TileGrid(tiles.Node, top: 30);
        home.deviceDetailPage = BuildDeviceDetail(page, home);
        page.AddComponent(home);
        return (page, home);
    }

    // A section's page: its banner, the panel of tiles and the way back.
    static (Node Page, Image Tiles) SectionPage(Node sheet, string name, string title, AlmanacUIController almanac)
    {
        // The caller adds the section's own component to the returned page and its content to the
        // returned panel.
        var page = Ui.Node(sheet, name).Stretch().Node;
        Banner(page, title);
        var tiles = Ui.Panel(page, "Tiles");
        tiles.RectTransform.Place(new Vector2(0.5f, 0.5f), TilesPanel, TilesCentre);
        Back(page, "button_ReturnHome", almanac.ReturnHome);
        return (page, tiles);
    }

    // A scroll view of tiles under the filters (or from the top of the panel).
    static Node TileGrid(Node panel, float top = 96)
    {
        var scroll = Ui.ScrollView(panel, "TileList");
        var rect = scroll.Node.Require<RectTransform>();
        rect.Stretch(30, 30, 24, top);
        // The column count is fixed, and the content grows in height with its tiles so that the
        // view can scroll. The content node is returned because tiles must be added under it.
        Ui.Grid(scroll.Content.Node, TileSize, TileGap, TileColumns, fitHeight: true);
        return scroll.Content.Node;
    }

    /// <summary>
    /// Lays the card out from top to bottom: name and rating, the stats box, four tab buttons, and
    /// the area the tabs fill. Offsets are from the card's centre, which is 740 high, so y runs
    /// from 370 to -370.
    /// </summary>
    static Almanac_ZombieDetailPage BuildZombieDetail(Node page)
    {
        var theme = Theme.Current;
        var panel = Ui.Panel(page, "zombieDetailPage");
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), DetailPanel, DetailCentre);
        var detail = new Almanac_ZombieDetailPage();
        var card = panel.Node;
        detail.zombieName = Line(card, "zombieName", 48, new Vector2(-60, 312), new Vector2(480, 64), TextAlign.MiddleCenter);
        detail.zombieName.Bold = true;
        // The rating is stamped beside the name like a seal.
        detail.zombieRating = Line(card, "zombieRating", 34, new Vector2(260, 312), new Vector2(120, 54), TextAlign.MiddleCenter);
        detail.zombieRating.Color = theme.Paper;
        detail.zombieRating.OutlineColor = theme.Vermilion;
        detail.zombieRating.OutlineWidth = 6;
        detail.zombieRating.Bold = true;

        var stats = Ui.Image(card, "Stats", "field", theme.PaperDeep);
        stats.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(680, 200), new Vector2(0, 176));
        stats.RaycastTarget = false;
        // Two columns of three lines, 64 apart: the body's numbers on the left, the armour and
        // speed on the right.
        detail.healthPoint = Line(stats.Node, "healthPoint", 30, new Vector2(-165, 64), new Vector2(310, 44));
        detail.attackPoint = Line(stats.Node, "attackPoint", 30, new Vector2(-165, 0), new Vector2(310, 44));
        detail.defensePoint = Line(stats.Node, "defensePoint", 30, new Vector2(-165, -64), new Vector2(310, 44));
        detail.armor1 = Line(stats.Node, "armor1", 30, new Vector2(170, 64), new Vector2(310, 44));
        detail.armor2 = Line(stats.Node, "armor2", 30, new Vector2(170, 0), new Vector2(310, 44));
        detail.speedRating = Line(stats.Node, "speedRating", 30, new Vector2(170, -64), new Vector2(310, 44));

        // The order here sets both the buttons' places from left to right and the fields they are
        // assigned to after the loop.
        var tabs = new (string Name, string Label, Action Open)[]
        {
            ("button_zombie", "僵尸", detail.CheckZombie), ("button_armor1", "一类防具", detail.CheckArmor1),
            ("button_armor2", "二类防具", detail.CheckArmor2), ("button_otherInfo", "其他", detail.CheckOtherInfo),
        };
        var buttons = new Button[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = WindowTemplates.SoundedButton(card, tabs[i].Name, tabs[i].Label, tabs[i].Open, ButtonClip.tap);
            // Centres fall at x -255, -85, 85 and 255, symmetric about the card's middle, with 4
            // between buttons.
            tab.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(166, 60), new Vector2(-255 + 170 * i, 40));
            buttons[i] = tab;
        }
        (detail.button_zombie, detail.button_armor1, detail.button_armor2, detail.button_otherInfo) = (buttons[0], buttons[1], buttons[2], buttons[3]);

        // The four parts share one rectangle, so two showing together would overlap; the tab
        // buttons' Check methods are the hook for switching them.
        detail.zombieInfoPart = TabPart(card, "zombieInfoPart");
        detail.text_ZombieDescription = Paragraph(detail.zombieInfoPart, "text_ZombieDescription", 30, 0, 300);
        detail.armor1InfoPart = TabPart(card, "armor1InfoPart");
        (detail.text_Armor1Hp, detail.text_Armor1Toughness, detail.text_Armor1Defense, detail.text_Armor1Description) = ArmourPart(detail.armor1InfoPart, "Armor1");
        detail.armor2InfoPart = TabPart(card, "armor2InfoPart");
        (detail.text_Armor2Hp, detail.text_Armor2Toughness, detail.text_Armor2Defense, detail.text_Armor2Description) = ArmourPart(detail.armor2InfoPart, "Armor2");
        detail.otherInfoPart = TabPart(card, "otherInfoPart");
        // Only 240 high, where the zombie description has 300, to leave the foot of the part for
        // the painter's name.
        detail.text_otherInfo = Paragraph(detail.otherInfoPart, "text_otherInfo", 28, 0, 240);
        detail.text_painterName = Line(detail.otherInfoPart, "text_painterName", 28, new Vector2(0, -130), new Vector2(640, 40), TextAlign.MiddleRight);
        detail.text_painterName.Color = theme.VermilionDark;
        // Added last, when every field set above is in place.
        card.AddComponent(detail);
        return detail;
    }

    // The place under the tab buttons that each tab fills.
    static Node TabPart(Node card, string name)
    {
        // Spans y -36 to -356 on the card, below the tab buttons, whose lower edge is at 10. The
        // background takes no raycasts.
        var part = Ui.Image(card, name, "field", Theme.Current.Paper);
        part.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(680, 320), new Vector2(0, -196));
        part.RaycastTarget = false;
        return part.Node;
    }

    /// <summary>
    /// A block of text anchored to its part's top edge, 20 below it plus the extra given in top.
    /// BestFit shrinks a long description to the block's height instead of letting it run over.
    /// </summary>
    static Text Paragraph(Node part, string name, float size, float top, float height)
    {
        var text = Ui.Label(part, name, "", size, TextAlign.UpperLeft);
        text.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(640, height), new Vector2(0, -20 - top));
        text.Fit = TextFit.BestFit;
        return text;
    }

    /// <summary>
    /// Both armour tabs use this layout; the armour name only sets the node names. The four texts
    /// are returned by position, so the order must match the callers' assignments.
    /// </summary>
    static (Text, Text, Text, Text) ArmourPart(Node part, string armour)
    {
        // Three values share the top line, 215 apart and 200 wide, which leaves 15 between them.
        var hp = Line(part, "text_" + armour + "Hp", 28, new Vector2(-215, 120), new Vector2(200, 40));
        var toughness = Line(part, "text_" + armour + "Toughness", 28, new Vector2(0, 120), new Vector2(200, 40));
        var defense = Line(part, "text_" + armour + "Defense", 28, new Vector2(215, 120), new Vector2(200, 40));
        // The 70 puts the description 90 below the part's top, clear of the value line, which ends
        // 60 below it.
        var description = Paragraph(part, "text_" + armour + "Description", 28, 70, 210);
        return (hp, toughness, defense, description);
    }

    /// <summary>
    /// Like the zombie page but without tabs: the stage at upper left, five values beside it, and
    /// the function text below.
    /// </summary>
    static Almanac_DeviceDetailPage BuildDeviceDetail(Node page, Almanac_DeviceHome home)
    {
        var theme = Theme.Current;
        var panel = Ui.Panel(page, "deviceDetailPage");
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), DetailPanel, DetailCentre);
        var detail = new Almanac_DeviceDetailPage { deviceHome = home };
        var card = panel.Node;
        detail.deviceName = Line(card, "deviceName", 48, new Vector2(0, 312), new Vector2(600, 64), TextAlign.MiddleCenter);
        detail.deviceName.Bold = true;

        // The model stands on a dais in a sky window; a kind not met yet shows its dark portrait.
        var window = Ui.Image(card, "Stage", "field", new Color(0.81f, 0.91f, 0.95f, 1));
        window.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 264), new Vector2(-180, 140));
        window.Color = new Color(0.81f, 0.91f, 0.95f, 1);
        window.RaycastTarget = false;
        var dais = Picture(window.Node, "Dais", "Dais", new Vector2(0, -90), new Vector2(260, 64));
        dais.RaycastTarget = false;
        // A point without size at the dais's centre, under which the model is placed. The sorting
        // group makes the model's pieces sort as one unit on the UI layer at order 1, rather than
        // mixing with other sprites piece by piece.
        var parent = Ui.Node(window.Node, "device_parent");
        parent.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, -90));
        parent.Node.AddComponent(new SortingGroup { SortingLayer = "UI", SortingOrder = 1 });
        detail.device_parent = parent.Node;
        detail.device_image = Picture(window.Node, "device_image", null, new Vector2(0, 10), new Vector2(200, 220));
        // Tinting with black keeps the portrait's outline and hides its details.
        detail.device_image.Color = Color.Black;
        detail.device_image.RaycastTarget = false;
        detail.qMark = Picture(window.Node, "qMark", "QuestionMark", new Vector2(0, 10), new Vector2(90, 130));
        detail.qMark.RaycastTarget = false;

        // The order gives both the rows from top to bottom and the fields assigned after the loop.
        var rows = new (string Name, string Label)[]
        {
            ("healthPoint", "生命值"), ("attackPoint", "攻击力"), ("defensePoint", "防御值"), ("sunPrice", "阳光价格"), ("cd", "冷却时间"),
        };
        var values = new Text[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            var row = Ui.Image(card, rows[i].Name + "_Row", "field", theme.PaperDeep);
            // Rows are 56 apart, at y 250, 194, 138, 82 and 26, each 50 high, so the last ends at
            // 1, above the function text.
            row.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(330, 50), new Vector2(180, 250 - 56 * i));
            row.RaycastTarget = false;
            var label = Line(row.Node, "Label", 28, new Vector2(-70, 0), new Vector2(170, 40));
            label.Value = rows[i].Label;
            label.Color = theme.Ink.WithAlpha(0.75f);
            // The value text takes the plain name, while the row behind it carries the "_Row"
            // suffix.
            values[i] = Line(row.Node, rows[i].Name, 30, new Vector2(85, 0), new Vector2(140, 40), TextAlign.MiddleRight);
            values[i].Bold = true;
        }
        (detail.healthPoint, detail.attackPoint, detail.defensePoint, detail.sunPrice, detail.cd) = (values[0], values[1], values[2], values[3], values[4]);
        var function = TabPart(card, "FunctionPart");
        // Replaces the place TabPart gave: with no tab buttons above, the part can be 10 taller
        // and sit slightly higher, its top at -25.
        function.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(680, 330), new Vector2(0, -190));
        detail.functionDescription = Paragraph(function, "functionDescription", 30, 0, 300);
        card.AddComponent(detail);
        return detail;
    }
}
