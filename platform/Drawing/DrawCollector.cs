using System.Numerics;

namespace Kelmo.Platform;

/// <summary>Where graphics put their quads while the frame's list is made.</summary>
public sealed class DrawContext
{
    internal DrawList list = null!;
    internal Matrix3x2 view;
    internal int clip = -1;
    internal Rect clipPixels;
    float width, height;

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit { get; internal set; }

    internal void Begin(DrawList target, Matrix3x2 viewMatrix, float ppu)
    {
        list = target;
        view = viewMatrix;
        PixelsPerUnit = ppu;
        width = target.Width;
        height = target.Height;
    }

    /// <summary>World corners to window pixels.</summary>
    public Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, view);

    /// <summary>Window pixels per local unit along a node's matrix (the larger axis).</summary>
    public float PixelsPerLocalUnit(in Matrix3x2 world)
    {
        var m = world * view;
        return MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
    }

    /// <summary>Adds a quad given in a node's local units, mapped through <paramref name="world"/>;
    /// the picture is rasterised at the density the node is drawn at.</summary>
    public void AddQuad(ImageRef image, in Matrix3x2 world,
        Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, Vector4 color)
    {
        var m = world * view;
        var density = MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        AddPixelQuad(image, Vector2.Transform(p0, m), Vector2.Transform(p1, m), Vector2.Transform(p2, m),
            Vector2.Transform(p3, m), uv0, uv1, uv2, uv3, color, density);
    }

    /// <summary>Adds a quad already in window pixels, its picture wanted at <paramref name="pixelsPerUnit"/>.</summary>
    public void AddPixelQuad(ImageRef image, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, Vector4 color, float pixelsPerUnit = 0)
    {
        var minX = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X));
        var maxX = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        var minY = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y));
        var maxY = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        if (maxX < 0 || maxY < 0 || minX > width || minY > height) return;
        if (clip >= 0 && (maxX < clipPixels.X || minX > clipPixels.XMax || maxY < clipPixels.Y || minY > clipPixels.YMax)) return;
        list.Quads.Add(new Quad
        {
            Image = image,
            P0 = p0,
            P1 = p1,
            P2 = p2,
            P3 = p3,
            Uv0 = uv0,
            Uv1 = uv1,
            Uv2 = uv2,
            Uv3 = uv3,
            Color = color,
            Clip = clip,
            PixelsPerUnit = pixelsPerUnit,
        });
    }
}

/// <summary>
/// Makes the frame's sorted draw list: walks the scene in tree order, gives every graphic a key path
/// (layer, order, tree index) through its enclosing sorting groups, sorts, and lets each emit.
/// </summary>
public sealed class DrawCollector
{
    /// <summary>Nesting of sorting groups that sort apart; deeper groups sort with their parent group.</summary>
    public const int MaxGroupDepth = 4;

    /// <summary>Things at this world z or beyond are out of the camera's sight.</summary>
    public const float FarPlane = 1000;

    DrawItem[] items = new DrawItem[4096];
    int count;
    int sequence;
    readonly DrawContext context = new();
    readonly List<Rect> clipWorld = [];
    readonly List<Rect> clipPixels = [];

    /// <summary>The graphics drawn in the last frame, back to front, with their placement.</summary>
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    /// <summary>Fills <paramref name="list"/> with the scene as the main camera sees it.</summary>
    public void Collect(Scene scene, DrawList list)
    {
        list.Clear();
        list.Width = Screen.Width;
        list.Height = Screen.Height;
        count = 0;
        sequence = 0;
        clipWorld.Clear();
        clipPixels.Clear();
        var camera = Camera.Main;
        var view = camera.ViewMatrix;
        list.PixelsPerUnit = camera.PixelsPerUnit;
        var path = default(SortPath);
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], Matrix3x2.Identity, 0, 1, -1, ref path, 0, true);
        items.AsSpan(0, count).Sort(static (a, b) => a.Key.CompareTo(b.Key));
        context.Begin(list, view, list.PixelsPerUnit);
        for (var i = 0; i < clipWorld.Count; i++)
        {
            var r = clipWorld[i];
            var a = Vector2.Transform(new Vector2(r.XMin, r.YMax), view);
            var b = Vector2.Transform(new Vector2(r.XMax, r.YMin), view);
            var px = Rect.FromEdges(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
            clipPixels.Add(px);
            list.Clips.Add(px);
        }
        for (var i = 0; i < count; i++)
        {
            ref var item = ref items[i];
            context.clip = item.Clip;
            if (item.Clip >= 0) context.clipPixels = clipPixels[item.Clip];
            try { item.Graphic.Emit(context, item.World, item.Alpha); }
            catch (Exception e) { scene.Engine.Report(e, item.Graphic, "draw"); }
        }
        context.clip = -1;
    }

    void Visit(Node node, in Matrix3x2 parentWorld, float parentZ, float alpha, int clip, ref SortPath path, int depth, bool blocks)
    {
        if (!node.ActiveSelf || node.destroyed) return;
        var world = Local(node) * parentWorld;
        var z = parentZ + node.LocalPosition.Z;
        var seq = sequence++;
        var components = node.Components;
        var childPath = path;
        var childDepth = depth;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    blocks &= group.BlocksPointer;
                    break;
                case IClipper clipper when components[i].Enabled && clipper.TryGetClipRect(out var r):
                    if (clip >= 0) r = r.Intersect(clipWorld[clip]);
                    clipWorld.Add(r);
                    clip = clipWorld.Count - 1;
                    break;
                case SortingGroup { Enabled: true } group when childDepth < MaxGroupDepth:
                    childPath.Set(childDepth++, SortPath.Pack(group.SortingLayerIndex, group.SortingOrder, seq));
                    break;
            }
        }
        if (z < FarPlane)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { Enabled: true } graphic || graphic.destroyed) continue;
                if (count == items.Length) Array.Resize(ref items, items.Length * 2);
                var key = childPath;
                key.Set(childDepth, SortPath.Pack(graphic.SortingLayerIndex, graphic.SortingOrder, sequence++));
                items[count++] = new DrawItem(key, graphic, world, alpha, clip, blocks, z);
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], world, z, alpha, clip, ref childPath, childDepth, blocks);
    }

    static Matrix3x2 Local(Node node)
    {
        var s = node.LocalScale;
        var p = node.LocalPosition;
        var r = node.LocalRotation;
        if (r == 0) return new Matrix3x2(s.X, 0, 0, s.Y, p.X, p.Y);
        var (sin, cos) = MathF.SinCos(r * (MathF.PI / 180));
        return new Matrix3x2(cos * s.X, sin * s.X, -sin * s.Y, cos * s.Y, p.X, p.Y);
    }
}

/// <summary>A graphic as placed in the last frame: its sort key, world matrix, alpha, clip, and
/// whether enclosing groups let the pointer reach it.</summary>
public readonly record struct DrawItem(SortPath Key, Graphic Graphic, Matrix3x2 World, float Alpha, int Clip, bool BlocksPointer, float Z);

/// <summary>Sort keys from the outermost group in: each level packs layer, order and tree index.</summary>
public struct SortPath : IComparable<SortPath>
{
    long k0, k1, k2, k3, k4;

    internal static long Pack(int layer, int order, int seq) =>
        ((long)(layer & 0xFF) << 56) | ((long)(Math.Clamp(order, -(1 << 23), (1 << 23) - 1) + (1 << 23)) << 32) | (uint)seq;

    internal void Set(int level, long key)
    {
        switch (level)
        {
            case 0: k0 = key; break;
            case 1: k1 = key; break;
            case 2: k2 = key; break;
            case 3: k3 = key; break;
            default: k4 = key; break;
        }
    }

    /// <inheritdoc/>
    public readonly int CompareTo(SortPath o)
    {
        var c = k0.CompareTo(o.k0);
        if (c != 0) return c;
        c = k1.CompareTo(o.k1);
        if (c != 0) return c;
        c = k2.CompareTo(o.k2);
        if (c != 0) return c;
        c = k3.CompareTo(o.k3);
        return c != 0 ? c : k4.CompareTo(o.k4);
    }
}
