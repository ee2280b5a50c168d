/*
 * Replays a picture's recorded commands without drawing, to find the box its ink covers. Measure
 * starts Walk with an empty box, which nested pictures share by reference and Add alone grows.
 * Walk tracks the current matrix and clip as a canvas would; AddPath turns a path into its painted
 * outline first. Boxes and clips are all compared in the outermost picture's coordinates.
 */
using Svg.Skia;
using SkiaSharp;
using Shim = ShimSkiaSharp;

namespace Kelmo.Desktop;

/// <summary>The ink box of a parsed SVG: every path as it is filled or stroked (so strokes count at
/// their full width), through its transforms and clips.</summary>
static class SvgBounds
{
    /// <summary>The union of everything drawn, in picture coordinates; empty when nothing is.</summary>
    public static SKRect Measure(Shim.SKPicture model, SkiaModel skia)
    {
        var bounds = SKRect.Empty;
        Walk(model, SKMatrix.Identity, InfiniteClip, skia, ref bounds);
        return bounds;
    }

    static readonly SKRect InfiniteClip = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    static void Walk(Shim.SKPicture model, SKMatrix origin, SKRect outerClip, SkiaModel skia, ref SKRect bounds)
    {
        var matrix = origin;
        var clip = outerClip;
        // Each call has its own stack, so a nested picture's restores cannot pop its parent's
        // state.
        var saved = new Stack<(SKMatrix Matrix, SKRect Clip)>();
        if (model.Commands is not { } commands) return;
        foreach (var command in commands)
        {
            switch (command)
            {
                case Shim.SaveCanvasCommand:
                    saved.Push((matrix, clip));
                    break;
                case Shim.SaveLayerCanvasCommand layer:
                    saved.Push((matrix, clip));
                    // A filtered layer (a soft shadow) spreads past its paths, up to its filter region.
                    if (layer.Paint?.ImageFilter != null && layer.Bounds is { } region)
                        Add(ref bounds, matrix.MapRect(skia.ToSKRect(region)), clip);
                    break;
                case Shim.RestoreCanvasCommand:
                    if (saved.Count > 0) (matrix, clip) = saved.Pop();
                    break;
                case Shim.SetMatrixCanvasCommand set:
                    // TotalMatrix replaces the current matrix, so it is joined to origin: with
                    // origin at 10, totals of 5 then 7 give 15 then 17, not 22.
                    matrix = origin.PreConcat(skia.ToSKMatrix(set.TotalMatrix));
                    break;
                case Shim.ClipRectCanvasCommand { Operation: Shim.SKClipOperation.Intersect } rect:
                    // A rotated clip becomes its upright bounding box, so the result may be too
                    // large but does not lose ink.
                    clip = Intersect(clip, matrix.MapRect(skia.ToSKRect(rect.Rect)));
                    break;
                case Shim.ClipPathCanvasCommand { Operation: Shim.SKClipOperation.Intersect } path:
                    using (var clipPath = skia.ToSKPath(path.ClipPath))
                        if (clipPath != null) clip = Intersect(clip, matrix.MapRect(clipPath.TightBounds));
                    break;
                case Shim.DrawPathCanvasCommand draw:
                    AddPath(draw, matrix, clip, skia, ref bounds);
                    break;
                case Shim.DrawImageCanvasCommand image:
                    Add(ref bounds, matrix.MapRect(skia.ToSKRect(image.Dest)), clip);
                    break;
                case Shim.DrawPictureCanvasCommand { Picture: { } inner }:
                    Walk(inner, matrix, clip, skia, ref bounds);
                    break;
            }
        }
    }

    static void AddPath(Shim.DrawPathCanvasCommand draw, SKMatrix matrix, SKRect clip, SkiaModel skia, ref SKRect bounds)
    {
        if (draw.Path == null || draw.Paint == null) return;
        using var path = skia.ToSKPath(draw.Path);
        using var paint = skia.ToSKPaint(draw.Paint);
        if (path == null || paint == null) return;
        using var builder = new SKPathBuilder();
        // The stroke is widened before the transform so that its width scales too: width 2 at
        // scale 3 reaches 3 past the path. When no fill outline can be made, the bare path is
        // measured.
        using var outline = paint.GetFillPath(path, builder) ? builder.Detach() : new SKPath(path);
        outline.Transform(matrix);
        Add(ref bounds, outline.TightBounds, clip);
    }

    static void Add(ref SKRect bounds, SKRect ink, SKRect clip)
    {
        ink = Intersect(ink, clip);
        if (ink.Width <= 0 || ink.Height <= 0) return;
        // The first ink replaces the empty box, since a union would pull in the origin: ink at
        // 10..20 would become 0..20.
        bounds = bounds.IsEmpty ? ink : SKRect.Union(bounds, ink);
    }

    /// <summary>
    /// Rectangles that do not meet give a negative size, which Add drops: 0..10 with 20..30 gives
    /// left 20, right 10. Further clips cannot make it positive again.
    /// </summary>
    static SKRect Intersect(SKRect a, SKRect b) =>
        new(MathF.Max(a.Left, b.Left), MathF.Max(a.Top, b.Top), MathF.Min(a.Right, b.Right), MathF.Min(a.Bottom, b.Bottom));
}
