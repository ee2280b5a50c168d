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

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        var manager = Make<BoardManager>(BoardManagerPath);
        var mouse = Make<MouseManager>(MouseManagerPath);
        Make<ParticlesManager>(ParticlesManagerPath);
        if (manager is not null)
        {
            manager.mouseManager = mouse;
            // There is no prepare screen yet: the level starts with its own preset cards.
            manager.LoadBoard();
        }
        Node.Destroy();
    }

    static T? Make<T>(string path) where T : class
    {
        if (Prefab<T>.Load(path) is { } prefab) return prefab.Instantiate();
        Log.Info("加载" + path + "失败");
        return null;
    }
}
