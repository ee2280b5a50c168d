using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The card bank strip at the top left of the battle: the sun counter with the natural sun's
/// progress, then a page of card slots seen through a clipping window, whose holder sits at the middle
/// of the screen's width so slot 0 lands at x = -677, with paper arrows to the other pages; the prop bank
/// beside it. The whole strip slides in from above when the countdown lets it.</summary>
public static class CardBankTemplate
{
    /// <summary>The strip's resource path.</summary>
    public const string Path = "prefabs/Card/CardBank";

    /// <summary>Card slots the strip shows at once: one page of the bank.</summary>
    public const int Slots = 8;

    /// <summary>The sun counter's picture.</summary>
    public const string SunSprite = "sprites/Project/Sun";

    // Canvas units from the top edge and the middle of the width, where the slots are laid out, so
    // the strip stays round its cards in a window of any width.
    static readonly Vector2 PanelSize = new(920, 140), PanelOffset = new(-880, -4);
    const float HolderBelowTop = 91;
    static readonly Vector2 SlotSize = new(78, 106);
    static readonly Vector2 SunAt = new(-808, -17), SunSize = new(60, 60);
    static readonly Vector2 SunTextAt = new(-808, -76), SunTextSize = new(110, 38);
    static readonly Vector2 SunFallAt = new(-808, -116), SunFallSize = new(84, 11);
    /// <summary>The empty seat of a card slot.</summary>
    public const string SeatSprite = "sprites/UI/OnBoard/CardSlot";

    // The window the card row shows through: one page of slots, with room above and below for a
    // card's lift, clipping the cards of the other pages from sight and from the pointer.
    const float WindowMargin = 7, WindowHeight = 132;
    static float WindowWidth => Slots * Banks.SlotStep - (Banks.SlotStep - SlotSize.X) + 2 * WindowMargin;
    static float WindowMiddle => Banks.FirstSlotX + (Slots - 1) * Banks.SlotStep / 2;

    // The prop bank hangs right of the card strip; its left end moves out as props are added, and
    // its frame is as tall as the strip's and centred on the props, which sit 15 below its anchor.
    static readonly Vector2 PropBankAt = new(245, -59);
    static readonly Vector2 PropBankLeftSize = new(Banks.PropStep * 3 + 20, 140);
    const float PropsBelowFrameAnchor = 15;

    // The page arrows just outside the window's two ends; the bank shows them only when there are more pages.
    static readonly Vector2 ArrowSize = new(28, 62);
    const float ArrowGap = 14;
    /// <summary>The page arrows' pictures.</summary>
    public const string LastPageSprite = "sprites/UI/Bank/PageLast", NextPageSprite = "sprites/UI/Bank/PageNext";

    /// <summary>The group the bank's animator slides.</summary>
    public const string SlideGroup = "Strip";
    // Out of sight above the screen until the countdown lets it in: it drops, overshoots a little and settles.
    const float HiddenRise = 220, SlideSeconds = 0.45f;
    static readonly StateMachine Slide = new StateMachine()
        .Bool(Board.BankHideKey, true)
        .State("Hidden", Clip.Still().Move(SlideGroup, (0, 0, HiddenRise)))
            .To("Shown", Is.False(Board.BankHideKey))
        .State("Shown", Clip.Once(SlideSeconds).Move(SlideGroup, (0, 0, HiddenRise), (0.28f, 0, -10), (0.38f, 0, 3), (SlideSeconds, 0, 0)))
            .To("Hidden", Is.True(Board.BankHideKey));

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var theme = Theme.Current;
        var root = new Node("Banks");
        root.AddComponent<RectTransform>().Stretch();
        // Everything of the bank hangs on one strip, which the bank's animator slides in from above.
        var strip = Ui.Node(root, SlideGroup).Stretch().Node;

        var panel = Ui.Panel(strip, "cardBank");
        panel.RectTransform.Place(new Vector2(0.5f, 1), PanelSize, PanelOffset);
        panel.RectTransform.Pivot = new Vector2(0, 1);
        panel.RaycastTarget = false;

        var window = Ui.Node(strip, "cardWindow");
        window.Place(new Vector2(0.5f, 1), new Vector2(WindowWidth, WindowHeight), new Vector2(WindowMiddle, -HolderBelowTop + Banks.SlotY));
        window.Pivot = new Vector2(0.5f, 0.5f);
        window.Node.AddComponent<RectClipper>();
        // The seats stay where they are while the cards of another page slide over them.
        var seat = Resources.LoadSprite(SeatSprite);
        for (var slot = 0; slot < Slots; slot++)
        {
            var empty = Ui.Image(window.Node, "slot" + slot, null, theme.PaperDeep.WithAlpha(0.55f));
            if (seat is not null) (empty.Sprite, empty.Color) = (seat, Color.White);
            empty.RectTransform.Place(new Vector2(0.5f, 0.5f), SlotSize, new Vector2(Banks.SlotPosition(slot).X - WindowMiddle, 0));
            empty.RaycastTarget = false;
        }
        // The holder's origin lies at the middle of the screen's width, so slot 0 lands at x = -677.
        var holder = Ui.Node(window.Node, "cardList_Holder");
        holder.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-WindowMiddle, -Banks.SlotY));

        var sun = Ui.Node(strip, "image_SunBank");
        sun.Place(new Vector2(0.5f, 1), SunSize, SunAt);
        var sunImage = sun.Node.AddComponent(new Image { Sprite = Resources.LoadSprite(SunSprite), RaycastTarget = false });

        var sunText = Ui.Label(strip, "sunPointText", "0", 34);
        sunText.RectTransform.Place(new Vector2(0.5f, 1), SunTextSize, SunTextAt);
        sunText.RaycastTarget = false;
        // The natural sun's progress: a thin bar under the counter that fills until the next sun falls.
        var sunFall = Ui.Bar(strip, "sunFallStrip", theme.Brass);
        sunFall.Node.Parent!.Require<RectTransform>().Place(new Vector2(0.5f, 1), SunFallSize, SunFallAt);
        sunFall.FillAmount = 0;

        var propBank = Ui.Node(strip, "propBank");
        propBank.Place(new Vector2(0.5f, 1), Vector2.Zero, PropBankAt);
        var propBankLeft = Ui.Panel(propBank.Node, "propBankLeft");
        propBankLeft.RectTransform.Place(new Vector2(0.5f, 0.5f), PropBankLeftSize);
        propBankLeft.RectTransform.Pivot = new Vector2(0, 0.5f + PropsBelowFrameAnchor / PropBankLeftSize.Y);
        propBankLeft.RaycastTarget = false;
        // Shown when the battle starts with props.
        propBank.Node.SetActive(false);

        var arrowY = -HolderBelowTop + Banks.SlotY;
        var lastPage = Arrow(strip, "button_lastPage", LastPageSprite, WindowMiddle - WindowWidth / 2 - ArrowGap, arrowY);
        var nextPage = Arrow(strip, "button_nextPage", NextPageSprite, WindowMiddle + WindowWidth / 2 + ArrowGap, arrowY);
        lastPage.Node.SetActive(false);
        nextPage.Node.SetActive(false);

        var banks = root.AddComponent(new Banks
        {
            button_lastPage = lastPage.Node,
            button_nextPage = nextPage.Node,
            cardList_Holder = holder.Node,
            cardsPerPage = Slots,
            image_SunBank = sunImage,
            sunPointText = sunText,
            sunFallStrip_content = sunFall,
            animator = root.AddComponent(new Animator(Slide)),
            propBank = propBank.Node,
            propBankLeft = propBankLeft.Node,
            prop_prefab = Prefab<Prop>.Load(PropTemplate.Path),
        });
        lastPage.Clicked += () => banks.Page(-1);
        nextPage.Clicked += () => banks.Page(1);
        return root;
    }

    // A paper arrow that brightens under the pointer and darkens when pressed.
    static Button Arrow(Node parent, string name, string sprite, float x, float y)
    {
        var theme = Theme.Current;
        var rect = Ui.Node(parent, name).Place(new Vector2(0.5f, 1), ArrowSize, new Vector2(x, y));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        var picture = Resources.LoadSprite(sprite);
        var face = rect.Node.AddComponent(new Image { Sprite = picture, Color = picture is null ? theme.Vermilion : Color.White });
        var look = new WidgetLook(picture, Color.White, theme.HoverTint, theme.PressedTint, theme.DisabledTint, theme.Ink, theme.Ink);
        return rect.Node.AddComponent(new Button { Target = face, Look = look });
    }
}
