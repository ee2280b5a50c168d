using Kelmo.Platform;

namespace Kelmo;

/// <summary>The battle's registry of zombies: templates by kind, the zombies on the board, board-wide
/// modifiers and the ladder waves.</summary>
public partial class ZombieManager : Component
{
    /// <summary>Base of the ladder-wave interval, seconds.</summary>
    public const float ladderCD = 15;

    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>Extra zombie sounds, read by slot number.</summary>
    public List<AudioClip?> audioClip_zombie = [];
    /// <summary>Zombie templates, index = kind; missing kinds are empty slots.</summary>
    public List<Prefab<Zombie>?> zombiePrefabList = [];
    /// <summary>Every zombie on the board, in creation order.</summary>
    public List<Zombie> zombieList = [];
    /// <summary>Not used.</summary>
    public int numOfTotalZombie;
    /// <summary>Seconds left to the next ladder wave.</summary>
    public float ladderCountDown;
    /// <summary>A ladder wave was asked for in the current frame.</summary>
    public bool ladderTrigger;
    /// <summary>Ladder waves sent so far.</summary>
    public int ladderTimes;
    /// <summary>The level's board entries in force.</summary>
    public List<BoardEntry> effectBoardEntries = [];
    /// <summary>The board-wide zombie modifiers.</summary>
    public BoardEntryData boardEntryData = new();

    /// <summary>Multipliers and additions a board's entries make to zombies.</summary>
    public class BoardEntryData
    {
        public float magnification_Atk = 1;
        public float magnification_Hp = 1;
        public float magnification_Def = 1;
        public float toughness;
        public float elementalResistance;

        /// <summary>No modification.</summary>
        public BoardEntryData() { }

        /// <summary>A copy of all five values.</summary>
        public BoardEntryData(BoardEntryData other)
        {
            magnification_Atk = other.magnification_Atk;
            magnification_Hp = other.magnification_Hp;
            magnification_Def = other.magnification_Def;
            toughness = other.toughness;
            elementalResistance = other.elementalResistance;
        }
    }
}
