using Kelmo.Platform;

namespace Kelmo;

// A prop going back to the bank, and how each state looks there.
public partial class Prop
{
    /// <summary>Back on the bank, ready.</summary>
    public void DropDown()
    {
        ReturnIcon();
        propState = PropState.Ready;
        PropBankStateSet();
    }

    /// <summary>Back on the bank with a full cooldown.</summary>
    public void TurnCooling()
    {
        ReturnIcon();
        alTime = 0;
        propState = PropState.Cooling;
        PropBankStateSet();
    }

    void ReturnIcon()
    {
        if (prop.Exists()) prop.LocalPosition = originalPosition;
        if (propImagex.Exists()) propImagex.Destroy();
        propImagex = null;
    }

    /// <summary>Cooling shows the icon with its covers and seconds; ready the icon alone; in the hand nothing.</summary>
    public void PropBankStateSet()
    {
        var (icon, covers) = propState switch
        {
            PropState.Cooling => (true, true),
            PropState.Ready => (true, false),
            _ => (false, false),
        };
        if (prop.Exists()) prop.SetActive(icon);
        foreach (var part in (Component?[])[cdCover1, cdCover2, CDText])
            if (part.Exists()) part.Node.SetActive(covers);
    }
}
