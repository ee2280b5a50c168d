namespace Kelmo;

/// <summary>What a bank card is doing.</summary>
public enum Cardstate
{
    Cooling = 0,
    WaitingSun = 1,
    Ready = 2,
    OnHead = 3,
    OnTheField = 4,
    SkillReady = 5,
    SkillCooling = 6,
    SkillWaitingSun = 7,
}

/// <summary>What the hand holds; a prop's kind is one of these too.</summary>
public enum ItemType
{
    None = 0,
    CardOnCardbank = 1,
    CardOnField = 2,
    Plant = 3,
    PlantSkillCrosshairs = 4,
    Shovel = 5,
    Glove = 6,
    Hammer = 7,
    Kettle = 8,
    Fertilizer = 9,
    Spray = 10,
    Jukebox = 11,
    Sell = 12,
    Handcart = 13,
}

/// <summary>Collectable drops; a drop's template index equals its kind.</summary>
public enum ProjectType
{
    Sun = 0,
    Coin_Sliver = 1,
    Coin_Gold = 2,
    Diamond = 3,
    Moneybag = 4,
    Trophy = 5,
    Present = 6,
    Chocolate = 7,
    Coin_Copper = 8,
}

/// <summary>What a tool on the prop bank is doing.</summary>
public enum PropState
{
    Cooling = 0,
    Ready = 1,
    OnHead = 2,
    Hidden = 3,
}
