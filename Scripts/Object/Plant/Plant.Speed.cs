using Kelmo.Platform;

namespace Kelmo;

// The update rate: ice slows a plant and a burst of ice freezes it, and its animations follow.
public partial class Plant
{
    /// <summary>Each started thousand ice points costs a plant this much of its speed.</summary>
    public const float ChillPerThousand = 0.05f;
    public const float IcePointsPerChillStep = 1000;

    /// <summary>The rate the plant's element gauge gives it now.</summary>
    public float ComputeUpdateRate(out bool frozen)
    {
        frozen = false;
        if (elementManager.GetElement(ElementType.fire_ice) is not { } ice) return 1;
        if (ID == (int)PlantType.Snowpeawitch) return 1;
        if (ice.point > 0 && ice.burstTime > 0)
        {
            frozen = true;
            return 0;
        }
        if (ice.point > 0)
            return ID == (int)PlantType.Chomperviking ? 1
                : MathF.Max(MinimumSpeed, 1 - MathF.Ceiling(ice.point / IcePointsPerChillStep) * ChillPerThousand);
        return 1;
    }

    /// <summary>Re-reads the rate every frame; a frozen plant's animations stop at once.</summary>
    public void SetUpdateRate()
    {
        var rate = ComputeUpdateRate(out var frozen);
        if (frozen)
        {
            if (updateRate != 0 && animator is not null)
            {
                animator.SetFloat(SpeedKey, 0);
                animator.SetFloat(AttackSpeedKey, 0);
            }
            updateRate = 0;
            return;
        }
        if (rate != updateRate) ResetUpdateRate(rate);
        updateRate = rate;
    }

    /// <summary>Scales the animator's speeds to a new rate; a thawing plant takes its speeds afresh.</summary>
    public void ResetUpdateRate(float rate)
    {
        if (animator is not null)
        {
            if (updateRate != 0)
            {
                animator.SetFloat(SpeedKey, animator.GetFloat(SpeedKey) * rate / updateRate);
                animator.SetFloat(AttackSpeedKey, animator.GetFloat(AttackSpeedKey) * rate / updateRate);
            }
            else
            {
                updateRate = rate;
                animator.SetFloat(SpeedKey, GetIS());
                animator.SetFloat(AttackSpeedKey, GetAS());
            }
        }
        updateRate = rate;
    }

    public void ResetAttackSpeed() => animator?.SetFloat(AttackSpeedKey, GetAS());

    public void ResetIdleSpeed() => animator?.SetFloat(SpeedKey, GetIS());
}
