using Kelmo.Platform;

namespace Kelmo;

// The zombie's own clock: stunned or frozen it stands still, chilled it slows by a twentieth per
// started thousand ice points.
public partial class Zombie
{
    /// <summary>Ice points per step of chill.</summary>
    public const float ChillStepPoints = 1000;
    /// <summary>How much each step of chill slows the zombie.</summary>
    public const float ChillStepShare = 0.05f;

    void SetUpdateRate()
    {
        var rate = 1f;
        if (stiffnessTime > 0) rate = 0;
        else if (elementManager.GetElement(ElementType.fire_ice) is { point: > 0 } ice)
            rate = ice.burstTime > 0 ? 0 : MathF.Max(MinimumSpeed, 1 - MathF.Ceiling(ice.point / ChillStepPoints) * ChillStepShare);
        if (rate != updateRate) ResetUpdateRate(rate);
    }

    /// <summary>Scales the animation speeds to a new rate; from a standstill they are read afresh.</summary>
    public void ResetUpdateRate(float rate)
    {
        if (animator is not null)
        {
            if (updateRate != 0)
            {
                var factor = rate / updateRate;
                animator.SetFloat(SpeedId, animator.GetFloat(SpeedId) * factor);
                animator.SetFloat(AttackSpeedId, animator.GetFloat(AttackSpeedId) * factor);
                animator.SetFloat(MoveSpeedId, animator.GetFloat(MoveSpeedId) * factor);
            }
            else
            {
                updateRate = rate;
                ResetIdleSpeed();
                ResetAttackSpeed();
                ResetMoveSpeed();
            }
        }
        updateRate = rate;
    }

    public void ResetAttackSpeed() => animator?.SetFloat(AttackSpeedId, GetAS());

    public void ResetIdleSpeed() => animator?.SetFloat(SpeedId, GetIS());

    /// <summary>The gunner walks its forward clip backwards when it heads right.</summary>
    public void ResetMoveSpeed()
    {
        var speed = GetMS();
        if (ID == (int)ZombieType.IMA_SPH_1 && GetMoveDirection().X < 0) speed = -speed;
        animator?.SetFloat(MoveSpeedId, speed);
    }
}
