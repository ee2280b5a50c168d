namespace Kelmo;

// The sword plant's light sabers: they hover, join the ring around their plant and keep their own clock.
public partial class Projectile
{
    /// <summary>Seconds between two strikes of a saber.</summary>
    public const float SaberStrikePeriod = 1;

    /// <summary>Puts a light saber into its slot of the sword ring, with a fresh life.</summary>
    public void PC_LightSaber_TurnToSwordFormation(int index, float maxLivingTime)
    {
        this.index = index;
        movementTracks = SwordRingTrack;
        livingTime = 0;
        this.maxLivingTime = maxLivingTime;
        speed = default;
    }

    // The strike and the explosion are dealt with the plant's own records; without its plant a saber's
    // clock runs on and the frame step removes it.
    bool LightSaberTimers() => true;
}
