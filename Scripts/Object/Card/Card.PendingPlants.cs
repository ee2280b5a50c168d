namespace Kelmo;

// The card's display follows its state.
public partial class Card
{
    /// <summary>Shows and hides the card's parts for its state; other states change nothing.</summary>
    public void CardStateSet()
    {
        (bool cd, bool sun, bool back, bool face, bool cdText, bool price)? shown = cardState switch
        {
            Cardstate.Cooling => (true, true, true, true, true, true),
            Cardstate.WaitingSun => (false, true, true, true, false, true),
            Cardstate.Ready => (false, false, true, true, false, true),
            Cardstate.OnHead => (true, false, true, true, false, true),
            Cardstate.OnTheField => (false, false, false, false, false, false),
            _ => null,
        };
        if (shown is not { } s) return;
        CDcover?.Node.SetActive(s.cd);
        Suncover?.Node.SetActive(s.sun);
        cardBackground?.Node.SetActive(s.back);
        cardFace?.Node.SetActive(s.face);
        CDText?.Node.SetActive(s.cdText);
        sunPriceText?.Node.SetActive(s.price);
    }

    /// <summary>The held plant or device went back: the card is ready again.</summary>
    public void CardOfBankDrop()
    {
        cardState = Cardstate.Ready;
        CardStateSet();
    }
}
