using Kelmo.Platform;

namespace Kelmo;

// A promoted Sunflower warms the block of cells around it with every sun.
public partial class Plant
{
    /// <summary>Heal per attack point a promoted Sunflower gives each plant around it.</summary>
    public const float SunflowerHealShare = 1.2f;

    /// <summary>Heals every plant in the 3 x 3 cells around its own, itself included.</summary>
    public void PC_SunflowerHeal()
    {
        if (board is null) return;
        var heal = SunflowerHealShare * GetATK();
        for (var x = GridX - 1; x <= GridX + 1; x++)
            for (var y = GridY - 1; y <= GridY + 1; y++)
            {
                if (board.GetGrid(x, y) is not { } grid) continue;
                foreach (var plant in (ReadOnlySpan<Plant?>)[grid.plant_bottom, grid.plant_common, grid.plant_sheath, grid.plant_top])
                    if (plant.Exists()) Heal(heal, plant!);
            }
    }
}
