/*
 * Checks the shovel and the glove from being taken in hand to being put back. Take puts a tool in
 * the hand, Hover moves the pointer to a cell and Release uses the tool there, so the tests follow
 * that order. The tool's propState and the mouse's handItemType must agree: once the hand is
 * empty, the tool is Ready or Cooling.
 */
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class ToolTests
{
    [Fact]
    public void The_shovel_digs_up_a_plant_and_runs_its_cards_clock_ahead()
    {
        using var bed = new Seedbed(sun: 500);
        var plant = bed.Plant(1, 1);
        var shovel = bed.Take(ItemType.Shovel, level: 2, specialType: 2);
        bed.Hover(1, 1);
        bed.Release();

        Assert.True(plant.IsDestroyed && plant.isDied);
        Assert.Empty(bed.Plants.plants);
        Assert.Null(bed.Board.GetGrid(1, 1)!.plant_common);
        Assert.Equal(Cardstate.Cooling, bed.Card.cardState);
        // Digging does not free the card: it stays Cooling, with its clock moved on by the base
        // share of the cooldown.
        Assert.Equal(Plant.ShovelBaseShare * Seedbed.Cooldown, bed.Card.alTime, 2);
        Assert.Equal(PropState.Ready, shovel.propState);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        Assert.Equal("plant2", bed.Sounds()[^1]);
    }

    [Fact]
    public void The_shovel_will_not_dig_a_frozen_plant_and_stays_in_the_hand()
    {
        using var bed = new Seedbed();
        var plant = bed.Plant(1, 1);
        // A fire_ice element at its burst point with burst time left is what makes the plant
        // frozen here.
        var ice = plant.elementManager.GetElement(ElementType.fire_ice)!;
        (ice.point, ice.burstTime) = (Element.BurstPoint, 2);
        var shovel = bed.Take(ItemType.Shovel);
        bed.Hover(1, 1);
        bed.Release();

        Assert.False(plant.IsDestroyed);
        Assert.Equal(ItemType.Shovel, bed.Mouse.handItemType);
        Assert.Equal(PropState.OnHead, shovel.propState);
        Assert.Equal("knockice", bed.Sounds()[^1]);

        // Released over a cell with no plant, the shovel goes back as Ready without digging.
        bed.Hover(3, 1);
        bed.Release();
        Assert.Equal(PropState.Ready, shovel.propState);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
    }

    [Fact]
    public void The_glove_moves_a_plant_to_a_cell_that_takes_it_and_then_cools()
    {
        using var bed = new Seedbed();
        var plant = bed.Plant(1, 1);
        var glove = bed.Take(ItemType.Glove);
        bed.Hover(1, 1);
        bed.Release();
        // The first release only lifts the plant; the glove stays in hand until a second one puts
        // the plant down.
        Assert.Same(plant, bed.Mouse.plantOnGlove);
        var copy = bed.Mouse.plantPrefabOnHand!;
        Assert.False(copy.active);
        Assert.Equal(ItemType.Glove, bed.Mouse.handItemType);

        bed.Hover(3, 0); // the pool refuses it
        Assert.False(bed.Mouse.plantPrefabPreview!.Node.ActiveSelf);
        bed.Hover(2, 1);
        Assert.True(bed.Mouse.plantPrefabPreview!.Node.ActiveSelf);
        bed.Release();

        Assert.Equal((2, 1), (plant.GridX, plant.GridY));
        Assert.Same(plant, bed.Board.GetGrid(2, 1)!.plant_common);
        Assert.Null(bed.Board.GetGrid(1, 1)!.plant_common);
        // The same plant has moved: the list still has one entry, and the copy shown on the hand
        // is gone.
        Assert.Single(bed.Plants.plants);
        Assert.Equal(PropState.Cooling, glove.propState);
        Assert.True(copy.IsDestroyed);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
    }

    [Fact]
    public void A_glove_put_down_where_the_plant_cannot_go_is_ready_again_and_moves_nothing()
    {
        using var bed = new Seedbed();
        var plant = bed.Plant(1, 1);
        var glove = bed.Take(ItemType.Glove);
        bed.Hover(1, 1);
        bed.Release();
        bed.Hover(3, 0);
        bed.Release();
        Assert.Equal((1, 1), (plant.GridX, plant.GridY));
        // Ready, not Cooling: a failed move costs the glove no cooldown.
        Assert.Equal(PropState.Ready, glove.propState);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
    }
}
