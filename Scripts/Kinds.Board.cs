namespace Kelmo;

/// <summary>Device kinds; -1 is no device.</summary>
public enum DeviceType
{
    None = -1,
    Pot, Grave, Rake, Present, Roadblock, Bait, TNT, Ban_grid, Hole, Bonfire, Stove, Ladder, Ban_device, Portal, ArtillerySupportGuidingCore,
}

/// <summary>A level's scenery: background, music and natural sun.</summary>
public enum SenarioState
{
    Daytime, Night, Secretforest, Foggymoon, Season, Moonbeams, Sky, Abyss, Snowfield, Twilight, DarkSnowfield,
}
