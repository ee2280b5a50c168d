using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Camera shake: a fresh random offset every fixed step, fading as the game goes on.
public partial class Board
{
    /// <summary>Share of the amplitude lost per second of fixed steps, against the game clock.</summary>
    public const float ShakeDamping = 0.05f;
    const float ShortestDirection = 0.00001f;

    /// <summary>Shakes the camera for a time; a running shake is replaced.</summary>
    public void Shake(float time, float amplitude)
    {
        shakeTime = time;
        this.amplitude = amplitude;
    }

    /// <inheritdoc/>
    protected override void OnFixedStep()
    {
        if (shakeTime <= 0) return;
        var camera = Camera.HasMain ? Camera.Main.Node : null;
        shakeTime -= Time.FixedDeltaTime;
        camera?.Translate(-dithering);
        if (shakeTime <= 0)
        {
            amplitude = shakeTime = 0;
            dithering = Vector3.Zero;
            return;
        }
        var point = Rng.InsideUnitCircle;
        var direction = point.Length() <= ShortestDirection ? Vector2.Zero : Vector2.Normalize(point);
        dithering = new Vector3(direction * amplitude, 0);
        camera?.Translate(dithering);
        var clock = (float)Time.GameTime;
        if (clock > 0) amplitude *= 1 - ShakeDamping * Time.FixedDeltaTime / clock;
    }
}
