/*
 * Decides whether a zombie, plant, projectile or device lies in a range and shows or hides that
 * range on screen. The typed tests all go through TestInRange, which has Footprint reduce the
 * target to a ground rectangle and its centre point, then lets rangeType choose the rectangle
 * test, the circle test or both. Shapes are stored as offsets from the range's transform, so a
 * range follows its anchor, and without a live anchor neither shape test matches.
 * AttackRangeUIController picks a plant's range by index and passes the view calls on to it.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Whether a unit lies in a range: rectangles test the unit's footprint, circles its ground point.
public partial class AttackRange
{
    /// <summary>A range of one circle around an anchor, owned by the unit <paramref name="parent"/>.</summary>
    public static AttackRange NewCircleRange<T>(T? parent, Node? transform, float r) where T : class =>
        NewCircleRange(parent, transform, r, Vector3.Zero);

    public static AttackRange NewCircleRange<T>(T? parent, Node? transform, float r, Vector3 center) where T : class
    {
        var range = new AttackRange { transform = transform, rangeType = RangeType.Circles };
        // Radius and centre are added as a pair, because TestInCircles_Position matches the two
        // lists by index.
        range.radius.Add(r);
        range.centers.Add(center);
        // Only the owner field that fits the parent's runtime type is set; a null or other parent
        // leaves them all unset.
        switch (parent)
        {
            case Zombie z: range.zombie = z; break;
            case Plant p: range.plant = p; break;
            case Projectile pr: range.projectile = pr; break;
            case Device d: range.device = d; break;
        }
        return range;
    }

    /// <summary>Whether a zombie, plant, projectile or device lies in the range.</summary>
    public bool TestInRange<T>(T? target) where T : class
    {
        // A null target or one of another type fails here, so even an unlimited range does not
        // contain it.
        if (!Footprint(target, out var rect, out var point)) return false;
        if (target is Plant) Log.Info("检测植物是否在范围内");
        return rangeType switch
        {
            RangeType.Rects => TestInRects_Rect(rect),
            RangeType.Mixed => TestInRects_Rect(rect) || TestInCircles_Position(point),
            RangeType.Circles => TestInCircles_Position(point),
            RangeType.Unlimitied => true,
            _ => false,
        };
    }

    public bool TestInRange_Zombie(Zombie? zombie) => TestInRange(zombie);
    public bool TestInRange_Plant(Plant? plant) => TestInRange(plant);
    public bool TestInRange_Device(Device? device) => TestInRange(device);

    public bool TestInRange_Projectile(Projectile? projectile)
    {
        if (projectile is not null) Log.Info("检测子弹是否在范围内");
        return TestInRange(projectile);
    }

    static bool Footprint<T>(T? target, out Rect rect, out Vector3 point) where T : class
    {
        (float x, float y, float w, float d) box;
        switch (target)
        {
            case Zombie z: box = (z.fX, z.fY, z.fW, z.fD); break;
            case Plant p: box = (p.fX, p.fY, p.fW, p.fD); break;
            case Projectile pr: box = (pr.fX, pr.fY, pr.fW, pr.fD); break;
            case Device dv: box = (dv.fX, dv.fY, dv.fW, dv.fD); break;
            default:
                rect = default;
                point = default;
                return false;
        }
        // The box is given by its centre, while Rect starts at its lowest corner: centre (3, 2)
        // with size 1 by 0.5 gives a corner at (2.5, 1.75).
        rect = new Rect(box.x - box.w / 2, box.y - box.d / 2, box.w, box.d);
        point = new Vector3(box.x, box.y, 0);
        return true;
    }

    /// <summary>Overlap with positive area: rectangles that only touch do not overlap.</summary>
    public bool TestInRects_Rect(Rect rect)
    {
        if (!transform.Exists()) return false;
        var p = transform.Position;
        foreach (var r in rects)
            if (new Rect(p.X + r.X, p.Y + r.Y, r.Width, r.Height).Overlaps(rect)) return true;
        return false;
    }

    public bool TestInCircles_Position(Vector3 point)
    {
        for (var i = 0; i < radius.Count; i++)
        {
            if (!transform.Exists()) return false;
            // A circle without a stored centre sits on the anchor itself.
            var centre = transform.Position + (i < centers.Count ? centers[i] : Vector3.Zero);
            // The edge counts as inside, unlike with rectangles. Z counts too: Footprint's points
            // have Z 0, so a centre at Z 3 with radius 5 reaches only 4 along the ground.
            if (Vector3.Distance(point, centre) <= radius[i]) return true;
        }
        return false;
    }

    public bool TestInCircles_Rect(Rect rect) => false;

    public bool TestInRects_Position(Vector3 point) => false;

    /// <summary>Shows the range: red for a skill's, orange for the normal one.</summary>
    public void ExpandView(bool skillPreview)
    {
        if (!transform.Exists()) return;
        transform.SetActive(true);
        var colour = skillPreview ? SkillPreviewColour : NormalPreviewColour;
        // Only direct children are tinted; sprites nested deeper keep their colour.
        foreach (var child in transform.Children)
            if (child.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = colour;
    }

    public void CollapseView()
    {
        if (transform.Exists()) transform.SetActive(false);
    }

    public static readonly Color SkillPreviewColour = new(1, 0, 0, 0.4f), NormalPreviewColour = new(1, 0.5f, 0, 0.4f);
}

public partial class AttackRangeUIController
{
    /// <summary>Range ID (0 the normal one, 1 to 3 the skills'), or null when the plant has none there.</summary>
    public AttackRange? GetAttackRange(int ID) => ID >= 0 && ID < attackRangeList.Count ? attackRangeList[ID] : null;

    public void ExpandView(int ID, bool skillPreview) => GetAttackRange(ID)?.ExpandView(skillPreview);

    public void CollapseView()
    {
        // Hides the whole list, so callers need not remember which range was expanded.
        foreach (var range in attackRangeList) range.CollapseView();
    }
}
