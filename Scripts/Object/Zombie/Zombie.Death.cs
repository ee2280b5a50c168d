using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What other units ask of a zombie's state, and the way from a falling head to removal.
public partial class Zombie
{
    /// <summary>Seconds a burnt plant-like zombie stands frozen before it goes.</summary>
    public const float AshesFreezeTime = 3;
    /// <summary>Volume of the falling head's sound, against the sound volume.</summary>
    public const float HeadDropVolume = 0.6f;
    /// <summary>The sorting layer of effects.</summary>
    public const string ParticlesLayer = "Particles";

    /// <summary>Dead, burnt, or (for most kinds) headless: no bite, no target, no win target.</summary>
    public bool IsDisabled()
    {
        if (isDied || ashes) return true;
        return Kind is ZombieType.Snowbeast or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger ? false : isDying;
    }

    public bool CanAttacked()
    {
        if (!Node.ActiveInHierarchy || invincible || isDied || ashes) return false;
        return Kind switch
        {
            ZombieType.PoleCommander or ZombieType.Polevaulter => !poleZombie_jump,
            ZombieType.Snowbeast => false,
            _ => true,
        };
    }

    public bool IsWinTarget() => !IsDisabled() && Kind != ZombieType.Snowbeast;

    // The named head sprite and its effect, by kind; kinds without one drop nothing.
    (string Sprite, ParticleState Effect)? HeadOfKind() => Kind switch
    {
        ZombieType.Zombie or ZombieType.Flag or ZombieType.Cone or ZombieType.Bucket or ZombieType.Brick
            or ZombieType.ArmedFlag or ZombieType.IceCube or ZombieType.Heavylnfantry => ("Zombie_head", ParticleState.ZombieHead),
        ZombieType.PoleCommander => ("Zombie_polevaulter__head", ParticleState.ZombieHead_PoleCommander),
        ZombieType.Polevaulter => ("Zombie_polevaulter__head", ParticleState.ZombieHead_Polevaulter),
        ZombieType.LadderSaboteurs => ("LadderSaboteurs_head", ParticleState.ZombieHead_LadderSaboteurs),
        _ => null,
    };

    /// <summary>The head falls: the zombie bleeds to death and, for most kinds, is out of the fight.</summary>
    public void HeadDrop(bool noResidue)
    {
        if (armor1Type != Armor1Type.none) Drop_Armor1(noResidue);
        if (!noResidue && HeadOfKind() is { } head)
        {
            var at = GlobalStaticVars.GetAnimationSpritePosition(animationSprites, head.Sprite);
            if (ParticlesManager.instance?.CreatNewParticle(head.Effect) is { } effect)
            {
                effect.Position = at;
                foreach (var renderer in effect.GetComponentsInChildren<Sorted>()) renderer.SortingLayer = ParticlesLayer;
            }
            GlobalStaticVars.CreateAudioAtPoint(ZombieClipAt(ZombieClip.limbs_pop), at, GlobalStaticVars.AudioVolume() * HeadDropVolume);
        }
        anim_Head?.SetActive(false);
        targetPlant?.BlockZombie(this, false);
        isDying = true;
    }

    static AudioClip? ZombieClipAt(ZombieClip slot) => (int)slot < ResourceManager.zombieClips.Count ? ResourceManager.zombieClips[(int)slot] : null;

    /// <summary>The zombie dies: burnt, or with its death animation, or at once without remains.</summary>
    public void Die(bool noResidue, bool ashe)
    {
        if (Kind == ZombieType.IMA_SPH_1)
        {
            SPHExplode();
            return;
        }
        var wasDisabled = IsDisabled();
        if (Kind == ZombieType.ImperialVanguardHarbinger)
        {
            isDied = true;
            if (!wasDisabled) DropLootPiece();
            animator?.SetTrigger(GoDieId);
            return;
        }
        if (ashe)
        {
            if (!IsPlantZombie() && !(wasDisabled && isDying)) LeaveCharredRemains();
            else
            {
                if (animator is not null) animator.Speed = 0;
                destroyTicking = AshesFreezeTime;
            }
            isDied = true;
            ashes = true;
            if (!wasDisabled) DropLootPiece();
            return;
        }
        isDied = true;
        if (!wasDisabled) DropLootPiece();
        if (armor2Point > 0) Drop_Armor2(true);
        if (armor1Point > 0) Drop_Armor1(true);
        if (noResidue)
        {
            DestroyZombie();
            return;
        }
        if (IsNormalZombie() || IsPlantZombie()) animator?.SetInt(GroupId, Rng.Range(0, AnimationGroups));
        animator?.SetTrigger(GoDieId);
    }

    // The remains take over the zombie's place in the drawing order and remove it when they end.
    void LeaveCharredRemains()
    {
        var taken = false;
        if (ResourceManager.GetZombie_charred(ID) is { } prefab)
        {
            var remains = prefab.Instantiate(Node.Position);
            if (remains.GetComponent<Zombie_charred>() is { } charred)
            {
                charred.zombie = this;
                taken = true;
            }
            var group = remains.GetComponent<SortingGroup>() ?? remains.AddComponent<SortingGroup>();
            group.SortingLayer = sortingGroup?.SortingLayer ?? EntityLayer;
            group.SortingOrder = sortingGroup?.SortingOrder ?? 0;
        }
        // With no remains to take it away, a burnt zombie would stay on the board for good.
        if (!taken) destroyTicking = AshesFreezeTime;
        if (animator is not null) animator.Enabled = false;
        animationGroup?.SetActive(false);
    }

    /// <summary>Rolls the zombie's loot, or the level award when its death ends the level.</summary>
    public void DropLootPiece()
    {
        if (isOnBoard) board?.projectManager?.DropLootPiece(this, GetHaedPosition());
    }

    /// <summary>Where the head is, for the loot to drop from; the world origin for kinds without one.</summary>
    public Vector3 GetHaedPosition()
    {
        var name = Kind switch
        {
            ZombieType.Zombie or ZombieType.Flag or ZombieType.Cone or ZombieType.Bucket or ZombieType.Brick
                or ZombieType.ArmedFlag or ZombieType.IceCube or ZombieType.Heavylnfantry => "Zombie_head",
            ZombieType.PoleCommander or ZombieType.Polevaulter => "Zombie_polevaulter__head",
            // The gatlings wear the pea head too, under their helmet.
            ZombieType.Peashooter or ZombieType.Snowpeashooter or ZombieType.Repeashooter or ZombieType.ArmedPeashooter
                or ZombieType.ArmedSnowPeashooter or ZombieType.ArmedRepeashooter
                or ZombieType.Gatlingpeashooter or ZombieType.ArmedGatlingpeashooter => "PeaShooter_Head",
            ZombieType.TallNut => TallNutHead,
            // The boss's loot, or the level's award, falls from his head, not from the middle of the board.
            ZombieType.ImperialVanguardHarbinger => HarbingerHead,
            ZombieType.Nut => "Wallnut_body",
            ZombieType.LadderSaboteurs => "LadderSaboteurs_head",
            _ => null,
        };
        return name is null ? Vector3.Zero : GlobalStaticVars.GetAnimationSpritePosition(animationSprites, name);
    }

    /// <summary>Removes the zombie from the board; a zombie that goes while still fighting rolls its loot.</summary>
    public void DestroyZombie()
    {
        if (board?.zombieManager is { } manager && manager.zombieList.Remove(this)
            && manager.zombieList.Count == 0 && board.enemyManager is { finish: true })
            Log.Info("已经击杀全部僵尸");
        buffManager.EndAll(this);
        foreach (var ui in UI) ui?.Destroy();
        foreach (var ui in (ReadOnlySpan<Node?>)[UI_HP, UI_Elements, UI_Buff]) ui?.Destroy();
        Node.Destroy();
        if (!IsDisabled()) DropLootPiece();
        isDied = true;
    }
}
