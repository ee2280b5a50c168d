using Kelmo.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelmo.Desktop;

/// <summary>Draws a frame's list on an SDL renderer: one texture per atlas page, uploaded again when
/// the page changes, and one geometry call per batch.</summary>
public sealed unsafe class SdlRenderer : IDisposable
{
    readonly SDL_Renderer* renderer;
    readonly List<(nint Texture, int Version, int Width, int Height)> textures = [];
    readonly QuadBatcher batcher = new();

    /// <summary>Draws with a renderer made for the window.</summary>
    public SdlRenderer(SDL_Renderer* renderer) => this.renderer = renderer;

    /// <summary>Batches made for the last frame (for the log).</summary>
    public int LastBatchCount => batcher.Batches.Count;

    /// <summary>Clears to the list's background and draws its quads, then shows the frame.</summary>
    public void Draw(DrawList list, QuadResolver resolve, IReadOnlyList<AtlasPage> pages)
    {
        batcher.Build(list, resolve);
        var bg = list.Background;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, bg.R, bg.G, bg.B, 1);
        SDL_RenderClear(renderer);
        var vertices = batcher.Vertices;
        var indices = batcher.Indices;
        fixed (SDL_Vertex* v = vertices)
        fixed (int* ix = indices)
        {
            var batches = batcher.Batches;
            // By index: a foreach over the read-only view would box its enumerator every frame.
            for (var i = 0; i < batches.Count; i++)
            {
                var b = batches[i];
                var texture = TextureFor(b.Page, pages);
                if (texture is null) continue;
                if (b.Clip < 0) SDL_SetRenderClipRect(renderer, null);
                else
                {
                    var r = ClipRect(list.Clips[b.Clip]);
                    SDL_SetRenderClipRect(renderer, &r);
                }
                SDL_RenderGeometry(renderer, texture, v + b.FirstVertex, b.VertexCount, ix + b.FirstIndex, b.IndexCount);
            }
        }
        SDL_RenderPresent(renderer);
    }

    /// <summary>A clip rectangle in window pixels (top-left corner, y down) to whole pixels that cover it.</summary>
    public static SDL_Rect ClipRect(Rect r)
    {
        var x0 = (int)MathF.Floor(r.X);
        var y0 = (int)MathF.Floor(r.Y);
        return new SDL_Rect { x = x0, y = y0, w = Math.Max(0, (int)MathF.Ceiling(r.XMax) - x0), h = Math.Max(0, (int)MathF.Ceiling(r.YMax) - y0) };
    }

    SDL_Texture* TextureFor(int index, IReadOnlyList<AtlasPage> pages)
    {
        if ((uint)index >= (uint)pages.Count) return null;
        var page = pages[index];
        var bitmap = page.Bitmap;
        while (textures.Count <= index) textures.Add((0, -1, 0, 0));
        var (handle, version, w, h) = textures[index];
        if (handle != 0 && version == page.Version && w == bitmap.Width && h == bitmap.Height) return (SDL_Texture*)handle;
        var texture = (SDL_Texture*)handle;
        if (texture is null || w != bitmap.Width || h != bitmap.Height)
        {
            if (texture is not null) SDL_DestroyTexture(texture);
            texture = SDL_CreateTexture(renderer, PixelFormat(bitmap.ColorType), SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
            if (texture is null)
            {
                Log.Error($"An atlas page could not become a texture: {SDL_GetError()}");
                textures[index] = (0, page.Version, bitmap.Width, bitmap.Height);
                return null;
            }
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        textures[index] = ((nint)texture, page.Version, bitmap.Width, bitmap.Height);
        return texture;
    }

    // SDL names packed formats by bits, Skia by bytes in memory; on little-endian machines these agree.
    static SDL_PixelFormat PixelFormat(SKColorType type) => type switch
    {
        SKColorType.Bgra8888 => SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
        _ => SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
    };

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var (handle, _, _, _) in textures)
            if (handle != 0) SDL_DestroyTexture((SDL_Texture*)handle);
        textures.Clear();
    }
}

/// <summary>A plain white page, for colour quads while no atlas is at hand.</summary>
public sealed class WhitePage
{
    const int Size = 4;

    /// <summary>The one page.</summary>
    public IReadOnlyList<AtlasPage> Pages { get; }

    /// <summary>Makes the page.</summary>
    public WhitePage()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        Pages = [new AtlasPage { Bitmap = bitmap }];
    }

    /// <summary>Colour quads resolve to the page's middle; pictures are not drawn.</summary>
    public bool Resolve(in Quad quad, out int page, out Rect uv)
    {
        page = 0;
        // The middle texels, so that linear filtering never reaches an edge.
        uv = new Rect(0.25f, 0.25f, 0.5f, 0.5f);
        return quad.Image.Kind == ImageKind.White;
    }
}
