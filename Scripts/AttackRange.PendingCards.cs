using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Showing a range on the board, and keeping an aim point inside it.
public partial class AttackRange
{
    /// <summary>Colour of a skill's range preview.</summary>
    public static readonly Color SkillPreviewColor = new(1, 0, 0, 0.4f);
    /// <summary>Colour of a normal range preview.</summary>
    public static readonly Color RangePreviewColor = new(1, 0.5f, 0, 0.4f);

    /// <summary>Shows the anchor's shapes, red for a skill and orange otherwise.</summary>
    public void ExpandView(bool skillPreview)
    {
        if (!transform.Exists()) return;
        transform.SetActive(true);
        foreach (var child in transform.Children)
            if (child.GetComponent<SpriteRenderer>() is { } shape) shape.Color = skillPreview ? SkillPreviewColor : RangePreviewColor;
    }

    /// <summary>Hides the anchor's shapes.</summary>
    public void CollapseView()
    {
        if (transform.Exists()) transform.SetActive(false);
    }

    /// <summary>The aim point kept inside the range: circles clamp it, a range without shapes
    /// answers its plant's position, any other range leaves it.</summary>
    public Vector3 RestraintTargetPosition(Vector3 point) => rangeType switch
    {
        RangeType.Circles => RestraintTargetPosition_Circle(point),
        RangeType.Null => plant.Exists() ? plant.Node.Position : Vector3.Zero,
        _ => point,
    };

    /// <summary>A point inside any circle stays; else it moves onto the edge of the nearest circle,
    /// toward itself.</summary>
    public Vector3 RestraintTargetPosition_Circle(Vector3 point)
    {
        if (!transform.Exists()) return Vector3.Zero;
        var nearest = -1;
        var nearestDistance = float.MaxValue;
        for (var i = 0; i < radius.Count; i++)
        {
            var centre = transform.Position + (i < centers.Count ? centers[i] : Vector3.Zero);
            var d = Vector3.Distance(point, centre);
            if (d <= radius[i]) return point;
            if (d < nearestDistance)
            {
                nearest = i;
                nearestDistance = d;
            }
        }
        if (nearest < 0) return point;
        var c = transform.Position + (nearest < centers.Count ? centers[nearest] : Vector3.Zero);
        return c + (point - c) * radius[nearest] / nearestDistance;
    }

    /// <summary>Rectangles do not restrain.</summary>
    public Vector3 RestraintTargetPosition_Rect(Vector3 point) => point;
}

// The plant's ranges as one preview.
public partial class AttackRangeUIController
{
    /// <summary>Entry ID of the ranges, none past the end.</summary>
    public AttackRange? GetAttackRange(int ID) => ID >= 0 && ID < attackRangeList.Count ? attackRangeList[ID] : null;

    /// <summary>Shows range ID when there is one.</summary>
    public void ExpandView(int ID, bool skillPreview) => GetAttackRange(ID)?.ExpandView(skillPreview);

    /// <summary>Hides every range.</summary>
    public void CollapseView()
    {
        foreach (var range in attackRangeList) range.CollapseView();
    }
}
