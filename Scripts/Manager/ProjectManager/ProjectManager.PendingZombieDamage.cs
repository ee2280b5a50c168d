using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The loot a dying zombie throws out.
public partial class ProjectManager
{
    /// <summary>Rolls are drawn out of this many.</summary>
    public const int LootRollRange = 10000;
    /// <summary>The x the loot is kept within, per unit of the camera's size over its reference size.</summary>
    const float LootHalfWidth = 920;
    // A zombie's loot weight times these gives the rolls below which each drop comes, best first.
    const int DiamondOdds = 1, GoldOdds = 31, SunOdds = 131, SilverOdds = 281, CopperOdds = 1081;
    static readonly int[] LootSuns = [25, 50, 100];

    /// <summary>The loot of a dying zombie, thrown from <paramref name="position"/>; the last drop made, or null.</summary>
    public Project? DropLootPiece(Zombie zombie, Vector3 position)
    {
        var camera = Camera.Main;
        var limit = camera.OrthographicSize * LootHalfWidth / Camera.ReferenceSize;
        position.X = Math.Clamp(position.X, -limit, limit);
        var r = Rng.Range(0, LootRollRange);
        var p = zombie.enemyPoint;
        if (r < DiamondOdds * p) return Throw(ProjectType.Diamond, zombie, position);
        if (r < GoldOdds * p) return Throw(ProjectType.Coin_Gold, zombie, position);
        if (r < SunOdds * p)
        {
            Project? last = null;
            foreach (var value in LootSuns)
                if (Throw(ProjectType.Sun, zombie, position) is { } sun)
                {
                    sun.SunSet(value);
                    last = sun;
                }
            return last;
        }
        if (r < SilverOdds * p) return Throw(ProjectType.Coin_Sliver, zombie, position);
        if (r < CopperOdds * p) return Throw(ProjectType.Coin_Copper, zombie, position);
        return null;
    }

    Project? Throw(ProjectType type, Zombie zombie, Vector3 position)
    {
        var drop = CreateProject(Project.TrackThrown, (int)type, position);
        drop?.SetEndPosition(zombie);
        return drop;
    }

    /// <summary>A new drop of kind <paramref name="ID"/> on a track at a point; suns go to the sun manager.</summary>
    public Project? CreateProject(int movementTracks, int ID, Vector3 position)
    {
        if (ID < 0 || ID >= ResourceManager.projectPrefabs.Count || ResourceManager.projectPrefabs[ID] is not { } prefab) return null;
        var sunManager = board?.sunManager;
        var isSun = ID == (int)ProjectType.Sun && sunManager is not null;
        var project = prefab.Instantiate(position, isSun ? sunManager!.Node : Node);
        project.movementTracks = movementTracks;
        project.board = board;
        project.projectManager = this;
        if (isSun) sunManager!.suns.Add(project);
        else projects.Add(project);
        return project;
    }
}

public partial class Project
{
    /// <summary>A thrown drop lands up to this far above the zombie that threw it.</summary>
    const float ThrownLandingSpread = 15;
    const float SunBaseValue = 50;

    /// <summary>A sun worth <paramref name="value"/>, sized by the square root of its worth.</summary>
    public void SunSet(int value)
    {
        this.value = value;
        size = MathF.Sqrt(value / SunBaseValue);
    }

    /// <summary>Where a thrown drop lands: a little above the zombie it came from.</summary>
    public void SetEndPosition<T>(T host) where T : class
    {
        if (host is Zombie zombie && movementTracks == TrackThrown)
            endPosition = zombie.Node.Position + new Vector3(0, Rng.Range(0f, ThrownLandingSpread), 0);
    }
}
