using System.Globalization;
using System.Numerics;
using Kelmo.Platform;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Kelmo.Desktop;

public sealed partial class SkiaAssets
{
    const string SpriteFolder = "sprites";
    const string SvgExtension = ".svg";
    const string PivotAttribute = "data-pivot";
    const string SliceAttribute = "data-slice";

    /// <summary>Every file is laid on a canvas this far out from its origin each way, so that picture
    /// coordinates are file coordinates shifted by it, whatever the file's own view box.</summary>
    const float CanvasReach = 8192;

    // Elements that only describe things others use; hiding them would break references.
    static readonly HashSet<Type> NonRendering =
    [
        typeof(SvgDefinitionList), typeof(SvgLinearGradientServer), typeof(SvgRadialGradientServer), typeof(SvgPatternServer),
        typeof(SvgClipPath), typeof(SvgMask), typeof(Svg.FilterEffects.SvgFilter), typeof(SvgSymbol), typeof(SvgMarker),
        typeof(SvgTitle), typeof(SvgDescription),
    ];

    readonly Dictionary<string, SvgDocument?> documents = [];
    readonly Dictionary<string, SpriteArt?> spritesByPath = [];
    readonly List<SpriteArt> spritesById = [];

    /// <summary>A loaded sprite with its picture and where the picture's box lies in it.</summary>
    sealed class SpriteArt(Sprite sprite, SKSvg svg, SKPicture? picture, SKRect box) : IDisposable
    {
        public Sprite Sprite { get; } = sprite;

        /// <summary>The sprite's box in picture coordinates (y down).</summary>
        public SKRect Box { get; } = box;

        /// <summary>The part as drawn with its neighbours hidden (kept: the document changes after).</summary>
        public SKPicture? Picture { get; } = picture;

        public void Dispose() => svg.Dispose();
    }

    /// <inheritdoc/>
    public Sprite? LoadSprite(string path)
    {
        lock (gate)
        {
            if (!spritesByPath.TryGetValue(path, out var art))
                spritesByPath[path] = art = MakeSprite(path);
            return art?.Sprite;
        }
    }

    /// <inheritdoc/>
    public IEnumerable<string> SpritePaths
    {
        get
        {
            var paths = new List<string>();
            lock (gate)
            {
                foreach (var file in spriteFiles)
                {
                    paths.Add(file);
                    if (Document(file) is not { } doc) continue;
                    foreach (var group in doc.Descendants().OfType<SvgGroup>())
                        if (group.ID is { Length: > 0 } id) paths.Add(file + "/" + id);
                }
            }
            return paths;
        }
    }

    /// <summary>A sprite's picture at a density, premultiplied, its box exactly the sprite's bounds
    /// (no margin: UVs 0..1 span the bounds). Throws for an id this source never gave out.</summary>
    public SKBitmap RasterizeSprite(int spriteId, float pixelsPerUnit)
    {
        SpriteArt art;
        lock (gate) art = spritesById[spriteId];
        var box = art.Box;
        var width = Math.Max(1, (int)MathF.Ceiling(box.Width * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Ceiling(box.Height * pixelsPerUnit));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (box.Width > 0 && box.Height > 0)
        {
            // Stretch by under a pixel so that the picture's box fills whole pixels exactly.
            canvas.Scale(width / box.Width, height / box.Height);
            canvas.Translate(-box.Left, -box.Top);
            if (art.Picture is { } picture) canvas.DrawPicture(picture);
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>True when the id belongs to a sprite of this source.</summary>
    public bool HasSprite(int spriteId)
    {
        lock (gate) return spriteId >= 0 && spriteId < spritesById.Count;
    }

    /// <summary>The sprite behind an id this source gave out.</summary>
    public Sprite SpriteById(int spriteId)
    {
        lock (gate) return spritesById[spriteId].Sprite;
    }

    SpriteArt? MakeSprite(string path)
    {
        if (spriteFiles.Contains(path)) return MakeSprite(path, path, null);
        var slash = path.LastIndexOf('/');
        if (slash <= 0) return null;
        var file = path[..slash];
        return spriteFiles.Contains(file) ? MakeSprite(path, file, path[(slash + 1)..]) : null;
    }

    SpriteArt? MakeSprite(string path, string file, string? groupId)
    {
        if (Document(file) is not { } doc) return null;
        SvgElement part = doc;
        if (groupId != null)
        {
            var group = doc.Descendants().OfType<SvgGroup>().FirstOrDefault(g => g.ID == groupId);
            if (group == null) return null;
            part = group;
        }
        var pivot = ReadNumbers(part, PivotAttribute, 2) is { } p ? new Vector2(p[0], p[1]) : Vector2.Zero;
        var slice = ReadNumbers(part, SliceAttribute, 4) is { } s ? new Vector4(s[0], s[1], s[2], s[3]) : Vector4.Zero;

        var svg = new SKSvg();
        SKPicture? picture;
        var hidden = HideAllBut(part);
        try
        {
            picture = svg.FromSvgDocument(doc);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Sprite {path}: {e.Message}");
            svg.Dispose();
            return null;
        }
        finally
        {
            foreach (var (element, display) in hidden) element.Display = display;
        }
        var box = svg.Model is { } model ? SvgBounds.Measure(model, svg.SkiaModel) : SKRect.Empty;
        if (box.IsEmpty) box = new SKRect(CanvasReach, CanvasReach, CanvasReach, CanvasReach);
        var origin = new Vector2(pivot.X + CanvasReach, pivot.Y + CanvasReach);
        // The file is y down; sprites are y up about their origin.
        var bounds = Rect.FromEdges(box.Left - origin.X, origin.Y - box.Bottom, box.Right - origin.X, origin.Y - box.Top);
        var sprite = new Sprite(spritesById.Count, path, bounds, new Vector2(pivot.X, -pivot.Y), slice);
        var art = new SpriteArt(sprite, svg, picture, box);
        spritesById.Add(art);
        return art;
    }

    /// <summary>Hides every branch beside the path from the root down to <paramref name="part"/>, so the
    /// part keeps what it inherits from its ancestors (stroke, transforms) and shows nothing else.
    /// Returns what was hidden, with its display before, to put back.</summary>
    static List<(SvgElement Element, string Display)> HideAllBut(SvgElement part)
    {
        var hidden = new List<(SvgElement, string)>();
        for (var keep = part; keep.Parent is { } parent; keep = parent)
        {
            foreach (var sibling in parent.Children)
            {
                if (sibling == keep || NonRendering.Contains(sibling.GetType())) continue;
                hidden.Add((sibling, sibling.Display));
                sibling.Display = "none";
            }
        }
        return hidden;
    }

    static float[]? ReadNumbers(SvgElement element, string attribute, int count)
    {
        if (!element.CustomAttributes.TryGetValue(attribute, out var text)) return null;
        var parts = text.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != count) return null;
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])) return null;
        return numbers;
    }

    /// <summary>A file's parsed document, laid on the fixed canvas; parsed on first use, then kept.</summary>
    SvgDocument? Document(string file)
    {
        if (documents.TryGetValue(file, out var doc)) return doc;
        try
        {
            doc = SvgDocument.Open<SvgDocument>(Path.Combine(folder, file + SvgExtension));
            doc.ViewBox = new SvgViewBox(-CanvasReach, -CanvasReach, 2 * CanvasReach, 2 * CanvasReach);
            doc.Width = new SvgUnit(SvgUnitType.User, 2 * CanvasReach);
            doc.Height = new SvgUnit(SvgUnitType.User, 2 * CanvasReach);
            doc.AspectRatio = new SvgAspectRatio(SvgPreserveAspectRatio.none);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Sprite file {file}: {e.Message}");
            doc = null;
        }
        documents[file] = doc;
        return doc;
    }
}
