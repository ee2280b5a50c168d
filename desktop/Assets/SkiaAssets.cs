using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Desktop;

/// <summary>
/// The built-in resources from an assets folder: SVG sprites (a file, or a named group in one, by
/// path), Ogg clips and the font. Rasterises sprites and glyphs on request.
/// </summary>
public sealed class SkiaAssets : IAssetSource, IDisposable
{
    /// <summary>Reads the folder's index; pictures are parsed when first asked for.</summary>
    public SkiaAssets(string assetsFolder) => throw new NotImplementedException();

    /// <inheritdoc/>
    public Sprite? LoadSprite(string path) => throw new NotImplementedException();

    /// <inheritdoc/>
    public AudioClip? LoadClip(string path) => throw new NotImplementedException();

    /// <inheritdoc/>
    public IEnumerable<string> SpritePaths => throw new NotImplementedException();

    /// <inheritdoc/>
    public IEnumerable<string> ClipPaths => throw new NotImplementedException();

    /// <inheritdoc/>
    public IFont Font => throw new NotImplementedException();

    /// <summary>A sprite's picture at a density, premultiplied; its box is the sprite's bounds.</summary>
    public SKBitmap RasterizeSprite(int spriteId, float pixelsPerUnit) => throw new NotImplementedException();

    /// <summary>A glyph's picture, in the box that <see cref="GlyphBox.Of"/> gives.</summary>
    public SKBitmap RasterizeGlyph(int codePoint, float sizePx, float outlinePx, bool bold) => throw new NotImplementedException();

    /// <inheritdoc/>
    public void Dispose() { }
}
