using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The card slots of the bank: where each card sits, cards added during the battle, spent cards leaving.
public partial class Banks
{
    /// <summary>Slot 0's x under the holder, and the step from one slot to the next.</summary>
    public const float FirstSlotX = -677, SlotStep = 92, SlotY = 22;

    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>How many cards the bank holds.</summary>
    public int cardNum;
    /// <summary>The parent of the card slots.</summary>
    public Node? cardList_Holder;

    /// <summary>Where slot <paramref name="index"/> lies under the holder.</summary>
    public static Vector3 SlotPosition(int index) => new(SlotStep * index + FirstSlotX, SlotY, 0);

    /// <summary>Puts the card under the holder at its slot.</summary>
    public void SetCardPosition(Card card, int index)
    {
        if (cardList_Holder.Exists()) card.Node.SetParent(cardList_Holder);
        var at = SlotPosition(index);
        // A card laid out as a widget takes its place through its rect.
        if (card.Node.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(at.X, at.Y);
        else card.Node.LocalPosition = at;
    }

    /// <summary>Appends a card at the next slot; during the battle its cooldown rule runs at once.</summary>
    public void AddNewCard(Card card)
    {
        card.isOnBank = true;
        cardList.Add(card);
        var slot = cardList.Count - 1;
        card.ordinalOnbank = slot;
        SetCardPosition(card, slot);
        if (board.Exists() && board.gameStart)
        {
            card.Start_onBoard(false);
            card.CardStateSet();
        }
        cardNum = slot + 1;
        // A card added past the last page opens a page of its own, or it could not be reached.
        CountPages();
        ResourceManager.Load_plantPrefabs();
    }

    /// <summary>A spent device card leaves the bank; the cards after it move one slot left.</summary>
    public void RemoveCardFromBank(Card card)
    {
        if (!card.isOnBank) return;
        var index = cardList.IndexOf(card);
        if (index < 0) return;
        for (var i = index + 1; i < cardList.Count; i++)
        {
            var later = cardList[i];
            later.ordinalOnbank--;
            SetCardPosition(later, later.ordinalOnbank);
        }
        card.Node.Destroy();
        cardList.RemoveAt(index);
        cardNum--;
        CountPages();
    }
}
