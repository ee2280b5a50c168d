using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// Object templates: C# functions registered under their resource path. Making an object runs the
/// function; the nodes it makes stay out of every scene until the whole tree is built and wired,
/// then the tree joins the scene and the create steps run, parents before children.
/// </summary>
public static class Templates
{
    static readonly Dictionary<string, Func<Node>> builders = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Node> dormant = new(StringComparer.Ordinal);
    [ThreadStatic] static int buildDepth;

    /// <summary>True while a template function runs: new nodes are not yet in a scene.</summary>
    public static bool Building => buildDepth > 0;

    /// <summary>Registers a template under its resource path (as "prefabs/Plants/Peasniper").</summary>
    public static void Register(string path, Func<Node> build)
    {
        builders[path] = build;
        dormant.Remove(path);
    }

    /// <summary>True when a template is registered under the path.</summary>
    public static bool Exists(string path) => builders.ContainsKey(path);

    /// <summary>Every registered path, for content checks.</summary>
    public static IEnumerable<string> Paths => builders.Keys;

    /// <summary>Runs a function with node creation held out of the scene, and returns its tree.</summary>
    public static Node Build(Func<Node> build)
    {
        buildDepth++;
        try { return build(); }
        finally { buildDepth--; }
    }

    /// <summary>Makes a live object from a template, as a scene root or under a parent.</summary>
    public static Node Instantiate(string path, Node? parent = null) =>
        Instantiate(path, parent, null);

    /// <summary>Makes a live object from a template at a world position.</summary>
    public static Node Instantiate(string path, Vector3 position, Node? parent = null) =>
        Instantiate(path, parent, position);

    static Node Instantiate(string path, Node? parent, Vector3? position)
    {
        var build = builders.GetValueOrDefault(path)
            ?? throw new KeyNotFoundException($"No template at \"{path}\"");
        var root = Build(build);
        return Place(root, parent, position);
    }

    /// <summary>Makes a live object from a template function that is not registered.</summary>
    public static Node Instantiate(Func<Node> build, Node? parent = null) => Place(Build(build), parent, null);

    static Node Place(Node root, Node? parent, Vector3? position)
    {
        var engine = Engine.Require();
        if (parent is not null)
        {
            // Placed before it joins the parent, so that its create steps already see where it is.
            if (position is { } p)
            {
                var local = parent.InverseTransformPoint(new Vector2(p.X, p.Y));
                root.LocalPosition = new Vector3(local, p.Z - parent.Position.Z);
            }
            root.SetParent(parent);
        }
        else
        {
            if (position is { } p) root.LocalPosition = p;
            engine.AdoptBuilt(root);
        }
        return root;
    }

    /// <summary>The template's dormant instance, for reading its fields; never in a scene, never stepped.</summary>
    public static Node Dormant(string path)
    {
        if (dormant.TryGetValue(path, out var node)) return node;
        var build = builders.GetValueOrDefault(path)
            ?? throw new KeyNotFoundException($"No template at \"{path}\"");
        node = Build(build);
        dormant[path] = node;
        return node;
    }

    /// <summary>Forgets every template and dormant instance (a fresh process state).</summary>
    public static void Clear()
    {
        builders.Clear();
        dormant.Clear();
    }
}
