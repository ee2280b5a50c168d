namespace Kelmo;

/// <summary>The game's modes; -1 is no level.</summary>
public enum ChallengeType
{
    None = -1,
    Adventure = 0,
    Rescue = 1,
    HardAdventure = 2,
    Branch = 3,
}

/// <summary>Zombie kinds; the value indexes the catalogue, templates and portraits.</summary>
public enum ZombieType
{
    Zombie, Flag, Cone, PoleCommander, Bucket, Brick, Peashooter, Snowpeashooter,
    Repeashooter, Gatlingpeashooter, ArmedFlag, Nut, TallNut, Snowbeast, IceCube, Heavylnfantry,
    LadderSaboteurs, IMA_SPH_1, ImperialVanguardHarbinger, ArmedPeashooter, ArmedSnowPeashooter, ArmedRepeashooter, ArmedGatlingpeashooter, Polevaulter,
}

/// <summary>A plant's faction.</summary>
public enum Clique
{
    None, Technological, Historical, Mystical, ChineseMystical, Visitor,
}

/// <summary>A zombie's first armour layer (worn).</summary>
public enum Armor1Type
{
    none, cone, bucket, brick, iceCube, heavyHelmet, saboteursArmor,
}

/// <summary>A zombie's second armour layer (held).</summary>
public enum Armor2Type
{
    none, screendoor, newspaper, heavyShield, ladder,
}
