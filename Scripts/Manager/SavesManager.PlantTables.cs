using Kelmo.Platform;

namespace Kelmo;

// Reading the plant base data.
public partial class SavesManager
{
    /// <summary>Reads the plant base data; a missing file keeps the tables as they are.</summary>
    public void LoadPlantInitialValue()
    {
        var table = ResourceManager.ReadDefinition(ResourceManager.GetPlantsInitialValuePath(), DataJson.Compact.PlantsInitialValue);
        if (table is null)
        {
            Log.Info("存档加载器：植物基础数据文件丢失");
            return;
        }
        table.plantsInitialValue ??= [];
        table.plantsDatas ??= [];
        table.plantLevelUpSupplies ??= [];
        table.plantOrderUpSupplies ??= [];
        table.plantSkillUpSupplies ??= [];
        foreach (var initial in table.plantsInitialValue) initial?.Fixes();
        plantsInitialValue = table;
    }
}
