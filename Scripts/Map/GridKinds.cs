namespace Kelmo;

/// <summary>The terrain of a cell.</summary>
public enum GridState
{
    Null = 0,
    Grass = 1,
    Bared = 2,
    Pool = 3,
    Hole = 4,
    Wall = 5,
}

/// <summary>The layer of a cell that a plant or a device takes.</summary>
public enum OccupyState
{
    Null = -1,
    Bottom = 0,
    Cover = 1,
    Normal = 2,
    Floating = 3,
    Ladder = 4,
}

/// <summary>The scenery of a level: background, music, natural sun and snow.</summary>
public enum SenarioState
{
    Daytime = 0,
    Night = 1,
    Secretforest = 2,
    Foggymoon = 3,
    Season = 4,
    Moonbeams = 5,
    Sky = 6,
    Abyss = 7,
    Snowfield = 8,
    Twilight = 9,
    DarkSnowfield = 10,
}
