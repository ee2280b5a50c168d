using System.Numerics;

namespace Kelmo.Platform;

/// <summary>How an image fills its rect.</summary>
public enum ImageType
{
    /// <summary>The picture stretched over the rect.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and middle stretch (from <see cref="Sprite.Border"/>).</summary>
    Sliced,

    /// <summary>A part of the picture by <see cref="Image.FillAmount"/> (bars, cooldowns).</summary>
    Filled,
}

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left or right edge.</summary>
    Horizontal,

    /// <summary>From the bottom or top edge.</summary>
    Vertical,

    /// <summary>A sweep round the middle.</summary>
    Radial,
}

/// <summary>Where a fill starts: an edge for bars, the direction of the first ray for a sweep.</summary>
public enum FillOrigin
{
    /// <summary>Left edge; for a sweep, the ray pointing left.</summary>
    Left,

    /// <summary>Right edge; for a sweep, the ray pointing right.</summary>
    Right,

    /// <summary>Bottom edge; for a sweep, the ray pointing down.</summary>
    Bottom,

    /// <summary>Top edge; for a sweep, the ray pointing up.</summary>
    Top,
}

/// <summary>A sprite (or a plain colour when there is none) drawn in the rect.</summary>
public sealed partial class Image : WidgetGraphic
{
    /// <summary>The picture; null draws the plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the picture fills the rect.</summary>
    public ImageType Type { get; set; }

    /// <summary>For sliced images: false leaves the middle out (frames).</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Scales the nine-slice borders (0.5 draws them at half size).</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>For filled images: the direction.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>For filled images: where the fill starts.</summary>
    public FillOrigin FillOrigin { get; set; }

    /// <summary>For filled images: 0 shows nothing, 1 the whole.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>For a sweep: turn clockwise from the origin.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <inheritdoc/>
    protected internal override void Emit(DrawContext context, in Matrix3x2 world, float alpha)
    {
        var color = Tint(alpha);
        if (color.W <= 0) return;
        color = new Vector4(color.X * Brightness, color.Y * Brightness, color.Z * Brightness, color.W);
        var image = Sprite is { } s ? ImageRef.Of(s) : ImageRef.White;
        var r = Rect;
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { Border: var b } && b != Vector4.Zero:
                EmitSliced(context, world, image, r, color);
                break;
            case ImageType.Filled:
                EmitFilled(context, world, image, r, color);
                break;
            default:
                AddRect(context, world, image, r.XMin, r.YMin, r.XMax, r.YMax, new Vector4(0, 0, 1, 1), color);
                break;
        }
    }

    void EmitSliced(DrawContext context, in Matrix3x2 world, ImageRef image, Rect r, Vector4 color) =>
        EmitNine(context, world, image, Sprite!, r, BorderScale, FillCenter, color);

    /// <summary>Adds the nine pieces of a sliced picture, its cut lines kept on the stack.</summary>
    internal static void EmitNine(DrawContext context, in Matrix3x2 world, ImageRef image, Sprite sprite, Rect r,
        float borderScale, bool fillCenter, Vector4 color)
    {
        Span<float> grid = stackalloc float[4 * SliceLines];
        FillSliceGrid(sprite, r, borderScale, grid);
        var xs = grid[..SliceLines];
        var ys = grid.Slice(SliceLines, SliceLines);
        var us = grid.Slice(2 * SliceLines, SliceLines);
        var vs = grid[(3 * SliceLines)..];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !fillCenter) continue;
                AddRect(context, world, image, xs[i], ys[j], xs[i + 1], ys[j + 1],
                    new Vector4(us[i], vs[j + 1], us[i + 1], vs[j]), color);
            }
    }

    /// <summary>Cut lines per axis of a nine-slice.</summary>
    const int SliceLines = 4;

    /// <summary>The nine-slice cut lines: x and y edges in local units (bottom up), and their u and v
    /// (v down, so vs[0] is the bottom). Borders wider than the rect shrink together.</summary>
    public static (float[] Xs, float[] Ys, float[] Us, float[] Vs) SliceGrid(Sprite sprite, Rect r, float borderScale = 1)
    {
        Span<float> grid = stackalloc float[4 * SliceLines];
        FillSliceGrid(sprite, r, borderScale, grid);
        return (grid[..SliceLines].ToArray(), grid.Slice(SliceLines, SliceLines).ToArray(),
            grid.Slice(2 * SliceLines, SliceLines).ToArray(), grid[(3 * SliceLines)..].ToArray());
    }

    /// <summary><see cref="SliceGrid"/> into one span: xs, ys, us, vs, four each.</summary>
    static void FillSliceGrid(Sprite sprite, Rect r, float borderScale, Span<float> grid)
    {
        var border = sprite.Border * borderScale;
        var size = sprite.Size;
        var sx = Shrink(border.X + border.Z, r.Width);
        var sy = Shrink(border.Y + border.W, r.Height);
        float l = border.X * sx, rr = border.Z * sx, b = border.Y * sy, t = border.W * sy;
        ReadOnlySpan<float> lines =
        [
            r.XMin, r.XMin + l, r.XMax - rr, r.XMax,
            r.YMin, r.YMin + b, r.YMax - t, r.YMax,
            0, sprite.Border.X / size.X, 1 - sprite.Border.Z / size.X, 1,
            1, 1 - sprite.Border.Y / size.Y, sprite.Border.W / size.Y, 0,
        ];
        lines.CopyTo(grid);
    }

    static float Shrink(float borders, float span) => borders > span && borders > 0 ? span / borders : 1;
}
