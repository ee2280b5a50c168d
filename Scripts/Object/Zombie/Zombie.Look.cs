using Kelmo.Platform;

namespace Kelmo;

// Hit flashes, the pointer's highlight and the tint of chill, hiding and ashes.
public partial class Zombie
{
    /// <summary>Parts of <see cref="Flashing"/> and <see cref="SetBrightness"/>.</summary>
    public const string BodyFlash = "body", Armor2Flash = "armor2";
    /// <summary>Brightness of a zombie under the pointer.</summary>
    public const float SelectedBrightness = 3;

    /// <summary>Starts a flash of the body or of the held armour.</summary>
    public void Flashing(float flashTime, float brightness, string type)
    {
        if (type == BodyFlash)
        {
            brightEffectTime = brightTime = flashTime;
            brightIntensity = brightness;
        }
        else if (type == Armor2Flash)
        {
            brightEffectTime_Armor2 = brightTime_Armor2 = flashTime;
            brightIntensity_Armor2 = brightness;
        }
    }

    void Update_Brightness()
    {
        var dt = Time.DeltaTime;
        var v = 1f;
        if (brightTime > 0 && brightEffectTime > 0)
        {
            brightTime -= dt;
            if (brightTime <= 0) (brightTime, brightEffectTime, brightIntensity) = (0, 0, 1);
            else v = (brightIntensity - 1) * brightTime / brightEffectTime + 1;
        }
        if (selected_Bright) v = MathF.Max(v, SelectedBrightness);
        SetBrightness(v, BodyFlash);
        selected_Bright = false;
        if (brightTime_Armor2 > 0 && brightEffectTime_Armor2 > 0)
        {
            brightTime_Armor2 -= dt;
            if (brightTime_Armor2 <= 0) (brightTime_Armor2, brightEffectTime_Armor2, brightIntensity_Armor2) = (0, 0, 1);
            else v = (brightIntensity_Armor2 - 1) * brightTime_Armor2 / brightEffectTime_Armor2 + 1;
        }
        // Without a flash of its own the held armour shines with the body.
        SetBrightness(MathF.Max(1, v), Armor2Flash);
    }

    /// <summary>Writes the brightness of the body's sprites or of the held armour's.</summary>
    public void SetBrightness(float brightness, string part)
    {
        if (part == BodyFlash)
        {
            foreach (var sprite in animationSprites)
                if (!anim_Armor2Sprites.Contains(sprite)) sprite.GetComponent<SpriteRenderer>()?.SetFloat(ExposureProperty, brightness);
        }
        else if (part == Armor2Flash)
            foreach (var sprite in anim_Armor2Sprites)
                sprite.GetComponent<SpriteRenderer>()?.SetFloat(ExposureProperty, brightness);
    }

    /// <summary>Asks for a tint at the next physics step; several requests multiply.</summary>
    public void SetColor(Color c) => color = new Color(color.R * c.R, color.G * c.G, color.B * c.B, color.A * c.A);

    /// <summary>Asks for a tint at the next physics step, by components.</summary>
    public void SetColor(float r, float g, float b, float a) => SetColor(new Color(r, g, b, a));

    void Update_Color()
    {
        var gauge = ElementColor();
        var tint = ashes ? new Color(0, 0, 0, color.A) : new Color(color.R * gauge.R, color.G * gauge.G, color.B * gauge.B, color.A * gauge.A);
        foreach (var sprite in animationSprites)
        {
            if (sprite.GetComponent<SpriteRenderer>() is not { } renderer) continue;
            renderer.Color = new Color(tint.R, tint.G, tint.B, renderer.Color.A);
            renderer.SetFloat(AlphaProperty, color.A);
        }
        color = Color.White;
    }
}
