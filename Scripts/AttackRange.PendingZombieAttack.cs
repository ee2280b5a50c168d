using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Circles made at run time, for the area of a blast.
public partial class AttackRange
{
    /// <summary>A circle of radius <paramref name="r"/> centred on the anchor, owned by <paramref name="parent"/>.</summary>
    public static AttackRange NewCircleRange<T>(T? parent, Node? transform, float r) where T : class =>
        NewCircleRange(parent, transform, r, Vector3.Zero);

    /// <summary>A circle of radius <paramref name="r"/> at <paramref name="center"/> from the anchor; the
    /// owner field matching the parent's kind is set.</summary>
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
}
