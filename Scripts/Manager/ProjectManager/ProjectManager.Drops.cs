using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Making drops, finding the one under the pointer, and sending them all to their counters.
public partial class ProjectManager
{
    /// <summary>Seconds a landed coin rests before it picks itself up.</summary>
    public const float AutoCollectDelay = 0.4f;

    /// <summary>A new drop of template <paramref name="ID"/> on a track at a position, or none when
    /// the template is missing. A sun belongs to the sun manager, every other drop to this manager.</summary>
    public Project? CreateProject(int movementTracks, int ID, Vector3 position)
    {
        if (ProjectPrefab(ID) is not { } prefab) return null;
        var sunManager = board?.sunManager;
        var parent = ID == (int)ProjectType.Sun ? sunManager?.Node : Node;
        var project = prefab.Instantiate(position, parent);
        project.movementTracks = movementTracks;
        project.board = board;
        project.projectManager = this;
        if (ID == (int)ProjectType.Sun) sunManager?.suns.Add(project);
        else projects.Add(project);
        return project;
    }

    /// <summary>The first drop, in creation order, whose click radius holds the point; drops flying
    /// to a counter or bursting out are skipped.</summary>
    public Project? TouchProject(Vector3 postion)
    {
        foreach (var project in projects)
        {
            if (!project.Exists()) continue;
            if (project.movementTracks is Project.TrackToCounter or Project.TrackBursting) continue;
            if (Vector3.Distance(project.Node.Position, postion) <= project.touch_R) return project;
        }
        return null;
    }

    /// <summary>Sends every drop that is neither flying nor bursting out to its counter, then every sun.</summary>
    public void CollectAll()
    {
        foreach (var project in projects.ToArray())
        {
            if (!project.Exists()) continue;
            if (project.movementTracks is Project.TrackToCounter or Project.TrackBursting) continue;
            project.Collect();
        }
        board?.sunManager?.CollectAll();
    }

    void PickUpRestingCoins()
    {
        foreach (var project in projects.ToArray())
        {
            if (!project.Exists()) continue;
            var coin = project.ID is (int)ProjectType.Coin_Sliver or (int)ProjectType.Coin_Gold or (int)ProjectType.Coin_Copper;
            if (coin && project.movementTracks == Project.TrackResting && project.stayedTime >= AutoCollectDelay)
                project.Click(board?.mouseManager);
        }
    }
}
