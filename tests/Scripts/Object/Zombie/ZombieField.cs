using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

/// <summary>A running battle reduced to what zombies need: a map drawn as text, the board's flags and
/// the zombie manager with the real templates, on the windowless host.</summary>
sealed class ZombieField : IDisposable
{
    public ZombieField(params string[] rows)
    {
        Host = new TestHost();
        // Registered again in case an earlier test cleared the templates.
        Kelmo.Content.ZombieTemplates.Register();
        // The shared sprites and sounds, as the menu loads them before any battle.
        ResourceManager.Start();
        Map = Boards.Parse(rows);
        Board = Boards.BoardOf(Map);
        Board.gameStart = true;
        Board.zombieUI = new Node("zombieUI");
        Manager = new Node("ZombieManager").AddComponent(new ZombieManager { board = Board });
        Manager.Node.SetParent(Board.Node);
        Board.zombieManager = Manager;
        Host.Step();
    }

    public TestHost Host { get; }
    public Map Map { get; }
    public Board Board { get; }
    public ZombieManager Manager { get; }
    public BoardConfig Config => Board.boardConfig!;

    /// <summary>A zombie sent as a wave sends it: standing on a cell, with its plan of waypoints.</summary>
    public Zombie Send(ZombieType kind, int column, int row, params (int X, int Y, float Wait)[] plan)
    {
        var zombie = Manager.CreateNewZombie((int)kind)!;
        zombie.TeleportTo(Config.GetZombiePosition(column, row), 0, false);
        zombie.gridX = column;
        zombie.gridY = row;
        foreach (var (x, y, wait) in plan) zombie.prePath.Add(new EnemyPath(x, y, wait, Config));
        return zombie;
    }

    /// <summary>Runs until the zombie walks.</summary>
    public void UntilWalking(Zombie zombie) => Host.StepUntil(() => !zombie.isStant, maxFrames: 600);

    public void Dispose() => Host.Dispose();
}
