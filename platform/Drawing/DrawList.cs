using System.Numerics;

namespace Kelmo.Platform;

/// <summary>What a quad shows.</summary>
public enum ImageKind : byte
{
    /// <summary>A plain colour.</summary>
    White,

    /// <summary>A region of a sprite (<see cref="ImageRef.Id"/> is <see cref="Sprite.Id"/>).</summary>
    Sprite,

    /// <summary>A glyph of the game's font (<see cref="ImageRef.Id"/> is the code point).</summary>
    Glyph,
}

/// <summary>The picture behind a quad. Glyphs carry their em size and outline width in pixels;
/// their quad is <see cref="GlyphBox.Of"/> of those.</summary>
public readonly record struct ImageRef(ImageKind Kind, int Id, float GlyphSize = 0, float Outline = 0, bool Bold = false)
{
    /// <summary>A plain colour.</summary>
    public static readonly ImageRef White = new(ImageKind.White, 0);

    /// <summary>A whole or part of a sprite.</summary>
    public static ImageRef Of(Sprite sprite) => new(ImageKind.Sprite, sprite.Id);
}

/// <summary>
/// One textured quad in window pixels (y down). P0..P3 go round the quad; Uv0..Uv3 are the matching
/// points of the image's own box, 0..1, v down. Two equal corners make a triangle.
/// </summary>
public struct Quad
{
    /// <summary>The picture.</summary>
    public ImageRef Image;

    /// <summary>Corners in window pixels.</summary>
    public Vector2 P0, P1, P2, P3;

    /// <summary>Image coordinates of the corners.</summary>
    public Vector2 Uv0, Uv1, Uv2, Uv3;

    /// <summary>Multiplies the image; channels above 1 brighten it.</summary>
    public Vector4 Color;

    /// <summary>Index into <see cref="DrawList.Clips"/>, or -1.</summary>
    public int Clip;

    /// <summary>Window pixels per unit of the sprite that the picture should be rasterised at
    /// (a stretched nine-slice middle still asks for its border's density).</summary>
    public float PixelsPerUnit;
}

/// <summary>The frame's drawing, sorted back to front, that the host rasterises.</summary>
public sealed class DrawList
{
    /// <summary>Quads back to front.</summary>
    public readonly List<Quad> Quads = new(8192);

    /// <summary>Clip rectangles in window pixels (x, y of the top-left corner, y down).</summary>
    public readonly List<Rect> Clips = [];

    /// <summary>Window size in pixels the list was made for.</summary>
    public int Width, Height;

    /// <summary>Window pixels per world unit at the camera's current size.</summary>
    public float PixelsPerUnit;

    /// <summary>Background colour behind everything.</summary>
    public Color Background = new(0.16f, 0.13f, 0.2f);

    /// <summary>Empties the list, keeping its storage.</summary>
    public void Clear()
    {
        Quads.Clear();
        Clips.Clear();
    }
}
