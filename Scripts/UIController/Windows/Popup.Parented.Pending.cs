using Kelmo.Platform;

namespace Kelmo;

// Stands for the unlock pop-up opened under a screen until the pop-up window itself is built.
public partial class Popup
{
    /// <summary>A pop-up of code <paramref name="P"/> about <paramref name="info0_int"/>, under a parent.</summary>
    public static Popup? PopupPopup(int P, int info0_int, Node parent)
    {
        if (ResourceManager.prefab_Popup?.Instantiate(parent).GetComponent<Popup>() is not { } popup) return null;
        popup.P = P;
        popup.info0_int = info0_int;
        return popup;
    }
}
