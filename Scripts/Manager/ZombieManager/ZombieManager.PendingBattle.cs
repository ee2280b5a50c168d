using Kelmo.Platform;

namespace Kelmo;

// Making zombies for the wave clock, and pausing their music with the battle.
public partial class ZombieManager
{
    /// <summary>Waiting time of a zombie just made; whoever places it sets its own.</summary>
    public const float NewZombieWaitingTime = 0.01f;

    /// <summary>A new zombie of a kind at the world origin, under this manager; null when the kind has no template.</summary>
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
        zombie.Node.Position = default;
        zombie.Node.SetParent(Node, keepWorld: true);
        zombie.waitingTime = NewZombieWaitingTime;
        AddNewZombie(zombie);
        var foot = zombie.shadow.Exists() ? zombie.shadow.Position : zombie.Node.Position;
        zombie.fX = foot.X;
        zombie.fY = foot.Y;
        return zombie;
    }

    /// <summary>Registers a zombie on the board.</summary>
    public void AddNewZombie(Zombie zombie) => zombieList.Add(zombie);

    /// <summary>Pauses every zombie's own music.</summary>
    public void BGMPasue()
    {
        foreach (var zombie in zombieList) zombie.BGMPasue();
    }

    /// <summary>Resumes every zombie's own music.</summary>
    public void BGMUnPasue()
    {
        foreach (var zombie in zombieList) zombie.BGMUnPasue();
    }
}
