using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The dialogue curtain over the battle: a faint veil that takes a click anywhere to go on
/// (shown only while a line holds the battle), and at the foot of the screen a paper panel that goes on
/// when clicked, with the speaker's portrait lifted above its edge,
/// the speaker's name plate, the line, a bobbing go-on mark and the skip button.</summary>
public static class DialogueCurtainTemplate
{
    /// <summary>The curtain's resource path.</summary>
    public const string Path = "prefabs/Board/DialogueCurtain";
    /// <summary>The curtain's pictures.</summary>
    public const string NamePlateSprite = "sprites/UI/Dialogue/NamePlate", NextHintSprite = "sprites/UI/Dialogue/NextHint";
    /// <summary>The curtain's canvas lies over the battle's layers and under its windows.</summary>
    public const int CanvasOrder = 25;

    static readonly Vector2 PanelSize = new(1240, 230), PanelAt = new(0, 150);
    static readonly Vector2 FrameSize = new(230, 230), FrameAt = new(-500, 30);
    static readonly Vector2 PortraitSize = new(200, 200);
    static readonly Vector2 NameSize = new(240, 62), NameAt = new(-270, 100);
    static readonly Vector2 LineSize = new(860, 140), LineAt = new(120, -20);
    static readonly Vector2 HintSize = new(40, 38), HintAt = new(570, -72);
    static readonly Vector2 SkipSize = new(120, 54), SkipAt = new(540, 112);

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var theme = Theme.Current;
        var canvas = Ui.Canvas("DialogueUI", CanvasOrder);
        var root = canvas.Node;

        var veilRect = Ui.Node(root, "image_Curtain").Stretch();
        var veil = veilRect.Node.AddComponent(new Image { Color = theme.Ink.WithAlpha(0.2f) });
        var blocker = veilRect.Node.AddComponent<Blocker>();

        var panel = Ui.Panel(veil.Node, "DialoguePanel");
        panel.RectTransform.Place(new Vector2(0.5f, 0), PanelSize, PanelAt);
        var panelClick = panel.Node.AddComponent<Blocker>();

        // The portrait stands in its own framed seat, lifted over the panel's top edge.
        var frame = Ui.Panel(panel.Node, "PortraitFrame");
        frame.RectTransform.Place(new Vector2(0.5f, 0.5f), FrameSize, FrameAt);
        frame.RaycastTarget = false;
        var portrait = Ui.Node(frame.Node, "image_Speaker").Place(new Vector2(0.5f, 0.5f), PortraitSize);
        var portraitImage = portrait.Node.AddComponent(new Image { Color = Color.White, RaycastTarget = false });

        var plate = Ui.Image(panel.Node, "NamePlate", null, theme.Vermilion);
        plate.Sprite = Resources.LoadSprite(NamePlateSprite);
        if (plate.Sprite is not null) plate.Color = Color.White;
        plate.RectTransform.Place(new Vector2(0.5f, 0.5f), NameSize, NameAt);
        plate.RaycastTarget = false;
        var name = Ui.Label(plate.Node, "text_Speaker", "", 32);
        name.RectTransform.Stretch(6);
        name.Color = theme.Paper;
        name.OutlineColor = theme.Ink;
        name.OutlineWidth = 3;

        var line = Ui.Label(panel.Node, "text_Dialogue", "", 36, TextAlign.UpperLeft);
        line.RectTransform.Place(new Vector2(0.5f, 0.5f), LineSize, LineAt);
        line.Fit = TextFit.BestFit;
        line.LineSpacing = 1.15f;

        var hint = Ui.Node(panel.Node, "NextHint").Place(new Vector2(0.5f, 0.5f), HintSize, HintAt);
        hint.Node.AddComponent(new Image { Sprite = Resources.LoadSprite(NextHintSprite), Color = Color.White, RaycastTarget = false });
        hint.Node.AddComponent<Bob>();

        var manager = root.AddComponent(new DialogueManager_OnBoard
        {
            text_Dialogue = line,
            image_Curtain = veil,
            text_Speaker = name,
            image_Speaker = portraitImage,
        });
        var skip = Ui.Button(panel.Node, "Skip", "跳过", manager.Skip);
        skip.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), SkipSize, SkipAt);
        blocker.Clicked += manager.NextDialogue;
        panelClick.Clicked += manager.NextDialogue;
        veil.Node.SetActive(false);
        return root;
    }

    /// <summary>Bobs the go-on mark up and down on real time, so it moves while the battle is held.</summary>
    sealed class Bob : Component
    {
        const float Height = 6, Speed = 5;
        float clock;
        Vector2 home;

        protected override void OnCreate() => home = Node.Require<RectTransform>().AnchoredPosition;

        protected override void OnFrame()
        {
            clock += Time.UnscaledDeltaTime;
            Node.Require<RectTransform>().AnchoredPosition = home + new Vector2(0, Height * MathF.Abs(MathF.Sin(clock * Speed)));
        }
    }
}
