namespace Kelmo;

/// <summary>The catalogue record of a device kind, shown by the almanac's device pages.</summary>
public class DeviceInfo
{
    public string? name;
    public int id;
    public float healthPoint;
    public float attackPoint;
    public float defensePoint;
    public string? briefly;
    public string? functionDescription;
    public string? description;
    public float sunPrice;
    public float cd;
}
