namespace Kelmo;

// Stands for the health drain of the buff rules until they are in; the hot nut carries one.
/// <summary>Drains health from its host: a share of its maximum (multi) or a flat amount per second.</summary>
public partial class Bleed : Buff
{
    public float value;
    public bool multi;
}
