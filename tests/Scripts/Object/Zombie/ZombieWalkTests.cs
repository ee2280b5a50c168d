/*
 * Walks zombies over small boards drawn as strings, where H marks a home cell, and checks where
 * they stop and what that does to the battle. A test builds a ZombieField, sends a zombie from a
 * column and row with optional waypoints of column, row and waiting seconds, and calls
 * UntilWalking before it measures anything. From there it advances the host by whole frames, or
 * until a condition holds, and reads the zombie's position, cell and remaining route. Each test
 * owns its field and disposes it, so no board state passes between tests.
 */
using Kelmo.Content;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Soldiers from the real templates walking their routes over small boards.</summary>
public class ZombieWalkTests
{
    [Theory]
    [InlineData(ZombieType.Zombie)]
    [InlineData(ZombieType.Flag)]
    public void A_soldier_covers_exactly_the_ground_its_walk_steps_over(ZombieType kind)
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(kind, 11, 0, (0, 0, 9999));
        field.UntilWalking(zombie);
        // Past the fade from standing, one pass of the walk is one stride on the ground.
        field.Host.Step(30);
        // NormalizedTime counts passes of the walk and keeps rising past 1, so the difference of
        // two readings is the number of strides taken, fractions included.
        var animator = zombie.animator!;
        var (x0, t0) = (zombie.fX, animator.GetCurrentState().NormalizedTime);
        field.Host.Step(240);
        var (x1, t1) = (zombie.fX, animator.GetCurrentState().NormalizedTime);

        Assert.True(t1 - t0 > 1, "at least one whole pass");
        // The stride's size is taken without its sign, and x0 - x1 is positive because the zombie
        // moves left. Two and a half passes, for example, must cover two and a half strides, to
        // within half a unit.
        Assert.Equal(MathF.Abs(ZombiePuppet.StrideLength) * (t1 - t0), x0 - x1, 0.5f);
        Assert.Equal(0, zombie.fY - field.Config.GetZombiePosition(0, 0).Y, 0.01f);
        Assert.True(zombie.Node.LocalScale.X > 0, "walking left it keeps facing left");
    }

    [Fact]
    public void A_soldier_stands_out_the_wait_of_a_waypoint_before_walking_on()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 11, 0, (8, 0, 1), (0, 0, 9999));
        field.UntilWalking(zombie);
        // StepUntil returns the number of frames it ran, which is how the wait is measured below;
        // maxFrames bounds the walk to the waypoint.
        field.Host.StepUntil(() => zombie.isStant, maxFrames: 1200);

        var waypoint = field.Config.GetZombiePosition(8, 0);
        Assert.InRange(zombie.Node.Position.X - waypoint.X, -Zombie.deadzone_distance, Zombie.deadzone_distance);
        // A waypoint leaves prePath once it is reached, so during the wait the first entry is
        // already the next goal.
        Assert.Equal((0, 0), (zombie.prePath[0].gridX, zombie.prePath[0].gridY));
        var stood = field.Host.StepUntil(() => !zombie.isStant, maxFrames: 120);
        // One second at sixty frames, give or take the frame the search runs in.
        Assert.InRange(stood, 58, 62);
    }

    [Fact]
    public void A_wall_put_in_its_way_turns_a_walking_soldier_round_it_and_home_loses_the_battle()
    {
        // The second row gives the detour somewhere to go; on a single row the wall would close
        // the only way home.
        using var field = new ZombieField(
            "H...........",
            "............");
        var zombie = field.Send(ZombieType.Zombie, 11, 0);
        field.UntilWalking(zombie);
        // Sent without a plan, it heads for the home cell nearest along its way.
        Assert.Equal((0, 0, Zombie.StartRouteWaitingTime), (zombie.prePath[0].gridX, zombie.prePath[0].gridY, zombie.prePath[0].waitingTime));
        field.Host.Step(60);

        var wall = Boards.DeviceOf(DeviceType.Roadblock, OccupyState.Normal, Boards.Blocked);
        field.Board.GetGrid(6, 0)!.Placing(wall);
        // Placing a device does not redraw the routes zombies already hold, so the search has to
        // be run by hand before the path is read.
        field.Manager.AllFindPath();
        Assert.Contains(Boards.Cells(zombie.path), c => c.Item2 == 1);

        var rows = new HashSet<int>();
        // The condition doubles as a check on every frame: it collects the rows visited and fails
        // at once if the zombie ever stands in the walled cell.
        field.Host.StepUntil(() =>
        {
            rows.Add(zombie.gridY);
            Assert.NotEqual((6, 0), (zombie.gridX, zombie.gridY));
            return field.Board.isFailed;
        }, maxFrames: 3000);
        Assert.Contains(1, rows);
        Assert.Equal((0, 0), (zombie.gridX, zombie.gridY));
        Assert.True(zombie.isStant);
    }

    [Fact]
    public void A_cell_it_may_not_enter_stops_it_just_short_of_the_border()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 11, 0, (0, 0, 9999));
        field.UntilWalking(zombie);
        // Walled off behind its back, so the route it holds still runs through the wall.
        field.Board.GetGrid(9, 0)!.Placing(Boards.DeviceOf(DeviceType.Roadblock, OccupyState.Normal, Boards.Blocked));
        field.Host.Step(600);

        // The border lies midway between the centres of cells 9 and 10. The zombie comes from the
        // right, so it halts at the border plus the stop distance and still counts as being in
        // cell 10.
        var border = (field.Config.GetGridCenterPosition(9, 0).X + field.Config.GetGridCenterPosition(10, 0).X) / 2;
        Assert.Equal(border + Zombie.BlockedStopDistance, zombie.fX, 0.01f);
        Assert.Equal(10, zombie.gridX);
    }

    [Fact]
    public void Home_loses_nothing_once_the_battle_is_won()
    {
        using var field = new ZombieField("H..");
        var zombie = field.Send(ZombieType.Zombie, 2, 0);
        // The win is set before the walk starts, so the arrival at home finds the battle already
        // decided.
        field.Board.isWon = true;
        field.UntilWalking(zombie);
        field.Host.StepUntil(() => zombie.isStant, maxFrames: 1200);
        Assert.Equal((0, 0), (zombie.gridX, zombie.gridY));
        Assert.False(field.Board.isFailed);
    }

    [Fact]
    public void A_route_that_turns_right_mirrors_the_soldier_and_it_walks_right()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 3, 0, (8, 0, 1));
        field.UntilWalking(zombie);
        // A positive X scale faces left, as the walk to the left shows, so a negative one is the
        // mirrored picture.
        Assert.True(zombie.Node.LocalScale.X < 0);
        var x = zombie.fX;
        field.Host.Step(60);
        Assert.True(zombie.fX > x + 10);
    }

    [Fact]
    public void Of_two_homes_equally_far_the_one_met_first_becomes_the_goal()
    {
        // The zombie starts in the middle row at column 2, two columns and one row from either
        // home, so only the order in which the homes are met can decide. Single also requires that
        // it gets just one waypoint.
        using var field = new ZombieField(
            "H..",
            "...",
            "H..");
        var zombie = field.Manager.PlaceNewZombie((int)ZombieType.Zombie, 2, 1)!;
        Assert.Equal((0, 0), (zombie.prePath.Single().gridX, zombie.prePath.Single().gridY));
        Assert.Equal(0, zombie.enemyPoint);
    }

    [Fact]
    public void A_soldier_whose_plan_ends_off_the_board_leaves_it_there()
    {
        using var field = new ZombieField("H...........");
        var zombie = field.Send(ZombieType.Zombie, 2, 0);
        // Column -1 lies beyond the home at column 0, so the zombie crosses the home cell on its
        // way out. It must be destroyed and taken off the manager's list without the battle being
        // lost.
        zombie.prePath.Add(new EnemyPath(-1, 0, 0, field.Config) { isEnd = true });
        field.UntilWalking(zombie);
        field.Host.StepUntil(() => zombie.Node.IsDestroyed, maxFrames: 1200);
        Assert.DoesNotContain(zombie, field.Manager.zombieList);
        Assert.False(field.Board.isFailed);
    }
}
