using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The card bank strip at the top left of the battle: the sun counter, then a row of card
/// slots whose holder sits at the middle of the screen's width, so slot 0 lands at x = -677.</summary>
public static class CardBankTemplate
{
    /// <summary>The strip's resource path.</summary>
    public const string Path = "prefabs/Card/CardBank";

    /// <summary>Card slots the strip shows at once: one page of the bank.</summary>
    public const int Slots = 8;

    /// <summary>The sun counter's picture.</summary>
    public const string SunSprite = "sprites/Project/Sun";

    // Canvas units from the top edge and the left edge.
    static readonly Vector2 PanelSize = new(920, 140), PanelOffset = new(80, -4);
    const float HolderBelowTop = 91;
    static readonly Vector2 SlotSize = new(78, 106);
    static readonly Vector2 SunAt = new(-808, -46), SunSize = new(62, 62);
    static readonly Vector2 SunTextAt = new(-808, -98), SunTextSize = new(110, 40);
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
    static readonly Vector2 ArrowSize = new(26, 60);
    const float ArrowGap = 14;

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var theme = Theme.Current;
        var root = new Node("Banks");
        root.AddComponent<RectTransform>().Stretch();

        var panel = Ui.Panel(root, "cardBank");
        panel.RectTransform.Place(new Vector2(0, 1), PanelSize, PanelOffset);
        panel.RectTransform.Pivot = new Vector2(0, 1);
        panel.RaycastTarget = false;

        var window = Ui.Node(root, "cardWindow");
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

        var sun = Ui.Node(root, "image_SunBank");
        sun.Place(new Vector2(0.5f, 1), SunSize, SunAt);
        var sunImage = sun.Node.AddComponent(new Image { Sprite = Resources.LoadSprite(SunSprite), RaycastTarget = false });

        var sunText = Ui.Label(root, "sunPointText", "0", 34);
        sunText.RectTransform.Place(new Vector2(0.5f, 1), SunTextSize, SunTextAt);
        sunText.RaycastTarget = false;

        var propBank = Ui.Node(root, "propBank");
        propBank.Place(new Vector2(0.5f, 1), Vector2.Zero, PropBankAt);
        var propBankLeft = Ui.Panel(propBank.Node, "propBankLeft");
        propBankLeft.RectTransform.Place(new Vector2(0.5f, 0.5f), PropBankLeftSize);
        propBankLeft.RectTransform.Pivot = new Vector2(0, 0.5f + PropsBelowFrameAnchor / PropBankLeftSize.Y);
        propBankLeft.RaycastTarget = false;
        // Shown when the battle starts with props.
        propBank.Node.SetActive(false);

        var arrowY = -HolderBelowTop + Banks.SlotY;
        var lastPage = Ui.Button(root, "button_lastPage", "‹");
        lastPage.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), ArrowSize, new Vector2(WindowMiddle - WindowWidth / 2 - ArrowGap, arrowY)).Pivot = new Vector2(0.5f, 0.5f);
        var nextPage = Ui.Button(root, "button_nextPage", "›");
        nextPage.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), ArrowSize, new Vector2(WindowMiddle + WindowWidth / 2 + ArrowGap, arrowY)).Pivot = new Vector2(0.5f, 0.5f);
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
            propBank = propBank.Node,
            propBankLeft = propBankLeft.Node,
            prop_prefab = Prefab<Prop>.Load(PropTemplate.Path),
        });
        lastPage.Clicked += () => banks.Page(-1);
        nextPage.Clicked += () => banks.Page(1);
        return root;
    }
}
