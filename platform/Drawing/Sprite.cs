using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// A picture in world units, loaded by resource path ("sprites/Plants/Peasniper/head" is a named
/// group of a puppet's SVG). The host rasterises it at the window's pixel density.
/// </summary>
public sealed class Sprite
{
    /// <summary>Describes a sprite; the host gives each one a distinct <paramref name="id"/>.</summary>
    public Sprite(int id, string path, Rect bounds, Vector2 pivot, Vector4 border = default)
    {
        Id = id;
        Path = path;
        Bounds = bounds;
        Pivot = pivot;
        Border = border;
    }

    /// <summary>The host's handle for the picture.</summary>
    public int Id { get; }

    /// <summary>The resource path it was loaded by.</summary>
    public string Path { get; }

    /// <summary>The picture's box in its own units, y up, relative to its origin (the ground point).</summary>
    public Rect Bounds { get; }

    /// <summary>The joint the part turns about, in the same units (a puppet part's pin).</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice borders in units: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Width and height in units.</summary>
    public Vector2 Size => Bounds.Size;

    /// <inheritdoc/>
    public override string ToString() => Path;
}

/// <summary>A loaded sound clip.</summary>
public sealed class AudioClip
{
    /// <summary>Describes a clip; <paramref name="data"/> is the host's decoded or streamed source.</summary>
    public AudioClip(string path, float length, object? data = null)
    {
        Path = path;
        Length = length;
        Data = data;
    }

    /// <summary>The resource path it was loaded by.</summary>
    public string Path { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>What the host needs to play it.</summary>
    public object? Data { get; }

    /// <summary>The last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <inheritdoc/>
    public override string ToString() => Path;
}

/// <summary>Measurements of one glyph in em units, y up from the baseline.</summary>
public readonly record struct GlyphMetrics(float Advance, float Left, float Bottom, float Right, float Top);

/// <summary>The game's font, as the host measured it.</summary>
public interface IFont
{
    /// <summary>Height above the baseline, in em.</summary>
    float Ascent { get; }

    /// <summary>Depth below the baseline, in em (positive).</summary>
    float Descent { get; }

    /// <summary>Measures a code point; false when the font has no glyph for it.</summary>
    bool TryGetGlyph(int codePoint, out GlyphMetrics metrics);
}

/// <summary>Where a glyph's picture goes: the layer and the host compute the same box from it.</summary>
public static class GlyphBox
{
    /// <summary>Room left around a glyph's ink, in pixels, so that edges are not cut.</summary>
    public const float Padding = 1;

    /// <summary>How far emboldening spreads a glyph's ink on each side, as a share of its size (a
    /// little more than the host's embolden stroke reaches at any size).</summary>
    public const float BoldSpreadShare = 1f / 40;

    /// <summary>The glyph's quad relative to the pen on the baseline, in pixels, y up.</summary>
    public static Rect Of(in GlyphMetrics m, float sizePx, float outlinePx) => Of(m, sizePx, outlinePx, bold: false);

    /// <summary>The quad of a glyph that may be emboldened: bold ink reaches past the outline's box.</summary>
    public static Rect Of(in GlyphMetrics m, float sizePx, float outlinePx, bool bold)
    {
        var pad = Padding + outlinePx + (bold ? sizePx * BoldSpreadShare : 0);
        return Rect.FromEdges(m.Left * sizePx - pad, m.Bottom * sizePx - pad, m.Right * sizePx + pad, m.Top * sizePx + pad);
    }
}

/// <summary>What a host supplies of built-in resources.</summary>
public interface IAssetSource
{
    /// <summary>A sprite by resource path, or null.</summary>
    Sprite? LoadSprite(string path);

    /// <summary>A sound clip by resource path, or null.</summary>
    AudioClip? LoadClip(string path);

    /// <summary>Every sprite path the assets hold (files and their named groups).</summary>
    IEnumerable<string> SpritePaths { get; }

    /// <summary>Every clip path the assets hold.</summary>
    IEnumerable<string> ClipPaths { get; }

    /// <summary>The game's font.</summary>
    IFont Font { get; }
}
