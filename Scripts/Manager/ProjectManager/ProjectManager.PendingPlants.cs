using System.Numerics;

namespace Kelmo;

public partial class ProjectManager
{
    /// <summary>A new drop of a kind on a track at a point; suns belong to the sun manager, every other drop here.
    /// Null when the kind has no template.</summary>
    public Project? CreateProject(int movementTracks, int ID, Vector3 position)
    {
        if (ID < 0 || ID >= ResourceManager.projectPrefabs.Count || ResourceManager.projectPrefabs[ID] is not { } prefab)
            return null;
        var project = prefab.Instantiate(position);
        project.movementTracks = movementTracks;
        project.board = board;
        project.projectManager = this;
        if (ID == (int)ProjectType.Sun && board?.sunManager is { } sun)
        {
            sun.suns.Add(project);
            project.Node.SetParent(sun.Node, keepWorld: true);
        }
        else
        {
            projects.Add(project);
            project.Node.SetParent(Node, keepWorld: true);
        }
        return project;
    }
}
