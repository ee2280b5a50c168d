/*
 * Dresses up the profile's first plant, opens its almanac page from the menu and yields it at rest
 * and with its order, level and skill previews. The plant is changed between pictures, and the
 * menu is open again at the end.
 */
namespace Kelmo.Tools;

/// <summary>The almanac's plant page, reached from the menu: at rest on a plant at its level cap with a
/// skill and talents, then with each of its three previews open.</summary>
static class PlantPageGallery
{
    public static IEnumerable<(string Name, Action Show)> Pictures(Save profile, Action<int> step)
    {
        var store = GlobalStaticVars.gKelmoApp.savesManager!;
        var plant = profile.plantSaves[0];
        plant.order = 1;
        plant.level = 30;
        plant.skillLevel = 2;
        plant.skill1 = new Skill { ID = 1, name = "穿心一击", description = "下一发子弹造成<color=#{9}>{0}</color>倍伤害，并穿透本行所有僵尸。", unlock = true };
        plant.talentNames = ["锐眼", "穿甲", ""];
        plant.talents = ["暴击率提升10%。", "子弹无视目标30%的护甲。", ""];
        store.GetSkillData_All(plant, plant.skillLevel);
        store.plantsInitialValue.plantsDatas[plant.ID].CloneData(plant);
        // Adds a supply only when the profile has none of it. If the 24 of id 0 that MenuGallery
        // gives are still there, they stay and the 40 is not used.
        foreach (var (id, count) in new[] { (0, 40), (5, 3), (28, 2) })
            if (profile.supplies.Find(s => s.ID == id) is null)
            {
                var stack = ResourceManager.CreatNewSupplies(id);
                stack.quantity = count;
                profile.supplies.Add(stack);
            }

        var main = MainUIController.instance!;
        main.AlmanacOnclick();
        step(30);
        var almanac = main.almanac!;
        almanac.OpenPlantHome();
        almanac.OpenPlant(plant.ID);
        var page = almanac.plantDetail!;
        step(40);
        yield return ("plant-page", () => { });
        page.Button_TargetOrder(false);
        step(2);
        yield return ("plant-page-order", () => { });
        page.CloseOrderUpPage();
        // Lowered from the cap of 30 so that there are levels left to preview. The data and the
        // page are then loaded again to match.
        plant.level = 12;
        store.plantsInitialValue.plantsDatas[plant.ID].CloneData(plant);
        page.LoadPlantSave(plant);
        page.Button_UpdateTargetLevel(5);
        step(2);
        yield return ("plant-page-level", () => { });
        // Sets the level preview back to the plant's present level before the skill preview opens.
        page.SetLevelUpPreview(plant.level);
        page.Button_TargetSkillUp();
        step(2);
        yield return ("plant-page-skill", () => { });
        // Closes down to the main menu, over which MenuGallery opens its next windows.
        almanac.ClosePlantDetial();
        almanac.ClosePlantDetial();
        almanac.ReturnHome();
        almanac.ReturnMain();
    }
}
