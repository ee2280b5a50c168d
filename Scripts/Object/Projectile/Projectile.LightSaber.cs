using System.Numerics;
using Kelmo.Platform;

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

    /// <summary>The burst's effect stands this far above the saber.</summary>
    public const float SaberBurstRise = 20;
    const int SaberBurstSound = 27, SaberCrackSound = 17, SaberCrackSounds = 2;
    const float SaberBurstVolume = 0.75f, SaberCrackVolume = 1.25f;

    /// <summary>Bursts the light saber at its next step: it has outlived its time.</summary>
    public void PC_LightSaber_Explosion() => maxLivingTime = MathF.Min(maxLivingTime, livingTime - 1);

    // A saber strikes round itself once a second of its time, and bursts when its life is over, both
    // with fresh records from its plant; without the plant its clock runs on and the frame step
    // removes it. False once it has burst.
    bool LightSaberTimers()
    {
        if (!origin_Plant.Exists()) return true;
        if (pc_21_timing >= SaberStrikePeriod)
        {
            origin_Plant.GetDamage(this, (int)ProjectileType.LightSaber, 0).AreaDamage();
            pc_21_timing = 0;
        }
        if (livingTime <= maxLivingTime) return true;
        origin_Plant.GetDamage(this, (int)ProjectileType.LightSaber, 1).AreaDamage();
        var at = Node.Position;
        ShowImpactEffect(ParticleState.LightSaberExplosion, new Vector3(at.X, at.Y + SaberBurstRise, 0));
        var camera = Camera.Main.Node.Position;
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.particleClips.ElementAtOrDefault(SaberBurstSound), camera,
            GlobalStaticVars.AudioVolume() * SaberBurstVolume, 1);
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.particleClips.ElementAtOrDefault(SaberCrackSound + Rng.Range(0, SaberCrackSounds)), camera,
            GlobalStaticVars.AudioVolume() * SaberCrackVolume, 1);
        var plant = origin_Plant;
        DestroyProjectile();
        plant.PC_SSI_Charge();
        return false;
    }
}
