using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Devices;

/// <summary>The first level running with its real templates and data, its waves held back, so that
/// devices and the zombies a test places are alone on the lawn.</summary>
sealed class DeviceBoard : IDisposable
{
    /// <summary>The first level; <paramref name="editLevel"/> may rewrite its file's text first.</summary>
    public DeviceBoard(Func<string, string>? editLevel = null)
    {
        Host = new TestHost();
        GameData.CopyInto(Host);
        if (editLevel is not null)
        {
            var level = Path.Combine(Host.DataFolder, "jsons", "BoardData", "Config", "Adventure", "1.json");
            File.WriteAllText(level, editLevel(File.ReadAllText(level)));
        }
        FirstLevel.Start(Host);
        Host.Step(2);
        Board = BoardManager.Instance!.board!;
        Host.StepUntil(() => Board.gameStart);
        Board.enemyManager!.Enabled = false;
        Host.Step();
    }

    public TestHost Host { get; }
    public Board Board { get; }
    public DeviceManager Devices => Board.deviceManager!;
    public ZombieManager Zombies => Board.zombieManager!;

    /// <summary>A device of a kind placed on a cell through its template, with a full ice shell when
    /// asked; <paramref name="setUp"/> runs before its first frame.</summary>
    public Device Place(DeviceType kind, int x, int y, float ice = 0, Action<DeviceData>? fill = null, Action<Device>? setUp = null)
    {
        var data = new DeviceData((int)kind) { icePoint = ice, maxIcePoint = ice > 0 ? ice : Device.DefaultMaxIcePoint };
        fill?.Invoke(data);
        var device = Devices.PlaceDevice(data, x, y);
        Assert.NotNull(device);
        setUp?.Invoke(device);
        Host.Step();
        return device;
    }

    /// <summary>A foot soldier standing still on a cell.</summary>
    public Zombie Soldier(int x, int y)
    {
        var zombie = Zombies.PlaceNewZombie((int)ZombieType.Zombie, x, y)!;
        zombie.waitingTime = 1000;
        Host.Step();
        return zombie;
    }

    /// <summary>Runs game time in frames of 1/60 s.</summary>
    public void Run(float seconds) => Host.Step((int)MathF.Round(seconds * 60));

    /// <summary>Runs until the condition holds; false when it still does not after <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (condition()) return true;
            Host.Step();
        }
        return condition();
    }

    public Grid Cell(int x, int y) => Board.GetGrid(x, y)!;

    public void Dispose()
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        Host.Dispose();
    }
}
