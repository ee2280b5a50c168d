using System.Numerics;
using System.Text.Json.Serialization;

namespace Kelmo;

/// <summary>One planned zombie: drawn for a wave, or placed by hand in a level file.</summary>
public class Enemy : IJsonOnDeserialized
{
    /// <summary>Waves per flag.</summary>
    public const int WavesPerFlag = 10;

    /// <summary>Zombie kind.</summary>
    public int id;
    /// <summary>The row it walks in.</summary>
    public int row;
    /// <summary>The column it starts from; planned zombies start beyond the last column.</summary>
    public int gridX;
    /// <summary>World start point.</summary>
    public Vector3 position;
    /// <summary>For hand-placed enemies: 0 = sent once planning is done; n = wave n counted from 1 over all flags.</summary>
    public int wave;
    /// <summary>Seconds it waits before walking.</summary>
    public float waitingTime;
    /// <summary>Hand-made route, handed to the zombie as its planned route.</summary>
    public List<EnemyPath> myPath = [];
    /// <summary>Ties the enemy to a board entry; empty for none.</summary>
    public string entryKey = "";

    /// <summary>An enemy of kind 0, for the reader and the plan.</summary>
    public Enemy() { }

    /// <summary>A copy of a hand-placed enemy: the same kind, cell, wave, waiting time and key, and a
    /// route of new waypoints on the same cells with the same waiting times and end marks.</summary>
    public Enemy(Enemy old)
    {
        id = old.id;
        row = old.row;
        gridX = old.gridX;
        position = old.position;
        wave = old.wave;
        waitingTime = old.waitingTime;
        entryKey = old.entryKey;
        foreach (var waypoint in old.myPath)
            myPath.Add(new EnemyPath { gridX = waypoint.gridX, gridY = waypoint.gridY, position = waypoint.position, waitingTime = waypoint.waitingTime, isEnd = waypoint.isEnd });
    }

    /// <summary>The flag a wave number lies in; -1 for wave 0.</summary>
    public static int GetFlagIndex(int wave) => wave >= 1 ? (wave - 1) / WavesPerFlag : -1;

    /// <summary>The index within its flag of a wave number; -1 for wave 0.</summary>
    public static int GetWaveIndex(int wave) => wave >= 1 ? (wave - 1) % WavesPerFlag : -1;

    /// <summary>A new list holding the same waypoint records.</summary>
    public List<EnemyPath> ClonePath() => [.. myPath];

    /// <summary>A record read from a file has a route and a key.</summary>
    public void OnDeserialized()
    {
        myPath ??= [];
        myPath.RemoveAll(waypoint => waypoint is null);
        entryKey ??= "";
    }
}

/// <summary>One wave of the plan.</summary>
public class Wave
{
    /// <summary>Its zombies, in dispatch order.</summary>
    public List<Enemy> enemies = [];
    /// <summary>The wave at index 9 of its flag.</summary>
    public bool isFlagWave;
}

/// <summary>One flag of the plan: up to ten waves.</summary>
public class Flag
{
    /// <summary>Its waves.</summary>
    public List<Wave> waves = [];
    /// <summary>The level's last flag.</summary>
    public bool isLastFlag;
}
