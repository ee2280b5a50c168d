namespace Kelmo;

// Where the drops' templates are.
public partial class ProjectManager
{
    const string ProjectPrefabFolder = "prefabs/Project/";

    /// <summary>The template path of a drop kind, or null for a value that is no kind.</summary>
    public static string? ProjectPrefabPath(int ID) =>
        Enum.IsDefined((ProjectType)ID) ? ProjectPrefabFolder + (ProjectType)ID : null;
}
