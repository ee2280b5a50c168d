/*
 * Checks picking up suns with the mouse, by holding the button over them and by clicking. SunAt
 * places a sun already at rest and lists it with the sun manager. The tests then feed input, step
 * the host and read Flying, which tells a collected sun by its track to the counter.
 */
using System.Numerics;
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class SweepTests
{
    static Project SunAt(Seedbed bed, Vector3 at)
    {
        var sun = new Node("Sun") { Position = at }.AddComponent(new Project
        {
            projectType = ProjectType.Sun,
            ID = (int)ProjectType.Sun,
            value = 50,
            touch_R = 40,
            board = bed.Board,
            movementTracks = Project.TrackResting,
            endPosition = at,
        });
        bed.Sun.suns.Add(sun);
        return sun;
    }

    static bool Flying(Project sun) => sun.movementTracks == Project.TrackToCounter;

    [Fact]
    public void Holding_the_button_over_drops_picks_up_one_a_frame()
    {
        using var bed = new Seedbed();
        var config = bed.Board.boardConfig!;
        var first = SunAt(bed, config.GetGridCenterPosition(0, 1));
        var stacked = SunAt(bed, config.GetGridCenterPosition(0, 1));
        var last = SunAt(bed, config.GetGridCenterPosition(2, 1));

        var pixel = Camera.Main.WorldToScreen(first.Node.Position);
        Input.QueuePointer(pixel);
        Input.QueueButton(MouseButton.Left, true, pixel);
        bed.Host.Step();
        Assert.True(Flying(first));
        Assert.False(Flying(stacked));
        // No new input is queued: the button is still down, so this frame takes the second sun at
        // the same spot.
        bed.Host.Step();
        Assert.True(Flying(stacked));
        Assert.False(Flying(last));

        // The pointer moves with the button still held, so reaching the last sun collects it
        // without a new press.
        bed.Host.MoveToWorld(config.GetGridCenterPosition(2, 1));
        bed.Host.Step();
        Assert.True(Flying(last));
        Input.QueueButton(MouseButton.Left, false, Input.MousePosition);
        bed.Host.Step();
    }

    [Fact]
    public void A_click_picks_up_a_drop_but_not_while_the_battle_is_paused()
    {
        using var bed = new Seedbed();
        var config = bed.Board.boardConfig!;
        var sun = SunAt(bed, config.GetGridCenterPosition(3, 1));
        bed.Hover(3, 1);

        bed.Board.gamePause = true;
        bed.Release();
        Assert.False(Flying(sun));
        // The refused click left the sun resting, so the same click works once the pause ends.
        bed.Board.gamePause = false;
        bed.Release();
        Assert.True(Flying(sun));
    }
}
