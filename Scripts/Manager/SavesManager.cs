namespace Kelmo;

/// <summary>The profile store: the profile file, the list of profiles, the current profile and the
/// plant base data. One per process, held by the application record.</summary>
public partial class SavesManager
{
    /// <summary>The current profile; null until one is selected.</summary>
    public Save? playerSave;

    /// <summary>The whole profile file in memory.</summary>
    public SaveList saveList = new();

    /// <summary>The plant base data; empty until the file is read.</summary>
    public PlantsInitialValue plantsInitialValue = new();
}
