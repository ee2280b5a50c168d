using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The ladder saboteur sets its ladder against the first wall in its way, leaves a charge behind for
// each stage its armour wears through, and blows itself up a second after the armour is gone.
public partial class Zombie
{
    public const string PlaceTriggerKey = "PlaceTrigger";
    /// <summary>How far ahead it looks for a wall to set its ladder on: half a cell.</summary>
    public const float LadderProbeDistance = 67;
    /// <summary>What costs more than this is a wall worth a ladder.</summary>
    public const int LadderWorthyCost = 60;
    /// <summary>The two charges it carries, dropped in turn.</summary>
    public const string FirstBombSprite = "LadderSaboteurs_bomb1", SecondBombSprite = "LadderSaboteurs_bomb2";
    const float ChargeHeight = 20;
    const float BlastPitchLow = 0.9f, BlastPitchHigh = 1.1f, BlastScale = 1.2f, BlastShakeTime = 0.15f, BlastShake = 8;

    public void ZC_LadderSaboteurs()
    {
        if (ladderSaboteurs_C4 > 0 && !IsDisabled()) ZC_LadderSaboteursPlaceC4();
        if (ladderSaboteurs_detonationCountDown > 0 && !IsDisabled())
        {
            ladderSaboteurs_detonationCountDown -= updateRate * Time.DeltaTime;
            if (ladderSaboteurs_detonationCountDown <= 0)
            {
                ladderSaboteurs_detonationCountDown = 0;
                ZC_LadderSaboteursBoom();
                return;
            }
        }
        if (!ladderZombie_place && ZC_LadderTestPlace()) ZC_LadderPlaceStart();
    }

    /// <summary>Whether it still carries its ladder and half a cell ahead stands a wall it may climb.</summary>
    public bool ZC_LadderTestPlace()
    {
        if (armor2Type != Armor2Type.ladder || CellAhead(LadderProbeDistance) is not { } cell) return false;
        var cost = cell.GetPassablePoint();
        return cost > LadderWorthyCost && cost <= passablePoint;
    }

    public void ZC_LadderPlaceStart()
    {
        ladderZombie_place = true;
        animator?.SetTrigger(PlaceTriggerKey);
    }

    /// <summary>The end of the placing animation: the ladder stands on the wall, if the wall is still there.</summary>
    public void ZC_LadderPlaceEnd()
    {
        ladderZombie_place = false;
        if (!ZC_LadderTestPlace() || CellAhead(LadderProbeDistance) is not { } cell) return;
        // A cell that refuses the ladder still takes it out of the saboteur's hands: only a wall that
        // went before the ladder came down leaves it carrying one.
        board?.deviceManager?.PlaceDevice(new DeviceData((int)DeviceType.Ladder) { camp = camp }, cell.gridX, cell.gridY);
        if ((int)ZombieClip.ladder_zombie < ResourceManager.zombieClips.Count)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.zombieClips[(int)ZombieClip.ladder_zombie], Camera.Main.Node.Position,
                GlobalStaticVars.AudioVolume());
        Drop_Armor2(true);
    }

    /// <summary>Leaves one charge lying where it stands.</summary>
    public void ZC_LadderSaboteursPlaceC4()
    {
        ladderSaboteurs_C4 -= 1;
        if (board?.projectileManager?.CrateNewProjectile((int)ProjectileType.C4_C) is { } projectile)
        {
            projectile.Initial(new Vector3(fX, fY + ChargeHeight, 0), Vector3.Zero, Vector3.Zero, ChargeHeight, Projectile.StraightTrack, this);
            projectile.SetDamage(GetDamage((int)ProjectileType.C4_C, projectile), camp);
        }
        var first = GlobalStaticVars.GetAnimationSprite_Name(animationSprites, FirstBombSprite);
        if (first is { ActiveSelf: true }) Hide(FirstBombSprite);
        else Hide(SecondBombSprite);
    }

    /// <summary>The saboteur's last act: a burning blast around it.</summary>
    public void ZC_LadderSaboteursBoom()
    {
        GetDamage(-1, null).AreaDamage();
        DestroyZombie();
        Blast();
    }

    // The sound, the burst of red paper and the shake of a zombie blowing up.
    void Blast()
    {
        var clip = (int)ParticleClip.cherrybomb;
        if (clip < ResourceManager.particleClips.Count)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.particleClips[clip], Camera.Main.Node.Position,
                GlobalStaticVars.AudioVolume(), Rng.Range(BlastPitchLow, BlastPitchHigh));
        if (CreateEffectAt(ParticleState.CherryBoom, new Vector3(fX, fY + fZ, 0)) is { } effect)
            effect.LocalScale = new Vector2(BlastScale, BlastScale);
        board?.Shake(BlastShakeTime, BlastShake);
    }
}
