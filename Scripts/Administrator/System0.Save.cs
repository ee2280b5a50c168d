using Kelmo.Platform;

namespace Kelmo;

// Writing the plant base data and the skill tables back, and the tools that give the current
// profile plants (in memory; written with the next profile write).
public partial class System0
{
    /// <summary>
    /// Writes the plant base data and every skill table, each file replaced in one step, then reloads
    /// the panel and the game's plant table from them. A file the panel could not read is never written
    /// over; after a failure nothing is reloaded, so the edits stay in the panel to be saved again.
    /// </summary>
    public void SavePlantData()
    {
        var plantsPath = ResourceManager.GetPlantsInitialValuePath();
        if (plantsFileUnreadable)
        {
            EditorInput.RefuseOverUnreadable(plantsPath);
            return;
        }
        if (!EditorInput.Save(plantsPath, Json.Write(plantsInitialValue, DataJson.Indented.PlantsInitialValue))) return;
        Log.Info("已更新植物初始数据");
        var saved = true;
        for (var key = 0; key < skillDataList.skillData.Count; key++)
        {
            var path = ResourceManager.GetSkillDataPath(key);
            if (unreadableSkillFiles.Contains(key))
            {
                EditorInput.RefuseOverUnreadable(path);
                saved = false;
                continue;
            }
            saved &= EditorInput.Save(path, Json.Write(skillDataList.skillData[key], DataJson.Indented.SkillData));
        }
        if (!saved) return;
        Log.Info("已更新植物技能数据");
        administrator?.Start_植物存档数据();
        Saves()?.LoadPlantInitialValue();
        Log.Info("已重载植物数据");
        // The view shows the records just read.
        list?.Rebuild([.. Enumerable.Range(0, plantsInitialValue.plantsDatas.Count).Select(RowLabel)]);
        LoadPlantData(plantID);
    }

    /// <summary>The tool that gives all plants gives the kinds 0 up to this one.</summary>
    public const int KindsGivenAll = 7;

    static SavesManager? Saves() => GlobalStaticVars.gKelmoApp.savesManager;

    static Save? Profile() => Saves()?.playerSave;

    /// <summary>Refreshes every owned plant from the game's plant table.</summary>
    public void ReloadPlantData()
    {
        if (Saves() is not { } saves || Profile() is not { } profile) return;
        foreach (var plant in profile.plantSaves) saves.ReloadPlantSaveData(plant);
        Log.Info("已重载全部植物存档数据");
    }

    /// <summary>Leaves the profile only a new plant 0.</summary>
    public void ResetPlantSaves()
    {
        if (Saves() is not { } saves || Profile() is not { } profile) return;
        saves.InitializeNewPlantSaveList(profile);
        Log.Info("已完成新植物存档的赋值");
    }

    /// <summary>Gives the profile plant kinds 0 to 6, new, in place of the plants it owns.</summary>
    public void GetAllPlantSaves()
    {
        if (Saves() is not { } saves || Profile() is not { } profile) return;
        profile.plantSaves.Clear();
        for (var kind = 0; kind < KindsGivenAll; kind++)
            if (saves.InitializeNewPlantSave(kind, 0, 1, 1) is { } plant) profile.plantSaves.Add(plant);
        Log.Info("已完成全部一级植物存档的赋值");
    }

    /// <summary>Gives the profile the shown plant, new, unless it owns it. Bound to <see cref="getPlant"/>.</summary>
    public void GetPlantSave() => Give(0, 1, 1);

    /// <summary>Gives the profile the shown plant at its top order, level and skill level, unless it owns it.
    /// Bound to <see cref="getPlant_MaxLv"/>.</summary>
    public void GetPlantSave_MaxLevel() => Give(PlantSave.TopOrder, PlantSave.LevelCap(PlantSave.TopOrder), SkillData.Levels);

    void Give(int order, int level, int skillLevel)
    {
        if (plantID < 0 || Saves() is not { } saves || Profile() is not { } profile) return;
        if (profile.plantSaves.Exists(p => p.ID == plantID)) return;
        if (saves.InitializeNewPlantSave(plantID, order, level, skillLevel) is { } plant) profile.plantSaves.Add(plant);
    }
}
