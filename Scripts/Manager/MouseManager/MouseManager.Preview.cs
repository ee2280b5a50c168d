using Kelmo.Platform;

namespace Kelmo;

// The pointer over the level preview: the zombie under it lights up, and a click opens its almanac page.
public partial class MouseManager
{
    // The preview shown without its information page, and no almanac over it.
    static BoardPreview? ShownPreview()
    {
        if (PrepareUIController.Instance?.boardPreview is not { } preview || !preview.Exists() || !preview.Node.ActiveInHierarchy) return null;
        if (preview.AlmanacShown()) return null;
        if (preview.boardInfoPage.Exists() && preview.boardInfoPage.Node.ActiveInHierarchy) return null;
        // A control of the preview over a zombie takes the pointer itself.
        if (EventSystem.Current?.HoveredGraphic is { } widget && widget.Exists()) return null;
        return preview;
    }

    /// <summary>Lights the previewed zombie under the pointer.</summary>
    void LightPreviewZombie()
    {
        if (ShownPreview() is not null && GetZombieUnderMouse(-1) is { } zombie) zombie.selected_Bright = true;
    }

    /// <summary>A press on a previewed zombie opens its almanac page; true when it did.</summary>
    bool PreviewClick()
    {
        if (ShownPreview() is not { } preview || !Input.GetMouseButtonDown(0)) return false;
        Log.Info("3");
        if (GetZombieUnderMouse(-1) is not { } zombie) return false;
        preview.TurnToAlmanac(zombie);
        return true;
    }

    // Off the board the zombies to find are the preview's own.
    static Zombie? PreviewZombieAt(Func<Zombie, bool> isOver)
    {
        Zombie? found = null;
        if (PrepareUIController.Instance?.boardPreview is not { } preview || !preview.Exists()) return null;
        foreach (var zombie in preview.enemyPreviews)
            if (zombie.Exists() && zombie.Node.ActiveInHierarchy && isOver(zombie)) found = zombie;
        return found;
    }
}
