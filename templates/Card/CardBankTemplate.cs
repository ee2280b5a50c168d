using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The card bank strip at the top left of the battle: the sun counter, then a row of card
/// slots whose holder sits at the middle of the screen's width, so slot 0 lands at x = -677.</summary>
public static class CardBankTemplate
{
    /// <summary>The strip's resource path.</summary>
    public const string Path = "prefabs/Card/CardBank";

    /// <summary>Empty slots drawn on the strip.</summary>
    public const int Slots = 8;

    /// <summary>The sun counter's picture.</summary>
    public const string SunSprite = "sprites/Project/Sun";

    // Canvas units from the top edge and the left edge.
    static readonly Vector2 PanelSize = new(900, 140), PanelOffset = new(80, -4);
    const float HolderBelowTop = 91;
    static readonly Vector2 SlotSize = new(78, 106);
    static readonly Vector2 SunAt = new(-808, -46), SunSize = new(62, 62);
    static readonly Vector2 SunTextAt = new(-808, -98), SunTextSize = new(110, 40);

    // The prop bank hangs right of the card strip; its left end moves out as props are added.
    static readonly Vector2 PropBankAt = new(225, -59);
    static readonly Vector2 PropBankLeftSize = new(Banks.PropStep * 3 + 20, 124);

    // The page arrows at the two ends of the card row; the bank shows them only when there are more pages.
    static readonly Vector2 ArrowSize = new(36, 60);
    static readonly Vector2 LastPageAt = new(-740, -91), NextPageAt = new(4, -91);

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

        var holder = Ui.Node(root, "cardList_Holder");
        holder.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, -HolderBelowTop));
        for (var slot = 0; slot < Slots; slot++)
        {
            var empty = Ui.Image(holder.Node, "slot" + slot, null, theme.PaperDeep.WithAlpha(0.55f));
            var at = Banks.SlotPosition(slot);
            empty.RectTransform.Place(new Vector2(0.5f, 0.5f), SlotSize, new Vector2(at.X, at.Y));
            empty.RaycastTarget = false;
        }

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
        propBankLeft.RectTransform.Pivot = new Vector2(0, 0.5f);
        propBankLeft.RaycastTarget = false;
        // Shown when the battle starts with props.
        propBank.Node.SetActive(false);

        var lastPage = Ui.Button(root, "button_lastPage", "‹");
        lastPage.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), ArrowSize, LastPageAt);
        var nextPage = Ui.Button(root, "button_nextPage", "›");
        nextPage.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), ArrowSize, NextPageAt);
        lastPage.Node.SetActive(false);
        nextPage.Node.SetActive(false);

        var banks = root.AddComponent(new Banks
        {
            button_lastPage = lastPage.Node,
            button_nextPage = nextPage.Node,
            cardList_Holder = holder.Node,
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
