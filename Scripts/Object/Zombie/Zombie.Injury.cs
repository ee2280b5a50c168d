using Kelmo.Platform;

namespace Kelmo;

// Injury stages: armour wears through two stages and drops, the body loses its arm, then its head,
// then its life.
public partial class Zombie
{
    /// <summary>Stages of a worn layer: intact, below two thirds, below one third.</summary>
    public const int IntactStage = 0, WornStage = 1, BatteredStage = 2;
    /// <summary>What a ladder lets its carrier climb over; it goes with the ladder.</summary>
    public const int LadderPassablePoint = 1000;
    /// <summary>Seconds a saboteur lives once its armour is gone.</summary>
    public const float SaboteurDetonationTime = 1;
    /// <summary>Seconds a burnt zombie stays before it is removed.</summary>
    public const float AshesRemovalTime = 3;
    public const string GoDieTrigger = "GoDie", LadderKey = "Ladder";

    public void InjuryStatusUpdate_Armor1(bool noResidue)
    {
        if (armor1Type == Armor1Type.none) return;
        if (armor1Point <= 0)
        {
            Drop_Armor1(noResidue);
            return;
        }
        var stage = NextStage(armor1BrokenLevel, armor1Point, maxArmor1Point);
        if (stage == armor1BrokenLevel) return;
        if (armor1Type == Armor1Type.saboteursArmor) ladderSaboteurs_C4 += stage - armor1BrokenLevel;
        armor1BrokenLevel = stage;
    }

    public void InjuryStatusUpdate_Armor2(bool noResidue)
    {
        if (armor2Type == Armor2Type.none) return;
        if (armor2Point <= 0)
        {
            Drop_Armor2(noResidue);
            return;
        }
        armor2BrokenLevel = NextStage(armor2BrokenLevel, armor2Point, maxArmor2Point);
    }

    // A heavy hit may jump straight from intact to battered; a layer never mends its stage.
    static int NextStage(int stage, float health, float maximum)
    {
        if (stage == BatteredStage) return stage;
        if (health < maximum / 3) return BatteredStage;
        if (stage == IntactStage && health < maximum * 2 / 3) return WornStage;
        return stage;
    }

    public void Drop_Armor1(bool noResidue)
    {
        foreach (var sprite in Armor1Sprites(armor1Type)) GlobalStaticVars.HideSprite(animationSprites, sprite);
        if (armor1Type == Armor1Type.saboteursArmor && ID == (int)ZombieType.LadderSaboteurs)
            ladderSaboteurs_detonationCountDown = SaboteurDetonationTime;
        GlobalStaticVars.AppearSprite(animationSprites, "Zombie_hair");
        armor1BrokenLevel = IntactStage;
        armor1Type = Armor1Type.none;
        // The defence value stays: with no maximum left it counts for nothing.
        armor1Point = maxArmor1Point = armor1Toughness = 0;
    }

    static string[] Armor1Sprites(Armor1Type type) => type switch
    {
        Armor1Type.cone => ["anim_cone"],
        Armor1Type.bucket or Armor1Type.heavyHelmet => ["anim_bucket"],
        Armor1Type.brick => ["anim_brick"],
        Armor1Type.iceCube => ["IceCube1", "IceCube2"],
        Armor1Type.saboteursArmor => ["LadderSaboteurs_mask1", "LadderSaboteurs_helmet1"],
        _ => [],
    };

    public void Drop_Armor2(bool noResidue)
    {
        switch (armor2Type)
        {
            case Armor2Type.ladder:
                Hide("LadderSaboteurs_ladder_1", "LadderSaboteurs_ladder_4");
                Show("Zombie_innerarm_hand", "Zombie_outerarm_hand");
                animator?.SetBool(LadderKey, false);
                passablePoint -= LadderPassablePoint;
                Path_Finding();
                break;
            case Armor2Type.heavyShield:
                Hide("Zombie_outerarm_screendoor", "Zombie_ladder_innerarm_hand", "Zombie_innerarm_screendoor");
                Show("Zombie_outerarm_lower2", "Zombie_outerarm_upper2", "Zombie_outerarm_hand3",
                    "Zombie_innerarm_upper2", "Zombie_innerarm_lower2", "Zombie_innerarm_hand2");
                Hide("Zombie_HeavyInfantry_door");
                break;
            case Armor2Type.screendoor:
                Hide("Zombie_outerarm_screendoor");
                Show("Zombie_outerarm_lower2", "Zombie_outerarm_upper2", "Zombie_outerarm_hand3");
                // The flag bearers hold their flag in the inner arm.
                if (!IsFlagZombie())
                {
                    Hide("Zombie_ladder_innerarm_hand", "Zombie_innerarm_screendoor");
                    Show("Zombie_innerarm_upper2", "Zombie_innerarm_lower2", "Zombie_innerarm_hand2");
                }
                Hide("Zombie_screendoor");
                break;
        }
        armor2BrokenLevel = IntactStage;
        armor2Type = Armor2Type.none;
        armor2Point = maxArmor2Point = armor2Toughness = 0;
        Flashing(0, 1, Armor2Flash);
        // An arm lost behind the shield shows only now.
        if (armBroken) ArmBroken(noResidue);
    }

    /// <summary>Body stages after every body hit; returns whether the zombie is disabled.</summary>
    public bool InjuryStatusUpdate_Body(bool noResidue)
    {
        if (HasOwnBodyStages()) return IsDisabled();
        if (!armBroken && healthPoint < maxHealthPoint * 2 / 3) ArmBroken(noResidue);
        if (!isDying && healthPoint < maxHealthPoint / 3) HeadDrop(noResidue);
        if (healthPoint <= 0 && !isDied) Die(noResidue, false);
        return IsDisabled();
    }

    // These kinds keep stages of their own.
    bool HasOwnBodyStages() => (ZombieType)ID is ZombieType.Nut or ZombieType.TallNut or ZombieType.IMA_SPH_1
        or ZombieType.ImperialVanguardHarbinger;

    public void ArmBroken(bool noResidue)
    {
        armBroken = true;
        // The shield hides the arm until it drops.
        if (armor2Point > 0) return;
        switch ((ZombieType)ID)
        {
            case ZombieType.Polevaulter or ZombieType.PoleCommander:
                Hide("Zombie_polevaulter_outerarm_lower", "Zombie_outerarm_hand");
                break;
            case ZombieType.LadderSaboteurs:
                Hide("LadderSaboteurs_outerarm_lower", "Zombie_outerarm_hand");
                break;
            default:
                Hide("Zombie_outerarm_hand", "Zombie_outerarm_hand2", "Zombie_outerarm_hand3",
                    "Zombie_outerarm_lower", "Zombie_outerarm_lower2");
                break;
        }
    }

    /// <summary>The head falls; from now on the zombie bleeds to death.</summary>
    public void HeadDrop(bool noResidue)
    {
        if (armor1Type != Armor1Type.none) Drop_Armor1(noResidue);
        anim_Head?.SetActive(false);
        targetPlant?.BlockZombie(this, false);
        isDying = true;
    }

    public void Die(bool noResidue, bool ashe)
    {
        if (ashe)
        {
            // Burnt: the body stands still, black, until it is taken away.
            animator?.SetFloat(SpeedKey, 0);
            destroyTicking = AshesRemovalTime;
            isDied = ashes = true;
            return;
        }
        isDied = true;
        if (armor2Point > 0) Drop_Armor2(noResidue);
        if (armor1Point > 0) Drop_Armor1(noResidue);
        if (noResidue)
        {
            DestroyZombie();
            return;
        }
        animator?.SetTrigger(GoDieTrigger);
    }

    /// <summary>A burning hit that covers the body's health.</summary>
    public void Ashe(Damage damage) => Die(true, true);

    /// <summary>Takes the zombie off the board with its screen objects; removing it twice changes nothing.</summary>
    public void DestroyZombie()
    {
        board?.zombieManager?.zombieList.Remove(this);
        foreach (var ui in UI) ui?.Destroy();
        UI_HP?.Destroy();
        UI_Elements?.Destroy();
        UI_Buff?.Destroy();
        Node.Destroy();
        isDied = true;
    }

    void Hide(params string[] sprites)
    {
        foreach (var sprite in sprites) GlobalStaticVars.HideSprite(animationSprites, sprite);
    }

    void Show(params string[] sprites)
    {
        foreach (var sprite in sprites) GlobalStaticVars.AppearSprite(animationSprites, sprite);
    }
}
