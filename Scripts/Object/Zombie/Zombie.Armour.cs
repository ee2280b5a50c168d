namespace Kelmo;

// The armour tables: what each kind of head and held armour brings when a zombie puts it on.
public partial class Zombie
{
    /// <summary>Part numbers of <see cref="GetDEF"/> and <see cref="GetTOU"/>.</summary>
    public const int BodyPart = 0, Armor1Part = 1, Armor2Part = 2;

    readonly record struct ArmourRow(float Defense, float Health, float Toughness);

    static ArmourRow Armor1Row(Armor1Type type) => type switch
    {
        Armor1Type.cone => new(60, 370, 20),
        Armor1Type.bucket => new(120, 1100, 35),
        Armor1Type.brick => new(40, 2580, 15),
        Armor1Type.iceCube => new(200, 1680, 15),
        Armor1Type.heavyHelmet => new(320, 1680, 35),
        Armor1Type.saboteursArmor => new(150, 1980, 15),
        _ => default,
    };

    static ArmourRow Armor2Row(Armor2Type type) => type switch
    {
        Armor2Type.screendoor => new(110, 1100, 30),
        Armor2Type.newspaper => new(20, 240, 5),
        Armor2Type.heavyShield => new(400, 2200, 40),
        Armor2Type.ladder => new(120, 1440, 30),
        _ => default,
    };

    public static float ZA_GetArmor1Def(Armor1Type type) => Armor1Row(type).Defense;
    public static float ZA_GetArmor1Hp(Armor1Type type) => Armor1Row(type).Health;
    public static float ZA_GetArmor1Toughness(Armor1Type type) => Armor1Row(type).Toughness;
    public static float ZA_GetArmor2Def(Armor2Type type) => Armor2Row(type).Defense;
    public static float ZA_GetArmor2Hp(Armor2Type type) => Armor2Row(type).Health;
    public static float ZA_GetArmor2Toughness(Armor2Type type) => Armor2Row(type).Toughness;
}
