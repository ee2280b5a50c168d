using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The zombie catalogue panel: shows one kind's catalogue record at a time, edits its numbers,
/// flags and painter, and writes every record back to its catalogue file.
/// </summary>
public class System1 : EditorPanel
{
    /// <summary>Dropdown option of "no painter"; option i is painter i − 1.</summary>
    public const int NoPainterOption = 0;

    /// <summary>The records being edited; index = zombie kind.</summary>
    public List<ZombieInfo> zombieInfos = [];
    /// <summary>The record shown; null when none.</summary>
    public ZombieInfo? zombieInfo;
    public string? zombieName;
    /// <summary>The kind shown; -1 for none.</summary>
    public int zombieID = -1;
    public InputField? zombieID_IF, zombieName_IF, enemyPoint_IF, enemyWeight_IF, minWave_IF, attackPoint_IF,
        healthPoint_IF, defensePoint_IF, elementalResistance_IF;
    public Toggle? isElite_T, isBoss_T;
    public Dropdown? painter_DD;

    /// <summary>Kinds whose files hold text that does not read: a save leaves those files alone.</summary>
    public readonly HashSet<int> unreadableFiles = [];


    public System1()
    {
        input.Integer("ZombieID", LoadZombieInfo)
            .Text("ZombieName", name =>
            {
                zombieName = name;
                if (zombieInfo is null) return;
                zombieInfo.zombieName = name;
                list?.Rename(zombieID, RowLabel(zombieID));
            })
            .Integer("EnemyPoint", v => Edit(z => z.enemyPoint = v))
            .Float("EnemyWeight", v => Edit(z => z.enemyWeight = v))
            .Integer("MinWave", v => Edit(z => z.minWave = v))
            .Integer("AttackPoint", v => Edit(z => z.attackPoint = v))
            .Integer("HealthPoint", v => Edit(z => z.healthPoint = v))
            .Integer("DefensePoint", v => Edit(z => z.defensePoint = v))
            .Integer("ElementalResistance", v => Edit(z => z.elementalResistance = v));
    }

    void Edit(Action<ZombieInfo> change)
    {
        if (zombieInfo is not null) change(zombieInfo);
    }

    IEnumerable<InputField?> Fields() =>
    [
        zombieName_IF, enemyPoint_IF, enemyWeight_IF, minWave_IF, attackPoint_IF, healthPoint_IF,
        defensePoint_IF, elementalResistance_IF,
    ];

    /// <summary>Shows a kind's record. A negative ID clears the panel; an ID beyond the records keeps
    /// the record shown.</summary>
    public void LoadZombieInfo(int zombieID)
    {
        zombieID = EditorInput.Target(zombieInfos, zombieID, this.zombieID);
        if (zombieID < 0)
        {
            Clear();
            return;
        }
        this.zombieID = zombieID;
        var z = zombieInfos[zombieID];
        zombieInfo = z;
        zombieName = z.zombieName;
        EditorInput.Show(zombieID_IF, EditorInput.Number(zombieID));
        EditorInput.Show(zombieName_IF, z.zombieName ?? "");
        EditorInput.Show(enemyPoint_IF, EditorInput.Number(z.enemyPoint));
        EditorInput.Show(enemyWeight_IF, EditorInput.Number(z.enemyWeight));
        EditorInput.Show(minWave_IF, EditorInput.Number(z.minWave));
        EditorInput.Show(attackPoint_IF, EditorInput.Number(z.attackPoint));
        EditorInput.Show(healthPoint_IF, EditorInput.Number(z.healthPoint));
        EditorInput.Show(defensePoint_IF, EditorInput.Number(z.defensePoint));
        EditorInput.Show(elementalResistance_IF, EditorInput.Number(z.elementalResistance));
        SetToggle(isElite_T, z.isElite, true);
        SetToggle(isBoss_T, z.isBoss, true);
        if (painter_DD.Exists())
        {
            painter_DD.SetValueWithoutNotify(z.painterID + 1);
            painter_DD.Interactable = true;
        }
        list?.Mark(zombieID);
    }

    void Clear()
    {
        zombieID = -1;
        zombieInfo = null;
        zombieName = "";
        EditorInput.Show(zombieID_IF, "-1");
        foreach (var field in Fields()) EditorInput.Show(field, "", interactable: false);
        SetToggle(isElite_T, false, false);
        SetToggle(isBoss_T, false, false);
        if (painter_DD.Exists())
        {
            painter_DD.SetValueWithoutNotify(NoPainterOption);
            painter_DD.Interactable = false;
        }
        list?.Mark(-1);
    }

    static void SetToggle(Toggle? toggle, bool on, bool interactable)
    {
        if (!toggle.Exists()) return;
        toggle.SetIsOnWithoutNotify(on);
        toggle.Interactable = interactable;
    }

    /// <summary>Shows the record <paramref name="dID"/> away. Bound to the arrow buttons.</summary>
    public void ChangeZombieID(int dID) => LoadZombieInfo(zombieID + dID);

    /// <summary>Sets the record's painter from a dropdown option (0: none). Bound to the dropdown.</summary>
    public void ChangePainterID(int value) => Edit(z => z.painterID = value - 1);

    /// <summary>Bound to the elite toggle.</summary>
    public void SetElite(bool isElite) => Edit(z => z.isElite = isElite);

    /// <summary>Bound to the boss toggle.</summary>
    public void SetBoss(bool isBoss) => Edit(z => z.isBoss = isBoss);

    /// <summary>The list row of a kind: its number and name.</summary>
    public string RowLabel(int index) =>
        EditorInput.Number(index) + "  " + (index < zombieInfos.Count ? zombieInfos[index].zombieName : "");

    /// <summary>Lists the loaded kinds and shows none. Bound to the panel.</summary>
    public void Start1()
    {
        list?.Rebuild([.. Enumerable.Range(0, zombieInfos.Count).Select(RowLabel)]);
        LoadZombieInfo(-1);
    }

    /// <summary>Writes every record to the catalogue file of its list index, each file replaced in one step.</summary>
    public void SaveZombieInfos()
    {
        var saved = true;
        for (var i = 0; i < zombieInfos.Count; i++)
        {
            var path = ResourceManager.GetZombieInfoPath(i);
            if (unreadableFiles.Contains(i))
            {
                EditorInput.RefuseOverUnreadable(path);
                saved = false;
                continue;
            }
            saved &= EditorInput.Save(path, Json.Write(zombieInfos[i], DataJson.Indented.ZombieInfo));
        }
        if (saved) Log.Info("已更新僵尸信息");
    }
}
