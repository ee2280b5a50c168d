using System.Numerics;

namespace Kelmo.Platform;

/// <summary>Draws one sprite at its node, origin on the node's point.</summary>
public sealed class SpriteRenderer : Graphic
{
    /// <summary>The picture; null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint; channels above 1 brighten.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its origin.</summary>
    public bool FlipX { get; set; }

    /// <summary>Turns the picture upside down about its origin.</summary>
    public bool FlipY { get; set; }

    /// <summary>The material's brightness ("_Brightness", "_Exposure"): multiplies the colour channels.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The material's opacity ("_Alpha").</summary>
    public float MaterialAlpha { get; set; } = 1;

    /// <summary>Sets a material value by its name; unknown names are ignored.</summary>
    public void SetFloat(string property, float value)
    {
        switch (property)
        {
            case "_Brightness" or "_Exposure": Brightness = value; break;
            case "_Alpha": MaterialAlpha = value; break;
        }
    }

    /// <summary>Reads a material value by its name; unknown names read 0.</summary>
    public float GetFloat(string property) => property switch
    {
        "_Brightness" or "_Exposure" => Brightness,
        "_Alpha" => MaterialAlpha,
        _ => 0,
    };

    /// <inheritdoc/>
    protected internal override void Emit(DrawContext context, in Matrix3x2 world, float alpha)
    {
        if (Sprite is not { } sprite) return;
        var a = Color.A * alpha * MaterialAlpha;
        if (a <= 0) return;
        var b = sprite.Bounds;
        var (x0, x1) = FlipX ? (-b.XMax, -b.XMin) : (b.XMin, b.XMax);
        var (y0, y1) = FlipY ? (-b.YMax, -b.YMin) : (b.YMin, b.YMax);
        var (u0, u1) = FlipX ? (1f, 0f) : (0f, 1f);
        var (v0, v1) = FlipY ? (1f, 0f) : (0f, 1f);
        var color = new Vector4(Color.R * Brightness, Color.G * Brightness, Color.B * Brightness, a);
        context.AddQuad(ImageRef.Of(sprite), world,
            new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0), new Vector2(x0, y0),
            new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1), new Vector2(u0, v1), color);
    }
}
