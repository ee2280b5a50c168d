/*
 * Covers how the hand is emptied: a right press drops a tool or an aimed skill, and a left release
 * fires the skill. Each test sets up the held state on a Seedbed and then checks that the hand is
 * back to ItemType.None. The surrounding UI has to be restored too, including the buttons, the
 * crosshair, the prop icon and the time scale.
 */
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class DropDownTests
{
    [Fact]
    public void A_right_click_with_an_empty_hand_only_closes_the_detail_page()
    {
        using var bed = new Seedbed();
        // The flag is set directly, since no plant or page object is needed to see it cleared.
        bed.Board.onDetailPage = true;
        bed.Press(MouseButton.Right);
        bed.Release(MouseButton.Right);
        Assert.False(bed.Board.onDetailPage);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        Assert.Equal(Cardstate.Ready, bed.Card.cardState);
    }

    [Fact]
    public void Dropping_an_aimed_skill_takes_the_crosshair_away_and_brings_the_buttons_back()
    {
        using var bed = new Seedbed();
        var buttons = new Node("buttomButtons");
        // Hidden beforehand, so finding them active after the drop proves that dropping restored
        // them.
        buttons.SetActive(false);
        bed.Board.buttomButtons = buttons;
        var sniper = Boards.PlantOf(PlantType.Peasniper);
        var range = new Node("range1");
        sniper.attackRangeUIController = sniper.Node.AddComponent(new AttackRangeUIController
        {
            attackRangeList = [new AttackRange { transform = range }],
        });
        bed.Mouse.GetSkillCrosshairsFromPlant(sniper);
        var crosshairs = bed.Mouse.plantSkillCrosshairs = new Node("crosshairs");
        // A frame has to pass before the slow motion of aiming shows in the time scale.
        bed.Host.Step();
        Assert.Equal(Board.SlowMotionScale, Time.TimeScale);

        // The press alone drops the skill; no release follows.
        bed.Press(MouseButton.Right);
        Assert.True(crosshairs.IsDestroyed);
        Assert.False(range.ActiveSelf);
        Assert.True(buttons.ActiveSelf);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        Assert.Null(bed.Mouse.skillOnHandOwnerPlant);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(ItemType.Shovel)]
    [InlineData(ItemType.Glove)]
    public void A_dropped_tool_goes_back_to_the_bank_ready(ItemType tool)
    {
        using var bed = new Seedbed();
        var icon = new Node("prop") { LocalPosition = new(10, 20, 0) };
        // The prop is built as if already picked up: its icon is hidden and moved to (300, 300),
        // and a floating copy exists. The drop must bring the icon back to originalPosition, (10,
        // 20), and destroy the copy.
        var prop = new Node("Prop").AddComponent(new Prop { prop = icon, originalPosition = icon.LocalPosition, propType = tool, propState = PropState.OnHead });
        var floating = prop.propImagex = new Node("propImagex");
        icon.SetActive(false);
        icon.LocalPosition = new(300, 300, 0);
        bed.Mouse.propOnHand = prop;
        bed.Mouse.handItemType = tool;

        bed.Press(MouseButton.Right);
        Assert.Equal(PropState.Ready, prop.propState);
        Assert.True(icon.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(10, 20, 0), icon.LocalPosition);
        Assert.True(floating.IsDestroyed);
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        Assert.Null(bed.Mouse.propOnHand);
    }

    [Fact]
    public void A_sniper_fires_its_aimed_skill_at_the_zombie_under_the_pointer_and_not_at_nothing()
    {
        using var bed = new Seedbed();
        var zombies = new Node("ZombieManager").AddComponent<ZombieManager>();
        bed.Board.zombieManager = zombies;
        bed.Board.deviceManager = new Node("DeviceManager").AddComponent(new DeviceManager { board = bed.Board });
        var buttons = new Node("buttomButtons");
        bed.Board.buttomButtons = buttons;
        var at = bed.Board.boardConfig!.GetGridCenterPosition(2, 1);
        // The zombie's origin lies 40 units in Y from the centre of cell (2, 1), so it is found by
        // its extent and not by an exact position.
        var zombie = new Node("Zombie") { Position = at with { Y = at.Y - 40 } }.AddComponent(new Zombie { ID = (int)ZombieType.Zombie, fW = 60, fD = 20, fH = 150 });
        zombies.zombieList.Add(zombie);
        var sniper = Boards.PlantOf(PlantType.Peasniper);
        sniper.board = bed.Board;
        sniper.skill.ID = 1;

        // The first pass clicks an empty cell and must leave no target; the second clicks the
        // zombie's cell. Either way the aim is used up, so the crosshair goes and the hand
        // empties.
        foreach (var (x, y, target) in new[] { (0, 0, (Zombie?)null), (2, 1, zombie) })
        {
            // Hidden again on each pass, because the previous one brought the buttons back.
            buttons.SetActive(false);
            bed.Mouse.GetSkillCrosshairsFromPlant(sniper);
            var crosshairs = bed.Mouse.plantSkillCrosshairs = new Node("crosshairs");
            bed.Hover(x, y);
            bed.Release();
            Assert.Same(target, sniper.targetZombie);
            Assert.True(crosshairs.IsDestroyed);
            Assert.True(buttons.ActiveSelf);
            Assert.Equal(ItemType.None, bed.Mouse.handItemType);
        }
    }
}
