/*
 * Takes a device card from bank to field with simulated clicks and checks the sun, the card's
 * state and the grid afterwards. DeviceCard prepares a Seedbed battle: it registers a pot
 * template, gives the board a device manager and turns a blank card into a pot card. Each test
 * then clicks the card, hovers over a cell and releases, in that order, because the release either
 * places the device or sends the card back.
 */
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class DeviceCardTests
{
    const string PotPath = "prefabs/Device/Pot";

    static Node PotTemplate()
    {
        var root = new Node("Pot");
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        root.AddComponent(new Device { ID = (int)DeviceType.Pot, shadow = shadow, fD = 20 });
        return root;
    }

    static Card DeviceCard(Seedbed bed, int number)
    {
        // The template is registered under the same path the prefab list loads below, so a pot
        // from this manager is built by PotTemplate.
        Templates.Register(PotPath, PotTemplate);
        var devices = new Node("DeviceManager").AddComponent(new DeviceManager { board = bed.Board });
        devices.devicePrefabList.Add(Prefab<Device>.Load(PotPath));
        bed.Board.deviceManager = devices;
        // Price and cooldown are zero here because the PreCard below brings the real ones, 25 sun
        // and 4 seconds.
        var card = bed.AddCard(PlantType.Null, 0, 0);
        card.Initialize_PreCard(new PreCard
        {
            cardDeviceType = DeviceType.Pot,
            deviceData = new Card.CardDeviceData { deviceID = (int)DeviceType.Pot, cdTime = 4, sunPrice = 25, number = number },
        });
        card.Start_onBoard(false);
        bed.Host.Step();
        return card;
    }

    [Fact]
    public void A_device_card_places_its_device_twice_cooling_between_and_then_leaves_the_bank()
    {
        using var bed = new Seedbed(sun: 300);
        var card = DeviceCard(bed, number: 2);
        Assert.Equal(Cardstate.Ready, card.cardState);

        bed.ClickCard(card);
        Assert.Equal(DeviceType.Pot, bed.Mouse.deviceTypeOnHand);
        bed.Hover(1, 1);
        Assert.True(bed.Mouse.devicePrefabPreview!.Node.ActiveSelf);
        bed.Release();

        var pot = Assert.Single(bed.Board.deviceManager!.deviceList);
        Assert.Same(pot, bed.Board.GetGrid(1, 1)!.device_common);
        Assert.True(pot.isOnField);
        Assert.Equal((1, 1), (pot.gridX, pot.gridY));
        // 300 less the card's price of 25, taken on placement.
        Assert.Equal(275, bed.Sun.sunPoint);
        Assert.Equal(Cardstate.Cooling, card.cardState);
        Assert.Equal("X1", card.numText!.Value);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);

        // 270 frames at 60 a second, which outlasts the 4-second cooldown.
        bed.Run(4.5f);
        Assert.Equal(Cardstate.Ready, card.cardState);
        bed.ClickCard(card);
        bed.Hover(2, 1);
        bed.Release();
        Assert.Equal(2, bed.Board.deviceManager.deviceList.Count);
        // The second placement used up the last of the two, so the card goes instead of cooling
        // again.
        Assert.True(card.IsDestroyed);
        Assert.DoesNotContain(card, bed.Banks.cardList);
    }

    [Fact]
    public void A_device_refused_by_the_water_returns_its_card_unpaid()
    {
        using var bed = new Seedbed(sun: 300);
        var card = DeviceCard(bed, number: 1);
        bed.ClickCard(card);
        var held = bed.Mouse.devicePrefabOnHand!;
        // Cell (3, 0) is the one pool cell of the Seedbed's default field.
        bed.Hover(3, 0);
        Assert.False(bed.Mouse.devicePrefabPreview!.Node.ActiveSelf);
        bed.Release();
        Assert.Equal(Cardstate.Ready, card.cardState);
        Assert.Equal(300, bed.Sun.sunPoint);
        Assert.True(held.IsDestroyed);
        Assert.Empty(bed.Board.deviceManager!.deviceList);
    }
}
