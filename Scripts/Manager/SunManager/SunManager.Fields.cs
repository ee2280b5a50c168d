using Kelmo.Platform;

namespace Kelmo;

/// <summary>The battle's sun points, the natural sun from the sky, and every sun on the board.</summary>
public partial class SunManager : Component
{
    /// <summary>Sun points of a fresh manager, before the level's starting sun replaces them.</summary>
    public const int FreshSunPoint = 500;
    /// <summary>Seconds a landed sun rests before it picks itself up.</summary>
    public const float AutoCollectDelay = 0.4f;

    /// <summary>Current sun points.</summary>
    public int sunPoint = FreshSunPoint;
    /// <summary>Seconds left until the next natural sun.</summary>
    public float sunFallTime;
    /// <summary>The full length of the current interval.</summary>
    public float sunFallTimeOnce;
    /// <summary>The longest interval; 0 is no natural sun.</summary>
    public float sunFallTimeMax;
    /// <summary>Natural suns dropped so far.</summary>
    public int sunFallCount;
    /// <summary>Every sun on the board, in creation order.</summary>
    public List<Project> suns = [];
    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>The counter text, taken from the bank.</summary>
    public Text? sunPointText;
}
