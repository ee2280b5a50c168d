namespace Kelmo;

// The stats every reader uses: the stored values never change through buffs, the getters add them.
public partial class Plant
{
    /// <summary>The slowest a plant's speeds may fall.</summary>
    public const float MinimumSpeed = 0.05f;
    public const float MaximumElementalResistance = 100;

    public float GetATK() => Stat(attackPoint, "Atk");
    public float GetARM() => Stat(armorPoint, "Arm");
    public float GetDEF() => Stat(defensePoint, "Def");

    public float GetER() =>
        Math.Clamp(MathF.Round(elementalResistance + buffManager.GetIncrement(elementalResistance, "ER")), 0, MaximumElementalResistance);

    /// <summary>Attack speed: the update rate with its buffs.</summary>
    public float GetAS() => MathF.Max(updateRate + buffManager.GetIncrement(updateRate, "As"), MinimumSpeed);

    /// <summary>Idle animation speed.</summary>
    public float GetIS() => MathF.Max(1 + buffManager.GetIncrement(1, "Is"), MinimumSpeed) * updateRate;

    // Halves round to even.
    float Stat(float basePoint, string valueName) =>
        MathF.Max(MathF.Round(basePoint + buffManager.GetIncrement(basePoint, valueName)), 0);
}
