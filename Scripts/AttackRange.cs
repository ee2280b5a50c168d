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

// Building ranges and asking what they contain.
public partial class AttackRange
{
    /// <summary>The colours of a range's preview: a skill's red, the normal range's orange.</summary>
    public static readonly Color SkillPreviewColor = new(1, 0, 0, 0.4f), NormalPreviewColor = new(1, 0.5f, 0, 0.4f);

    /// <summary>A circle of radius <paramref name="r"/> on the anchor, owned by <paramref name="parent"/>.</summary>
    public static AttackRange NewCircleRange<T>(T? parent, Node? transform, float r) where T : class =>
        NewCircleRange(parent, transform, r, Vector3.Zero);

    public static AttackRange NewCircleRange<T>(T? parent, Node? transform, float r, Vector3 center) where T : class
    {
        var range = new AttackRange { transform = transform, rangeType = RangeType.Circles };
        range.radius.Add(r);
        range.centers.Add(center);
        switch (parent)
        {
            case Zombie zombie: range.zombie = zombie; break;
            case Plant plant: range.plant = plant; break;
            case Projectile projectile: range.projectile = projectile; break;
            case Device device: range.device = device; break;
        }
        return range;
    }

    /// <summary>A copy that shares this range's shape lists: reshaping one reshapes both.</summary>
    public AttackRange Clone() => new()
    {
        transform = transform,
        plant = plant,
        zombie = zombie,
        projectile = projectile,
        rangeType = rangeType,
        rects = rects,
        radius = radius,
        centers = centers,
    };

    /// <summary>Whether the range holds a unit: its footprint for rectangles, its ground point for circles.</summary>
    public bool TestInRange<T>(T? target) where T : class
    {
        switch (target)
        {
            case Zombie zombie: return TestInRange_Zombie(zombie);
            case Plant plant: return TestInRange_Plant(plant);
            case Projectile projectile: return TestFootprint(projectile.fX, projectile.fY, projectile.fW, projectile.fD);
            case Device device: return TestInRange_Device(device);
            default: return false;
        }
    }

    public bool TestInRange_Zombie(Zombie? zombie) =>
        zombie is not null && TestFootprint(zombie.fX, zombie.fY, zombie.fW, zombie.fD);

    public bool TestInRange_Plant(Plant? plant)
    {
        if (plant is null) return false;
        Log.Info("检测植物是否在范围内");
        return TestFootprint(plant.fX, plant.fY, plant.fW, plant.fD);
    }

    public bool TestInRange_Projectile(Projectile? projectile)
    {
        if (projectile is null) return false;
        Log.Info("检测子弹是否在范围内");
        return TestFootprint(projectile.fX, projectile.fY, projectile.fW, projectile.fD);
    }

    public bool TestInRange_Device(Device? device) =>
        device is not null && TestFootprint(device.fX, device.fY, device.fW, device.fD);

    bool TestFootprint(float fX, float fY, float fW, float fD)
    {
        var rect = new Rect(fX - fW / 2, fY - fD / 2, fW, fD);
        var point = new Vector3(fX, fY, 0);
        return rangeType switch
        {
            RangeType.Rects => TestInRects_Rect(rect),
            RangeType.Mixed => TestInRects_Rect(rect) || TestInCircles_Position(point),
            RangeType.Circles => TestInCircles_Position(point),
            RangeType.Unlimitied => true,
            _ => false,
        };
    }

    /// <summary>True when the rectangle overlaps a range rectangle with some area; touching edges do not count.</summary>
    public bool TestInRects_Rect(Rect rect)
    {
        if (!transform.Exists()) return false;
        var p = transform.Position;
        foreach (var shape in rects)
        {
            var x = MathF.Min(rect.XMax, p.X + shape.X + shape.Width) - MathF.Max(rect.X, p.X + shape.X);
            var y = MathF.Min(rect.YMax, p.Y + shape.Y + shape.Height) - MathF.Max(rect.Y, p.Y + shape.Y);
            if (x > 0 && y > 0) return true;
        }
        return false;
    }

    /// <summary>True when the point lies in a circle; a point on the edge is inside.</summary>
    public bool TestInCircles_Position(Vector3 point)
    {
        if (!transform.Exists()) return false;
        for (var i = 0; i < radius.Count; i++)
            if (Vector3.Distance(point, Centre(i)) <= radius[i]) return true;
        return false;
    }

    public bool TestInCircles_Rect(Rect rect) => false;

    public bool TestInRects_Position(Vector3 point) => false;

    // A circle without its own offset sits on the anchor.
    Vector3 Centre(int i) => transform!.Position + (i < centers.Count ? centers[i] : Vector3.Zero);
}

// Keeping an aim point inside a range, and showing the range.
public partial class AttackRange
{
    /// <summary>The point a manually aimed skill may land on: circles pull it onto their nearest edge;
    /// a range of no kind lands on its plant.</summary>
    public Vector3 RestraintTargetPosition(Vector3 point) => rangeType switch
    {
        RangeType.Circles => RestraintTargetPosition_Circle(point),
        RangeType.Null => plant.Exists() ? plant.Node.Position : point,
        _ => point,
    };

    public Vector3 RestraintTargetPosition_Circle(Vector3 point)
    {
        if (!transform.Exists()) return Vector3.Zero;
        var nearest = -1;
        var nearestDistance = float.MaxValue;
        for (var i = 0; i < radius.Count; i++)
        {
            var d = Vector3.Distance(point, Centre(i));
            if (d <= radius[i]) return point;
            if (d < nearestDistance)
            {
                nearest = i;
                nearestDistance = d;
            }
        }
        if (nearest < 0) return point;
        var c = Centre(nearest);
        return c + (point - c) * radius[nearest] / nearestDistance;
    }

    public Vector3 RestraintTargetPosition_Rect(Vector3 point) => point;

    /// <summary>Shows the range's shapes: red for a skill, orange for the normal range.</summary>
    public void ExpandView(bool skillPreview)
    {
        if (!transform.Exists()) return;
        transform.SetActive(true);
        var color = skillPreview ? SkillPreviewColor : NormalPreviewColor;
        foreach (var shape in transform.Children)
            if (shape.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = color;
    }

    public void CollapseView()
    {
        if (transform.Exists()) transform.SetActive(false);
    }
}

public partial class AttackRangeUIController
{
    /// <summary>Range <paramref name="ID"/>: 0 the normal range, 1 to 3 the skills'; null past the list.</summary>
    public AttackRange? GetAttackRange(int ID) => ID >= 0 && ID < attackRangeList.Count ? attackRangeList[ID] : null;

    public void ExpandView(int ID, bool skillPreview) => GetAttackRange(ID)?.ExpandView(skillPreview);

    public void CollapseView()
    {
        foreach (var range in attackRangeList) range.CollapseView();
    }
}
