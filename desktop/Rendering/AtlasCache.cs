using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
/// <remarks>Densities (and glyph sizes and outlines) are rounded up to steps of a quarter octave, so a
/// growing sprite is redrawn about four times per doubling; a picture one step larger than wanted
/// serves too. Call <see cref="BeginFrame"/> once per frame: pages are recycled least recently used
/// first, and never while the frame being drawn still uses them.</remarks>
public sealed class AtlasCache : IDisposable
{
    /// <summary>Density steps per doubling.</summary>
    public const int StepsPerOctave = 4;

    /// <summary>A picture this many steps denser than asked for is used rather than redrawn.</summary>
    public const int ReuseSteps = 1;

    /// <summary>Transparent pixels kept around every picture, so that filtering does not bleed.</summary>
    public const int Gutter = 1;

    const int WhiteSide = 4;
    const short NoOutline = short.MinValue;
    const int LowestStep = -8 * StepsPerOctave;
    const int HighestStep = 12 * StepsPerOctave;

    readonly SkiaAssets assets;
    readonly int pageSize;
    readonly List<AtlasPage> pages = [];
    readonly List<ShelfPacker> packers = [];
    readonly List<long> pageLastUse = [];
    readonly Dictionary<Key, Entry> entries = [];
    readonly List<Key> doomed = [];
    Rect whiteUv;
    long frame = 1;

    /// <summary>Serves pictures from the assets.</summary>
    public AtlasCache(SkiaAssets assets, int pageSize = 2048)
    {
        this.assets = assets;
        this.pageSize = pageSize;
        AddPage();
    }

    /// <summary>The pages in use.</summary>
    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>Pages kept before the least recently used one is cleared for reuse.</summary>
    public int MaxPages { get; init; } = 8;

    /// <summary>Pictures rasterised so far (for benches and tests).</summary>
    public int Rasterized { get; private set; }

    /// <summary>Pages cleared for reuse so far.</summary>
    public int Evictions { get; private set; }

    /// <summary>Starts a frame: what earlier frames used may now be recycled.</summary>
    public void BeginFrame() => frame++;

    /// <summary>Finds (or makes) a quad's picture: the page and the picture's box in it, 0..1, y down.
    /// A corner's page coordinate is (uv.X + Uv.X · uv.Width, uv.Y + Uv.Y · uv.Height); the box holds
    /// just the picture (its gutter lies outside). False for a sprite this source does not know.</summary>
    public bool Resolve(in Quad quad, out int page, out Rect uv)
    {
        var image = quad.Image;
        switch (image.Kind)
        {
            case ImageKind.Sprite:
                return ResolveSprite(quad, out page, out uv);
            case ImageKind.Glyph:
                return ResolveGlyph(image, out page, out uv);
            default:
                page = 0;
                uv = whiteUv;
                pageLastUse[0] = frame;
                return true;
        }
    }

    bool ResolveSprite(in Quad quad, out int page, out Rect uv)
    {
        var id = quad.Image.Id;
        var density = quad.PixelsPerUnit > 0 ? quad.PixelsPerUnit : DensityOf(quad);
        var step = StepOf(density);
        if (TryFind(ImageKind.Sprite, id, step, NoOutline, false, out page, out uv)) return true;
        if (!assets.HasSprite(id)) return false;
        var sprite = assets.SpriteById(id);
        var wanted = DensityAt(step);
        // A picture never outgrows a page: past that the quad is drawn a little soft.
        var largest = (pageSize - 2 * Gutter) / MathF.Max(1e-3f, MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height));
        using var bitmap = assets.RasterizeSprite(id, MathF.Min(wanted, largest));
        return Store(new Key(ImageKind.Sprite, id, (short)step, NoOutline, false), bitmap, out page, out uv);
    }

    bool ResolveGlyph(in ImageRef image, out int page, out Rect uv)
    {
        if (image.GlyphSize <= 0)
        {
            page = 0;
            uv = default;
            return false;
        }
        var step = StepOf(image.GlyphSize);
        var outline = image.Outline > 0 ? (short)StepOf(image.Outline) : NoOutline;
        if (TryFind(ImageKind.Glyph, image.Id, step, outline, image.Bold, out page, out uv)) return true;
        var outlinePx = outline == NoOutline ? 0 : DensityAt(outline);
        var size = MathF.Min(DensityAt(step), pageSize / 4f);
        using var bitmap = assets.RasterizeGlyph(image.Id, size, outlinePx, image.Bold);
        return Store(new Key(ImageKind.Glyph, image.Id, (short)step, outline, image.Bold), bitmap, out page, out uv);
    }

    bool TryFind(ImageKind kind, int id, int step, short outline, bool bold, out int page, out Rect uv)
    {
        for (var s = step; s <= step + ReuseSteps; s++)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, new Key(kind, id, (short)s, outline, bold));
            if (Unsafe.IsNullRef(ref entry)) continue;
            page = entry.Page;
            uv = entry.Uv;
            pageLastUse[page] = frame;
            return true;
        }
        page = 0;
        uv = default;
        return false;
    }

    bool Store(Key key, SKBitmap bitmap, out int page, out Rect uv)
    {
        Rasterized++;
        var w = Math.Min(bitmap.Width, pageSize - 2 * Gutter);
        var h = Math.Min(bitmap.Height, pageSize - 2 * Gutter);
        page = Place(w + 2 * Gutter, h + 2 * Gutter, out var x, out var y);
        Copy(bitmap, pages[page].Bitmap, x + Gutter, y + Gutter, w, h);
        uv = new Rect((float)(x + Gutter) / pageSize, (float)(y + Gutter) / pageSize, (float)w / pageSize, (float)h / pageSize);
        entries[key] = new Entry(page, uv);
        pages[page].Version++;
        pageLastUse[page] = frame;
        return true;
    }

    /// <summary>Room for a w × h block: on a page with space, a new page, or the stalest page cleared.</summary>
    int Place(int w, int h, out int x, out int y)
    {
        for (var i = 0; i < packers.Count; i++)
            if (packers[i].TryPlace(w, h, out x, out y)) return i;
        var page = pages.Count < MaxPages ? -1 : StalestPage();
        if (page < 0) page = AddPage();
        else ClearPage(page);
        packers[page].TryPlace(w, h, out x, out y);
        return page;
    }

    /// <summary>The page least recently used before this frame, or -1 when the frame uses them all.</summary>
    int StalestPage()
    {
        var best = -1;
        for (var i = 0; i < pages.Count; i++)
            if (pageLastUse[i] < frame && (best < 0 || pageLastUse[i] < pageLastUse[best])) best = i;
        return best;
    }

    int AddPage()
    {
        var bitmap = new SKBitmap(new SKImageInfo(pageSize, pageSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        pages.Add(new AtlasPage { Bitmap = bitmap, Version = 1 });
        packers.Add(new ShelfPacker(pageSize));
        pageLastUse.Add(frame);
        var index = pages.Count - 1;
        if (index == 0) AddWhite();
        return index;
    }

    void ClearPage(int page)
    {
        Evictions++;
        doomed.Clear();
        foreach (var (key, entry) in entries)
            if (entry.Page == page) doomed.Add(key);
        foreach (var key in doomed) entries.Remove(key);
        pages[page].Bitmap.Erase(SKColors.Transparent);
        pages[page].Version++;
        packers[page].Reset();
        if (page == 0) AddWhite();
    }

    // A small white block on page 0; its middle is what white quads sample, clear of any blending.
    void AddWhite()
    {
        packers[0].TryPlace(WhiteSide, WhiteSide, out var x, out var y);
        var bitmap = pages[0].Bitmap;
        for (var j = 0; j < WhiteSide; j++)
            for (var i = 0; i < WhiteSide; i++)
                bitmap.SetPixel(x + i, y + j, SKColors.White);
        var inset = WhiteSide / 4;
        whiteUv = new Rect((float)(x + inset) / pageSize, (float)(y + inset) / pageSize,
            (float)(WhiteSide - 2 * inset) / pageSize, (float)(WhiteSide - 2 * inset) / pageSize);
        pages[0].Version++;
    }

    static unsafe void Copy(SKBitmap from, SKBitmap to, int x, int y, int w, int h)
    {
        var source = (byte*)from.GetPixels();
        var target = (byte*)to.GetPixels();
        const int bytesPerPixel = 4;
        for (var row = 0; row < h; row++)
        {
            var s = new ReadOnlySpan<byte>(source + row * from.RowBytes, w * bytesPerPixel);
            s.CopyTo(new Span<byte>(target + (y + row) * to.RowBytes + x * bytesPerPixel, w * bytesPerPixel));
        }
        to.NotifyPixelsChanged();
    }

    /// <summary>The density step at or above a density: 2^(step / <see cref="StepsPerOctave"/>).</summary>
    public static int StepOf(float density) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(density) * StepsPerOctave - 1e-4f), LowestStep, HighestStep);

    /// <summary>The density a step stands for.</summary>
    public static float DensityAt(int step) => MathF.Pow(2, (float)step / StepsPerOctave);

    /// <summary>A quad that names no density: its pixels per unit of the sprite, from its first edge.</summary>
    float DensityOf(in Quad quad)
    {
        if (!assets.HasSprite(quad.Image.Id)) return 1;
        var size = assets.SpriteById(quad.Image.Id).Bounds.Size;
        var du = (quad.Uv1 - quad.Uv0) * size;
        var dv = (quad.Uv3 - quad.Uv0) * size;
        var a = du.Length() > 1e-4f ? (quad.P1 - quad.P0).Length() / du.Length() : 0;
        var b = dv.Length() > 1e-4f ? (quad.P3 - quad.P0).Length() / dv.Length() : 0;
        var d = MathF.Max(a, b);
        return d > 0 ? d : 1;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var page in pages) page.Bitmap.Dispose();
        pages.Clear();
        packers.Clear();
        pageLastUse.Clear();
        entries.Clear();
    }

    readonly record struct Key(ImageKind Kind, int Id, short Step, short Outline, bool Bold);

    readonly record struct Entry(int Page, Rect Uv);
}
