using System.Text.Json.Serialization;

namespace Kelmo;

/// <summary>A spawn candidate of the wave plan: a zombie kind, its cost and weight, when it may come
/// and which lane kinds it may walk in.</summary>
public class ZombieSelect : IJsonOnDeserialized
{
    /// <summary>Zombie kind.</summary>
    public int id;
    /// <summary>The level uses this kind.</summary>
    public bool exist;
    /// <summary>Cost against a wave's budget; a candidate that costs nothing is never drawn.</summary>
    public int point;
    /// <summary>Draw weight.</summary>
    public float weight;
    /// <summary>Lowest flag index it may appear in.</summary>
    public int minFlag;
    /// <summary>Lowest wave index within a flag.</summary>
    public int minWave;
    /// <summary>An elite or boss kind.</summary>
    public bool elite;
    /// <summary>The lane kinds it may walk in, indexed by a row's lane kind.</summary>
    public bool[] requirements = new bool[Row.LaneKindCount];

    /// <summary>An empty candidate, for the reader.</summary>
    public ZombieSelect() { }

    /// <summary>The candidate of a catalogue kind, not yet used by the level. The catalogue's first flag
    /// is not taken: every kind may come from the first flag on.</summary>
    public ZombieSelect(ZombieInfo zombieInfo)
    {
        id = zombieInfo.id;
        point = zombieInfo.enemyPoint;
        weight = zombieInfo.enemyWeight;
        minWave = zombieInfo.minWave;
        elite = zombieInfo.isElite || zombieInfo.isBoss;
        Array.Copy(Arrays.AtLeast(zombieInfo.enemyRequirements, Row.LaneKindCount), requirements, Row.LaneKindCount);
    }

    /// <summary>Whether the kind may walk in a row of this lane kind; an unknown lane kind admits nothing.</summary>
    public bool Allows(int laneKind) => Arrays.At(requirements, laneKind, false);

    /// <summary>A candidate read from a file has its ten lane flags.</summary>
    public void OnDeserialized() => requirements = Arrays.AtLeast(requirements, Row.LaneKindCount);
}
