using Kelmo.Platform;

namespace Kelmo;

// What the zombie's life needs of its hits, armour and bite: the body stages that end in death, the
// armour falling, the bite of the plant in front, and a hit of real damage.
public partial class Zombie
{
    /// <summary>Animator parameter of the bite.</summary>
    public const string IsAttackingKey = "isAttacking";
    static readonly int IsAttackingId = Animator.ParameterId(IsAttackingKey);
    /// <summary>The least share of a bite that plant armour lets through.</summary>
    public const float MinimumBiteShare = 0.05f;
    /// <summary>Ice points per second of its own time an ice-cube zombie puts into what it bites.</summary>
    public const float IceCubeBiteIce = 1000;
    /// <summary>The plant state in which a mortar cannot be bitten.</summary>
    const int BuriedMortarState = 2;
    /// <summary>Sprite slots of the torn arm and the torn flag, and the clip slot of the falling arm.</summary>
    const int TornArmSprite = 12, TornFlagSprite = 13, ArmClip = 33;

    /// <summary>Body stages: the arm at two thirds of health, the head at a third, death at none.
    /// True when the zombie is disabled.</summary>
    public bool InjuryStatusUpdate_Body(bool noResidue)
    {
        if (Kind is not (ZombieType.Nut or ZombieType.TallNut or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger))
        {
            if (!armBroken && healthPoint < maxHealthPoint * 2 / 3) ArmBroken(noResidue);
            if (!isDying && healthPoint < maxHealthPoint / 3)
            {
                HeadDrop(noResidue);
                DropLootPiece();
            }
            if (healthPoint <= 0 && !isDied) Die(noResidue, false);
        }
        return IsDisabled();
    }

    /// <summary>The outer arm falls; behind a held armour it shows only when the armour drops.</summary>
    public void ArmBroken(bool noResidue)
    {
        armBroken = true;
        if (armor2Point > 0) return;
        var (lower, effect) = Kind switch
        {
            ZombieType.PoleCommander => ("Zombie_polevaulter_outerarm_lower", ParticleState.ZombieHand_PoleCommander),
            ZombieType.LadderSaboteurs => ("LadderSaboteurs_outerarm_lower", ParticleState.ZombieHand_LadderSaboteurs),
            ZombieType.Polevaulter => ("Zombie_polevaulter_outerarm_lower", ParticleState.ZombieHand_Polevaulter),
            _ => ("Zombie_outerarm_lower", ParticleState.ZombieHand),
        };
        if (!noResidue)
        {
            var at = GlobalStaticVars.GetAnimationSpritePosition(animationSprites, lower);
            if (ParticlesManager.instance?.CreatNewParticle(effect) is { } hand)
            {
                hand.Position = at;
                foreach (var sorted in hand.GetComponentsInChildren<Sorted>()) sorted.SortingLayer = ParticlesLayer;
            }
            var clips = board?.zombieManager?.audioClip_zombie;
            var clip = clips is not null && ArmClip < clips.Count ? clips[ArmClip] : null;
            GlobalStaticVars.CreateAudioAtPoint(clip, at, GlobalStaticVars.AudioVolume() * HeadDropVolume);
        }
        if (Kind is ZombieType.Polevaulter or ZombieType.LadderSaboteurs or ZombieType.PoleCommander)
        {
            var (upper, slot) = Kind switch
            {
                ZombieType.Polevaulter => ("Zombie_polevaulter_outerarm_upper", 25),
                ZombieType.LadderSaboteurs => ("LadderSaboteurs_outerarm_upper 1", 42),
                _ => ("Zombie_polevaulter_outerarm_upper", 32),
            };
            GlobalStaticVars.HideSprite(animationSprites, lower);
            GlobalStaticVars.HideSprite(animationSprites, "Zombie_outerarm_hand");
            ChangeToSlot(upper, slot);
        }
        else
        {
            ChangeToSlot("Zombie_outerarm_upper", TornArmSprite);
            ChangeToSlot("Zombie_outerarm_upper2", TornArmSprite);
            foreach (var name in (ReadOnlySpan<string>)["Zombie_outerarm_hand", "Zombie_outerarm_hand2", "Zombie_outerarm_hand3", "Zombie_outerarm_lower", "Zombie_outerarm_lower2"])
                GlobalStaticVars.HideSprite(animationSprites, name);
        }
        if (IsFlagZombie() && !ChangeToSlot("Zombie_flag10", TornFlagSprite)) Log.Info("Bug来源");
    }

    bool ChangeToSlot(string part, int slot)
    {
        var renderer = GlobalStaticVars.GetAnimationSprite_Name(animationSprites, part)?.GetComponent<SpriteRenderer>();
        if (renderer is null) return false;
        GlobalStaticVars.SetSpriteOverride(renderer, ResourceManager.zombieSprites, slot);
        return true;
    }

    /// <summary>The head armour falls.</summary>
    public void Drop_Armor1(bool noResidue)
    {
        var (at, effect) = armor1Type switch
        {
            Armor1Type.cone => ("anim_cone", ParticleState.ConeDrop),
            Armor1Type.bucket => ("anim_bucket", ParticleState.BucketDrop),
            Armor1Type.heavyHelmet => ("anim_bucket", ParticleState.HeavyHelmetDrop),
            Armor1Type.saboteursArmor => ("LadderSaboteurs_head", ParticleState.SaboteursArmorDrop),
            _ => ("", ParticleState.None),
        };
        if (!noResidue && effect != ParticleState.None) PlaceEffect(effect, GlobalStaticVars.GetAnimationSpritePosition(animationSprites, at));
        foreach (var name in Armor1Sprites(armor1Type)) GlobalStaticVars.HideSprite(animationSprites, name);
        if (armor1Type == Armor1Type.saboteursArmor && Kind == ZombieType.LadderSaboteurs) ladderSaboteurs_detonationCountDown = 1;
        GlobalStaticVars.AppearSprite(animationSprites, "Zombie_hair");
        armor1BrokenLevel = 0;
        armor1Type = Armor1Type.none;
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

    /// <summary>The held armour falls and the arms behind it show.</summary>
    public void Drop_Armor2(bool noResidue)
    {
        if (!noResidue)
        {
            var (at, effect) = armor2Type switch
            {
                Armor2Type.screendoor => ("Zombie_screendoor", ParticleState.ScreenDoorDrop),
                Armor2Type.newspaper => ("", ParticleState.NewspaperDrop),
                Armor2Type.heavyShield => ("Zombie_HeavyInfantry_door", ParticleState.HeavyShieldDrop),
                Armor2Type.ladder => ("LadderSaboteurs_ladder_1", ParticleState.LadderDrop),
                _ => ("", ParticleState.None),
            };
            if (effect != ParticleState.None) PlaceEffect(effect, GlobalStaticVars.GetAnimationSpritePosition(animationSprites, at));
        }
        switch (armor2Type)
        {
            case Armor2Type.ladder:
                Hide("LadderSaboteurs_ladder_1", "LadderSaboteurs_ladder_4");
                Show("Zombie_innerarm_hand", "Zombie_outerarm_hand");
                animator?.SetBool("Ladder", false);
                passablePoint -= 1000;
                Path_Finding();
                break;
            case Armor2Type.heavyShield:
                Hide("Zombie_outerarm_screendoor", "Zombie_ladder_innerarm_hand", "Zombie_innerarm_screendoor");
                Show("Zombie_outerarm_lower2", "Zombie_outerarm_upper2", "Zombie_outerarm_hand3", "Zombie_innerarm_upper2", "Zombie_innerarm_lower2", "Zombie_innerarm_hand2");
                Hide("Zombie_HeavyInfantry_door");
                break;
            case Armor2Type.screendoor:
                Hide("Zombie_outerarm_screendoor");
                Show("Zombie_outerarm_lower2", "Zombie_outerarm_upper2", "Zombie_outerarm_hand3");
                if (!IsFlagZombie())
                {
                    Hide("Zombie_ladder_innerarm_hand", "Zombie_innerarm_screendoor");
                    Show("Zombie_innerarm_upper2", "Zombie_innerarm_lower2", "Zombie_innerarm_hand2");
                }
                Hide("Zombie_screendoor");
                break;
        }
        armor2BrokenLevel = 0;
        armor2Type = Armor2Type.none;
        armor2Point = maxArmor2Point = armor2Toughness = 0;
        Flashing(0, 1, Armor2Flash);
        if (armBroken) ArmBroken(noResidue);
    }

    void Hide(params string[] names)
    {
        foreach (var name in names) GlobalStaticVars.HideSprite(animationSprites, name);
    }

    void Show(params string[] names)
    {
        foreach (var name in names) GlobalStaticVars.AppearSprite(animationSprites, name);
    }

    static void PlaceEffect(ParticleState effect, System.Numerics.Vector3 at)
    {
        if (ParticlesManager.instance?.CreatNewParticle(effect) is { } node) node.Position = at;
    }

    /// <summary>Bites the plant in front, in its row, that its bite box reaches.</summary>
    public void Update_Attack()
    {
        if (IsPoleZombie() && poleZombie_pole) return;
        if (Kind is ZombieType.Snowbeast or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger) return;
        var target = TrySeekTragetPlant();
        if (target is not null && isEat) Update_Eat(target);
        else
        {
            if (target is null && isEat) TranFromAttack();
            if (target is not null && !isEat) TranToAttack(target);
        }
        targetPlant = target;
    }

    /// <summary>The first plant of the board, in planting order, that the bite box reaches in this row.</summary>
    public Plant? TrySeekTragetPlant()
    {
        if (Kind == ZombieType.Snowbeast || board?.plantManager is not { } plants) return null;
        foreach (var plant in plants.plants)
        {
            if (!plant.Exists() || (plant.ID == (int)PlantType.Potatomortar && plant.state == BuriedMortarState)) continue;
            if (plant.blockable && plant.GridY == gridY && RectXTest(plant.fX, plant.fW, fX + (aLX + aRX) / 2, aRX - aLX)) return plant;
        }
        return null;
    }

    public static bool RectXTest(float x1, float w1, float x2, float w2) => MathF.Abs(x1 - x2) < (w1 + w2) / 2;

    void SwitchBlock(Plant plant)
    {
        if (targetPlant == plant) return;
        if (targetPlant.Exists()) targetPlant.BlockZombie(this, false);
        plant.BlockZombie(this, true);
    }

    public void Update_Eat(Plant plant)
    {
        SwitchBlock(plant);
        var dt = Time.DeltaTime;
        plant.healthPoint -= DamagePoint_Eat(plant) * dt * GetAS() * updateRate;
        if (armor1Type == Armor1Type.iceCube)
            plant.elementManager.ToEffect(new Element(ElementType.fire_ice, dt * IceCubeBiteIce * updateRate, null, true));
        plant.beEaten = true;
    }

    public void TranToAttack(Plant plant)
    {
        SwitchBlock(plant);
        animator?.SetBool(IsAttackingId, true);
        ResetAttackSpeed();
        isEat = true;
        rSpeed = default;
    }

    public void TranFromAttack()
    {
        if (targetPlant.Exists()) targetPlant.BlockZombie(this, false);
        animator?.SetBool(IsAttackingId, false);
        SetrSpeed(GetMoveDirection());
        ResetMoveSpeed();
        isEat = false;
    }

    /// <summary>Bite points per second. Armour is a percentage and never blocks a whole bite.</summary>
    public float DamagePoint_Eat(Plant plant) => MathF.Max(GetATK() * (1 - plant.GetARM() / 100), GetATK() * MinimumBiteShare);

    /// <summary>A hit: its stun, then real points that strip every armour and reach the body in full.</summary>
    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        if (damage.stiffnessTime > 0) stiffnessTime = immune_stiff ? 0 : MathF.Max(stiffnessTime, damage.stiffnessTime);
        if (!CanAttacked() || damage.damageAttribute != DamageAttribute.real) return;
        var points = damage.damagePoint;
        if (!damage.acrossArmor2 && armor2Type != Armor2Type.none && armor2Point > 0)
        {
            armor2Point = MathF.Max(armor2Point - points, 0);
            if (armor2Point <= 0) Drop_Armor2(damage.noResidue);
        }
        if (!damage.acrossArmor1 && armor1Type != Armor1Type.none && armor1Point > 0)
        {
            armor1Point = MathF.Max(armor1Point - points, 0);
            if (armor1Point <= 0) Drop_Armor1(damage.noResidue);
        }
        Flashing(HitFlashTime, HitFlashBrightness, BodyFlash);
        healthPoint = MathF.Max(healthPoint - points, 0);
        InjuryStatusUpdate_Body(damage.noResidue);
    }

    /// <summary>A hit's flash.</summary>
    public const float HitFlashTime = 0.2f, HitFlashBrightness = 4;
}
