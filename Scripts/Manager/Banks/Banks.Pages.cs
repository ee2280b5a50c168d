using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The chosen cards laid out by price, and the pages of the card row: the holder slides a page of
// slots past the strip's window, so every card, added ones too, can be reached by the arrows.
public partial class Banks
{
    /// <summary>Cards to a page when the bank's template sets no other number.</summary>
    public const int CardsPerPage = 14;
    /// <summary>How quickly the row slides to its page: the share of the way left after a second is e^-this.</summary>
    public const float PageSlideRate = 14;

    /// <summary>The profile's bank length, read on the first frame.</summary>
    public int cardMaxNum;
    /// <summary>The page shown and the number of pages.</summary>
    public int cardPage, cardMaxPage = 1;
    /// <summary>The page arrows.</summary>
    public Node? button_lastPage, button_nextPage;
    /// <summary>Card slots the strip shows at once: one page.</summary>
    public int cardsPerPage = CardsPerPage;
    // Where the holder stands while the first page shows: where it stood before the row first moved.
    Vector2? holderHome;

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        if (GlobalStaticVars.gKelmoApp.savesManager?.playerSave is { } profile) cardMaxNum = profile.lenthOfSeedBank;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // On real time, so the row pages while the battle is paused.
        if (cardList_Holder?.GetComponent<RectTransform>() is not { } holder) return;
        holderHome ??= holder.AnchoredPosition;
        var target = PageOffset(cardPage);
        var step = 1 - MathF.Exp(-PageSlideRate * Time.UnscaledDeltaTime);
        var at = Vector2.Lerp(holder.AnchoredPosition, target, step);
        holder.AnchoredPosition = Vector2.DistanceSquared(at, target) < 0.25f ? target : at;
    }

    /// <summary>Where the holder stands while a page shows.</summary>
    public Vector2 PageOffset(int page) => (holderHome ?? Vector2.Zero) - new Vector2(page * cardsPerPage * SlotStep, 0);

    /// <summary>The chosen cards, sorted by price (equal prices keep their order), each at its slot.</summary>
    public void Initialize()
    {
        cardNum = cardList.Count;
        // Insertion sort: stable, so cards of one price stay in the order they were chosen.
        for (var i = 1; i < cardList.Count; i++)
        {
            var card = cardList[i];
            var j = i - 1;
            for (; j >= 0 && cardList[j].sunPrice > card.sunPrice; j--) cardList[j + 1] = cardList[j];
            cardList[j + 1] = card;
        }
        for (var slot = 0; slot < cardList.Count; slot++)
        {
            SetCardPosition(cardList[slot], slot);
            cardList[slot].ordinalOnbank = slot;
        }
        CountPages();
    }

    // Pages for every card on the bank; the shown page stays within them.
    void CountPages()
    {
        cardMaxPage = (Math.Max(cardNum, 1) - 1) / Math.Max(cardsPerPage, 1) + 1;
        Page(0);
    }

    /// <summary>Moves the card page, keeping it within the pages; the arrows show where there is more.</summary>
    public void Page(int deltaPage)
    {
        // Clamped before the arrows are set, so a step past the last page does not leave the
        // way back showing on the first one.
        cardPage = Math.Max(0, Math.Min(cardPage + deltaPage, cardMaxPage - 1));
        Show(button_lastPage, cardPage > 0);
        Show(button_nextPage, cardPage < cardMaxPage - 1);
    }

    static void Show(Node? node, bool shown)
    {
        if (node.Exists()) node.SetActive(shown);
    }
}
