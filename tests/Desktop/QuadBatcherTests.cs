/*
 * Checks how QuadBatcher turns a draw list into vertices, indices and batches, and how SdlRenderer
 * rounds clip rectangles. Build fills a list with test quads and passes Resolve in place of a real
 * atlas, so a test chooses a quad's page simply by its sprite id.
 */
using System.Numerics;
using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tests.Desktop;

public class QuadBatcherTests
{
    // Sprites are on the page their id names, in the right half; colour quads on page 0.
    static bool Resolve(in Quad quad, out int page, out Rect uv)
    {
        // A negative id makes the method return false, which stands for a picture that cannot be
        // resolved.
        page = quad.Image.Kind == ImageKind.Sprite ? quad.Image.Id : 0;
        uv = new Rect(0.5f, 0.25f, 0.5f, 0.5f);
        return quad.Image.Id >= 0;
    }

    static Quad Square(int page, int clip = -1, float alpha = 1, float x = 0) => new()
    {
        Image = new ImageRef(ImageKind.Sprite, page),
        P0 = new(x, 0),
        P1 = new(x + 10, 0),
        P2 = new(x + 10, 10),
        P3 = new(x, 10),
        Uv0 = Vector2.Zero,
        Uv1 = Vector2.UnitX,
        Uv2 = Vector2.One,
        Uv3 = Vector2.UnitY,
        Color = new Vector4(1, 1, 1, alpha),
        Clip = clip,
    };

    static QuadBatcher Build(params Quad[] quads)
    {
        var list = new DrawList();
        list.Clips.Add(new Rect(0, 0, 50, 50));
        list.Clips.Add(new Rect(10, 10, 50, 50));
        list.Quads.AddRange(quads);
        var batcher = new QuadBatcher();
        batcher.Build(list, Resolve);
        return batcher;
    }

    /// <summary>
    /// Expected text reads page/clip, then x and the number of quads. Returning to an earlier page
    /// opens a new batch, since merging would change the drawing order. In the last case the
    /// unresolved quad is dropped without splitting its neighbours.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, new[] { -1, -1, -1 }, "0/-1x3")]
    [InlineData(new[] { 0, 1, 0 }, new[] { -1, -1, -1 }, "0/-1x1 1/-1x1 0/-1x1")]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { -1, 0, 0, 1 }, "0/-1x1 0/0x2 0/1x1")]
    [InlineData(new[] { 1, 1 }, new[] { 7, 7 }, "1/-1x2")]
    [InlineData(new[] { 0, -1, 0 }, new[] { -1, -1, -1 }, "0/-1x2")]
    public void A_batch_ends_only_where_the_page_or_clip_changes(int[] pages, int[] clips, string expected)
    {
        var batcher = Build(pages.Select((p, i) => Square(p, clips[i])).ToArray());
        // Each quad is two triangles, so six indices.
        var text = string.Join(" ", batcher.Batches.Select(b => $"{b.Page}/{b.Clip}x{b.IndexCount / 6}"));
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Vertices_map_picture_coordinates_into_the_page_box_and_index_within_their_batch()
    {
        var batcher = Build(Square(0), Square(0, x: 20), Square(1, x: 40));
        var v = batcher.Vertices;
        Assert.Equal(12, v.Length);
        // The box starts at (0.5, 0.25) and is 0.5 wide and high, so picture corner (0, 0) lands
        // on its origin and (1, 1) on (1, 0.75).
        Assert.Equal((0.5f, 0.25f), (v[0].tex_coord.x, v[0].tex_coord.y));
        Assert.Equal((1f, 0.75f), (v[2].tex_coord.x, v[2].tex_coord.y));
        Assert.Equal((30f, 10f), (v[6].position.x, v[6].position.y));
        var second = batcher.Batches[1];
        // Two quads of four vertices come before it, hence vertex 8; its indices still start again
        // at 0, relative to FirstVertex.
        Assert.Equal((8, 4), (second.FirstVertex, second.VertexCount));
        Assert.Equal([0, 1, 2, 0, 2, 3], batcher.Indices.Slice(second.FirstIndex, second.IndexCount).ToArray());
        // The second quad of the first batch, whose indices run on from 4.
        Assert.Equal([4, 5, 6, 4, 6, 7], batcher.Indices.Slice(6, 6).ToArray());
    }

    [Fact]
    public void Tints_are_premultiplied_and_may_brighten()
    {
        // Colour is multiplied by alpha, 2 × 0.5 = 1 for red, and alpha stays as it was. Red is
        // not clamped to 1 beforehand.
        var c = QuadBatcher.Premultiply(new Vector4(2, 1, 0.5f, 0.5f));
        Assert.Equal((1f, 0.5f, 0.25f, 0.5f), (c.r, c.g, c.b, c.a));
    }

    [Fact]
    public void Many_quads_grow_the_buffers_and_keep_their_order()
    {
        const int Count = 5000;
        var batcher = Build(Enumerable.Range(0, Count).Select(i => Square(0, x: i)).ToArray());
        Assert.Single(batcher.Batches);
        Assert.Equal(Count * 4, batcher.Vertices.Length);
        // The last vertex is P3 of the last quad, whose x is the quad's own offset, 4999.
        Assert.Equal(Count - 1, batcher.Vertices[^1].position.x);
    }

    /// <summary>
    /// Edges round outwards: 10.5 to 15.5 becomes 10 to 16, so the width is 6, not 5. Whole numbers
    /// stay unchanged.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 20.25f, 5f, 5f, 10, 20, 6, 6)]
    [InlineData(0, 0, 1280, 720, 0, 0, 1280, 720)]
    public void Clip_rectangles_cover_whole_pixels(float x, float y, float w, float h, int rx, int ry, int rw, int rh)
    {
        var r = SdlRenderer.ClipRect(new Rect(x, y, w, h));
        Assert.Equal((rx, ry, rw, rh), (r.x, r.y, r.w, r.h));
    }
}
