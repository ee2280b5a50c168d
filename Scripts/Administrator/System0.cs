using Kelmo.Platform;

namespace Kelmo;

/// <summary>The plant and skill panel's data: the plant base data and every skill table, as the
/// console loaded them for editing.</summary>
public partial class System0 : Component
{
    /// <summary>The console.</summary>
    public Administrator? administrator;
    /// <summary>The plant tables being edited; empty until the console's plant loader fills them.</summary>
    public PlantsInitialValue plantsInitialValue = new();
    /// <summary>The skill tables being edited.</summary>
    public SkillDataList skillDataList = new();

    /// <summary>Set when the plant file holds text that does not read: it must not be saved over.</summary>
    public bool plantsFileUnreadable;
}
