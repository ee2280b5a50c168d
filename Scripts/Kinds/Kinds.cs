namespace Kelmo;

/// <summary>The side of a unit, a device or a hit.</summary>
public enum Camp
{
    none = 0,
    plant = 1,
    zombie = 2,
}

/// <summary>What a present or a device record holds.</summary>
public enum ContentType
{
    None = 0,
    Plant = 1,
    Zombie = 2,
    PlantCard = 3,
    ZombeiCard = 4,
    PlantSeed = 5,
    Project = 6,
    Dolls = 7,
    DeviceCard = 8,
}

/// <summary>Plant kinds; a member's name is also its template and portrait name, its value the plant's ID.</summary>
public enum PlantType
{
    Null = -1,
    Peasniper = 0,
    Sunflower = 1,
    CherryBlaster = 2,
    Nutknight = 3,
    Potatomortar = 4,
    Snowpeawitch = 5,
    Chomperviking = 6,
    Repearbalester = 7,
    Fungusowner = 8,
    SunShroom = 9,
    FumeShroom = 10,
    Gravebuster = 11,
    HypnoShroom = 12,
    ScaredyShroom = 13,
    IceShroom = 14,
    DoomShroom = 15,
    LilyPad = 16,
    Squash = 17,
    ThreePeater = 18,
    Tanglekelp = 19,
    Jalapeno = 20,
    Caltrop = 21,
    Torchwood = 22,
    Tallnut = 23,
    SeaShroom = 24,
    Plantern = 25,
    Cactus = 26,
    Blover = 27,
    Splitpea = 28,
    Starfruit = 29,
    Pumpkin = 30,
    Magnetshroom = 31,
    Cabbagepult = 32,
    Pot = 33,
    Cornpult = 34,
    Coffeebean = 35,
    Garlic = 36,
    Umbrellaleaf = 37,
    Marigold = 38,
    Melonpult = 39,
    GatlingPea = 40,
    TwinSunflower = 41,
    GloomShroom = 42,
    Cattail = 43,
    WinterMelon = 44,
    GoldMagnet = 45,
    SpikeRock = 46,
    CobCannon = 47,
    Imitater = 48,
    StarfruitSwordImmortal = 49,
}

/// <summary>Device kinds; a device's <c>ID</c> holds one.</summary>
public enum DeviceType
{
    None = -1,
    Pot = 0,
    Grave = 1,
    Rake = 2,
    Present = 3,
    Roadblock = 4,
    Bait = 5,
    TNT = 6,
    Ban_grid = 7,
    Hole = 8,
    Bonfire = 9,
    Stove = 10,
    Ladder = 11,
    Ban_device = 12,
    Portal = 13,
    ArtillerySupportGuidingCore = 14,
}
