/*
 * Checks AttackRange and its preview controller with plain nodes and units, without a running
 * host. Anchor, ZombieAt and Circles build the inputs, and each test compares what TestInRange or
 * RestraintTargetPosition answers with positions worked out by hand. Shapes are given relative to
 * an anchor node, so a world position is the anchor's position plus the shape's own offset. The
 * last tests cover ownership, shape sharing between clones, and the colours and visibility of
 * previews.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Ranges: what they contain, where they hold an aim point, and their preview.</summary>
public class AttackRangeTests
{
    static Node Anchor(float x = 0, float y = 0) => new("Range") { LocalPosition = new Vector3(x, y, 0) };

    static Zombie ZombieAt(float x, float y, float size = 40) => new() { fX = x, fY = y, fW = size, fD = size };

    /// <summary>
    /// Radii and centres live in two parallel lists, so each circle adds one entry to both and
    /// index i of one belongs to index i of the other.
    /// </summary>
    static AttackRange Circles(Node anchor, params (float X, float Y, float R)[] circles)
    {
        var range = new AttackRange { transform = anchor, rangeType = RangeType.Circles };
        foreach (var (x, y, r) in circles)
        {
            range.radius.Add(r);
            range.centers.Add(new Vector3(x, y, 0));
        }
        return range;
    }

    /// <summary>
    /// The anchor at 10 puts the rectangle at x 0 to 80 and the circle's centre at 200. At x 100
    /// the footprint starts at 80 and only touches, which counts as outside; at 99 it starts at 79
    /// and overlaps. Circles ignore the footprint and include their edge: 250 lies exactly 50 from
    /// the centre and is inside, 250.5 is not.
    /// </summary>
    [Theory]
    [InlineData(RangeType.Rects, 100, false)] // touches the rectangle's edge only
    [InlineData(RangeType.Rects, 99, true)]
    [InlineData(RangeType.Circles, 250, true)] // ground point exactly on the radius
    [InlineData(RangeType.Circles, 250.5f, false)]
    [InlineData(RangeType.Mixed, 250, true)] // the rectangle misses, the circle holds it
    [InlineData(RangeType.Mixed, 99, true)]
    [InlineData(RangeType.Null, 0, false)]
    [InlineData(RangeType.Unlimitied, 5000, true)]
    public void A_range_holds_a_footprint_by_its_rectangles_and_a_ground_point_by_its_circles(RangeType type, float x, bool inside)
    {
        // One rectangle from x 0 to 80 and one circle of 50 around (200, 0), all on an anchor at (10, 0).
        var range = Circles(Anchor(10), (190, 0, 50));
        range.rangeType = type;
        range.rects.Add(new Rect(-10, -50, 80, 100));
        // The zombie's footprint runs from x - 20 to x + 20.
        Assert.Equal(inside, range.TestInRange(ZombieAt(x, 0)));
    }

    [Fact]
    public void Every_kind_of_unit_is_measured_by_its_own_box()
    {
        var range = Circles(Anchor(), (0, 0, 10));
        Assert.True(range.TestInRange(new Plant { fX = 5 }));
        Assert.True(range.TestInRange(new Device { fX = 5 }));
        Assert.True(range.TestInRange(new Projectile { fX = 5 }));
        Assert.False(range.TestInRange(new Projectile { fX = 15 }));
        // A null target carries no type to infer from, so the type argument is spelled out. The
        // answer is false, not an exception.
        Assert.False(range.TestInRange<Zombie>(null));
        // This range has a radius but neither an anchor nor a centre, and it must answer false
        // without throwing.
        Assert.False(new AttackRange { rangeType = RangeType.Circles, radius = [10] }.TestInRange(new Plant()));
    }

    [Fact]
    public void Shapes_follow_their_anchor()
    {
        var anchor = Anchor();
        var range = AttackRange.NewCircleRange<Zombie>(null, anchor, 100);
        var target = ZombieAt(300, 0);
        Assert.False(range.TestInRange(target));
        // Only the anchor moves: the distance to the target falls from 300 to 50, under the radius
        // of 100. The range must therefore read the anchor at each test and not keep a position
        // from its creation.
        anchor.LocalPosition = new Vector3(250, 0, 0);
        Assert.True(range.TestInRange(target));
    }

    [Fact]
    public void An_aim_point_outside_every_circle_goes_to_the_edge_of_the_nearest()
    {
        // With the anchor at 100 the circles stand at world x 100 (radius 50) and 400 (radius
        // 100). Points 300 and 420 are held and come back unchanged. Point 700 is pulled back to
        // 400 + 100 = 500, and (100, 90) to the first circle's edge at (100, 50).
        var range = Circles(Anchor(100), (0, 0, 50), (300, 0, 100));
        Assert.Equal(new Vector3(300, 0, 0), range.RestraintTargetPosition(new Vector3(300, 0, 0)));
        Assert.Equal(new Vector3(420, 0, 0), range.RestraintTargetPosition(new Vector3(420, 0, 0)));
        Assert.Equal(new Vector3(500, 0, 0), range.RestraintTargetPosition(new Vector3(700, 0, 0)));
        Assert.Equal(new Vector3(100, 50, 0), range.RestraintTargetPosition(new Vector3(100, 90, 0)));

        var rects = new AttackRange { transform = Anchor(), rangeType = RangeType.Rects };
        Assert.Equal(new Vector3(900, 0, 0), rects.RestraintTargetPosition(new Vector3(900, 0, 0)));
        // Without an anchor a circle range has nowhere to hold the point, and the result is the
        // zero vector, not the point passed in.
        Assert.Equal(Vector3.Zero, new AttackRange { rangeType = RangeType.Circles }.RestraintTargetPosition(new Vector3(5, 5, 0)));
    }

    [Fact]
    public void A_circle_range_takes_the_owner_of_its_run_time_class_and_a_clone_shares_its_shapes()
    {
        var zombie = new Zombie();
        var device = new Device();
        Assert.Same(zombie, AttackRange.NewCircleRange(zombie, null, 1).zombie);
        var original = AttackRange.NewCircleRange(device, Anchor(), 1);
        Assert.Same(device, original.device);

        var clone = original.Clone();
        Assert.Null(clone.device);
        // The clone drops its owner but keeps the same list objects, so a radius added through it
        // also appears in the original: one from the factory plus this one makes 2.
        clone.radius.Add(5);
        Assert.Equal(2, original.radius.Count);
        Assert.Same(original.transform, clone.transform);
    }

    [Fact]
    public void The_controller_shows_the_asked_range_in_its_colour_and_ignores_ranges_it_lacks()
    {
        var controller = new AttackRangeUIController();
        var anchors = new List<Node>();
        for (var i = 0; i < 4; i++)
        {
            var anchor = Anchor();
            new Node("Shape").AddComponent(new SpriteRenderer()).Node.SetParent(anchor);
            anchor.SetActive(false);
            anchors.Add(anchor);
            controller.attackRangeList.Add(new AttackRange { transform = anchor });
        }
        // Four ranges fill indexes 0 to 3, so 4 is the first index past the end: the lookup gives
        // null and expanding it shows nothing.
        Assert.Null(controller.GetAttackRange(4));
        controller.ExpandView(4, true);
        Assert.All(anchors, a => Assert.False(a.ActiveSelf));

        // The flag picks the colour, true for the skill preview and false for the normal one.
        // Expanding range 0 afterwards leaves range 1 visible; CollapseView is what hides them.
        controller.ExpandView(1, true);
        controller.ExpandView(0, false);
        Assert.True(anchors[1].ActiveSelf);
        Assert.Equal(AttackRange.SkillPreviewColor, anchors[1].GetChild(0).GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(AttackRange.NormalPreviewColor, anchors[0].GetChild(0).GetComponent<SpriteRenderer>()!.Color);

        controller.CollapseView();
        Assert.All(anchors, a => Assert.False(a.ActiveSelf));
    }
}
