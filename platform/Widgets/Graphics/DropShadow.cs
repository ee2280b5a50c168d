using System.Numerics;

namespace Kelmo.Platform;

/// <summary>A soft shadow under its node's rect, lifting a panel off the page. Put it before the
/// node's image so that it draws first.</summary>
public sealed class DropShadow : WidgetGraphic
{
    /// <summary>Makes a shadow that the pointer passes through.</summary>
    public DropShadow()
    {
        RaycastTarget = false;
        Color = new Color(0.17f, 0.13f, 0.2f, 0.28f);
    }

    /// <summary>The soft picture (nine-slice); null draws a flat block.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The shadow's offset from the rect, in units (down and right).</summary>
    public Vector2 Offset { get; set; } = new(4, -7);

    /// <summary>How far the soft edge reaches beyond the rect.</summary>
    public float Spread { get; set; } = 10;

    /// <inheritdoc/>
    protected internal override void Emit(DrawContext context, in Matrix3x2 world, float alpha)
    {
        var color = Tint(alpha);
        if (color.W <= 0) return;
        var r = Rect;
        var box = Rect.FromEdges(r.XMin - Spread + Offset.X, r.YMin - Spread + Offset.Y, r.XMax + Spread + Offset.X, r.YMax + Spread + Offset.Y);
        if (Sprite is not { } sprite || sprite.Border == Vector4.Zero)
        {
            if (Sprite is null) AddRect(context, world, ImageRef.White, r.XMin + Offset.X, r.YMin + Offset.Y, r.XMax + Offset.X, r.YMax + Offset.Y, new Vector4(0, 0, 1, 1), color);
            return;
        }
        Image.EmitNine(context, world, ImageRef.Of(sprite), sprite, box, 1, true, color);
    }
}
