using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Picking a drop up: a click or its own pick-up sends it to its counter; a money bag bursts into
// gold coins and wins the level.
public partial class Project
{
    /// <summary>Sun worth of a standard sun; a sun's size grows with the root of its worth over this.</summary>
    public const float StandardSunValue = 50;

    /// <summary>Gives a sun its worth and the size that goes with it.</summary>
    public void SunSet(int value)
    {
        this.value = value;
        size = MathF.Sqrt(value / StandardSunValue);
    }

    /// <summary>A click on the drop, or its own pick-up.</summary>
    public void Click(MouseManager? mouseManager)
    {
        switch (projectType)
        {
            case ProjectType.Trophy or ProjectType.Present or ProjectType.Chocolate:
                return;
            case ProjectType.Sun:
                Collect();
                break;
            case ProjectType.Diamond:
                Collect();
                projectManager?.Awake_MoneyBank(ProjectManager.DiamondBank);
                break;
            default:
                Collect();
                projectManager?.Awake_MoneyBank(ProjectManager.CoinBank);
                break;
        }
        ProjectManager.PlayAudio_Click(this);
    }

    /// <summary>Starts flying to the counter; a money bag opens instead.</summary>
    public void Collect()
    {
        if (movementTracks == TrackPopping && livingTime < GrowTime) SetScale(size);
        movementTracks = TrackToCounter;
        if (IsCoin && GroupAnimator is { } animator)
        {
            animator.Play("idle", 0, 0);
            animator.Speed = 0;
        }
        if (ID != (int)ProjectType.Moneybag)
        {
            GetEndPosition();
            SpeedStart();
            destroyTime = 0;
            return;
        }
        OpenMoneyBag();
    }

    void OpenMoneyBag()
    {
        if (animationGroup2.Exists()) animationGroup2.SetActive(false);
        BurstCoins();
        if (ParticlesManager.instance?.CreatNewParticle(ParticleState.PrizePickUp) is { } effect) effect.Position = Node.Position;
        if (animationSprites.Count > 0) animationSprites[0].Color = Color.White;
        projectManager?.CollectAll();
        SetAnimatorRunning(true);
        board?.GameWin(Board.WinEndTime);
        GetEndPosition();
        SpeedStart();
        destroyTime = 0;
    }

    // Gold coins fan out upwards between 30 and 150 degrees; a single coin pops straight up.
    void BurstCoins()
    {
        if (projectManager is null) return;
        var n = value;
        for (var i = 0; i < n; i++)
        {
            var coin = projectManager.CreateProject(TrackBursting, (int)ProjectType.Coin_Gold, Node.Position);
            if (coin is null) continue;
            if (n == 1)
            {
                coin.speed = new Vector3(0, 200, 0);
                coin.speedS = speed;
                continue;
            }
            var theta = (30 + i * (120 / (n - 1))) * MathF.PI / 180;
            var direction = new Vector3(MathF.Cos(theta), MathF.Sin(theta), 0);
            coin.speed = coin.speedS = 400 * direction;
            coin.acceleration = -500 * direction;
        }
    }
}
