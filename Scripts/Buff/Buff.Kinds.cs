namespace Kelmo;

/// <summary>Drains health from its host every second: a share of the host's maximum, or a flat amount.</summary>
public partial class Bleed : Buff
{
    public float value;
    public bool multi;
}

/// <summary>Fades a zombie out of sight (and out of reach) or back in, over half a second.</summary>
public partial class Hide : Buff
{
    /// <summary>Seconds a fade takes.</summary>
    public const float FadeSeconds = 0.5f;

    public bool hide;
    public Zombie? zombie;

    public Hide(bool hide, Zombie? zombie)
    {
        this.hide = hide;
        this.zombie = zombie;
        buffType = BuffType.Routine;
        duration = FadeSeconds;
        original = false;
    }
}

/// <summary>A buff with nothing of its own; kept so that records naming the kind still read.</summary>
public class Dot : Buff;
