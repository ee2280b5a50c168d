using Kelmo.Platform;

namespace Kelmo;

// Stands for the unlock pop-up's factory until the pop-up window itself is built: the board's
// devices announce a kind seen for the first time through it.
public partial class Popup
{
    /// <summary>The pop-up's code and the kind it shows.</summary>
    public int P, info0_int;

    /// <summary>A pop-up of code <paramref name="P"/> about <paramref name="info0_int"/>, queued on the board.</summary>
    public static Popup? PopupPopup(int P, int info0_int, Board board)
    {
        if (ResourceManager.prefab_Popup?.Instantiate().GetComponent<Popup>() is not { } popup) return null;
        popup.P = P;
        popup.info0_int = info0_int;
        board.SetNewPopup(popup);
        return popup;
    }
}
