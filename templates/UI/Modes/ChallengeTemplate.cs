using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The challenge screen: the mini-games five to a row in a scrolling grid, each a framed
/// portrait with its name, and the trophies won in the corner.</summary>
public static class ChallengeTemplate
{
    /// <summary>Where an item's template is found.</summary>
    public const string ItemPath = "prefabs/UI/Modes/ChallengeItem";

    static readonly Vector2 SheetSize = new(1000, 640);
    static readonly Vector2 ItemSize = new(150, 130);

    // The mini-games and the plants that stand for them.
    static readonly (string Name, PlantType Icon)[] Games =
    [
        ("坚果保龄球", PlantType.Nutknight), ("向日葵之夜", PlantType.Sunflower), ("狙击时刻", PlantType.Peasniper),
        ("樱桃连爆", PlantType.CherryBlaster), ("冰封前线", PlantType.Snowpeawitch), ("海盗来袭", PlantType.Chomperviking),
        ("土豆炮台", PlantType.Potatomortar), ("连弩阵地", PlantType.Repearbalester), ("星剑试炼", PlantType.StarfruitSwordImmortal),
        ("西瓜投掷", PlantType.Melonpult),
    ];

    /// <summary>Builds the challenge screen, hidden, under the menu's root.</summary>
    internal static Node Build(Node parent, MainUIController main)
    {
        var (root, sheet) = ModeScreens.Screen(parent, "ChallengeScreen", SheetSize, "小游戏");
        var screen = new ChallengeScreen { Challenges = new ChallengeDef(), ChallengeItem = Prefab<Node>.Load(ItemPath) };
        foreach (var (name, icon) in Games)
            screen.Challenges.Challenges.Add(new ChallengeDefItem { Name = name, Icon = Resources.LoadSprite("sprites/Portrait/Plant/" + icon) });

        var scroll = Ui.ScrollView(sheet.Node, "Challenges");
        scroll.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(ChallengeScreen.Columns * ChallengeScreen.CellWidth + Ui.ScrollbarWidth + 6, 440), new Vector2(0, -120));
        screen.ViewContent = scroll.Content;

        var trophy = ModeScreens.Picture(sheet.Node, "Trophy", "Trophy", new Vector2(60, 70));
        trophy.RectTransform.Place(new Vector2(0, 1), new Vector2(60, 70), new Vector2(70, -56));
        screen.TrophyProgress = ModeScreens.Label(sheet.Node, "TrophyProgress", "", 40, new Vector2(0, 1), new Vector2(160, 60), new Vector2(180, -56));
        screen.TrophyProgress.Align = TextAlign.MiddleLeft;

        // The way back: the challenge screen goes and the main screen comes back with its music.
        ModeScreens.Back(sheet.Node, "button_ChallengeBack", () =>
        {
            root.SetActive(false);
            main.Node.SetActive(true);
            main.PlayBGM(MainUIController.MainMusic);
        });
        root.AddComponent(screen);
        return root;
    }

    internal static Node BuildItem()
    {
        var root = new Node("ChallengeItem");
        var rect = root.AddComponent<RectTransform>();
        // Placed from the content's top left corner by the screen.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = ItemSize;
        root.AddComponent(new DropShadow { Sprite = Theme.Current.Sprite("shadow") });
        // The portrait is the item's first picture; the frame lies over it with a window cut out.
        var icon = Ui.Image(root, "Icon", null, Color.White, ImageType.Simple);
        icon.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(104, 80), new Vector2(0, -12));
        icon.RaycastTarget = false;
        var frame = ModeScreens.Picture(root, "Frame", "ItemFrame", ItemSize);
        frame.RectTransform.Stretch();
        ModeScreens.Label(root, "Name", "", 24, new Vector2(0.5f, 0), new Vector2(140, 32), new Vector2(0, 6));
        root.SetActive(false);
        return root;
    }
}
