using Kelmo.Platform;

namespace Kelmo;

// Stands for the almanac's plant page (its stats, upgrades and previews), which is written on its
// own; only what the almanac calls is declared here.
public partial class Almanac_PlantDetail : Component
{
    /// <summary>The profile's record of the plant shown.</summary>
    public PlantSave? plantSave;
    /// <summary>The previews' targets; each equals the plant's own value while its preview is closed.</summary>
    public int targetLevel, targetOrder, targetSkillLevel;

    /// <summary>Shows a plant's page with every preview closed.</summary>
    public void LoadPlantSave(PlantSave plantSave)
    {
        this.plantSave = plantSave;
        targetLevel = plantSave.level;
        targetOrder = plantSave.order;
        targetSkillLevel = plantSave.skillLevel;
        Node.SetActive(true);
    }

    /// <summary>Moves or closes the level-up preview.</summary>
    public void SetLevelUpPreview(int targetLevel) => this.targetLevel = targetLevel;

    /// <summary>Leaves the order-up preview.</summary>
    public void CloseOrderUpPage() => targetOrder = plantSave?.order ?? targetOrder;

    /// <summary>Leaves the skill-up preview.</summary>
    public void CloseSkillUpPage() => targetSkillLevel = plantSave?.skillLevel ?? targetSkillLevel;
}
