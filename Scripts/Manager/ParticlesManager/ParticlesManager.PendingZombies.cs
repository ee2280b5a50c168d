using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board scene's effects; each member's name is also its template's name.</summary>
public enum ParticleState
{
    None, BucketDrop, CherryBoom, ConeDrop, FinalWave, FlagDrop, Fumes, GasShooting, HeavyHelmetDrop, HeavyShieldDrop,
    IceCubeBroken, IcicleCircle, IcicleSlapt, IVH_Boxing, IVH_Enhance1, IVH_Enhance2, KnightDeclared, LadderDrop,
    LightSaberExplosion, LightSaberDoom, NewspaperDrop, PeaSlapt, PlantingOnLoad, PotatoBoom, PotatoRise, PrizePickUp,
    RoadblockBroken, SaboteursArmorDrop, ScreenDoorDrop, SlowDown, SlowDownBorder, SnowPeaSlapt, SPHExplosion, SPHBombing,
    SSIHit, SSIRange2, SSISkill1, Track_Snowflakes, Track_Bolt, ZombieHead, ZombieHead_LadderSaboteurs,
    ZombieHead_PoleCommander, ZombieHead_Polevaulter, ZombieHand, ZombieHand_LadderSaboteurs, ZombieHand_PoleCommander,
    ZombieHand_Polevaulter,
}

/// <summary>The board scene's catalogue of effect templates; every effect on the board is made here.</summary>
public partial class ParticlesManager : Component
{
    const string ParticleFolder = "prefabs/ParticleSystem/";

    /// <summary>The manager of the current board scene.</summary>
    public static ParticlesManager? instance;

    /// <summary>One entry per effect, none where its template is missing.</summary>
    public Dictionary<ParticleState, Prefab<Node>?> ParticleDictionary = [];

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        foreach (var state in Enum.GetValues<ParticleState>())
        {
            var prefab = Prefab<Node>.Load(ParticleFolder + state);
            if (prefab is null) Log.Info("加载特效" + state + "失败");
            ParticleDictionary[state] = prefab;
        }
    }

    /// <summary>A new effect at its template's own placement, or none (logged) without a template.</summary>
    public Node? CreatNewParticle(ParticleState particleState)
    {
        if (ParticleDictionary.GetValueOrDefault(particleState) is { } prefab) return prefab.Instantiate();
        Log.Info("该特效不存在");
        return null;
    }
}
