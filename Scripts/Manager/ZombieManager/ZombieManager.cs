using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Making zombies, re-planning their routes, and the board-wide steps over every zombie.
public partial class ZombieManager
{
    /// <summary>Seconds a new zombie stands before its creator places it.</summary>
    public const float CreationWaitingTime = 0.01f;
    /// <summary>Points of the blow that ends every zombie at the end of a battle.</summary>
    public const float KillAllDamage = 1e8f;

    protected override void OnFirstFrame()
    {
        zombiePrefabList = ResourceManager.Load_zombiePrefabs();
        Start_BoardEntry();
    }

    protected override void OnFrame() => Update_Ladder();

    void Start_BoardEntry()
    {
        if (board?.boardConfig?.boardEntries is not { } entries) return;
        foreach (var entry in entries)
        {
            if (entry is null || !entry.IsChosen()) continue;
            effectBoardEntries.Add(entry);
            if (entry.key == "") Apply(boardEntryData, entry);
        }
    }

    static void Apply(BoardEntryData data, BoardEntry entry)
    {
        switch (entry.boardEntryType)
        {
            case BoardEntryType.SZ:
                data.magnification_Atk += entry.GetValue();
                data.magnification_Hp += entry.GetValue();
                break;
            case BoardEntryType.HA:
                data.toughness += entry.GetValue();
                break;
            case BoardEntryType.ZER:
                data.elementalResistance += entry.GetValue();
                break;
        }
    }

    /// <summary>The board-wide modifiers.</summary>
    public BoardEntryData GetBoardEntryData() => boardEntryData;

    /// <summary>The modifiers of one kind: the board-wide ones and those keyed to the kind.</summary>
    public BoardEntryData GetBoardEntryData(int zombieID)
    {
        var data = new BoardEntryData(boardEntryData);
        if (board is null) return data;
        var key = zombieID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var entry in effectBoardEntries)
            if (entry.IsChosen() && entry.key == key) Apply(data, entry);
        return data;
    }

    /// <summary>A new zombie of a kind at the world origin, standing; the caller places it.</summary>
    public Zombie? CreateNewZombie(int zombieID)
    {
        if (zombieID < 0 || zombieID >= zombiePrefabList.Count || zombiePrefabList[zombieID] is not { } prefab)
        {
            Log.Info("不存在此僵尸");
            return null;
        }
        var zombie = prefab.Instantiate();
        zombie.isOnBoard = true;
        zombie.board = board;
        zombie.Node.Position = Vector3.Zero;
        zombie.Node.SetParent(Node, keepWorld: true);
        zombie.waitingTime = CreationWaitingTime;
        AddNewZombie(zombie);
        var ground = zombie.shadow?.Position ?? zombie.Node.Position;
        zombie.fX = ground.X;
        zombie.fY = ground.Y;
        zombie.SetLayer();
        return zombie;
    }

    /// <summary>A new zombie standing on a cell, heading for the nearest home cell; it rolls no loot.</summary>
    public Zombie? PlaceNewZombie(int zombieID, int gridX, int gridY)
    {
        if (CreateNewZombie(zombieID) is not { } zombie) return null;
        var position = board?.boardConfig?.GetZombiePosition(gridX, gridY) ?? Vector3.Zero;
        zombie.TeleportTo(position, 0, false);
        zombie.gridX = gridX;
        zombie.gridY = gridY;
        zombie.waitingTime = CreationWaitingTime;
        zombie.CreateStartPrePath();
        zombie.wave = -1;
        zombie.enemyPoint = 0;
        return zombie;
    }

    public void AddNewZombie(Zombie zombie) => zombieList.Add(zombie);

    /// <summary>Every walking zombie searches its route again: a cell's cost has changed.</summary>
    public void AllFindPath()
    {
        foreach (var zombie in zombieList.ToArray())
            if (zombie.Node.ActiveInHierarchy && !zombie.IsDisabled() && !zombie.isStant && zombie.ID != (int)ZombieType.Snowbeast)
                zombie.Path_Finding();
    }

    /// <summary>Ends every zombie that can still be hit.</summary>
    public void KillAll()
    {
        foreach (var zombie in zombieList.FindAll(z => !z.isDied))
        {
            var damage = new Damage
            {
                damagePoint = KillAllDamage,
                anti_air_able = true,
                anti_ground_able = true,
                anti_submarine_able = true,
                camp = Camp.none,
                damageAttribute = DamageAttribute.real,
            };
            zombie.TakeDamage(damage, null);
        }
    }

    /// <summary>Removes every zombie, last first.</summary>
    public void ClearZombies()
    {
        for (var i = zombieList.Count - 1; i >= 0; i--)
            if (i < zombieList.Count) zombieList[i].DestroyZombie();
    }

    public void BGMPasue()
    {
        foreach (var zombie in zombieList) zombie.BGMPasue();
    }

    public void BGMUnPasue()
    {
        foreach (var zombie in zombieList) zombie.BGMUnPasue();
    }
}
