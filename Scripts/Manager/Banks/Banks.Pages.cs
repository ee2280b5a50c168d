using Kelmo.Platform;

namespace Kelmo;

// The chosen cards laid out by price, and the page arrows.
public partial class Banks
{
    /// <summary>Cards to a page of the bank.</summary>
    public const int CardsPerPage = 14;

    /// <summary>The profile's bank length, read on the first frame.</summary>
    public int cardMaxNum;
    /// <summary>The page shown and the number of pages.</summary>
    public int cardPage, cardMaxPage = 1;
    /// <summary>The page arrows.</summary>
    public Node? button_lastPage, button_nextPage;

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        if (GlobalStaticVars.gKelmoApp.savesManager?.playerSave is { } profile) cardMaxNum = profile.lenthOfSeedBank;
    }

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
        cardMaxPage = (cardNum - 1) / CardsPerPage + 1;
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
