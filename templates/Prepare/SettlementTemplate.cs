using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The settlement after a won level: a dimmed board behind a paper window that springs open,
/// the opened prize chest, a row of the won stacks and the next-level button.</summary>
public static class SettlementTemplate
{
    /// <summary>The screen's resource path.</summary>
    public const string Path = "prefabs/UI/Settlement";

    /// <summary>The group the opening clip scales.</summary>
    public const string OpenGroup = "Window";
    static readonly StateMachine Opening = new StateMachine()
        .State("Open", Clip.Once(0.45f).Scale(OpenGroup, (0, 0.4f), (0.28f, 1.06f), (0.36f, 0.98f), (0.45f, 1)));

    static readonly Vector2 WindowSize = new(1120, 760);
    /// <summary>The backdrop at the size the battle shows it, so the ground behind reads as the board's.</summary>
    static readonly Vector2 GroundSize = new(3840, 2000);

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var theme = Theme.Current;
        var canvas = Ui.Canvas("Settlement", order: 200);
        var root = canvas.Node;
        root.AddComponent<RectTransform>().Stretch();
        var settlement = new SettlementUIController();
        // The board is gone by the time the screen opens, so the level's ground is laid again behind
        // the window for the blocker to dim.
        var ground = Ui.Image(root, "Ground", null, Color.White, ImageType.Simple);
        ground.Sprite = Resources.LoadSprite(BoardTemplates.BackdropSprite);
        ground.RectTransform.Place(new Vector2(0.5f, 0.5f), GroundSize);
        ground.RaycastTarget = false;
        var panel = Ui.Window(root, OpenGroup, WindowSize);
        // The window holder is what springs open; the blocker stays still behind it.
        var window = panel.Node.Parent!;
        window.Name = "Backdrop";
        panel.Node.Name = OpenGroup;

        var banner = CardChooseTemplate.Picture(panel.Node, "Banner", "Banner", Vector2.Zero, new Vector2(600, 104));
        banner.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(600, 104), new Vector2(0, 0));
        var title = Ui.Label(banner.Node, "Title", "关卡胜利", 48);
        title.RectTransform.Stretch(60, 8, 60, 8);
        title.Color = theme.Paper;
        title.OutlineColor = theme.Ink;
        title.OutlineWidth = 3;
        title.Bold = true;
        CardChooseTemplate.Picture(panel.Node, "Chest", "Chest", new Vector2(0, 170), new Vector2(200, 180));
        var caption = Ui.Label(panel.Node, "Caption", "获得奖励", 36);
        caption.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 48), new Vector2(0, 45));

        // Two rows of seven won stacks.
        var loot = Ui.Node(panel.Node, "lootList");
        loot.Place(new Vector2(0.5f, 0.5f), new Vector2(1000, 256), new Vector2(0, -120));
        Ui.Grid(loot.Node, new Vector2(120, 120), new Vector2(16, 16), columns: 7);
        settlement.lootList_Holder = loot.Node;

        var next = Ui.Button(panel.Node, "NextLevel", "下一关", settlement.NextLevel);
        next.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(240, 76), new Vector2(0, 20));
        next.Clicked += () => settlement.PlayAudio(ResourceManager.buttonClips.Count > 0 ? ResourceManager.buttonClips[0] : null);
        settlement.nextLevel_Button = next;

        root.AddComponent(settlement);
        root.AddComponent(new Animator(Opening) { RealTime = true });
        return root;
    }
}
