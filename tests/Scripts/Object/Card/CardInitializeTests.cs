/*
 * Checks where a new card gets its values from. A preset plant card looks them up in the tables
 * that the static app object holds, a preset device card brings its own, and a card loaded from a
 * plant save copies only the talents opened so far. The cards sit on bare nodes without a board.
 */
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class CardInitializeTests
{
    [Fact]
    public void A_preset_plant_card_takes_its_kind_and_the_tables_values_at_its_order_and_level()
    {
        using var folders = new GameFolders();
        var data = new PlantData((int)PlantType.Sunflower);
        // Index 1 is the level order asked for below. Only that entry is set, so reading another
        // order would not give 75.
        data.sunPrice[1] = 75;
        data.replantCD[1] = 12;
        // Health is stored in a block for each order: the offset finds the block of order 1, and
        // level 5 is added to it.
        data.maxHealthPoint[PlantData.LevelOffset(1) + 5] = 420;
        var tables = new PlantsInitialValue();
        // Fills the list with plain entries up to the sunflower, so that its position in the list
        // equals its plant number.
        for (var i = 0; i <= (int)PlantType.Sunflower; i++) tables.plantsDatas.Add(i == (int)PlantType.Sunflower ? data : new PlantData(i));
        GlobalStaticVars.gKelmoApp.savesManager = new SavesManager { plantsInitialValue = tables };

        var card = new Node("Card").AddComponent<Card>();
        card.Initialize_PreCard(new PreCard
        {
            cardPlantType = PlantType.Sunflower,
            plantData = new PreCard.PlantData { level = 5, levelOrder = 1, skillID = 2 },
        });

        Assert.Equal(PlantType.Sunflower, card.cardPlantType);
        Assert.Equal((int)PlantType.Sunflower, card.plantData.plantID);
        Assert.Equal(PlantType.Sunflower, card.plantSave!.plantType);
        Assert.Equal((75, 12f), (card.sunPrice, card.cdTime));
        Assert.Equal((5, 1), (card.plantData.level, card.plantData.levelOrder));
        Assert.Equal(420, card.plantData.maxHealthPoint);
        // The preset's skillID of 2 selects the second skill of the plant save.
        Assert.Same(card.plantSave.skill2, card.plantData.skill);
        Assert.Equal(DeviceType.None, card.cardDeviceType);
    }

    [Fact]
    public void A_preset_device_card_takes_its_own_price_cooldown_and_count()
    {
        var card = new Node("Card").AddComponent<Card>();
        var count = new Node("numText").AddComponent<Text>();
        // The label starts hidden, to show that a device card turns it on.
        count.Node.SetActive(false);
        card.numText = count;
        card.Initialize_PreCard(new PreCard
        {
            cardDeviceType = DeviceType.Bonfire,
            deviceData = new Card.CardDeviceData { name = "篝火", deviceID = (int)DeviceType.Bonfire, cdTime = 20, sunPrice = 125, number = 3 },
        });
        Assert.Equal((DeviceType.Bonfire, PlantType.Null), (card.cardDeviceType, card.cardPlantType));
        Assert.Equal((125, 20f, 3), (card.sunPrice, card.cdTime, card.deviceData.number));
        Assert.Equal("篝火", card.deviceData.name);
        Assert.Equal("X3", count.Value);
        Assert.True(count.Node.ActiveSelf);
    }

    /// <summary>
    /// The number of open talents is not simply the order: order 3 with four stars still opens two.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 2, 2)]
    [InlineData(4, 3, 2)]
    public void A_card_carries_only_the_talents_its_order_has_opened(int stars, int order, int open)
    {
        var save = new PlantSave(1)
        {
            stars = stars,
            order = order,
            name = "向日葵",
            talentNames = ["甲", "乙", "丙"],
            talents = ["一", "二", "三"],
        };
        var data = new Card.PlantData();
        data.LoadData(save, null);
        // Talents that are not open are left as empty names, so counting the others gives the open
        // ones.
        Assert.Equal(open, data.talentNames.Count(n => n != ""));
        Assert.Equal(save.talentNames.Take(open), data.talentNames.Take(open));
        Assert.Equal(save.talents.Take(open), data.talents.Take(open));
        Assert.Equal("向日葵", data.name);
        // The card has a skill even though null was passed as the second argument.
        Assert.NotNull(data.skill);
    }
}
