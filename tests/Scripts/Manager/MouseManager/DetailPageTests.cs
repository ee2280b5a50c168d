/*
 * Drives the plant detail page through simulated clicks on a Seedbed and checks which plant it
 * shows. Opening the page also reveals the plant's range and slows time, and closing it must undo
 * both. Page and WithRange attach the UI parts these tests need, and each must run before the
 * click that uses them.
 */
using System.Numerics;
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class DetailPageTests
{
    /// <summary>
    /// rollAt places the page's ring, which blocks clicks on plants beneath it; -2000 keeps it
    /// clear of the cells.
    /// </summary>
    static Plant_DetaiPage Page(Seedbed bed, Vector3 rollAt)
    {
        var page = new Node("detailPage").AddComponent(new Plant_DetaiPage
        {
            roll = new Node("roll") { Position = rollAt }.AddComponent<Image>(),
        });
        bed.Board.detailPage = page;
        return page;
    }

    static Plant WithRange(Plant plant, out Node range)
    {
        range = new Node("range0");
        // The range starts hidden, so seeing it active later proves that the page switched it on.
        range.SetActive(false);
        plant.attackRangeUIController = plant.Node.AddComponent(new AttackRangeUIController { attackRangeList = [new AttackRange { transform = range }] });
        return plant;
    }

    [Fact]
    public void Clicking_a_plant_opens_the_page_on_it_and_clicking_it_again_closes_it()
    {
        using var bed = new Seedbed(sun: 500);
        var page = Page(bed, new Vector3(-2000, 0, 0));
        var plant = WithRange(bed.Plant(1, 1), out var range);
        Assert.False(bed.Board.onDetailPage);

        bed.Hover(1, 1);
        bed.Release();
        Assert.True(bed.Board.onDetailPage);
        Assert.Same(plant, page.plant);
        Assert.True(range.ActiveSelf);
        Assert.Equal(Board.SlowMotionScale, Time.TimeScale);

        // The pointer has not moved, so this release lands on the same plant.
        bed.Release();
        Assert.False(bed.Board.onDetailPage);
        Assert.Null(page.plant);
        Assert.False(range.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Another_plant_takes_the_page_but_not_through_its_controls_and_a_click_beside_closes_it()
    {
        using var bed = new Seedbed(sun: 500);
        var page = Page(bed, new Vector3(-2000, 0, 0));
        var first = bed.Plant(1, 1);
        bed.Card.CardOfBankDrop();
        bed.Host.Step();
        var second = bed.Plant(2, 1);
        // Guards the setup: without a second plant the next click would hit an empty cell and
        // close the page.
        Assert.Equal(2, bed.Plants.plants.Count);
        bed.Hover(1, 1);
        bed.Release();
        Assert.Same(first, page.plant);
        bed.Hover(2, 1);
        bed.Release();
        Assert.Same(second, page.plant);
        Assert.True(bed.Board.onDetailPage);

        // The page's ring lies over the first plant: the click is meant for the page.
        page.roll!.Node.Position = bed.Board.boardConfig!.GetGridCenterPosition(1, 1);
        // The pointer is over both the ring and the first plant, and the ring wins.
        bed.Hover(1, 1);
        bed.Release();
        Assert.Same(second, page.plant);

        page.roll.Node.Position = new Vector3(-2000, 0, 0);
        bed.Hover(0, 0);
        bed.Release();
        Assert.False(bed.Board.onDetailPage);
        Assert.NotSame(first, page.plant);
    }

    [Fact]
    public void A_plant_in_the_hand_holds_the_page_until_it_is_planted()
    {
        using var bed = new Seedbed();
        var page = Page(bed, new Vector3(-2000, 0, 0));
        // Picking the card opens the page on the plant held in the hand, before it stands in any
        // cell.
        bed.ClickCard(bed.Card);
        Assert.True(bed.Board.onDetailPage);
        Assert.Same(bed.Mouse.plantPrefabOnHand, page.plant);
        bed.Hover(1, 1);
        bed.Release();
        Assert.False(bed.Board.onDetailPage);
        Assert.Null(page.plant);
    }
}
