using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The level preview: the level's ground wide enough for the zoomed-out camera at any window
/// shape, the holder the previewed zombies and devices stand in, the wave sign with its two arrows,
/// the way back and the information page, a paper window with three tabs (the level, its loot in three
/// columns, its scenery).</summary>
public static class BoardPreviewTemplate
{
    /// <summary>The preview's resource path.</summary>
    public const string Path = "prefabs/Board/BoardPreview/BoardPreview";
    /// <summary>The ground a scenery without a picture of its own shows.</summary>
    public const string FieldSprite = "sprites/Board/PreviewField";
    /// <summary>The preview's picture sheet.</summary>
    public const string Sheet = "sprites/UI/Preview/";
    /// <summary>The camera brakes once past this x: it starts 429 to its left, over the lawn, and
    /// comes to rest with the road and its zombies in view.</summary>
    public const float CenterX = 100;

    /// <summary>The groups the opening clips move: the controls slide up, the page springs open.</summary>
    public const string ControlsGroup = "Controls", PageGroup = "Page";
    static readonly StateMachine Opening = new StateMachine()
        .State("Open", Clip.Once(0.4f).Move(ControlsGroup, (0, 0, -220), (0.28f, 0, 12), (0.4f, 0, 0)));
    static readonly StateMachine PageOpening = new StateMachine()
        .State("Open", Clip.Once(0.35f).Scale(PageGroup, (0, 0.5f), (0.24f, 1.05f), (0.35f, 1)));

    static readonly Vector2 PageSize = new(1100, 720), TabSize = new(200, 64);

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var root = new Node("BoardPreview");
        var preview = new BoardPreview { centerX = CenterX };
        var background = new Node("Background").AddComponent(new SpriteRenderer { Sprite = Resources.LoadSprite(FieldSprite), SortingLayer = "Background" });
        background.Node.SetParent(root);
        preview.background = background;
        var holder = new Node("EnemyPreview");
        holder.SetParent(root);
        preview.enemyPreview = holder;

        var canvas = Ui.Canvas("PreviewUI", order: 100);
        canvas.Node.SetParent(root);
        canvas.Node.Require<RectTransform>().Stretch();
        preview.canvas = canvas;
        var controls = Ui.Node(canvas.Node, ControlsGroup).Stretch().Node;
        BuildWaveSign(controls, preview);
        var back = Ui.Button(controls, "Return_PrepareGameScreen", "返回", preview.Return_PrepareGameScreen);
        back.Node.Require<RectTransform>().Place(new Vector2(1, 1), new Vector2(170, 64), new Vector2(-110, -60));
        var info = Ui.Button(controls, "UnfoldBoardInfoPage", "关卡信息", preview.UnfoldBoardInfoPage);
        info.Node.Require<RectTransform>().Place(new Vector2(1, 1), new Vector2(200, 64), new Vector2(-310, -60));
        foreach (var button in (Button[])[back, info]) button.Clicked += Bleep;
        var hint = Ui.Label(controls, "Hint", "点击僵尸可查看图鉴", 26);
        hint.RectTransform.Place(new Vector2(0, 1), new Vector2(360, 40), new Vector2(210, -60));
        hint.Color = Theme.Current.Paper;
        hint.OutlineColor = Theme.Current.Ink;
        hint.OutlineWidth = 3;
        hint.RaycastTarget = false;
        preview.boardInfoPage = BuildInfoPage(root, preview);
        root.AddComponent(preview);
        // On the root, so that every opening replays it.
        root.AddComponent(new Animator(Opening) { RealTime = true });
        return root;
    }

    // The sign in the lower left corner, over the lawn the zombies never reach, names the wave shown;
    // the arrows beside it step through the waves.
    static void BuildWaveSign(Node controls, BoardPreview preview)
    {
        var sign = CardChooseTemplate.Picture(controls, "WaveSign", null, Vector2.Zero, new Vector2(260, 190));
        sign.Sprite = Resources.LoadSprite(Sheet + "WaveSign");
        sign.RectTransform.Place(new Vector2(0, 0), new Vector2(260, 190), new Vector2(250, 130));
        sign.RaycastTarget = false;
        var label = Ui.Label(sign.Node, "waveText", "", 30);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 80), new Vector2(0, 2));
        label.Bold = true;
        label.RaycastTarget = false;
        preview.waveText = label;
        var last = Ui.Button(controls, "button_lastWave", "上一波", () => preview.ViewWave_d(-1));
        last.Node.Require<RectTransform>().Place(new Vector2(0, 0), new Vector2(150, 64), new Vector2(80, 175));
        var next = Ui.Button(controls, "button_nextWave", "下一波", () => preview.ViewWave_d(1));
        next.Node.Require<RectTransform>().Place(new Vector2(0, 0), new Vector2(150, 64), new Vector2(530, 175));
        foreach (var button in (Button[])[last, next]) button.Clicked += Bleep;
        preview.button_lastWave = last;
        preview.button_nextWave = next;
    }

    // The information page: its own canvas over the preview, a window whose tabs switch three bodies.
    static BoardInfoPage BuildInfoPage(Node root, BoardPreview preview)
    {
        var theme = Theme.Current;
        var canvas = Ui.Canvas("BoardInfoPage", order: 120);
        canvas.Node.SetParent(root);
        canvas.Node.Require<RectTransform>().Stretch();
        var page = new BoardInfoPage { canvas = canvas };
        var panel = Ui.Window(canvas.Node, "Window", PageSize);
        panel.Node.Name = PageGroup;

        string[] titles = ["关卡信息", "关卡奖励", "场景信息"];
        Action[] checks = [page.CheckInfo, page.CheckLoot, page.CheckMapInfo];
        for (var i = 0; i < titles.Length; i++)
        {
            var tab = Tab(panel.Node, "Option" + i, titles[i], new Vector2(220 * (i - 1), PageSize.Y / 2 + 22));
            var check = checks[i];
            tab.Node.GetComponent<Button>()!.Clicked += () =>
            {
                if (!tab.interactable) return;
                check();
                Bleep();
            };
            page.options.Add(tab);
        }
        var close = Ui.Button(panel.Node, "FoldBoardInfoPage", "关闭", preview.FoldBoardInfoPage);
        close.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(170, 64), new Vector2(0, 50));
        close.Clicked += Bleep;

        // The level: its number and name on a banner, the mode's line and the introduction.
        var info = Body(panel.Node, "info");
        page.info = info;
        var banner = CardChooseTemplate.Picture(info, "Banner", "Banner", new Vector2(0, 210), new Vector2(640, 104));
        page.text_BoardLevel = Line(banner.Node, "text_BoardLevel", 40, new Vector2(-150, 0), new Vector2(160, 60));
        page.text_BoardLevel.Color = theme.Paper;
        page.text_BoardLevel.OutlineColor = theme.Ink;
        page.text_BoardLevel.OutlineWidth = 3;
        page.text_BoardName = Line(banner.Node, "text_BoardName", 40, new Vector2(60, 0), new Vector2(320, 60));
        page.text_BoardName.Color = theme.Paper;
        page.text_BoardName.OutlineColor = theme.Ink;
        page.text_BoardName.OutlineWidth = 3;
        page.text_BoardName.Bold = true;
        page.text_ChallengeType = Line(info, "text_ChallengeType", 30, new Vector2(0, 100), new Vector2(940, 50));
        page.text_ChallengeType.Color = theme.VermilionDark;
        page.text_Infomation = Line(info, "text_Infomation", 28, new Vector2(0, -60), new Vector2(940, 250), TextAlign.UpperLeft);

        // The loot: three columns under their ribbons.
        var loot = Body(panel.Node, "lootList");
        page.lootList = loot;
        string[] heads = ["首次通关", "必定获得", "概率获得"];
        for (var c = 0; c < heads.Length; c++)
        {
            var x = -340 + 340 * c;
            var head = CardChooseTemplate.Picture(loot, "Head" + c, "Banner", new Vector2(x, 220), new Vector2(300, 64));
            var text = Line(head.Node, "Title", 30, Vector2.Zero, new Vector2(220, 44));
            text.Value = heads[c];
            text.Color = theme.Paper;
            text.OutlineColor = theme.Ink;
            text.OutlineWidth = 3;
            var column = Ui.Node(loot, "Column" + c);
            column.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 380), new Vector2(x, -20));
            Ui.Grid(column.Node, new Vector2(90, 90), new Vector2(10, 10), columns: 3);
            page.lootListContent.Add(column.Node);
        }

        // The scenery: its name, its rules and its natural sun.
        var map = Body(panel.Node, "mapInfo");
        page.mapInfo = map;
        page.text_SenarioState = Line(map, "text_SenarioState", 34, new Vector2(0, 200), new Vector2(940, 50), TextAlign.MiddleLeft);
        page.text_SenarioState.Bold = true;
        page.text_SenarioInfo = Line(map, "text_SenarioInfo", 28, new Vector2(0, 20), new Vector2(940, 280), TextAlign.UpperLeft);
        var sun = CardChooseTemplate.Picture(map, "Sun", null, new Vector2(-440, -160), new Vector2(60, 60));
        sun.Sprite = Resources.LoadSprite(CardBankTemplate.SunSprite);
        sun.RaycastTarget = false;
        page.text_SunFallTime = Line(map, "text_SunFallTime", 28, new Vector2(40, -160), new Vector2(860, 44), TextAlign.MiddleLeft);
        page.text_SunFallTime.Color = theme.VermilionDark;

        canvas.Node.AddComponent(new Animator(PageOpening) { RealTime = true });
        canvas.Node.AddComponent(page);
        return page;
    }

    /// <summary>A paper tab that lights under the pointer and stands out while selected.</summary>
    public static Button_z Tab(Node parent, string name, string label, Vector2 centre, Vector2? size = null)
    {
        var theme = Theme.Current;
        var face = CardChooseTemplate.Picture(parent, name, null, centre, size ?? TabSize);
        face.Sprite = Resources.LoadSprite(Sheet + "Tab");
        var text = Ui.Label(face.Node, "Label", label, 28);
        text.RectTransform.Stretch(12, 4, 12, 10);
        text.Fit = TextFit.BestFit;
        text.RaycastTarget = false;
        face.Node.AddComponent(new Button());
        return face.Node.AddComponent(new Button_z
        {
            text = text,
            image = face,
            normalColor_Image = theme.PaperDeep,
            highlightColor_Image = theme.BrassLight,
            pressingColor_Image = theme.Brass,
            selectedColor_Image = Color.White,
            normalColor_Text = theme.Ink.WithAlpha(0.7f),
            highlightColor_Text = theme.Ink,
            pressingColor_Text = theme.Ink,
            selectedColor_Text = theme.VermilionDark,
        });
    }

    static Node Body(Node panel, string name) => Ui.Node(panel, name).Stretch(60, 120, 60, 50).Node;

    static Text Line(Node parent, string name, float size, Vector2 centre, Vector2 box, TextAlign align = TextAlign.MiddleCenter)
    {
        var text = Ui.Label(parent, name, "", size, align);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), box, centre);
        text.Fit = TextFit.BestFit;
        text.RaycastTarget = false;
        return text;
    }

    static void Bleep()
    {
        if (ResourceManager.buttonClips.Count > 0 && ResourceManager.buttonClips[0] is { } clip) GlobalStaticVars.CreateAudioAtPoint(clip);
    }
}
