/*
 * Follows a plant card through the pointer: taken from the bank, held over a cell, then planted,
 * refused or dropped. Each test builds its own Seedbed, clicks a card and reads the hand, the
 * card's state, the sun and the plant list after each input. Hover must come before Release, since
 * its ten frames let the guard that follows taking a card run out; a release before that plants
 * nothing.
 */
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class PlantingTests
{
    [Fact]
    public void A_card_taken_and_let_go_over_grass_plants_there_and_only_then_pays()
    {
        using var bed = new Seedbed(sun: 300);
        Assert.Equal(Cardstate.Ready, bed.Card.cardState);

        bed.ClickCard(bed.Card);
        // The click's own release comes before the short guard has run out: nothing is planted yet.
        Assert.Equal(ItemType.CardOnCardbank, bed.Mouse.handItemType);
        Assert.Equal(Cardstate.OnHead, bed.Card.cardState);
        // Seedbed turns autoTimeSlow on by default, so time runs slowly while a card is held and
        // returns to 1 once the plant is down.
        Assert.Equal(Board.SlowMotionScale, Time.TimeScale);
        Assert.Equal(300, bed.Sun.sunPoint);
        Assert.Equal(["tap"], bed.Sounds());
        var held = bed.Mouse.plantPrefabOnHand!;
        Assert.Equal(bed.Card, held.cardOnBank);
        Assert.False(held.isOnField);

        bed.Hover(1, 1);
        Assert.True(bed.Mouse.plantPrefabPreview!.Node.ActiveSelf);
        bed.Release();

        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        Assert.Equal(200, bed.Sun.sunPoint);
        Assert.Equal(Cardstate.OnTheField, bed.Card.cardState);
        var plant = Assert.Single(bed.Plants.plants);
        // The plant held in the hand is itself moved to the field; no second one is built.
        Assert.Same(held, plant);
        Assert.Same(plant, bed.Board.GetGrid(1, 1)!.plant_common);
        Assert.True(plant.isOnField);
        Assert.Equal((1, 1), (plant.GridX, plant.GridY));
        Assert.Equal(bed.Board.boardConfig!.GetPlantingPosition(1, 1).X, plant.fX, 3);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The default field has four columns and two rows, so x = 9 lies beyond its right edge.
    /// </summary>
    [Theory]
    [InlineData(3, 0)] // pool without a pad
    [InlineData(9, 0)] // off the field
    public void A_refused_cell_returns_the_card_ready_and_keeps_the_sun(int x, int y)
    {
        using var bed = new Seedbed(sun: 300);
        bed.ClickCard(bed.Card);
        var held = bed.Mouse.plantPrefabOnHand!;
        bed.Hover(x, y);
        Assert.False(bed.Mouse.plantPrefabPreview!.Node.ActiveSelf);
        bed.Release();

        Assert.Equal(Cardstate.Ready, bed.Card.cardState);
        Assert.Equal(300, bed.Sun.sunPoint);
        Assert.Empty(bed.Plants.plants);
        Assert.True(held.IsDestroyed);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
    }

    [Fact]
    public void A_right_click_drops_the_hand()
    {
        using var bed = new Seedbed();
        bed.ClickCard(bed.Card);
        var held = bed.Mouse.plantPrefabOnHand!;
        var preview = bed.Mouse.plantPrefabPreview!;
        bed.Hover(1, 1);
        bed.Press(MouseButton.Right);
        bed.Release(MouseButton.Right);

        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        Assert.Equal(PlantType.Null, bed.Mouse.plantTypeOnHand);
        Assert.Equal(Cardstate.Ready, bed.Card.cardState);
        // Both the held plant and its preview over the cell have to go, or one would be left on
        // the screen.
        Assert.True(held.IsDestroyed && preview.IsDestroyed);
        // A left click that follows has nothing to plant.
        bed.Release();
        Assert.Empty(bed.Plants.plants);
    }

    [Fact]
    public void While_paused_a_release_plants_nothing()
    {
        using var bed = new Seedbed();
        bed.ClickCard(bed.Card);
        bed.Hover(1, 1);
        // Paused only after the hover, when the guard has already run out, so nothing but the
        // pause can hold the release back.
        bed.Board.gamePause = true;
        bed.Release();
        Assert.Equal(ItemType.CardOnCardbank, bed.Mouse.handItemType);
        Assert.Empty(bed.Plants.plants);
    }

    [Fact]
    public void A_kind_without_a_template_leaves_the_card_and_the_hand_as_they_were()
    {
        using var bed = new Seedbed();
        // Seedbed fills in a prefab for Peasniper alone, so there is none to build a Sunflower
        // from. The default 300 sun covers the price of 50, which rules out cost as the reason for
        // the refusal.
        var orphan = bed.AddCard(PlantType.Sunflower, 50, 5);
        bed.Host.Step();
        bed.ClickCard(orphan);
        Assert.Equal(Cardstate.Ready, orphan.cardState);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        // The logged text says that this plant does not exist, and it is matched exactly.
        Assert.Contains(bed.Host.LogLines, l => l.Text == "该植物不存在");
    }
}
