using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Desktop;

/// <summary>One atlas page: premultiplied RGBA pixels and a version that changes when they do.</summary>
public sealed class AtlasPage
{
    /// <summary>The pixels.</summary>
    public required SKBitmap Bitmap { get; init; }

    /// <summary>Goes up whenever pixels were added.</summary>
    public int Version { get; internal set; }
}

/// <summary>
/// Packs sprites and glyphs into atlas pages at the density the quads are drawn at, rasterising each
/// on first use and again when it is drawn much larger or smaller than before.
/// </summary>
public sealed class AtlasCache : IDisposable
{
    /// <summary>Serves pictures from the assets.</summary>
    public AtlasCache(SkiaAssets assets, int pageSize = 2048) => throw new NotImplementedException();

    /// <summary>The pages in use.</summary>
    public IReadOnlyList<AtlasPage> Pages => throw new NotImplementedException();

    /// <summary>Finds (or makes) a quad's picture: the page and the picture's box in it, 0..1, y down.</summary>
    public bool Resolve(in Quad quad, out int page, out Rect uv) => throw new NotImplementedException();

    /// <inheritdoc/>
    public void Dispose() { }
}

/// <summary>Draws a draw list with Skia alone, for pictures without a display.</summary>
public static class SoftwareRenderer
{
    /// <summary>The frame as premultiplied pixels.</summary>
    public static SKBitmap Render(DrawList list, AtlasCache atlas) => throw new NotImplementedException();

    /// <summary>Writes a bitmap as PNG through a safe whole-file write; null or the error.</summary>
    public static string? SavePng(SKBitmap bitmap, string path) => throw new NotImplementedException();
}
