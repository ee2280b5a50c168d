namespace Kelmo;

// What an entry is worth at its level. Kinds that only switch presets, or only show a label, are worth 0.
public partial class BoardEntry
{
    static readonly float[] FactorByLevel = [0.2f, 0.5f, 0.8f, 1.2f, 2.0f];
    static readonly float[] ArmourToughnessByLevel = [5, 10, 20, 30, 50];
    static readonly float[] CooldownFactorByLevel = [0.5f, 1, 2];
    static readonly float[] CooldownSecondsByLevel = [15, 30, 50];
    static readonly float[] PropCooldownSecondsByLevel = [5, 10, 20];
    static readonly float[] PriceAddendByLevel = [100, 200, 300];
    static readonly float[] CardSlotsByLevel = [-2, -4, -6];
    static readonly float[] BleedShareByLevel = [0.01f, 0.02f, 0.03f];

    /// <summary>Elemental resistance each level of a resistance entry adds.</summary>
    public const float ResistancePerLevel = 10;

    /// <summary>The entry's value at its level; 0 outside the kind's levels.</summary>
    public float GetValue() => boardEntryType switch
    {
        BoardEntryType.SZ or BoardEntryType.ME or BoardEntryType.DHU or BoardEntryType.DDU or BoardEntryType.DAU
            => ByLevel(FactorByLevel),
        BoardEntryType.HA => ByLevel(ArmourToughnessByLevel),
        BoardEntryType.LPCD_A or BoardEntryType.LDCD_A or BoardEntryType.LPrCD_A
            or BoardEntryType.HP_P_A or BoardEntryType.HP_D_A => ByLevel(CooldownFactorByLevel),
        BoardEntryType.LPCD_B or BoardEntryType.LDCD_B => ByLevel(CooldownSecondsByLevel),
        BoardEntryType.LPrCD_B => ByLevel(PropCooldownSecondsByLevel),
        BoardEntryType.HP_P_B or BoardEntryType.HP_D_B => ByLevel(PriceAddendByLevel),
        BoardEntryType.LCS => ByLevel(CardSlotsByLevel),
        BoardEntryType.PB_A or BoardEntryType.PB_B => ByLevel(BleedShareByLevel),
        BoardEntryType.ZER => ResistancePerLevel * level,
        _ => 0,
    };

    float ByLevel(float[] values) => Arrays.At(values, level - 1, 0f);
}
