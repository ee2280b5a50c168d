using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Empire soldier's paper body and its walk, shared by the zombie kinds that wear it.</summary>
public static class ZombiePuppet
{
    /// <summary>The soldier's picture file.</summary>
    public const string SpriteFile = "sprites/Zombie/Zombie";

    /// <summary>One stride pair: the walk's length in seconds.</summary>
    public const float StrideSeconds = 1.6f;

    /// <summary>Ground covered in one stride pair, so the feet do not slide (leg 46 long, swung ±18°).</summary>
    public const float StrideLength = -56;

    /// <summary>The parts, back to front; stages ending in 2 or 3 wait hidden behind the whole part.</summary>
    public static readonly P[] Parts =
    [
        new("Zombie_innerarm_upper", "Zombie_body"),
        new("Zombie_innerarm_lower", "Zombie_innerarm_upper"),
        new("Zombie_innerarm_hand", "Zombie_innerarm_lower"),
        new("Zombie_innerleg"),
        new("Zombie_innerfoot", "Zombie_innerleg"),
        new("Zombie_outerleg"),
        new("Zombie_outerfoot", "Zombie_outerleg"),
        new("Zombie_body"),
        new("Zombie_head2", Shown: false),
        new("Zombie_head", "Zombie_body"),
        new("Zombie_jaw", "Zombie_head"),
        new("Zombie_hair", "Zombie_head"),
        new("Zombie_charm", "Zombie_hair"),
        new("Zombie_outerarm_upper2", "Zombie_body", Shown: false),
        new("Zombie_outerarm_upper", "Zombie_body"),
        new("Zombie_outerarm_lower2", "Zombie_outerarm_upper", Shown: false),
        new("Zombie_outerarm_lower", "Zombie_outerarm_upper"),
        new("Zombie_outerarm_hand3", "Zombie_outerarm_lower", Shown: false),
        new("Zombie_outerarm_hand2", "Zombie_outerarm_lower", Shown: false),
        new("Zombie_outerarm_hand", "Zombie_outerarm_lower"),
    ];

    const float Half = StrideSeconds / 2;
    const float Quarter = StrideSeconds / 4;

    /// <summary>The stiff shuffle: legs swing from the hip, the body bobs at each plant of a foot,
    /// arms held out and swaying late, the charm trailing behind the head.</summary>
    public static readonly Clip Walk = Clip.Loop(seconds: StrideSeconds)
        .RootMotion(StrideLength)
        .Rotate("Zombie_outerleg", (0, 18), (Half, -18), (StrideSeconds, 18)).Smooth()
        .Rotate("Zombie_innerleg", (0, -18), (Half, 18), (StrideSeconds, -18)).Smooth()
        .Rotate("Zombie_outerfoot", (0, -10), (Quarter, 6), (Half, 12), (Half + Quarter, 0), (StrideSeconds, -10))
        .Rotate("Zombie_innerfoot", (0, 12), (Quarter, 0), (Half, -10), (Half + Quarter, 6), (StrideSeconds, 12))
        .Move("Zombie_body", (0, 0, 50), (Quarter, 0, 53), (Half, 0, 50), (Half + Quarter, 0, 53), (StrideSeconds, 0, 50)).Smooth()
        .Rotate("Zombie_body", (0, 2), (Half, -2), (StrideSeconds, 2)).Smooth()
        .Rotate("Zombie_head", (0, -3), (Quarter, 4), (Half, -3), (Half + Quarter, 4), (StrideSeconds, -3)).Smooth()
        .Rotate("Zombie_charm", (0, 8), (Quarter + 0.1f, -10), (Half, 8), (Half + Quarter + 0.1f, -10), (StrideSeconds, 8)).Smooth()
        .Rotate("Zombie_jaw", (0, 0), (Quarter, -8), (Half, 0), (Half + Quarter, -8), (StrideSeconds, 0))
        .Rotate("Zombie_outerarm_upper", (0, -4), (Half + 0.15f, 5), (StrideSeconds, -4)).Smooth()
        .Rotate("Zombie_innerarm_upper", (0, 5), (Half + 0.15f, -4), (StrideSeconds, 5)).Smooth()
        .Rotate("Zombie_outerarm_hand", (0, 0), (Quarter, -12), (Half, 0), (Half + Quarter, -12), (StrideSeconds, 0));

    /// <summary>The walking soldier, for screens and pictures until the battle's own zombie takes it up.</summary>
    public static Node Build()
    {
        var root = Puppet.Build("Zombie", SpriteFile, "Entity", Parts);
        root.AddComponent(new Animator(new StateMachine().State("Walk", Walk, speedBy: "MoveSpeed")));
        return root;
    }
}
