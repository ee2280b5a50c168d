using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>A template taken from the built-in resources: its dormant instance, whose fields can be
/// read at any time, and the means to make live copies of it. <typeparamref name="T"/> is the
/// template's root node or a component on it.</summary>
public sealed class Prefab<T> where T : class
{
    Prefab(string path, T template)
    {
        Path = path;
        Template = template;
    }

    /// <summary>The resource path it was loaded by.</summary>
    public string Path { get; }

    /// <summary>The dormant instance: never in a scene, never stepped; read it, do not change it.</summary>
    public T Template { get; }

    /// <summary>The template at a path, or null when the resources hold none there or its root
    /// carries no <typeparamref name="T"/>.</summary>
    public static Prefab<T>? Load(string path) =>
        InternalResourceLoader.Load<T>(path) is { } template ? new Prefab<T>(path, template) : null;

    /// <summary>A live copy, as a scene root or under a parent.</summary>
    public T Instantiate(Node? parent = null) => Pick(Templates.Instantiate(Path, parent));

    /// <summary>A live copy at a world position, as a scene root or under a parent.</summary>
    public T Instantiate(Vector3 position, Node? parent = null) => Pick(Templates.Instantiate(Path, position, parent));

    // Every copy is built by the same function as the dormant instance, so it carries the same root.
    static T Pick(Node root) => root as T ?? root.Require<T>();

    /// <inheritdoc/>
    public override string ToString() => Path;
}
