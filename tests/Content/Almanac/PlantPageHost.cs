using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Almanac;

/// <summary>The plant page over the menu, on a profile made by the player, opened on one of its plants.</summary>
static class PlantPageHost
{
    public static Save Profile => MenuHost.Saves.playerSave!;

    /// <summary>The page as a player reaches it: the menu's almanac, its plant list, the plant's card.</summary>
    public static Almanac_PlantDetail Open(TestHost host, PlantSave plant)
    {
        AlmanacUIController.Instance = null;
        host.ClickWidget("button_Almanac");
        host.Step(30);
        host.ClickWidget("button_Plants");
        host.Step(10);
        var almanac = AlmanacUIController.Instance!;
        var card = almanac.plantList.First(c => c.plantID == plant.ID);
        host.Click(EventSystem.ScreenCenter(card.Node));
        host.Step(40);
        var page = almanac.plantDetail!;
        Xunit.Assert.Same(plant, page.plantSave);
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
