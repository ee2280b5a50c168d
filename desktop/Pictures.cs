using Kelmo.Platform;

namespace Kelmo.Desktop;

/// <summary>The assets and the atlas that draws them; plain colour quads alone when the assets cannot be read.</summary>
sealed class Pictures : IDisposable
{
    readonly AtlasCache? atlas;
    readonly WhitePage white = new();

    Pictures(SkiaAssets? assets, AtlasCache? atlas)
    {
        Assets = assets;
        this.atlas = atlas;
    }

    public SkiaAssets? Assets { get; }

    public static Pictures Open(string folder)
    {
        SkiaAssets? assets = null;
        try
        {
            assets = new SkiaAssets(folder);
            return new Pictures(assets, new AtlasCache(assets));
        }
        catch (Exception e)
        {
            Log.Error($"The assets in {folder} cannot be read, so only plain shapes are drawn: {e.Message}");
            assets?.Dispose();
            return new Pictures(null, null);
        }
    }

    /// <summary>Lets pictures that earlier frames used be recycled; once per drawn frame.</summary>
    public void BeginFrame() => atlas?.BeginFrame();

    public IReadOnlyList<AtlasPage> Pages => atlas?.Pages ?? white.Pages;

    public bool Resolve(in Quad quad, out int page, out Rect uv) =>
        atlas is not null ? atlas.Resolve(quad, out page, out uv) : white.Resolve(quad, out page, out uv);

    public void Dispose()
    {
        atlas?.Dispose();
        Assets?.Dispose();
    }
}
