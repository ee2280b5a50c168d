using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board scene's catalogue of effects: one template per effect, loaded on the first
/// frame, and new effect objects made from them on request.</summary>
public class ParticlesManager : Component
{
    /// <summary>The folder of the effect templates.</summary>
    public const string ParticleFolder = "prefabs/ParticleSystem/";

    /// <summary>The manager of the current board scene.</summary>
    public static ParticlesManager? instance;

    /// <summary>Every effect's template, or null for one the resources do not hold.</summary>
    public Dictionary<ParticleState, Prefab<Node>?> ParticleDictionary = [];

    /// <inheritdoc/>
    protected override void OnCreate() => instance = this;

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        foreach (var state in Enum.GetValues<ParticleState>())
        {
            var prefab = Prefab<Node>.Load(ParticleFolder + state);
            if (prefab is null) Log.Info("加载特效" + state + "失败");
            ParticleDictionary[state] = prefab;
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A new effect object at its template's own placement, or null when there is no template.</summary>
    public Node? CreatNewParticle(ParticleState particleState)
    {
        if (ParticleDictionary.GetValueOrDefault(particleState) is { } prefab) return prefab.Instantiate();
        Log.Info("该特效不存在");
        return null;
    }
}
