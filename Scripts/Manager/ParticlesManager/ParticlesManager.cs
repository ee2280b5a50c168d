using Kelmo.Platform;

namespace Kelmo;

/// <summary>The visual effects of the board; each member's name is also its effect template's name.</summary>
public enum ParticleState
{
    None = 0, BucketDrop = 1, CherryBoom = 2, ConeDrop = 3, FinalWave = 4, FlagDrop = 5, Fumes = 6,
    GasShooting = 7, HeavyHelmetDrop = 8, HeavyShieldDrop = 9, IceCubeBroken = 10, IcicleCircle = 11,
    IcicleSlapt = 12, IVH_Boxing = 13, IVH_Enhance1 = 14, IVH_Enhance2 = 15, KnightDeclared = 16,
    LadderDrop = 17, LightSaberExplosion = 18, LightSaberDoom = 19, NewspaperDrop = 20, PeaSlapt = 21,
    PlantingOnLoad = 22, PotatoBoom = 23, PotatoRise = 24, PrizePickUp = 25, RoadblockBroken = 26,
    SaboteursArmorDrop = 27, ScreenDoorDrop = 28, SlowDown = 29, SlowDownBorder = 30, SnowPeaSlapt = 31,
    SPHExplosion = 32, SPHBombing = 33, SSIHit = 34, SSIRange2 = 35, SSISkill1 = 36, Track_Snowflakes = 37,
    Track_Bolt = 38, ZombieHead = 39, ZombieHead_LadderSaboteurs = 40, ZombieHead_PoleCommander = 41,
    ZombieHead_Polevaulter = 42, ZombieHand = 43, ZombieHand_LadderSaboteurs = 44,
    ZombieHand_PoleCommander = 45, ZombieHand_Polevaulter = 46,
}

/// <summary>The board scene's catalogue of effects: one template per effect, and new effect objects on request.</summary>
public partial class ParticlesManager : Component
{
    /// <summary>The manager of the current board scene.</summary>
    public static ParticlesManager? instance;

    /// <summary>The effect templates by effect; missing ones are null.</summary>
    public Dictionary<ParticleState, Prefab<Node>?> ParticleDictionary = [];

    protected override void OnCreate() => instance = this;

    /// <summary>The catalogue goes with its scene; a stale one must not serve the next.</summary>
    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnFirstFrame() => LoadParticles();

    /// <summary>Loads every effect's template, logging the ones the resources lack.</summary>
    public void LoadParticles()
    {
        foreach (var state in Enum.GetValues<ParticleState>())
        {
            var prefab = Prefab<Node>.Load("prefabs/ParticleSystem/" + state);
            if (prefab is null) Log.Info("加载特效" + state + "失败");
            ParticleDictionary[state] = prefab;
        }
    }

    /// <summary>A new effect object at its template's own placement, or null when there is no such effect.</summary>
    public Node? CreatNewParticle(ParticleState particleState)
    {
        if (ParticleDictionary.GetValueOrDefault(particleState) is { } prefab) return prefab.Instantiate();
        Log.Info("该特效不存在");
        return null;
    }
}
