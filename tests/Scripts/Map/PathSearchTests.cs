/*
 * Checks how a zombie's route over the map is searched, smoothed, measured and followed. Boards
 * come from a config or from text drawings, whose first line is row 0, and cells are written
 * (column, row). Most tests go through Search, which puts a zombie on a cell with a goal and
 * returns its waypoints in walking order, the goal last. The remaining tests call the smoothing
 * step, the node lookups, the route length and the arrival test directly. A null route means that
 * no search was made, an empty one that the search found no way.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

using static Boards;

/// <summary>Routes searched over cell costs, smoothed into waypoints.</summary>
public class PathSearchTests
{
    /// <summary>
    /// The reach is the highest cell cost the zombie may enter, so passing Blocked instead of the
    /// default Walker opens the wall cells to it.
    /// </summary>
    static List<EnemyPath>? Search(Map map, int x, int y, (int, int) goal, int reach = Walker) =>
        map.PathFingding(ZombieAt(BoardOf(map), x, y, reach, goal));

    [Fact]
    public void Open_board_collapses_to_the_goal_alone()
    {
        var map = new BoardConfig(12, 7).Map()!;
        var path = Search(map, 11, 0, (0, 6))!;
        // Nothing lies between (11, 0) and (0, 6), so smoothing can drop each cell on the way and
        // only the goal is left.
        Assert.Equal([(0, 6)], Cells(path));
        // A searched waypoint stands where a zombie stands on its cell.
        Assert.Equal(new BoardConfig(12, 7).GetZombiePosition(0, 6), path[0].position);
        Assert.Equal(0, path[0].waitingTime);
    }

    [Fact]
    public void A_straight_corridor_keeps_only_its_end()
    {
        var map = Parse(
            "#######",
            "#.....#",
            "#######");
        // The search steps through (2, 1), (3, 1) and (4, 1), but all three lie on the straight
        // line to the end and are smoothed away.
        Assert.Equal([(5, 1)], Cells(Search(map, 1, 1, (5, 1))));
    }

    [Fact]
    public void A_route_round_a_wall_keeps_the_corners_whose_line_would_cross_it()
    {
        var map = Parse(
            "......",
            "..#...",
            "..#...",
            "......");
        var path = Search(map, 0, 1, (5, 1))!;
        // The tested line leans toward higher rows, so even (1, 0) stays: straight on from the start it would graze (2, 1).
        Assert.Equal([(1, 0), (2, 0), (5, 1)], Cells(path));
        // This looks at the kept waypoints only, not at the cells the straight legs between them
        // pass over.
        Assert.All(path, p => Assert.True(map.GetGridPassablePoint(p.gridX, p.gridY) <= Walker));
    }

    [Fact]
    public void A_route_threads_a_maze_to_a_home_cell()
    {
        var map = Parse(
            "H#...",
            ".#.#.",
            ".#.#.",
            "...#.");
        var path = Search(map, 4, 0, (0, 0))!;
        Assert.Equal((0, 0), Cells(path)[^1]);
        Assert.True(map.FindGrid(0, 0)!.isHome);
        // Corners stay where a straight line would cross a wall; the line leans toward higher rows,
        // so the leg from (2, 2) to (0, 3) may skim the corner of (1, 2) by passing through (1, 3).
        Assert.Equal([(2, 0), (2, 2), (0, 3), (0, 0)], Cells(path));
        // The legs count 2 to (2, 0), 2 to (2, 2), 2 + 1 to (0, 3) and 3 to (0, 0), which makes
        // 10.
        Assert.Equal(10, EnemyPath.DistanceStatistics(path, 4, 0));
    }

    [Fact]
    public void A_walker_that_may_enter_dear_cells_walks_through_them()
    {
        var map = Parse(
            ".#.",
            ".#.",
            "...");
        // With the reach raised to Blocked the straight line over (1, 0) is allowed, so no corner
        // is needed.
        Assert.Equal([(2, 0)], Cells(Search(map, 0, 0, (2, 0), reach: Blocked)));
        // The leaning line from (0, 1) to (2, 2) runs through (1, 2), not the blocked (1, 1).
        Assert.Equal([(0, 1), (2, 2), (2, 0)], Cells(Search(map, 0, 0, (2, 0))));
    }

    [Fact]
    public void A_waiting_or_end_waypoint_is_never_smoothed_away()
    {
        var map = Parse(".....");
        var nodes = map.CreateAstarMap(5, 1);
        var from = new EnemyPath(0, 0, 0, null);
        // The row is open, so the line never stands in the way of smoothing: a wait or the end
        // mark alone decides whether the waypoint must stay.
        foreach (var (waiting, end, dropped) in new[] { (1f, false, false), (0f, true, false), (0f, false, true) })
        {
            List<EnemyPath> path = [new(2, 0, waiting, null) { isEnd = end }, new(4, 0, 0, null)];
            // True means that the waypoint at index 0 may be dropped; the path is built anew for
            // each case.
            Assert.Equal(dropped, map.AstarText(path, 0, from, nodes, 5, Walker));
        }
    }

    [Fact]
    public void A_zombie_beyond_the_right_edge_enters_by_the_nearest_open_row_the_lower_on_ties()
    {
        var map = Parse(
            "....#",
            ".....",
            "....#",
            "....#",
            "....#",
            ".....",
            "....#");
        var path = Search(map, 12, 3, (0, 1))!;
        // Rows 1 and 5 are open in the last column and both are two away from row 3. The tie goes
        // to the smaller row number, and the entry cell becomes the first waypoint.
        Assert.Equal([(4, 1), (0, 1)], Cells(path));
        // From row 4 there is no tie: row 5 is one away and row 1 is three away.
        Assert.Equal([(4, 5), (0, 5)], Cells(Search(map, 13, 4, (0, 5))));
    }

    [Fact]
    public void An_unreachable_goal_gives_an_empty_route_even_after_the_entry()
    {
        var map = Parse(
            "..#.",
            "..#.",
            "..#.");
        // The zombie could enter at (3, 1), but the full wall in column 2 stops it there. The
        // entry must not be left behind as a route of its own.
        Assert.Empty(Search(map, 9, 1, (0, 1))!);
        var walled = Parse(
            "...",
            ".#.",
            "...");
        // Here the goal itself is a wall cell, which a Walker may not enter.
        Assert.Empty(Search(walled, 6, 1, (1, 1))!);
    }

    [Fact]
    public void Starting_on_the_goal_gives_the_goal_alone()
    {
        var map = Parse("...", "...");
        // The list holds the goal instead of being empty, since an empty one would read as no
        // route.
        Assert.Equal([(1, 1)], Cells(Search(map, 1, 1, (1, 1))));
    }

    [Fact]
    public void Nothing_is_searched_without_a_plan_a_map_a_column_or_an_open_entry()
    {
        var map = Parse("..#", "..#");
        var board = BoardOf(map);
        // The four cases are no goal, a column left of the map, a last column that is walled in
        // both rows, and a map without cells.
        Assert.Null(map.PathFingding(ZombieAt(board, 0, 0)));
        Assert.Null(map.PathFingding(ZombieAt(board, -1, 0, Walker, (1, 1))));
        Assert.Null(map.PathFingding(ZombieAt(board, 3, 0, Walker, (1, 1))));
        Assert.Null(new Map().PathFingding(ZombieAt(board, 0, 0, Walker, (1, 1))));
    }

    [Fact]
    public void Cells_outside_the_map_have_no_node_on_any_side()
    {
        var map = Parse("...", "...");
        var nodes = map.CreateAstarMap(3, 2);
        // Nodes are stored row by row, so (3, 0) and (-1, 1) would land on the valid indexes 3 and
        // 2. Each coordinate has to be checked, not just the index.
        foreach (var (x, y) in new[] { (-1, 0), (0, -1), (3, 0), (0, 2), (-1, 1), (2, -1) })
            Assert.Null(NodeAstar.Find(nodes, 3, x, y));
        Assert.Same(nodes[5], NodeAstar.Find(nodes, 3, 2, 1));
        var corner = NodeAstar.FindNeighbors(nodes, 3, 2, nodes[0]);
        // The list keeps a place for each of the four sides: the second is the cell to the right,
        // the third the one in the next row, and sides off the map stay null.
        Assert.Equal([null, nodes[1], nodes[3], null], corner);

        // A goal off the board is walked to directly; a zombie on a row off the board goes straight for its goal.
        Assert.Equal([(2, 0), (5, 1)], Cells(Search(map, 7, 0, (5, 1))));
        Assert.Equal([(0, 0)], Cells(Search(map, 1, -2, (0, 0))));
        Assert.Equal([(0, 1)], Cells(Search(map, 0, 0, (0, 1)))); // sanity: the corner cell searches normally
    }

    [Fact]
    public void A_search_map_with_the_wrong_length_is_reported()
    {
        var lines = new List<string>();
        void Listen(bool _, string text) => lines.Add(text);
        Log.Listen(Listen);
        try
        {
            var nodes = Parse("...").CreateAstarMap(3, 1);
            // Three nodes are passed as a map of 3 by 2, which needs six. The mismatch is logged,
            // and the call must not throw.
            NodeAstar.FindNeighbors(nodes, 3, 2, nodes[0]);
        }
        finally { Log.Unlisten(Listen); }
        Assert.Contains("寻路地图列表异常", lines);
    }

    [Fact]
    public void The_open_list_minimum_is_the_first_of_the_lowest()
    {
        var a = new NodeAstar { f = 3 };
        var b = new NodeAstar { f = 2 };
        var c = new NodeAstar { f = 2 };
        // The nodes b and c tie at 2, and the one earlier in the list wins.
        Assert.Same(b, NodeAstar.FindMinF([a, b, c]));
        Assert.Null(NodeAstar.FindMinF([]));
    }

    [Fact]
    public void Route_length_counts_cell_steps_from_the_zombie()
    {
        List<EnemyPath> route = [new(3, 2, 0, null), new(3, 4, 0, null)];
        Assert.Equal(4, EnemyPath.DistanceStatistics(route, 5, 2));
        Assert.Equal(0, EnemyPath.DistanceStatistics([], 5, 2));
    }

    [Fact]
    public void Arrival_is_within_the_dead_zone_on_both_axes_or_when_the_lure_is_gone()
    {
        var board = BoardOf(new BoardConfig(12, 7).Map()!);
        var zombie = ZombieAt(board, 3, 3);
        var waypoint = new EnemyPath(3, 3, 0, board.boardConfig);
        var spot = board.boardConfig!.GetZombiePosition(3, 3);
        // The limit of 2 is exclusive and holds for each axis by itself: (1.9, -1.9) is about 2.7
        // away in a straight line and still counts as arrived.
        foreach (var (dx, dy, arrived) in new[] { (0f, 0f, true), (1.9f, -1.9f, true), (2f, 0f, false), (0f, -2f, false) })
        {
            zombie.Node.Position = spot + new System.Numerics.Vector3(dx, dy, 0);
            Assert.Equal(arrived, waypoint.ArrivalTest(zombie));
        }
        // A waypoint marked original that has no plant counts as reached although the zombie is
        // far from (0, 0). Once a plant is set, the same call says no.
        var lure = new EnemyPath(0, 0, 0, board.boardConfig) { original = true };
        Assert.True(lure.ArrivalTest(zombie));
        lure.plant = PlantOf(PlantType.Garlic);
        Assert.False(lure.ArrivalTest(zombie));
    }
}
