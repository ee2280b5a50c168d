using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>A seed packet on the card bank: its back, the plant's portrait in the window, the price on
/// the band, a dimming sun cover and a radial cooldown cover with the seconds left.</summary>
public static class CardTemplate
{
    /// <summary>The card's resource path.</summary>
    public const string Path = "prefabs/Card/CardTemplate";

    /// <summary>The plant card's back.</summary>
    public const string BackSprite = "sprites/Card/SeedPacket_Larger_0";

    /// <summary>The card back's own size; the bank shows it a little smaller so slots 92 apart do not touch.</summary>
    public static readonly Vector2 BackSize = new(100, 140);
    /// <summary>Scale of the card on the bank.</summary>
    public const float BankScale = 0.78f;

    // The window and the price band of the back, centred, y up.
    static readonly Vector2 WindowCentre = new(0, 20), WindowSize = new(76, 84);
    static readonly Vector2 BandCentre = new(0, -46), BandSize = new(80, 28);

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var theme = Theme.Current;
        var root = new Node("CardTemplate");
        root.LocalScale = new Vector2(BankScale, BankScale);
        root.AddComponent(new RectTransform { SizeDelta = BackSize });

        var background = Part(root, "cardBackground", Vector2.Zero, BackSize, Resources.LoadSprite(BackSprite));
        var face = Part(root, "cardFace", WindowCentre, WindowSize, null);

        var price = Ui.Label(root, "sunPriceText", "0", 24);
        price.RectTransform.Place(new Vector2(0.5f, 0.5f), BandSize, BandCentre);
        price.Color = theme.Paper;
        price.Bold = true;

        // Too little sun: the whole packet is dimmed.
        var sun = Part(root, "Suncover", Vector2.Zero, BackSize, null);
        sun.Color = theme.Dim;
        sun.Type = ImageType.Filled;
        sun.FillMethod = FillMethod.Vertical;
        sun.FillOrigin = FillOrigin.Top;

        // The cooldown sweeps away clockwise from the top as the card recharges.
        var cooldown = Part(root, "CDcover", Vector2.Zero, BackSize, null);
        cooldown.Color = theme.Ink.WithAlpha(0.55f);
        cooldown.Type = ImageType.Filled;
        cooldown.FillMethod = FillMethod.Radial;
        cooldown.FillOrigin = FillOrigin.Top;

        var seconds = Ui.Label(root, "CDText", "", 26);
        seconds.RectTransform.Place(new Vector2(0.5f, 0.5f), WindowSize, WindowCentre);
        seconds.Color = theme.Paper;
        seconds.OutlineColor = theme.Ink;
        seconds.OutlineWidth = 3;

        var count = Ui.Label(root, "numText", "", 22);
        count.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 24), new Vector2(28, 52));
        count.Color = theme.Ink;
        count.Node.SetActive(false);

        foreach (var text in (Text[])[price, seconds, count]) text.RaycastTarget = false;
        foreach (var image in (Image[])[face, sun, cooldown]) image.RaycastTarget = false;

        var card = root.AddComponent(new Card
        {
            cardBackground = background,
            cardFace = face,
            CDcover = cooldown,
            Suncover = sun,
            sunPriceText = price,
            CDText = seconds,
            numText = count,
        });
        var button = root.AddComponent(new Button { Target = background });
        button.Clicked += card.CardOnClick;
        // Dragging over the card takes it too.
        var drag = root.AddComponent(new Button_Event { button = button });
        drag.dragged = () => drag.DragCardTest(card);
        return root;
    }

    static Image Part(Node parent, string name, Vector2 centre, Vector2 size, Sprite? sprite)
    {
        var rt = Ui.Node(parent, name);
        rt.Place(new Vector2(0.5f, 0.5f), size, centre);
        return rt.Node.AddComponent(new Image { Sprite = sprite, Color = Color.White });
    }
}
