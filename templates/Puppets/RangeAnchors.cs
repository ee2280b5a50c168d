using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>A unit's ranges, each on an anchor of its own under one controller object: the anchor
/// places the range and, shown, previews it.</summary>
public static class RangeAnchors
{
    /// <summary>Hangs the controller under <paramref name="root"/> with an inactive anchor per range;
    /// <paramref name="own"/> ties each range to its unit.</summary>
    public static AttackRangeUIController Attach(Node root, IEnumerable<AttackRange> ranges, Action<AttackRange> own)
    {
        var controller = new Node("attackRange");
        controller.SetParent(root);
        var rangeUI = controller.AddComponent<AttackRangeUIController>();
        foreach (var range in ranges)
        {
            var anchor = new Node("range" + rangeUI.attackRangeList.Count);
            anchor.SetParent(controller);
            anchor.SetActive(false);
            range.transform = anchor;
            own(range);
            rangeUI.attackRangeList.Add(range);
        }
        return rangeUI;
    }
}
