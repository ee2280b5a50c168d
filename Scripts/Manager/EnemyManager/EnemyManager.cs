using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// Plans every flag and wave of the battle on its first frame, then sends them over time. This file
/// holds the manager's fields: what the board hands over, the plan, and the clock's position in it.
/// </summary>
[System.Text.Json.Serialization.JsonConverter(typeof(RunTimeReference<EnemyManager>))]
public partial class EnemyManager : Component
{
    /// <summary>Seconds from the start of the battle to the first wave, unless the template says otherwise.</summary>
    public const float DefaultFirstWaveTime = 20;

    /// <summary>The battle.</summary>
    public Board? board;

    /// <summary>The level's zombie kinds; set by the board before the first frame.</summary>
    public List<int> zombieTypes = [];
    /// <summary>The level's budget base of a wave; set by the board before the first frame.</summary>
    public int enemyPoint_Base;
    /// <summary>The level's number of flags; set by the board before the first frame.</summary>
    public int flagsNum;
    /// <summary>The level's number of waves; set by the board before the first frame.</summary>
    public int wavesNum;

    /// <summary>The plan: every flag with its waves.</summary>
    public List<Flag> flags = [];
    /// <summary>The level's entries that change the plan or its hand-placed zombies.</summary>
    public List<BoardEntry> boardEntries = [];

    /// <summary>Index of the current flag.</summary>
    public int theFlag;
    /// <summary>Index of the next wave to send, counted over all flags.</summary>
    public int theWave;
    /// <summary>Seconds until the next wave.</summary>
    public float nextWaveTime = DefaultFirstWaveTime;
    /// <summary>Seconds from the start of the battle to the first wave; set by the manager's template.</summary>
    public float firstWaveTime = DefaultFirstWaveTime;
}
