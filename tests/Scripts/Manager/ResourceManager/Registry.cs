/*
 * Test support for the resource tests: an asset source whose contents are sets of paths, and a
 * disposable set-up that puts it behind an engine. A test names the sprites and clips that exist,
 * creates a Registry, adds templates or data files, and then calls ResourceManager. Templates are
 * static state, so they are cleared on both creation and disposal.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Built-in resources that hold only the paths a test names, counting every load.</summary>
sealed class FakeAssets : IAssetSource
{
    readonly HashSet<string> sprites = new(StringComparer.Ordinal);
    readonly HashSet<string> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite> made = new(StringComparer.Ordinal);

    /// <summary>
    /// Counts each sprite or clip request, found or not, so an unchanged count proves that no
    /// lookup was attempted.
    /// </summary>
    public int Loads;

    public FakeAssets WithSprites(params string[] paths)
    {
        // Adds to the set, so a test can make a sprite appear between two loads.
        sprites.UnionWith(paths);
        return this;
    }

    public FakeAssets WithClips(params string[] paths)
    {
        clips.UnionWith(paths);
        return this;
    }

    public Sprite? LoadSprite(string path)
    {
        Loads++;
        if (!sprites.Contains(path)) return null;
        // One Sprite per path is kept, so repeated loads give the same object and can be compared
        // by identity. The first one made gets number 0, the next 1.
        if (!made.TryGetValue(path, out var sprite))
            made[path] = sprite = new Sprite(made.Count, path, new Rect(-10, -10, 20, 20), Vector2.Zero);
        return sprite;
    }

    public AudioClip? LoadClip(string path)
    {
        Loads++;
        return clips.Contains(path) ? new AudioClip(path, 1) : null;
    }

    public IEnumerable<string> SpritePaths => sprites;

    public IEnumerable<string> ClipPaths => clips;

    public IFont Font => throw new NotSupportedException();
}

/// <summary>A fresh registry over fake resources: temporary folders, an engine, no templates.</summary>
sealed class Registry : IDisposable
{
    readonly GameFolders folders = new();

    public Registry(FakeAssets? assets = null)
    {
        Assets = assets ?? new FakeAssets();
        Templates.Clear();
        Engine = new Engine(new HostServices { Assets = Assets });
    }

    public FakeAssets Assets { get; }

    public Engine Engine { get; }

    public GameFolders Folders => folders;

    public IEnumerable<string> Infos => folders.Infos;

    /// <summary>Registers a template whose root carries one component.</summary>
    public static void Template<T>(string path, Func<T> make) where T : Component =>
        Templates.Register(path, () =>
        {
            // The root is named after the last path segment: "prefabs/Device/Pot" gives "Pot". A
            // path without a slash is used whole, as LastIndexOf then gives -1.
            var node = new Node(path[(path.LastIndexOf('/') + 1)..]);
            node.AddComponent(make());
            return node;
        });

    public void Dispose()
    {
        Templates.Clear();
        folders.Dispose();
    }
}
