using System.Numerics;
using Kelmo.Platform;
using SDL;

namespace Kelmo.Desktop;

/// <summary>Finds a quad's picture: the atlas page and the picture's box in it, 0..1, y down.</summary>
public delegate bool QuadResolver(in Quad quad, out int page, out Rect uv);

/// <summary>A run of triangles drawn with one texture and one clip rectangle.</summary>
public readonly record struct Batch(int Page, int Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>
/// Turns a draw list into vertices and as few batches as its page and clip changes allow. The
/// order of quads is kept: a batch ends only where the next quad needs another page or clip.
/// </summary>
public sealed class QuadBatcher
{
    const int VerticesPerQuad = 4, IndicesPerQuad = 6;

    SDL_Vertex[] vertices = new SDL_Vertex[4096 * VerticesPerQuad];
    int[] indices = new int[4096 * IndicesPerQuad];
    readonly List<Batch> batches = [];
    int vertexCount, indexCount;

    /// <summary>The vertices made by the last <see cref="Build"/>.</summary>
    public ReadOnlySpan<SDL_Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>The indices, each relative to its batch's first vertex.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>The batches in drawing order.</summary>
    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>Fills vertices and batches for a list; quads whose picture cannot be had are left out.</summary>
    public void Build(DrawList list, QuadResolver resolve)
    {
        batches.Clear();
        vertexCount = indexCount = 0;
        int page = -1, clip = -1, batchVertex = 0, batchIndex = 0;
        var quads = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Quads);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            if (!resolve(q, out var qPage, out var box)) continue;
            var qClip = q.Clip >= 0 && q.Clip < list.Clips.Count ? q.Clip : -1;
            if (qPage != page || qClip != clip)
            {
                Close(page, clip, batchVertex, batchIndex);
                page = qPage;
                clip = qClip;
                batchVertex = vertexCount;
                batchIndex = indexCount;
            }
            Reserve();
            var color = Premultiply(q.Color);
            var v = vertexCount;
            vertices[v] = Vertex(q.P0, q.Uv0, box, color);
            vertices[v + 1] = Vertex(q.P1, q.Uv1, box, color);
            vertices[v + 2] = Vertex(q.P2, q.Uv2, box, color);
            vertices[v + 3] = Vertex(q.P3, q.Uv3, box, color);
            var local = v - batchVertex;
            var n = indexCount;
            indices[n] = local;
            indices[n + 1] = local + 1;
            indices[n + 2] = local + 2;
            indices[n + 3] = local;
            indices[n + 4] = local + 2;
            indices[n + 5] = local + 3;
            vertexCount += VerticesPerQuad;
            indexCount += IndicesPerQuad;
        }
        Close(page, clip, batchVertex, batchIndex);
    }

    void Close(int page, int clip, int firstVertex, int firstIndex)
    {
        if (indexCount > firstIndex)
            batches.Add(new Batch(page, clip, firstVertex, vertexCount - firstVertex, firstIndex, indexCount - firstIndex));
    }

    void Reserve()
    {
        if (vertexCount + VerticesPerQuad > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        if (indexCount + IndicesPerQuad > indices.Length) Array.Resize(ref indices, indices.Length * 2);
    }

    /// <summary>Pictures are premultiplied, so the tint is too; channels above 1 stay above 1.</summary>
    public static SDL_FColor Premultiply(Vector4 c) => new() { r = c.X * c.W, g = c.Y * c.W, b = c.Z * c.W, a = c.W };

    static SDL_Vertex Vertex(Vector2 p, Vector2 uv, Rect box, SDL_FColor color) => new()
    {
        position = new SDL_FPoint { x = p.X, y = p.Y },
        color = color,
        tex_coord = new SDL_FPoint { x = box.X + uv.X * box.Width, y = box.Y + uv.Y * box.Height },
    };
}
