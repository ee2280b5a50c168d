using Kelmo.Platform;

namespace Kelmo;

// Owned plant records: made from the base data, refreshed from it, and their skills' level numbers.
public partial class SavesManager
{
    /// <summary>A newly owned plant of a kind at order 0, level 1, skill level 1; null (logged) for a kind the base data lacks.</summary>
    public PlantSave? InitializeNewPlantSave(int ID) => InitializeNewPlantSave(ID, 0, 1, 1);

    /// <summary>A newly owned plant of a kind at an order, level and skill level; null (logged) for a kind the base data lacks.</summary>
    public PlantSave? InitializeNewPlantSave(int ID, int order, int level, int skillLevel)
    {
        if (!plantsInitialValue.HasPlant(ID))
        {
            Log.Info($"存档加载器：植物基础数据中没有{ID}号植物");
            return null;
        }
        var plantSave = plantsInitialValue.plantsInitialValue[ID].Clone();
        plantSave.Fixes();
        plantSave.defaultSkillID = 0;
        plantSave.order = order;
        plantSave.level = level;
        var open = plantSave.GetSkillNum_Unlocked();
        if (open >= 1) plantSave.skill1.unlock = true;
        if (open >= 2) plantSave.skill2.unlock = true;
        if (open >= 3) plantSave.skill3.unlock = true;
        plantSave.skillLevel = skillLevel;
        GetSkillData_All(plantSave, skillLevel);
        plantsInitialValue.plantsDatas[ID].CloneData(plantSave);
        return plantSave;
    }

    /// <summary>Gives a profile only plant 0, new.</summary>
    public void InitializeNewPlantSaveList(Save save)
    {
        save.plantSaves.Clear();
        if (InitializeNewPlantSave(0, 0, 1, 1) is { } first) save.plantSaves.Add(first);
    }

    /// <summary>Gives a profile only the shovel.</summary>
    public void InitializeNewPropSaveList(Save save)
    {
        save.propSaves.Clear();
        save.propSaves.Add(new PropSave(0));
    }

    /// <summary>Refreshes an owned plant from the current base data, keeping its progress. A plant
    /// the base data lacks is kept exactly as stored.</summary>
    public void ReloadPlantSaveData(PlantSave plantSave)
    {
        plantSave.Fixes();
        if (!plantsInitialValue.HasPlant(plantSave.ID))
        {
            Log.Info($"存档加载器：植物基础数据中没有{plantSave.ID}号植物，保留存档中的记录");
            return;
        }
        var fresh = InitializeNewPlantSave(plantSave.ID, 0, 1, 1)!;
        plantsInitialValue.plantsDatas[plantSave.ID].CloneData(plantSave);
        plantSave.talentNames = fresh.talentNames;
        plantSave.talents = fresh.talents;
        plantSave.characteristicText = fresh.characteristicText;
        plantSave.name = fresh.name;
        plantSave.skill1.name = fresh.skill1.name;
        plantSave.skill1.description = fresh.skill1.description;
        plantSave.skill2.name = fresh.skill2.name;
        plantSave.skill2.description = fresh.skill2.description;
        plantSave.skill3.name = fresh.skill3.name;
        plantSave.skill3.description = fresh.skill3.description;
        plantSave.clique = fresh.clique;
        GetSkillData_All(plantSave, plantSave.skillLevel);
    }

    /// <summary>Fills a skill's level numbers from the skill tables.</summary>
    public void GetSkillData(Skill skill, int plantID, int skillLevel) =>
        SkillManager.UpdataSkill(skill, Skill.GetSkillIndex(plantID, skill.ID), skillLevel);

    /// <summary>Fills the level numbers of all three skills of a plant.</summary>
    public void GetSkillData_All(PlantSave plantSave, int skillLevel)
    {
        GetSkillData(plantSave.skill1, plantSave.ID, skillLevel);
        GetSkillData(plantSave.skill2, plantSave.ID, skillLevel);
        GetSkillData(plantSave.skill3, plantSave.ID, skillLevel);
    }
}
