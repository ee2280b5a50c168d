using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>
/// Builds a paper puppet from the part groups of one SVG: one node per part, pinned at its joint,
/// hung from the part it moves with, drawn back to front in the order the parts are listed.
/// </summary>
public static class Puppet
{
    /// <summary>A part: its group name, the part it hangs from (null: the puppet's root), whether it
    /// shows at first (damage stages wait hidden), and the picture it wears when that is not the group
    /// of its own name in the puppet's file (a full sprite path: a second arm drawn like the first).</summary>
    public readonly record struct Part(string Name, string? HangsFrom = null, bool Shown = true, string? Picture = null);

    /// <summary>Makes the puppet's root and its parts, sorted as one group on <paramref name="sortingLayer"/>.</summary>
    public static Node Build(string name, string spriteFile, string sortingLayer, params Part[] backToFront)
    {
        var root = new Node(name);
        var group = root.AddComponent<SortingGroup>();
        group.SortingLayer = sortingLayer;
        var nodes = new Dictionary<string, Node>(backToFront.Length);
        var pivots = new Dictionary<string, Vector2>(backToFront.Length);
        for (var i = 0; i < backToFront.Length; i++)
        {
            var part = backToFront[i];
            var node = new Node(part.Name);
            var sprite = Resources.LoadSprite(part.Picture ?? spriteFile + "/" + part.Name);
            var renderer = node.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingLayer = sortingLayer;
            renderer.SortingOrder = i;
            nodes[part.Name] = node;
            pivots[part.Name] = sprite?.Pivot ?? Vector2.Zero;
            if (!part.Shown) node.SetActive(false);
        }
        foreach (var part in backToFront)
        {
            var node = nodes[part.Name];
            var parentPivot = part.HangsFrom is { } p ? pivots[p] : Vector2.Zero;
            node.SetParent(part.HangsFrom is { } q ? nodes[q] : root);
            var offset = pivots[part.Name] - parentPivot;
            node.LocalPosition = new Vector3(offset, 0);
        }
        return root;
    }
}
