using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>Which shapes of a range count.</summary>
public enum RangeType
{
    Null = 0,
    Rects = 1,
    Circles = 2,
    /// <summary>Rectangles or circles.</summary>
    Mixed = 3,
    /// <summary>Everything.</summary>
    Unlimitied = 4,
}

/// <summary>An area on the board: rectangles and circles placed relative to an anchor. Its anchor
/// object is also its preview, one drawn shape per child sprite.</summary>
public partial class AttackRange
{
    public Node? transform;
    public Plant? plant;
    public Zombie? zombie;
    public Projectile? projectile;
    public Device? device;
    public RangeType rangeType = RangeType.Null;
    /// <summary>Rectangles, their corner relative to the anchor.</summary>
    public List<Rect> rects = [];
    public List<float> radius = [];
    /// <summary>Circle centres relative to the anchor, index-matched with <see cref="radius"/>.</summary>
    public List<Vector3> centers = [];
    public int ID;
}

/// <summary>A plant's ranges: entry 0 its normal attack range, entries 1 to 3 the ranges of its skills.</summary>
public partial class AttackRangeUIController : Component
{
    public List<AttackRange> attackRangeList = [];
}
