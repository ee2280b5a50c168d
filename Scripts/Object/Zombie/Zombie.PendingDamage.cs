using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The unit's life as hits and bites need it: its state queries, its flash, its speeds, its walk and
// route search, the fall of its head, its death and its loot.
public partial class Zombie
{
    public const string GoDieTrigger = "GoDie", GroupKey = "Group", ReadyKey = "Ready";
    /// <summary>Zombie sound slot of a falling head.</summary>
    public const int HeadFallClip = (int)ZombieClip.limbs_pop;
    /// <summary>Seconds a burnt plant-like zombie stands frozen before it goes.</summary>
    public const float AshesRemovalTime = 3;
    /// <summary>Seconds a zombie without a route waits before it tries to walk again.</summary>
    public const float RetryWalkTime = 0.02f;
    const float DirectionEpsilon = 0.00001f;
    const int AnimationGroups = 2;

    /// <summary>Flashes the body or the held armour for <paramref name="flashTime"/> seconds.</summary>
    public void Flashing(float flashTime, float brightness, string type)
    {
        if (type == BodyFlash)
        {
            brightEffectTime = brightTime = flashTime;
            brightIntensity = brightness;
        }
        else if (type == Armor2Flash)
        {
            brightEffectTime_Armor2 = brightTime_Armor2 = flashTime;
            brightIntensity_Armor2 = brightness;
        }
    }

    public void ResetAttackSpeed() => animator?.SetFloat(AttackSpeedKey, GetAS());

    public void ResetIdleSpeed() => animator?.SetFloat(SpeedKey, GetIS());

    public void ResetMoveSpeed()
    {
        var speed = GetMS();
        if (Kind == ZombieType.IMA_SPH_1 && GetMoveDirection().X < 0) speed = -speed;
        animator?.SetFloat(MoveSpeedKey, speed);
    }

    /// <summary>The head falls: armour first, then the head flies off and the zombie bleeds.</summary>
    public void HeadDrop(bool noResidue)
    {
        if (armor1Type != Armor1Type.none) Drop_Armor1(noResidue);
        if (!noResidue)
        {
            var (effect, at) = Kind switch
            {
                ZombieType.Zombie or ZombieType.Flag or ZombieType.Cone or ZombieType.Bucket or ZombieType.Brick
                    or ZombieType.ArmedFlag or ZombieType.IceCube or ZombieType.Heavylnfantry => (ParticleState.ZombieHead, "Zombie_head"),
                ZombieType.PoleCommander => (ParticleState.ZombieHead_PoleCommander, "Zombie_polevaulter__head"),
                ZombieType.Polevaulter => (ParticleState.ZombieHead_Polevaulter, "Zombie_polevaulter__head"),
                ZombieType.LadderSaboteurs => (ParticleState.ZombieHead_LadderSaboteurs, "LadderSaboteurs_head"),
                _ => (ParticleState.None, ""),
            };
            if (effect != ParticleState.None)
            {
                var head = CreateEffectAt(effect, GlobalStaticVars.GetAnimationSpritePosition(animationSprites, at));
                if (head is not null) OnParticlesLayer(head);
                if (HeadFallClip < ResourceManager.zombieClips.Count)
                    GlobalStaticVars.CreateAudioAtPoint(ResourceManager.zombieClips[HeadFallClip], Camera.Main.Node.Position,
                        LimbSoundVolume * GlobalStaticVars.AudioVolume());
            }
        }
        anim_Head?.SetActive(false);
        if (targetPlant.Exists()) targetPlant!.BlockZombie(this, false);
        isDying = true;
    }

    /// <summary>Death: burnt to ashes, or the death animation (at once removed when it leaves no remains).</summary>
    public void Die(bool noResidue, bool ashe)
    {
        if (Kind == ZombieType.IMA_SPH_1)
        {
            DestroyZombie();
            return;
        }
        var wasDisabled = IsDisabled();
        if (Kind == ZombieType.ImperialVanguardHarbinger)
        {
            isDied = true;
            if (!wasDisabled) DropLootPiece();
            animator?.SetTrigger(GoDieTrigger);
            return;
        }
        if (ashe)
        {
            if (!IsPlantZombie() && !(wasDisabled && isDying) && ResourceManager.GetZombie_charred(ID) is { } remainsPrefab)
            {
                var remains = remainsPrefab.Instantiate(Node.Position);
                if (remains.GetComponentInChildren<Zombie_charred>() is { } charred) charred.zombie = this;
                var sorting = remains.GetComponent<SortingGroup>() ?? remains.AddComponent<SortingGroup>();
                if (sortingGroup is not null)
                {
                    sorting.SortingLayer = sortingGroup.SortingLayer;
                    sorting.SortingOrder = sortingGroup.SortingOrder;
                }
                if (animator is not null) animator.Enabled = false;
                animationGroup?.SetActive(false);
            }
            else
            {
                if (animator is not null) animator.Speed = 0;
                destroyTicking = AshesRemovalTime;
            }
            isDied = ashes = true;
            if (!wasDisabled) DropLootPiece();
            return;
        }
        isDied = true;
        if (!wasDisabled) DropLootPiece();
        if (armor2Point > 0) Drop_Armor2(noResidue);
        if (armor1Point > 0) Drop_Armor1(noResidue);
        if (noResidue)
        {
            DestroyZombie();
            return;
        }
        if (IsNormalZombie() || IsPlantZombie()) animator?.SetInt(GroupKey, Rng.Range(0, AnimationGroups));
        animator?.SetTrigger(GoDieTrigger);
    }

    /// <summary>The loot roll, once per zombie, from its head.</summary>
    public void DropLootPiece()
    {
        if (isOnBoard) board?.projectManager?.DropLootPiece(this, GetHaedPosition());
    }

    /// <summary>Where the head is, by kind; the world origin for kinds without a named head.</summary>
    public Vector3 GetHaedPosition()
    {
        var head = Kind switch
        {
            ZombieType.Zombie or ZombieType.Flag or ZombieType.Cone or ZombieType.Bucket or ZombieType.Brick
                or ZombieType.ArmedFlag or ZombieType.IceCube or ZombieType.Heavylnfantry => "Zombie_head",
            ZombieType.PoleCommander or ZombieType.Polevaulter => "Zombie_polevaulter__head",
            ZombieType.Peashooter or ZombieType.Snowpeashooter or ZombieType.Repeashooter or ZombieType.ArmedPeashooter
                or ZombieType.ArmedSnowPeashooter or ZombieType.ArmedRepeashooter => "PeaShooter_Head",
            ZombieType.Nut => "Wallnut_body",
            ZombieType.LadderSaboteurs => "LadderSaboteurs_head",
            _ => null,
        };
        return head is null ? Vector3.Zero : GlobalStaticVars.GetAnimationSpritePosition(animationSprites, head);
    }

    /// <summary>Removal from the board; a zombie removed while still active still rolls its loot.</summary>
    public void DestroyZombie()
    {
        if (board?.zombieManager is { } manager) manager.zombieList.Remove(this);
        buffManager.EndAll(this);
        foreach (var ui in UI) ui?.Destroy();
        UI_HP?.Destroy();
        UI_Elements?.Destroy();
        UI_Buff?.Destroy();
        Node.Destroy();
        if (!IsDisabled()) DropLootPiece();
        isDied = true;
    }

    /// <summary>Sideways speed of the walk animation's root motion over the last frame.</summary>
    public float GetAnimationFrameXSpeed() => Time.DeltaTime == 0 ? 0 : (Node.Position.X - previousPosition.X) / Time.DeltaTime;

    /// <summary>Toward the next waypoint not yet reached, negated (a zombie's own way is left).</summary>
    public Vector3 GetMoveDirection()
    {
        var waypoint = path.Find(p => !p.arrived);
        if (waypoint is null) return Vector3.Zero;
        var d = waypoint.position - previousPosition;
        if (MathF.Abs(d.X) < deadzone_distance) d.X = 0;
        return d.Length() <= DirectionEpsilon ? Vector3.Zero : -d / d.Length();
    }

    /// <summary>Heads the zombie along <paramref name="direction"/> at its walk's pace, turning it to face that way.</summary>
    public void SetrSpeed(Vector3 direction)
    {
        var facing = MathF.Sign(Node.LocalScale.X);
        rDirection = direction;
        var sign = MathF.Sign(direction.X);
        if (sign != 0 && sign != facing) Node.LocalScale = new Vector2(-Node.LocalScale.X, Node.LocalScale.Y);
        rSpeed = rDirection * GetAnimationFrameXSpeed() * facing;
    }

    /// <summary>Starts walking when it has a route; without one it tries again shortly.</summary>
    public void TranToWalk()
    {
        if (path.Count == 0)
        {
            waitingTime = RetryWalkTime;
            return;
        }
        if (IsNormalZombie() || IsPlantZombie()) animator?.SetInt(GroupKey, Rng.Range(0, AnimationGroups));
        animator?.SetBool(IsStantKey, false);
        SetrSpeed(GetMoveDirection());
        ResetMoveSpeed();
        isStant = false;
        if (Kind == ZombieType.IMA_SPH_1)
        {
            animator?.SetBool(ReadyKey, false);
            SPH_shootReady = false;
        }
    }
}
