using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board scene's catalogue of effects: one template per effect, and new effect objects on request.</summary>
public partial class ParticlesManager : Component
{
    /// <summary>The folder of the effect templates.</summary>
    public const string ParticleFolder = "prefabs/ParticleSystem/";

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
            var prefab = Prefab<Node>.Load(ParticleFolder + state);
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
