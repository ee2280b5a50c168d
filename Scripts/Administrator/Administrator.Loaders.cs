using Kelmo.Platform;

namespace Kelmo;

// What each mode loads into its panel, fresh from the definition files every time the mode opens.
public partial class Administrator
{
    /// <summary>Reads the plant base data, padded for editing, and every skill table into the plant panel.</summary>
    public void Start_植物存档数据()
    {
        if (system0 is null) return;
        var table = EditorInput.Read(ResourceManager.GetPlantsInitialValuePath(), DataJson.Compact.PlantsInitialValue, out var unreadable);
        system0.plantsFileUnreadable = unreadable;
        if (table is null)
        {
            if (!unreadable) Log.Info("暂未创建植物初始数值文件");
        }
        else
        {
            table.PlantsInitialValue_Updata();
            system0.plantsInitialValue = table;
        }
        system0.skillDataList = SkillDataList.LoadSkillDataList();
        system0.skillDataList.Fixes();
        // A skill file that holds text that does not read came back as a default table.
        system0.unreadableSkillFiles.Clear();
        for (var key = 0; key < system0.skillDataList.skillData.Count; key++)
        {
            var path = ResourceManager.GetSkillDataPath(key);
            if (Files.Exists(path) && EditorInput.Read(path, DataJson.Compact.SkillData, out var broken) is null && broken)
                system0.unreadableSkillFiles.Add(key);
        }
    }

    /// <summary>Reads every zombie kind's catalogue record into the zombie panel.</summary>
    public void Start_出怪挑选器数据()
    {
        if (system1 is null) return;
        system1.zombieInfos = ResourceManager.Load_zombieInfo_all();
        system1.unreadableFiles.Clear();
        // A record whose file holds text that does not read came back as a default: saving it would
        // write the default over the file.
        for (var i = 0; i < system1.zombieInfos.Count; i++)
        {
            var path = ResourceManager.GetZombieInfoPath(i);
            if (Files.Exists(path) && EditorInput.Read(path, DataJson.Compact.ZombieInfo, out var unreadable) is null && unreadable)
                system1.unreadableFiles.Add(i);
        }
    }


    /// <summary>Reads the level to edit: the given battle's, else the board controller's, else the
    /// current profile's adventure level; a level without a file gets a new default configuration.</summary>
    public void Start_关卡配置文件(Board? board)
    {
        if (system2 is null) return;
        var (challenge, level) = board is not null
            ? (board.challengeType, board.level)
            : BoardManager.Instance is { } manager
                ? (manager.challengeType, manager.level)
                : (ChallengeType.Adventure, CurrentProfile()?.adventureLevel ?? 0);
        system2.challengeType = challenge;
        system2.level = level;
        system2.TryLoadBoardConfig(ResourceManager.GetBoardConfigPath(challenge, level));
    }

    /// <summary>Reads the material table into the materials panel; without a file, a new table of 512 blank rows.</summary>
    public void Start_材料基础数据()
    {
        if (system3 is null) return;
        var table = EditorInput.Read(ResourceManager.GetSuppliesInitialValuePath(), DataJson.Compact.SuppliesInitialValue, out var unreadable);
        system3.fileUnreadable = unreadable;
        if (table is null)
        {
            table = new SuppliesInitialValue();
            if (!unreadable) Log.Info("暂未创建材料初始数据文件");
        }
        table.suppliesInfos ??= [];
        system3.suppliesInitialValue = table;
    }
}
