using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The look and sound of an impact, by kind.
public partial class Projectile
{
    public const string ImpactSortingLayer = "Particles";
    public const float PitchLow = 0.9f, PitchHigh = 1.1f;

    /// <summary>Where an impact effect shows: at the shot's height, a little above the ground, or on it.</summary>
    public enum ImpactPoint { AtHeight, AboveGround, OnGround }

    /// <summary>One kind's impact: its effect, where and how large, the board's shake, and the effect
    /// sounds it draws from (one at random) at a share of the sound volume.</summary>
    public sealed record Impact(ParticleState? Effect, ImpactPoint Point, float Scale, float ShakeTime, float ShakeAmplitude,
        int[] Sounds, float Volume, int? ZombieSound = null);

    const float AboveGroundHeight = 40;
    static readonly int[] Splats = [7, 8, 9];

    static readonly Dictionary<ProjectileType, Impact> Impacts = new()
    {
        [ProjectileType.Pea] = new(ParticleState.PeaSlapt, ImpactPoint.AtHeight, 1, 0, 0, Splats, 0.8f),
        [ProjectileType.SnowPea] = new(ParticleState.SnowPeaSlapt, ImpactPoint.AtHeight, 1, 0, 0, Splats, 0.8f),
        [ProjectileType.C4_B] = new(ParticleState.CherryBoom, ImpactPoint.AboveGround, 1.1f, 0.15f, 8, [1], 0.8f),
        [ProjectileType.CT_A] = new(ParticleState.CherryBoom, ImpactPoint.AtHeight, 1, 0.1f, 5, [1], 0.8f),
        [ProjectileType.CT_B] = new(ParticleState.CherryBoom, ImpactPoint.AtHeight, 1, 0.1f, 5, [1], 0.8f),
        [ProjectileType.FrenchFries] = new(ParticleState.PotatoBoom, ImpactPoint.OnGround, 1, 0, 0, [0], 1),
        [ProjectileType.Icicle] = new(ParticleState.IcicleSlapt, ImpactPoint.AtHeight, 1, 0, 0, [10], 1),
        [ProjectileType.Icicle_Small] = new(ParticleState.IcicleSlapt, ImpactPoint.AtHeight, 1, 0, 0, [11], 1),
        [ProjectileType.SwordWind] = new(null, ImpactPoint.AtHeight, 1, 0, 0, [21], 1),
        [ProjectileType.Bolt] = new(null, ImpactPoint.AtHeight, 1, 0, 0, [11], 0.5f),
        [ProjectileType.Bolt_Stronger] = new(null, ImpactPoint.AtHeight, 1, 0, 0, [11], 0.75f),
        [ProjectileType.SPH_1_Shell] = new(ParticleState.SPHBombing, ImpactPoint.AtHeight, 1, 0.5f, 10, [16], 1.5f),
        [ProjectileType.PA_Shell_Main] = new(ParticleState.SPHBombing, ImpactPoint.AtHeight, 1, 0.5f, 10, [16], 1.5f),
        [ProjectileType.C4_C] = new(ParticleState.CherryBoom, ImpactPoint.AtHeight, 0.75f, 0.1f, 5, [1], 0.6f),
        [ProjectileType.CT_C] = new(ParticleState.CherryBoom, ImpactPoint.AtHeight, 0.75f, 0.1f, 5, [1], 0.6f),
        [ProjectileType.LightSaber_huge_B] = new(ParticleState.LightSaberDoom, ImpactPoint.OnGround, 1, 0.15f, 10, [22], 1, ZombieSound: 10),
        [ProjectileType.PA_Shell_Secondary] = new(ParticleState.CherryBoom, ImpactPoint.AtHeight, 1.2f, 0.2f, 8, [1], 1.2f),
    };

    /// <summary>The look and sound of this kind's impact; null for kinds that have none.</summary>
    public static Impact? ImpactOf(ProjectileType kind) => Impacts.GetValueOrDefault(kind);

    /// <summary>Shows the impact effect, shakes the board and plays the impact sound.</summary>
    public void Collision_AudioParticle()
    {
        if (ImpactOf(projectileType) is not { } impact) return;
        var y = impact.Point switch
        {
            ImpactPoint.AtHeight => fY + fZ,
            ImpactPoint.AboveGround => fY + AboveGroundHeight,
            _ => fY,
        };
        if (impact.Effect is { } state && ShowImpactEffect(state, new Vector3(fX, y, 0)) is { } effect)
        {
            effect.LocalScale *= impact.Scale;
            if (projectileType == ProjectileType.LightSaber_huge_B) effect.GetComponent<Animator>()?.SetInt("type", index);
        }
        if (impact.ShakeTime > 0) board?.Shake(impact.ShakeTime, impact.ShakeAmplitude);
        var pitch = Rng.Range(PitchLow, PitchHigh);
        var at = Camera.Main.Node.Position;
        var volume = GlobalStaticVars.AudioVolume() * impact.Volume;
        var slot = impact.Sounds[Rng.Range(0, impact.Sounds.Length)];
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.particleClips.ElementAtOrDefault(slot), at, volume, pitch);
        if (impact.ZombieSound is { } zombieSlot)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.zombieClips.ElementAtOrDefault(zombieSlot), at, volume, pitch);
    }

    /// <summary>An impact effect at a point, drawn on the effects' layer; none when the battle has no such effect.</summary>
    static Node? ShowImpactEffect(ParticleState state, Vector3 at)
    {
        if (ParticlesManager.instance?.CreatNewParticle(state) is not { } effect) return null;
        effect.Position = at;
        (effect.GetComponent<SortingGroup>() ?? effect.AddComponent<SortingGroup>()).SortingLayer = ImpactSortingLayer;
        return effect;
    }
}
