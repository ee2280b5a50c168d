using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// Anything that draws: sprites and widgets alike. Graphics are sorted by sorting layer, then order,
/// then tree order, within the nearest enclosing <see cref="SortingGroup"/> (or canvas), which sorts
/// as one unit among its own siblings.
/// </summary>
public abstract class Graphic : Sorted
{
    /// <summary>Adds this graphic's quads. <paramref name="world"/> is its node's local-to-world
    /// matrix; <paramref name="alpha"/> the product of enclosing group alphas.</summary>
    protected internal abstract void Emit(DrawContext context, in Matrix3x2 world, float alpha);
}

/// <summary>Sorts its subtree as one unit, at its own layer and order.</summary>
public sealed class SortingGroup : Sorted;

/// <summary>What sorts: a sorting layer by name and an order within it.</summary>
public abstract class Sorted : Component
{
    string sortingLayer = "Default";

    /// <summary>The sorting layer's name.</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set { sortingLayer = value; SortingLayerIndex = SortingLayers.IndexOf(value); }
    }

    /// <summary>The layer's place back to front.</summary>
    public int SortingLayerIndex { get; private set; } = SortingLayers.IndexOf("Default");

    /// <summary>Order within the layer; higher draws later.</summary>
    public int SortingOrder { get; set; }
}

/// <summary>Fades its whole subtree and decides whether it takes pointer events.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every graphic below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, nothing below is hit by the pointer.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, widgets below do not react.</summary>
    public bool Interactable { get; set; } = true;
}

/// <summary>Clips the drawing of its subtree to a rectangle in world units.</summary>
public interface IClipper
{
    /// <summary>The clip rectangle in world units, or false for none now.</summary>
    bool TryGetClipRect(out Rect worldRect);
}
