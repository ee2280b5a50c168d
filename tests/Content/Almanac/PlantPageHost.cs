using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Almanac;

/// <summary>The plant page over the menu, on a profile made by the player, opened on one of its plants.</summary>
static class PlantPageHost
{
    public static Save Profile => MenuHost.Saves.playerSave!;

    /// <summary>The page as the almanac's plant section shows it, on its own canvas over the menu.</summary>
    public static Almanac_PlantDetail Open(TestHost host, PlantSave plant)
    {
        var canvas = Ui.Canvas("AlmanacCanvas", order: 200);
        var page = Templates.Instantiate(PlantPageTemplate.Path).GetComponent<Almanac_PlantDetail>()!;
        page.Node.SetParent(canvas.Node);
        page.LoadPlantSave(plant);
        host.Step(40);
        return page;
    }

    /// <summary>The profile's first plant (the sniper, three stars), set to an order and a level with its stats.</summary>
    public static PlantSave Plant(int order = 0, int level = 1, int skillLevel = 1, int? stars = null)
    {
        var plant = Profile.plantSaves[0];
        if (stars is { } s) plant.stars = s;
        plant.order = order;
        plant.level = level;
        plant.skillLevel = skillLevel;
        MenuHost.Saves.plantsInitialValue.plantsDatas[plant.ID].CloneData(plant);
        return plant;
    }

    /// <summary>Gives the profile exactly a quantity of a material.</summary>
    public static void Hold(int id, int quantity)
    {
        Profile.supplies.RemoveAll(s => s.ID == id);
        var stack = ResourceManager.CreatNewSupplies(id);
        stack.quantity = quantity;
        Profile.supplies.Add(stack);
    }

    public static int Held(int id) => Profile.supplies.Find(s => s.ID == id)?.quantity ?? 0;
}
