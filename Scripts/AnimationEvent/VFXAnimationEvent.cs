using Kelmo.Platform;

namespace Kelmo;

/// <summary>Keeps an effect that belongs to a unit alive exactly as long as it should be: while its
/// hosts live, for its time, or while its plant's skill runs; then plays the effect's closing and
/// removes it.</summary>
public partial class VFXAnimationEvent : Component
{
    /// <summary>The type of an effect that lives and dies with its plant's running skill.</summary>
    public const string PlantSkillType = "PlantSkill";
    /// <summary>The trigger of a closing animation.</summary>
    public const string CloseTrigger = "Close";
    /// <summary>Seconds the wall and the sword circle take to fold away before they go.</summary>
    public const float BorderClosingSeconds = 0.4f, SwordRangeClosingSeconds = 2;

    /// <summary>Which effect this is; set in its template.</summary>
    public ParticleState particleState;
    /// <summary>The hosts the effect belongs to.</summary>
    public Plant? plant;
    public Zombie? zombie;
    public Projectile? projectile;
    /// <summary>The effect dies with its hosts.</summary>
    public bool original;
    /// <summary>Seconds left; 0 or less: no time limit.</summary>
    public float duration;
    /// <summary>"PlantSkill" ties the effect to its plant's running skill.</summary>
    public string type = "";

    bool closing;

    /// <summary>Ties the effect to its host. A plant host that it dies with keeps the effect in its
    /// list, so the effect moves with the plant.</summary>
    public void Binding<T>(T host, bool original, float time, string type) where T : class
    {
        this.type = type;
        duration = time;
        if (!original || host is not Plant hostPlant) return;
        plant = hostPlant;
        hostPlant.particleSystems.Add(Node);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (original && !plant.Exists() && !zombie.Exists() && !projectile.Exists())
        {
            Close();
            return;
        }
        if (duration > 0)
        {
            duration -= Time.DeltaTime;
            if (duration <= 0)
            {
                Close();
                return;
            }
        }
        if (type == PlantSkillType && (!plant.Exists() || !plant.skillOngoing)) Close();
    }

    /// <summary>Ends the effect: it leaves its plant's list, plays its closing if it has one, and goes.</summary>
    public void Close()
    {
        if (plant is not null) plant.particleSystems.Remove(Node);
        // Rules keep reaching here while the closing plays; the first removal scheduled stands.
        if (closing) return;
        closing = true;
        var closingSeconds = particleState switch
        {
            ParticleState.SlowDownBorder => BorderClosingSeconds,
            ParticleState.SSIRange2 => SwordRangeClosingSeconds,
            _ => 0f,
        };
        if (closingSeconds > 0) Node.GetComponentInChildren<Animator>()?.SetTrigger(CloseTrigger);
        Node.Destroy(closingSeconds);
    }
}
