using Kelmo.Platform;

namespace Kelmo;

// The stats every reader uses: the stored values never change through buffs, the getters add them.
public partial class Zombie
{
    /// <summary>The slowest a zombie's speeds may fall.</summary>
    public const float MinimumSpeed = 0.05f;
    public const float MaximumElementalResistance = 100;
    /// <summary>The range of the pace drawn for the kinds that walk at a random speed.</summary>
    public const float MinimumPace = 0.75f, MaximumPace = 1.3f;
    // Row lines of the board, for the one rule that places a zombie on its row.
    const float RowHeight = -134, FirstRowY = 286;

    public float GetATK() => MathF.Max(Nearest(attackPoint + buffManager.GetIncrement(attackPoint, "Atk")), 0);

    public float GetAS() => MathF.Max(1 + buffManager.GetIncrement(1, "As"), MinimumSpeed) * updateRate;

    public float GetMS()
    {
        var pace = GetRandenAnimationSpeedMagnification();
        return MathF.Max(pace + buffManager.GetIncrement(pace, "Ms"), MinimumSpeed) * updateRate;
    }

    public float GetIS()
    {
        var pace = GetRandenAnimationSpeedMagnification();
        return MathF.Max(pace + buffManager.GetIncrement(pace, "Is"), MinimumSpeed) * updateRate;
    }

    /// <summary>A part's defence falls with its remaining health: half health, half defence.</summary>
    public float GetDEF(int part)
    {
        var d = part switch
        {
            BodyPart => Share(defense, healthPoint, maxHealthPoint),
            Armor1Part => Share(armor1Defense, armor1Point, maxArmor1Point),
            Armor2Part => Share(armor2Defense, armor2Point, maxArmor2Point),
            _ => 0,
        };
        return MathF.Max(Nearest(d + buffManager.GetIncrement(d, "Def")), 0);
    }

    public float GetTOU(int part)
    {
        var toughness = part switch
        {
            Armor1Part => armor1Toughness,
            Armor2Part => armor2Toughness,
            _ => 0,
        };
        return MathF.Max(Nearest(toughness + buffManager.GetIncrement(toughness, "Tou")), 0);
    }

    public float GetER() =>
        Math.Clamp(Nearest(elementalResistance + buffManager.GetIncrement(elementalResistance, "ER")), 0, MaximumElementalResistance);

    /// <summary>The ordinary walkers draw a new pace at every call; every other kind keeps 1.</summary>
    public float GetRandenAnimationSpeedMagnification() => (ZombieType)ID switch
    {
        ZombieType.Zombie or ZombieType.Cone or ZombieType.Bucket or ZombieType.Brick or ZombieType.IceCube
            or ZombieType.Peashooter or ZombieType.Snowpeashooter or ZombieType.Repeashooter
            or ZombieType.Gatlingpeashooter or ZombieType.Nut or ZombieType.TallNut => Rng.Range(MinimumPace, MaximumPace),
        _ => 1,
    };

    public float GetZombieRowY() => gridY * RowHeight + FirstRowY;

    // A part without a maximum (an armour that has dropped) defends with nothing rather than with 0/0.
    static float Share(float defence, float health, float maximum) => maximum > 0 ? defence * health / maximum : 0;

    static float Nearest(float x) => MathF.Round(x, MidpointRounding.ToEven);
}
