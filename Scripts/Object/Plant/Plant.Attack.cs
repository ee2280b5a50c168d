using Kelmo.Platform;

namespace Kelmo;

// The attack clock, the gate that says whether a kind may attack now, and the start of the attack.
public partial class Plant
{
    /// <summary>The last second before a sun the producer glows up to this.</summary>
    public const float ProduceGlowPeak = 3;
    /// <summary>The skill whose run lets a Potatomortar shell freely, and the one a sword plant's attacks ignore.</summary>
    const int PotatomortarShellingSkill = 2, SwordImmortalIdleSkill = 1;
    /// <summary>The producer's skill that acts with each sun.</summary>
    const int ProducerSunSkill = 1;
    /// <summary>UI_Characteristic slot of the Peasniper's crosshair.</summary>
    const int PeasniperCrosshair = 1;

    /// <summary>The attack clock; producers make sun on it instead.</summary>
    public void Update_Attack()
    {
        if (attackInterval <= 0 || !attackable) return;
        if (IsProducer() && board is { isFinished: true }) return;
        if (attackIntervalCountdown <= 0) return;
        var before = attackIntervalCountdown;
        attackIntervalCountdown -= Time.DeltaTime * GetAS();
        if (!IsProducer())
        {
            if (attackIntervalCountdown > 0) return;
            // Without a target the clock holds at the gate and tries again next frame.
            attackIntervalCountdown = PlantAttackStartTry() ? attackInterval : before;
            return;
        }
        if (attackIntervalCountdown <= 1) produce_Brightness = ProduceGlowPeak - 2 * attackIntervalCountdown;
        if (attackIntervalCountdown > 0) return;
        PlantProduct();
        PlaySource(0);
        attackIntervalCountdown = attackInterval;
        if (skillOngoing && skill.ID == ProducerSunSkill) SkillFunction();
    }

    /// <summary>A Sunflower drops a sun worth its attack, which flies to the sun counter.</summary>
    public void PlantProduct()
    {
        if (ID != (int)PlantType.Sunflower) return;
        var head = Node.FindDeep(SunflowerHead);
        var at = head?.Position ?? Node.Position;
        var sun = board?.projectManager?.CreateProject(Project.TrackPopping, (int)ProjectType.Sun, at);
        if (sun is not null)
        {
            sun.SunSet((int)attackPoint);
            sun.SetEndPosition(this);
            sun.SpeedStart();
        }
        if (order > 0) PC_SunflowerHeal();
    }

    /// <summary>The Sunflower's part the sun comes out of.</summary>
    public const string SunflowerHead = "SunFlower_head1";

    /// <summary>Whether the kind may attack now, choosing its target; true when the attack started.</summary>
    public bool PlantAttackStartTry()
    {
        switch ((PlantType)ID)
        {
            case PlantType.Peasniper:
                if (order > 0 && (targetZombie is { } held && held.Exists() && held.CanAttacked()
                    || targetDevice is { } device && device.Exists() && !device.broken))
                {
                    PlantAttackStart();
                    return true;
                }
                return Seek();
            case PlantType.Sunflower or PlantType.CherryBlaster:
                return false;
            case PlantType.Nutknight:
                if (blockZombies.Count > 0)
                {
                    foreach (var zombie in blockZombies)
                        if (zombie.Exists() && zombie.CanAttacked())
                        {
                            targetZombie = zombie;
                            PlantAttackStart();
                            return true;
                        }
                    return false;
                }
                if (EnemySeeking() is null) return false;
                PlantAttackStart();
                return true;
            case PlantType.Potatomortar:
                if (skill.ID != PotatomortarShellingSkill) return false;
                if (skillOngoing)
                {
                    PlantAttackStart();
                    return true;
                }
                return Seek();
            case PlantType.Snowpeawitch or PlantType.Chomperviking:
                return !pC_chomperviking_devour && Seek();
            case PlantType.Repearbalester:
                return state == 1 && Seek();
            case PlantType.StarfruitSwordImmortal:
                return skillOngoing && skill.ID != SwordImmortalIdleSkill && Seek();
            default:
                return false;
        }
    }

    // The common choice: the front zombie in range, else the front device.
    bool Seek()
    {
        if (EnemySeeking() is not null)
        {
            targetDevice = null;
            PlantAttackStart();
            return true;
        }
        if (EnemySeeking_Device() is not null)
        {
            targetZombie = null;
            PlantAttackStart();
            return true;
        }
        return false;
    }

    /// <summary>Starts the attack animation; its marked frame fires the shot.</summary>
    public void PlantAttackStart()
    {
        if (animator is not null)
        {
            animator.SetTrigger(ShootingTriggerKey);
            animator.SetFloat(AttackSpeedKey, GetAS());
        }
        if (ID == (int)PlantType.Peasniper && UI_Characteristic.Count > PeasniperCrosshair)
            UI_Characteristic[PeasniperCrosshair].GetComponent<Animator>()?.SetTrigger(ShootingTriggerKey);
    }
}
