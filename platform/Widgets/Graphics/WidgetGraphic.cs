using System.Numerics;

namespace Kelmo.Platform;

/// <summary>A graphic that draws in its node's <see cref="RectTransform"/> and can take the pointer.</summary>
public abstract class WidgetGraphic : Graphic, IPointerTarget
{
    RectTransform? rect;

    /// <summary>Tint multiplied into the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc/>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The node's rect component (added when missing).</summary>
    public RectTransform RectTransform => rect.Exists() ? rect : rect = Node.GetComponent<RectTransform>() ?? Node.AddComponent<RectTransform>();

    /// <summary>The rect drawn in, in the node's units, as of the last layout.</summary>
    public Rect Rect => RectTransform.Rect;

    /// <inheritdoc/>
    public virtual bool Contains(Vector2 local) => Rect.Contains(local);

    /// <summary>The tint with the groups' alpha, as quads take it.</summary>
    protected Vector4 Tint(float alpha) => new(Color.R, Color.G, Color.B, Color.A * alpha);

    /// <summary>Adds an axis-aligned quad in local units; <paramref name="uv"/> is (u0, v0, u1, v1), v down.</summary>
    protected static void AddRect(DrawContext context, in Matrix3x2 world, ImageRef image, float x0, float y0, float x1, float y1,
        Vector4 uv, Vector4 color)
    {
        if (x1 <= x0 || y1 <= y0) return;
        context.AddQuad(image, world,
            new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0), new Vector2(x0, y0),
            new Vector2(uv.X, uv.Y), new Vector2(uv.Z, uv.Y), new Vector2(uv.Z, uv.W), new Vector2(uv.X, uv.W), color);
    }
}

/// <summary>Clips the drawing and the hit testing of its subtree to its node's rect.</summary>
public sealed class RectClipper : Component, IClipper
{
    /// <inheritdoc/>
    public bool TryGetClipRect(out Rect worldRect)
    {
        var rt = Node.GetComponent<RectTransform>();
        worldRect = rt?.WorldBounds ?? default;
        return rt is not null;
    }
}
