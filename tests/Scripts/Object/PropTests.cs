/*
 * Props are built on a Seedbed, then clicked and stepped to follow their states. A click takes a
 * ready prop into the hand, so the prop's own propState and the mouse's handItemType have to
 * change together. A click does nothing while the prop is cooling, the hand is full or the battle
 * is paused.
 */
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

public class PropTests
{
    static Prop PropOf(Seedbed bed, int id)
    {
        // Registers on each call, since other tests clear the shared templates when they finish.
        PropTemplate.Register();
        var prop = Templates.Instantiate(PropTemplate.Path).Require<Prop>();
        prop.board = bed.Board;
        var entry = new Prop_Choose();
        entry.Initialize(new PropSave(id));
        prop.Initialize(entry);
        return prop;
    }

    [Fact]
    public void The_glove_is_ready_after_its_cooldown_and_cools_again_only_after_moving_a_plant()
    {
        using var bed = new Seedbed();
        var glove = PropOf(bed, 1);
        // The cooldown must end between 1440 and 1560 steps.
        bed.Host.Step(60 * 24);
        Assert.Equal(PropState.Cooling, glove.propState);
        Assert.True(glove.cdCover1!.Node.ActiveSelf && glove.CDText!.Value.EndsWith('s'));
        glove.PropOnClick();
        Assert.Equal(ItemType.None, bed.Mouse.handItemType);

        bed.Host.Step(60 * 2);
        Assert.Equal(PropState.Ready, glove.propState);
        Assert.False(glove.cdCover1.Node.ActiveSelf);
        glove.PropOnClick();
        Assert.Equal((ItemType.Glove, PropState.OnHead), (bed.Mouse.handItemType, glove.propState));
        Assert.True(glove.propImagex.Exists());
        Assert.False(glove.prop!.ActiveSelf);

        glove.DropDown();
        // The hand has to be empty before the next click, or the prop would refuse it.
        bed.Mouse.ResetMouseState();
        Assert.Equal(PropState.Ready, glove.propState);
        Assert.False(glove.propImagex.Exists());
        glove.PropOnClick();
        // Unlike DropDown, which left the glove ready, this is the path that starts a new
        // cooldown.
        glove.TurnCooling();
        bed.Host.Step();
        Assert.Equal(PropState.Cooling, glove.propState);
    }

    [Fact]
    public void A_prop_is_refused_while_the_hand_is_full_or_the_battle_paused()
    {
        using var bed = new Seedbed();
        var shovel = PropOf(bed, 0);
        bed.Host.Step();
        Assert.Equal(PropState.Ready, shovel.propState);

        bed.Mouse.handItemType = ItemType.CardOnCardbank;
        shovel.PropOnClick();
        Assert.Equal(PropState.Ready, shovel.propState);
        // Each obstacle is lifted before the next is set, so every refusal has a single cause.
        bed.Mouse.handItemType = ItemType.None;
        bed.Board.gamePause = true;
        shovel.PropOnClick();
        Assert.Equal(PropState.Ready, shovel.propState);
        bed.Board.gamePause = false;
        shovel.PropOnClick();
        Assert.Equal(ItemType.Shovel, bed.Mouse.handItemType);
        Assert.Equal("shovel", bed.Sounds()[^1]);
    }

    [Fact]
    public void An_unknown_prop_has_no_hand_item()
    {
        using var bed = new Seedbed();
        var odd = PropOf(bed, 5);
        bed.Host.Step();
        odd.PropOnClick();
        Assert.Equal((ItemType.None, 0f), (bed.Mouse.handItemType, odd.cdTime));
    }
}
