using Kelmo.Platform;

namespace Kelmo;

/// <summary>The one-button notice window; its code chooses what it says.</summary>
public partial class Window_T : Component
{
    /// <summary>The code; -1 until a window is opened.</summary>
    public int T = -1;

    /// <summary>Opens the notice of a code under a parent; none without the window's template.</summary>
    public static Window_T? PopupNewWindow(int t, Node? parent)
    {
        if (ResourceManager.prefab_Window_T?.Instantiate(parent).GetComponent<Window_T>() is not { } window) return null;
        window.T = t;
        return window;
    }
}
