using Kelmo.Platform;

namespace Kelmo;

// Taking the card into the hand, and spending it once its plant or device stands.
public partial class Card
{
    /// <summary>Mouse clip of a refused click.</summary>
    public const int RefusalClip = 2;
    /// <summary>Mouse clip of a card taken.</summary>
    public const int TakenClip = 8;

    /// <summary>The card's button and its key: a ready card hands its plant or device to the pointer.</summary>
    public void CardOnClick()
    {
        if (!board.Exists() || board.gamePause) return;
        var mouse = board.mouseManager;
        if (!mouse.Exists() || mouse.handItemType != ItemType.None) return;
        switch (cardState)
        {
            case Cardstate.Cooling:
            case Cardstate.WaitingSun:
                ProhibitionOfAccess();
                break;
            case Cardstate.Ready:
                var taken = cardPlantType != PlantType.Null ? mouse.GetPlantFromCardbank(this)
                    : cardDeviceType != DeviceType.None && mouse.GetDeviceFromCardbank(this);
                if (!taken) return;
                GlobalStaticVars.AutoTimeSlow(Board.SlowMotionScale, board.isFailed, board.gamePause);
                // A card handed out from outside the bank lives only as long as the hand holds it.
                if (!isOnBank) Node.Destroy();
                cardState = Cardstate.OnHead;
                CardStateSet();
                mouse.AudioPlay(TakenClip);
                mouse.SetOperationCD();
                break;
            case Cardstate.OnHead:
                CardOfBankDrop();
                break;
        }
    }

    /// <summary>The card's plant or device now stands: only now is the price paid. A plant card
    /// waits for its plant to die; a device card cools at once and leaves the bank when spent.</summary>
    public void CardOfBankPlanting()
    {
        if (board.Exists() && board.sunManager.Exists()) board.sunManager.SubSunpoint(sunPrice);
        if (cardPlantType != PlantType.Null)
        {
            cardState = Cardstate.OnTheField;
        }
        else if (cardDeviceType != DeviceType.None)
        {
            cardState = Cardstate.Cooling;
            alTime = 0;
            deviceData.number--;
            ShowCount();
            if (deviceData.number <= 0 && board.Exists() && board.banks.Exists()) board.banks.RemoveCardFromBank(this);
        }
        CardStateSet();
    }

    /// <summary>The refusal sound.</summary>
    public void ProhibitionOfAccess() => board?.mouseManager?.AudioPlay(RefusalClip);
}
