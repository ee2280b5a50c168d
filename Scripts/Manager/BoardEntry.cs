namespace Kelmo;

/// <summary>The kinds of board modifier.</summary>
public enum BoardEntryType
{
    SZ = 0,
    ME = 1,
    Half_NatureSun = 2,
    No_NatureSun = 3,
    Half_InitialSun = 4,
    No_InitialSun = 5,
    HA = 6,
    LPCD_A = 7,
    LPCD_B = 8,
    LDCD_A = 9,
    LDCD_B = 10,
    LPrCD_A = 11,
    LPrCD_B = 12,
    HP_P_A = 13,
    HP_P_B = 14,
    HP_D_A = 15,
    HP_D_B = 16,
    LCS = 17,
    PB_A = 18,
    PB_B = 19,
    AD = 20,
    RD = 21,
    AE = 22,
    RE = 23,
    CD = 24,
    CE = 25,
    EEE = 26,
    ZHU = 27,
    ZDU = 28,
    ZAU = 29,
    ZMS = 30,
    ZAS = 31,
    ZER = 32,
    DHU = 33,
    DDU = 34,
    DAU = 35,
    CC = 36,
}

/// <summary>A board modifier of a level; it counts as chosen when forced or picked.</summary>
public partial class BoardEntry
{
    /// <summary>The kind.</summary>
    public BoardEntryType boardEntryType;
    /// <summary>Strength, from 1.</summary>
    public int level = 1;
    /// <summary>Forced by the level.</summary>
    public bool must;
    /// <summary>Chosen by the player.</summary>
    public bool select;
    /// <summary>What the entry applies to or switches; empty for every kind.</summary>
    public string key = "";
    /// <summary>The label of kinds without a built-in one.</summary>
    public string descrption = "";
}
