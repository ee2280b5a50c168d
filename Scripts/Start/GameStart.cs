using Kelmo.Platform;

namespace Kelmo;

/// <summary>Builds the menu scene: the main menu, on the first visit the profile store, the shared
/// assets and the profiles; then goes.</summary>
public class GameStart : Component
{
    /// <summary>The menus run at this rate.</summary>
    public const int MenuFrameRate = 120;

    /// <summary>Template of the administrator console.</summary>
    public const string AdministratorPath = "prefabs/UI/Administrator";

    /// <summary>The main menu's template; its first child carries the main screen.</summary>
    public Prefab<Node>? mainMenuPrefab;

    protected override void OnFirstFrame()
    {
        Application.TargetFrameRate = MenuFrameRate;
        var menu = mainMenuPrefab?.Instantiate();
        var main = menu is { Children.Count: > 0 } ? menu.Children[0].GetComponent<MainUIController>() : null;
        var app = GlobalStaticVars.gKelmoApp;
        if (app.savesManager is null)
        {
            new SavesManager().Awake();
            // The opening plays on the first visit of the process only.
            main?.animator?.SetTrigger(MainUIController.OpeningTrigger);
        }
        var saves = app.savesManager!;
        ResourceManager.Start();
        saves.Start();
        if (saves.playerSave is null && main?.animator is { } animator) animator.Speed = 0;
        // The console belongs to the administrator editors; it comes with them.
        if (Templates.Exists(AdministratorPath)) Templates.Instantiate(AdministratorPath);
        Node.Destroy();
    }
}
