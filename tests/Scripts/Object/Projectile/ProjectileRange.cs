using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>A running battle with the real pool and nothing else: zombies, plants and devices are set
/// where a test puts them, and time moves only when the test steps it.</summary>
sealed class ProjectileRange : IDisposable
{
    public const float Lane = 0, NextLane = -134, LaunchHeight = 65, Step = 1f / 60;

    public readonly Engine Engine;
    public readonly Board Board;
    public readonly ProjectileManager Pool;
    public readonly Plant Shooter;

    public ProjectileRange()
    {
        // Nothing left over from an earlier battle: its effect catalogue would name templates cleared here.
        GlobalStaticVars.ResetProcessState();
        Templates.Clear();
        // An effect catalogue an earlier test left behind holds templates that are gone now.
        ParticlesManager.instance = null;
        ProjectileTemplate.Register();
        ResourceManager.prefab_Projectile = Prefab<Projectile>.Load(ProjectileTemplate.Path);
        Scenes.Register("ProjectileRange", () => { });
        Engine = new Engine { ExceptionHandler = (e, _) => throw e };
        Engine.Start("ProjectileRange");
        Time.TimeScale = 1;
        Board = new Board
        {
            map = new Map(9, 5) { cameraSize = Camera.ReferenceSize },
            gameStart = true,
            zombieManager = new ZombieManager(),
            plantManager = new PlantManager(),
            deviceManager = new DeviceManager(),
        };
        Pool = new Node("ProjectileManager").AddComponent(new ProjectileManager { board = Board });
        Board.projectileManager = Pool;
        Shooter = new Node("Shooter").AddComponent(new Plant { fX = -400, fY = Lane });
        Engine.Frame(Step);
    }

    public Zombie Zombie(float x, float y = Lane, float health = 1000)
    {
        var zombie = new Node("Zombie") { LocalPosition = new Vector3(x, y, 0) }.AddComponent(new Zombie
        {
            fX = x,
            fY = y,
            fW = 40,
            fD = 30,
            fH = 150,
            healthPoint = health,
            maxHealthPoint = health,
        });
        // A zombie standing still was where it is at the last step too.
        zombie.previousPosition = new Vector3(x, y, 0);
        Board.zombieManager!.zombieList.Add(zombie);
        return zombie;
    }

    /// <summary>A plant-side shot launched from a drawing point at the launch height above its ground point.</summary>
    public Projectile Fire(ProjectileType kind, float x, float speedX, float y = Lane, int track = Projectile.StraightTrack,
        float height = LaunchHeight, float zSpeed = 0, float points = 20)
    {
        var shot = Pool.CrateNewProjectile((int)kind)!;
        shot.Initial(new Vector3(x, y + height, 0), new Vector3(speedX, 0, 0), Vector3.Zero, height, zSpeed, track, Shooter);
        shot.SetDamage(new Damage { damagePoint = points }, Camp.plant);
        return shot;
    }

    /// <summary>Runs displayed frames of <paramref name="seconds"/> each.</summary>
    public void Run(int frames, float seconds = Step)
    {
        for (var i = 0; i < frames; i++) Engine.Frame(seconds);
    }

    public void Dispose()
    {
        Time.TimeScale = 1;
        ResourceManager.prefab_Projectile = null;
        Templates.Clear();
    }
}
