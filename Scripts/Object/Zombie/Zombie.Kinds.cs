/*
 * Sorts zombies into families by ID alone, so losing armour, an arm or the head never changes the
 * answer.
 */
namespace Kelmo;

// The kind families that rules throughout the battle ask for.
public partial class Zombie
{
    /// <summary>
    /// The cast is unchecked: an ID outside the enum raises no error and simply matches no family.
    /// </summary>
    ZombieType Kind => (ZombieType)ID;

    public bool IsNormalZombie() => Kind is ZombieType.Zombie or ZombieType.Cone or ZombieType.Bucket
        or ZombieType.Brick or ZombieType.IceCube or ZombieType.Heavylnfantry;

    /// <summary>Plant-like kinds.</summary>
    public bool IsPlantZombie() => Kind is ZombieType.Peashooter or ZombieType.Snowpeashooter
        or ZombieType.Repeashooter or ZombieType.Gatlingpeashooter or ZombieType.Nut or ZombieType.TallNut
        or ZombieType.ArmedPeashooter or ZombieType.ArmedSnowPeashooter or ZombieType.ArmedRepeashooter
        or ZombieType.ArmedGatlingpeashooter;

    public bool IsPoleZombie() => Kind is ZombieType.PoleCommander or ZombieType.Polevaulter;

    /// <summary>
    /// Drop_Armor2 asks this so that a falling screendoor leaves a flag bearer's inner arm sprites
    /// as they are.
    /// </summary>
    public bool IsFlagZombie() => Kind is ZombieType.Flag or ZombieType.ArmedFlag;
}
