using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>A plant card of the seed chooser and of the prepare row: a paper card with the plant's
/// portrait in a sky window, its price on the band, its level, clique and chosen skill, a brass ring
/// and a numbered seal when picked, and a padlock and chain on a locked slot.</summary>
public static class CardChooseTemplate
{
    /// <summary>The card's resource path.</summary>
    public const string Path = "prefabs/Card_Choose/Card_Choose";
    /// <summary>The screens' picture sheet.</summary>
    public const string Sheet = "sprites/UI/Prepare/";

    /// <summary>The card's own size.</summary>
    public static readonly Vector2 Size = new(180, 290);

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var theme = Theme.Current;
        var root = new Node("Card_Choose");
        root.AddComponent(new RectTransform { SizeDelta = Size });
        var frame = Picture(root, "background", "CardFrame", Vector2.Zero, Size);
        var portrait = Picture(root, "plantPortrait", null, new Vector2(0, 65), new Vector2(140, 140));
        // The price band and the rim wear the dressing of no stars until the card's plant is known.
        var band = Dressing(root, "dataBackground", "data0", new Vector2(0, -56));
        var lining = Dressing(root, "foreground", "outerlining0", Vector2.Zero);
        // Order pips down the portrait's right edge, star pips along the foot of the card.
        var orders = new Image?[Card_Choose.OrderPips];
        for (var i = 0; i < orders.Length; i++)
        {
            orders[i] = Picture(root, "order" + i, null, new Vector2(74, 84 - 20 * i), new Vector2(16, 22));
            orders[i]!.Sprite = Resources.LoadSprite(BoardPreviewTemplate.Sheet + "OrderPip");
        }
        var starPips = new Image?[Card_Choose.StarPips];
        for (var i = 0; i < starPips.Length; i++)
        {
            starPips[i] = Picture(root, "star" + i, null, new Vector2(-50 + 20 * i, -131), new Vector2(18, 18));
            starPips[i]!.Sprite = Resources.LoadSprite(BoardPreviewTemplate.Sheet + "StarPip");
        }
        var price = Ui.Label(root, "sunPriceText", "0", 30);
        price.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(100, 40), new Vector2(14, -56));
        price.Bold = true;
        var ribbon = Picture(root, "Lv", null, new Vector2(0, -104), new Vector2(184, 30));
        ribbon.Node.SetActive(false);
        var level = Ui.Label(root, "levelText", "", 24);
        level.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(140, 28), new Vector2(0, -104));
        level.Color = theme.Paper;
        level.OutlineColor = theme.Ink;
        level.OutlineWidth = 3;
        var arabesques = Picture(root, "orderArabesques", null, new Vector2(0, 137), new Vector2(40, 20));
        arabesques.Node.SetActive(false);
        var clique = Picture(root, "cliqueLogo", null, new Vector2(-62, 124), new Vector2(40, 40));
        var skill = Picture(root, "skillLogo", null, new Vector2(58, -8), new Vector2(48, 48));

        var chosen = Picture(root, "chosen", "ChosenMark", Vector2.Zero, Size + new Vector2(32, 32));
        chosen.Color = Color.White.WithAlpha(Card_Choose.UnpickedMarkAlpha);
        var seal = Picture(chosen.Node, "seal", "ChosenSeal", new Vector2(70, 130), new Vector2(76, 76));
        seal.Node.SetActive(false);
        var number = Ui.Label(root, "serialNumBeChosenText", "0", 34);
        number.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(60, 50), new Vector2(70, 130));
        number.Color = theme.Paper;
        number.Bold = true;
        number.Node.SetActive(false);

        var chain = Picture(root, "chain", "Chain", new Vector2(0, 10), new Vector2(210, 28));
        chain.Node.LocalRotation = -24;
        chain.Node.SetActive(false);
        var lockLogo = Picture(root, "lockLogo", "Lock", new Vector2(0, 10), new Vector2(64, 84));
        lockLogo.Node.SetActive(false);

        foreach (var text in (Text[])[price, level, number]) text.RaycastTarget = false;
        foreach (var image in (Image?[])[ribbon, arabesques, portrait, band, lining, clique, skill, chosen, seal, chain, lockLogo, .. orders, .. starPips]) image!.RaycastTarget = false;

        var card = root.AddComponent(new Card_Choose
        {
            background = frame,
            plantPortrait = portrait,
            sunPriceText = price,
            levelText = level,
            Lv = ribbon,
            orderArabesques = arabesques,
            cliqueLogo = clique,
            skillLogo = skill,
            chosen = chosen,
            serialNumBeChosenText = number,
            chain = chain,
            lockLogo = lockLogo,
            dataBackground = band,
            foreground = lining,
            ordersImage = orders,
            starsImage = starPips,
        });
        var button = root.AddComponent(new Button { Target = frame });
        button.Clicked += card.ChooseThis;
        // A card with a plant answers the pointer with a soft tap; an empty slot stays quiet.
        frame.Node.AddComponent(new HoverSound { Entered = () => { if (card.plantID >= 0) PlayHover(); } });
        return root;
    }

    static void PlayHover()
    {
        var slot = (int)MouseClip.bleep;
        if (slot < ResourceManager.mouseClips.Count && Camera.HasMain)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.mouseClips[slot], Camera.Main.Node.Position, HoverShare * GlobalStaticVars.AudioVolume());
    }

    /// <summary>Share of the sound volume of the hover tap.</summary>
    public const float HoverShare = 0.5f;

    // A dressing of the card at its own size, its origin at a point of the card.
    static Image Dressing(Node card, string name, string sprite, Vector2 at)
    {
        var picture = Resources.LoadSprite(DressingSheet + sprite);
        var image = Picture(card, name, null, at, picture?.Bounds.Size ?? Vector2.Zero);
        image.Sprite = picture;
        return image;
    }

    /// <summary>The card's dressings by stars and orders.</summary>
    public const string DressingSheet = "sprites/Card_Choose/";

    /// <summary>A picture of the screens' sheet (or an empty one for a picture set later), centred at an offset.</summary>
    public static Image Picture(Node parent, string name, string? sprite, Vector2 centre, Vector2 size)
    {
        var rt = Ui.Node(parent, name);
        rt.Place(new Vector2(0.5f, 0.5f), size, centre);
        return rt.Node.AddComponent(new Image { Sprite = sprite is null ? null : Resources.LoadSprite(Sheet + sprite), Color = Color.White, Type = ImageType.Simple });
    }
}
