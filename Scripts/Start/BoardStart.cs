using Kelmo.Platform;

namespace Kelmo;

/// <summary>Builds the board scene's long-lived objects and starts the level, then goes.</summary>
public class BoardStart : Component
{
    /// <summary>Template of the board controller.</summary>
    public const string BoardManagerPath = "prefabs/Managers/BoardManager";
    /// <summary>Template of the pointer's manager.</summary>
    public const string MouseManagerPath = "prefabs/Managers/MouseManager";
    /// <summary>Template of the effect catalogue.</summary>
    public const string ParticlesManagerPath = "prefabs/Managers/ParticlesManager";
    /// <summary>Templates of the seed chooser and of the prepare screen.</summary>
    public const string SeedChooserPath = "prefabs/UI/Prepare/SeedChooser", PreparePath = "prefabs/UI/Prepare/PrepareUI";

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        var manager = Make<BoardManager>(BoardManagerPath);
        var mouse = Make<MouseManager>(MouseManagerPath);
        Make<ParticlesManager>(ParticlesManagerPath);
        if (manager is not null)
        {
            manager.mouseManager = mouse;
            MakeScreens(manager, mouse);
        }
        MakeConsole();
        Node.Destroy();
    }

    // The prepare screen comes first; its start button makes the battle.
    static void MakeScreens(BoardManager manager, MouseManager? mouse)
    {
        var chooser = Make<SeedChooserScreen>(SeedChooserPath);
        var prepare = Make<PrepareUIController>(PreparePath);
        manager.seedChooserScreen = chooser;
        manager.prepareUIController = prepare;
        if (mouse is not null) mouse.prepareUIController = prepare;
        if (prepare is not null)
        {
            prepare.seedChooserScreen = chooser;
            prepare.mouseManager = mouse;
        }
        if (chooser is null) return;
        chooser.prepareUIController = prepare;
        chooser.mouseManager = mouse;
        chooser.Ininitialize();
        chooser.Node.SetActive(false);
    }

    // The administrator console is there on every board, but takes part only for a profile with the key.
    static void MakeConsole()
    {
        if (!Templates.Exists(GameStart.AdministratorPath)) return;
        var console = Templates.Instantiate(GameStart.AdministratorPath);
        if (console.GetComponent<Administrator>() is { } administrator) administrator.mode = Administrator.Closed;
        if (!GlobalStaticVars.gKelmoApp.administratorMode) console.SetActive(false);
    }

    static T? Make<T>(string path) where T : class
    {
        if (Prefab<T>.Load(path) is { } prefab) return prefab.Instantiate();
        Log.Info("加载" + path + "失败");
        return null;
    }
}
