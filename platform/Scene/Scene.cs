namespace Kelmo.Platform;

/// <summary>One loaded scene: its root nodes. Everything in it goes when another scene loads.</summary>
public sealed class Scene
{
    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    /// <summary>The engine running the scene.</summary>
    public Engine Engine { get; }

    /// <summary>The name the scene was loaded by.</summary>
    public string Name { get; }

    /// <summary>The root nodes, in tree order.</summary>
    public List<Node> Roots { get; } = [];

    /// <summary>The first root with this name, or a path of names below it.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in Roots)
            if (root.Name == rootName && !root.IsDestroyed)
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first component of a type anywhere in the scene, depth first.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var root in Roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }
}

/// <summary>Builders of the scenes by name; a builder makes the scene's start-up objects.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> builders = [];

    /// <summary>Registers the builder of a scene.</summary>
    public static void Register(string name, Action build) => builders[name] = build;

    /// <summary>True when a scene of that name can be loaded.</summary>
    public static bool Exists(string name) => builders.ContainsKey(name);

    internal static Action? Builder(string name) => builders.GetValueOrDefault(name);

    /// <summary>Loads a scene by name at the end of the current step.</summary>
    public static void Load(string name) => Engine.Require().LoadScene(name);

    /// <summary>The scene that is running.</summary>
    public static Scene Active => Engine.Require().ActiveScene;
}
