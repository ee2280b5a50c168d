using Kelmo.Platform;

namespace Kelmo;

// Stands in for the lifetime keeper of skill effects until it is written: it only remembers what
// an effect is bound to. Closing the effect with its skill and sorting the wall's halves come with it.
public partial class VFXAnimationEvent : Component
{
    public ParticleState particleState;
    public Plant? plant;
    public bool original;
    public float duration;
    public string type = "";

    /// <summary>Ties the effect to its host.</summary>
    public void Binding<T>(T host, bool original, float time, string type) where T : class
    {
        this.type = type;
        duration = time;
        if (original && host is Plant p) plant = p;
    }

    /// <summary>Sorts the effect's parts among the units around its host.</summary>
    public void SetSorting<T>(ParticleState particleState, T host) where T : class { }
}
