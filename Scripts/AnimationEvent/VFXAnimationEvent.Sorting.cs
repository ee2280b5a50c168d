using Kelmo.Platform;

namespace Kelmo;

// The wall's two halves draw among the units of the rows they stand in.
public partial class VFXAnimationEvent
{
    /// <summary>The wall's front half and back half.</summary>
    public const string LowerPart = "Lower", UpperPart = "Upper";

    /// <summary>Puts the two halves of a plant's wall in the unit layer, the lower half with the row in
    /// front of the plant and the upper half with the row two behind; other effects and hosts keep
    /// their sorting.</summary>
    public void SetSorting<T>(ParticleState particleState, T host) where T : class
    {
        var sprites = new List<Node>();
        LoopAddAnimation(Node, sprites);
        if (particleState != ParticleState.SlowDownBorder || host is not Plant hostPlant) return;
        var config = hostPlant.board?.boardConfig ?? new BoardConfig();
        var lowerY = config.GetGridPosition(hostPlant.GridX, hostPlant.GridY + 1).Y;
        var upperY = config.GetGridPosition(hostPlant.GridX, hostPlant.GridY - 2).Y;
        Sort(sprites.Find(n => n.Name == LowerPart), -(int)((lowerY + 1) * 10));
        Sort(sprites.Find(n => n.Name == UpperPart), -(int)((upperY - 1) * 10));
    }

    static void Sort(Node? part, int order)
    {
        if (part?.GetComponent<SpriteRenderer>() is not { } renderer) return;
        renderer.SortingLayer = "Entity";
        renderer.SortingOrder = order;
    }

    /// <summary>Every object under <paramref name="parent"/>, itself first and depth first, that draws a
    /// sprite, appended to <paramref name="animationSprites"/>.</summary>
    public static void LoopAddAnimation(Node parent, List<Node> animationSprites)
    {
        if (parent.GetComponent<SpriteRenderer>() is not null) animationSprites.Add(parent);
        foreach (var child in parent.Children) LoopAddAnimation(child, animationSprites);
    }
}
