namespace Kelmo;

// Where the drops' templates are.
public partial class ProjectManager
{
    void LoadProjectPrefabs() => projectPrefabs = ResourceManager.Load_projectPrefabs();

    // A drop asked for before the manager's first frame still finds its template.
    Prefab<Project>? ProjectPrefab(int ID)
    {
        if (projectPrefabs.Count == 0) LoadProjectPrefabs();
        return ID >= 0 && ID < projectPrefabs.Count ? projectPrefabs[ID] : null;
    }
}
