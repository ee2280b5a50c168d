using Kelmo.Platform;

namespace Kelmo.Desktop;

/// <summary>
/// The built-in resources from an assets folder: SVG sprites (a file, or a named group in one, by
/// path), Ogg clips and the font. Rasterises sprites and glyphs on request.
/// </summary>
public sealed partial class SkiaAssets : IAssetSource, IDisposable
{
    readonly string folder;
    readonly HashSet<string> spriteFiles;
    readonly HashSet<string> clipFiles;

    // Loading may be asked from a loader thread while the window rasterises.
    readonly Lock gate = new();

    /// <summary>Reads the folder's index; pictures are parsed when first asked for.</summary>
    public SkiaAssets(string assetsFolder) : this(assetsFolder, null) { }

    /// <summary>Reads the folder's index, taking the font from another file (a folder of test pictures
    /// with the game's font).</summary>
    public SkiaAssets(string assetsFolder, string? fontFile)
    {
        folder = Path.GetFullPath(assetsFolder);
        spriteFiles = Index(SpriteFolder, SvgExtension);
        clipFiles = Index(ClipFolder, OggExtension);
        var fontPath = fontFile ?? Path.Combine(folder, FontFile);
        font = new Lazy<SkiaFont>(() => new SkiaFont(fontPath));
    }

    /// <summary>The folder the assets come from.</summary>
    public string Folder => folder;

    /// <summary>Resource paths ("sprites/Plants/Peasniper") of the files under a top folder.</summary>
    HashSet<string> Index(string top, string extension)
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        var dir = Path.Combine(folder, top);
        if (!Directory.Exists(dir)) return set;
        foreach (var file in Directory.EnumerateFiles(dir, "*" + extension, SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            set.Add(relative[..^extension.Length]);
        }
        return set;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        lock (gate)
        {
            foreach (var art in spritesById) art.Dispose();
            spritesById.Clear();
            spritesByPath.Clear();
            if (font.IsValueCreated) font.Value.Dispose();
        }
    }
}
