using System.Numerics;
using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Desktop;

/// <summary>Draws a draw list with Skia alone, for pictures without a display.</summary>
/// <remarks>Runs of quads on one page under one clip go out as one triangle batch tinted by vertex
/// colour; a quad brightened past 1 goes alone through a colour matrix, which can scale up.</remarks>
public static class SoftwareRenderer
{
    const int VerticesPerQuad = 6;

    /// <summary>The frame as premultiplied pixels.</summary>
    public static SKBitmap Render(DrawList list, AtlasCache atlas)
    {
        atlas.BeginFrame();
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, list.Width), Math.Max(1, list.Height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var bg = list.Background;
        canvas.Clear(ToColor(bg.ToVector()));

        // Resolve first: a late resolve may add pixels to a page an earlier batch already drew from.
        var quads = list.Quads;
        var resolved = new (int Page, Rect Uv)[quads.Count];
        var shown = new bool[quads.Count];
        for (var i = 0; i < quads.Count; i++)
            shown[i] = atlas.Resolve(quads[i], out resolved[i].Page, out resolved[i].Uv);

        var images = new SKImage?[atlas.Pages.Count];
        var positions = new List<SKPoint>();
        var coords = new List<SKPoint>();
        var colors = new List<SKColor>();
        try
        {
            var i = 0;
            while (i < quads.Count)
            {
                if (!shown[i]) { i++; continue; }
                var page = resolved[i].Page;
                var clip = quads[i].Clip;
                var bright = Brightens(quads[i].Color);
                var end = i + 1;
                if (!bright)
                    while (end < quads.Count && (!shown[end] || (resolved[end].Page == page && quads[end].Clip == clip && !Brightens(quads[end].Color))))
                        end++;
                positions.Clear();
                coords.Clear();
                colors.Clear();
                for (var q = i; q < end; q++)
                    if (shown[q]) AddQuad(quads[q], resolved[q].Uv, atlas.Pages[page].Bitmap.Width, bright, positions, coords, colors);
                var image = images[page] ??= SKImage.FromBitmap(atlas.Pages[page].Bitmap);
                Draw(canvas, list, clip, image, bright ? quads[i].Color : Vector4.One, positions, coords, colors);
                i = end;
            }
        }
        finally
        {
            foreach (var image in images) image?.Dispose();
        }
        canvas.Flush();
        return bitmap;
    }

    static bool Brightens(Vector4 c) => c.X > 1 || c.Y > 1 || c.Z > 1;

    static void AddQuad(in Quad quad, Rect uv, int pageSide, bool bright, List<SKPoint> positions, List<SKPoint> coords, List<SKColor> colors)
    {
        Span<Vector2> p = [quad.P0, quad.P1, quad.P2, quad.P0, quad.P2, quad.P3];
        Span<Vector2> t = [quad.Uv0, quad.Uv1, quad.Uv2, quad.Uv0, quad.Uv2, quad.Uv3];
        var c = bright ? SKColors.White : ToColor(quad.Color);
        for (var k = 0; k < VerticesPerQuad; k++)
        {
            positions.Add(new SKPoint(p[k].X, p[k].Y));
            coords.Add(new SKPoint((uv.X + t[k].X * uv.Width) * pageSide, (uv.Y + t[k].Y * uv.Height) * pageSide));
            colors.Add(c);
        }
    }

    static SKColor ToColor(Vector4 c)
    {
        static byte Channel(float f) => (byte)MathF.Round(Math.Clamp(f, 0, 1) * 255);
        return new SKColor(Channel(c.X), Channel(c.Y), Channel(c.Z), Channel(c.W));
    }

    static void Draw(SKCanvas canvas, DrawList list, int clip, SKImage image, Vector4 tint,
        List<SKPoint> positions, List<SKPoint> coords, List<SKColor> colors)
    {
        canvas.Save();
        if (clip >= 0 && clip < list.Clips.Count)
        {
            var r = list.Clips[clip];
            canvas.ClipRect(new SKRect(r.X, r.Y, r.XMax, r.YMax));
        }
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // The matrix works on unpremultiplied colour, so alpha scales only the alpha row.
        using var filter = tint == Vector4.One ? null : SKColorFilter.CreateColorMatrix(
        [
            tint.X, 0, 0, 0, 0,
            0, tint.Y, 0, 0, 0,
            0, 0, tint.Z, 0, 0,
            0, 0, 0, tint.W, 0,
        ]);
        paint.ColorFilter = filter;
        canvas.DrawVertices(SKVertexMode.Triangles, [.. positions], [.. coords], [.. colors], SKBlendMode.Modulate, null, paint);
        canvas.Restore();
    }

    /// <summary>Writes a bitmap as PNG through a safe whole-file write; null or the error.</summary>
    public static string? SavePng(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        if (data == null) return "The picture could not be encoded as PNG.";
        return Files.Write(path, data.SaveTo);
    }
}
