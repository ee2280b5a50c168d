using Kelmo.Platform;

namespace Kelmo;

// The pole kinds vault the first obstacle in their way; the commander gathers speed while it runs,
// which also shields it, and throws a charge as it goes.
public partial class Zombie
{
    public const string JumpTriggerKey = "JumpTrigger";
    /// <summary>The commander's pace buff at the start and at full run.</summary>
    public const float PoleCommanderStartSpeed = -0.5f, PoleCommanderTopSpeed = 1.5f;
    /// <summary>How fast the commander's pace buff rises, per second of its own time.</summary>
    public const float PoleCommanderRamp = 0.2f;
    /// <summary>How far ahead a pole kind looks for something to vault: one cell.</summary>
    public const float PoleProbeDistance = 134;
    /// <summary>The reach of a walker without help: what costs more is an obstacle to vault.</summary>
    public const int OrdinaryReach = 100;

    const float C4ThrowSpeed = 690, C4ThrowHeight = 130, C4ThrowRise = 1012.5f;
    /// <summary>The commander throws its charge from its body.</summary>
    public const string PoleCommanderBodySprite = "Zombie_polevaulter_body1";

    public void ZC_PoleCommander()
    {
        if (poleZombie_pole)
        {
            if (isStant || buffManager.FindStatsIncreased(PoleCommanderSpeedBuff) is not { } speed) return;
            if (speed.value < PoleCommanderTopSpeed)
                speed.value = MathF.Min(speed.value + PoleCommanderRamp * Time.DeltaTime * updateRate, PoleCommanderTopSpeed);
            ResetMoveSpeed();
        }
        if (ZC_PoleTestJump()) ZC_PoleJump();
    }

    /// <summary>No caller in the game: the vaulter's jump test runs every frame from the kind step.</summary>
    public void ZC_Polevaulter()
    {
        if (ZC_PoleTestJump()) ZC_PoleJump();
    }

    /// <summary>Whether the cell one step ahead holds something to vault: a plant, or an obstacle it may cross.</summary>
    public bool ZC_PoleTestJump()
    {
        if (!poleZombie_pole || poleZombie_jump || isStant || IsDisabled()) return false;
        if (CellAhead(PoleProbeDistance) is not { } cell) return false;
        var cost = cell.GetPassablePoint();
        if (cost > OrdinaryReach && cost <= passablePoint) return true;
        return cell.FindPlant_Occupy(OccupyState.Cover).Exists() || cell.FindPlant_Occupy(OccupyState.Normal).Exists()
            || cell.FindPlant_Occupy(OccupyState.Bottom).Exists();
    }

    // The cell a distance ahead along its motion (the direction is kept negated).
    Grid? CellAhead(float distance)
    {
        if (board?.boardConfig is not { } config) return null;
        var x = fX - rDirection.X * distance;
        var y = fY - rDirection.Y * distance;
        return board.GetGrid(config.GetGridX(x, y), config.GetGridY(x, y));
    }

    /// <summary>Starts the vault; while it lasts the zombie cannot be hit and does not bite.</summary>
    public void ZC_PoleJump()
    {
        poleZombie_jump = true;
        animator?.SetTrigger(JumpTriggerKey);
    }

    /// <summary>The end of the vault: the pole is gone, and with it the reach over obstacles and the commander's run.</summary>
    public void ZC_PoleJumpEnd()
    {
        poleZombie_pole = poleZombie_jump = false;
        passablePoint = OrdinaryReach;
        if (Kind == ZombieType.PoleCommander && buffManager.FindBuff(PoleCommanderSpeedBuff) is { } buff)
            buffManager.RemoveBuff(buff);
        Path_Finding();
    }

    /// <summary>The commander lobs a burning charge ahead of it.</summary>
    public void ZC_PoleCommanderThrowC4()
    {
        if (board?.projectileManager?.CrateNewProjectile((int)ProjectileType.C4_B) is not { } projectile) return;
        var start = GlobalStaticVars.GetAnimationSpritePosition(animationSprites, PoleCommanderBodySprite);
        var speed = -rDirection * C4ThrowSpeed;
        projectile.Initial(start, speed, System.Numerics.Vector3.Zero, C4ThrowHeight, C4ThrowRise, Projectile.LobTrack, this);
        projectile.SetDamage(GetDamage((int)ProjectileType.C4_B, projectile), camp);
    }
}
