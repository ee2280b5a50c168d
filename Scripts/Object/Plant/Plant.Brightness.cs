using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// How bright the plant is drawn (a hit flashes it, a coming sun makes it glow, a pointer highlights
// it), its element tint and its jitter.
public partial class Plant
{
    public const float HighlightBrightness = 3;
    /// <summary>How fast the production glow fades, per second.</summary>
    public const float ProduceGlowFade = 2;
    /// <summary>Share of its colour a plant keeps while the glove holds it.</summary>
    public const float GloveShade = 0.4f;

    /// <summary>Draws it highlighted in the next brightness update, for one frame.</summary>
    public void SetHightlight() => selected_Bright = true;

    public void Update_Brightness()
    {
        var dt = Time.DeltaTime;
        if (flash_Time > 0)
        {
            flash_Brightness -= (flash_Brightness - 1) * dt / flash_Time;
            flash_Time -= dt;
        }
        var brightness = MathF.Max(flash_Brightness, produce_Brightness);
        if (selected_Bright) brightness = MathF.Max(brightness, HighlightBrightness);
        SetBrightness(brightness);
        if (produce_Brightness > 1) produce_Brightness -= ProduceGlowFade * dt;
        selected_Bright = false;
    }

    /// <summary>The current brightness of every animation sprite, as the sprites draw it.</summary>
    public void SetBrightness(float brightness)
    {
        foreach (var node in animationSprites)
            node.GetComponent<SpriteRenderer>()?.SetFloat(ExposureProperty, brightness);
    }

    /// <summary>Tints every sprite with the element's colour, darker while on the glove.</summary>
    public void Update_Color()
    {
        var tint = ElementTint();
        var onGlove = board?.mouseManager?.plantOnGlove == this;
        foreach (var node in animationSprites)
        {
            if (node.GetComponent<SpriteRenderer>() is not { } renderer) continue;
            var c = tint;
            if (onGlove) c = new Color(c.R * GloveShade, c.G * GloveShade, c.B * GloveShade, c.A);
            renderer.Color = new Color(c.R, c.G, c.B, renderer.Color.A);
        }
    }

    /// <summary>Shakes the animation group by a fixed distance in a random direction.</summary>
    public void Dithering_Animation(float amplitude)
    {
        var direction = Rng.InsideUnitCircle;
        var length = direction.Length();
        var offset = length <= 1e-5f || amplitude == 0
            ? Vector3.Zero
            : new Vector3(direction / length * amplitude, 0);
        if (animationGroup is not null)
            animationGroup.LocalPosition += offset - dithering_anim;
        dithering_anim = offset;
    }
}
