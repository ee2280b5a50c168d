using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>What every zombie kind's template is made of: a root with its shadow, the paper body
/// group, an animator, and the zombie's rules with the kind's numbers; and the clip shapes that the
/// kinds built on the soldier share.</summary>
public static class ZombieRig
{
    /// <summary>A soldier part borrowed by another kind's puppet.</summary>
    public static P Soldier(string name, string? hangsFrom = null, bool shown = true) =>
        new(name, hangsFrom, shown, ZombiePuppet.SpriteFile + "/" + name);

    /// <summary>The zombie's object: the shadow at the ground point, the body group built from the
    /// parts, the animator with its machine and the rules, already given its kind.</summary>
    public static (Node Root, Node Body, Zombie Zombie) Build(ZombieType kind, string spriteFile, P[] parts, StateMachine machine,
        Zombie zombie)
    {
        var root = new Node(kind.ToString());
        var shadow = new Node("Shadow");
        shadow.SetParent(root);
        var body = Puppet.Build(ZombieTemplates.BodyGroup, spriteFile, Zombie.EntityLayer, parts);
        body.SetParent(root);
        root.AddComponent(new Animator(machine));
        zombie.ID = (int)kind;
        zombie.zombieType = kind;
        zombie.maxHealthPoint = zombie.healthPoint;
        zombie.shadow = shadow;
        zombie.animationGroup = body;
        // The fire and ice gauges under its feet, as every unit carries them.
        zombie.UI_Elements = ElementBar.Build(root, zombie.elementUIControllers);
        UnitBars.Zombie(root, zombie);
        root.AddComponent(zombie);
        return (root, body, zombie);
    }

    /// <summary>The parameters every zombie's rules push, declared once for a machine.</summary>
    public static StateMachine Common()
    {
        var machine = new StateMachine().Bool(Zombie.IsStantKey, true).Int(Zombie.GroupKey);
        // The idle, walking and biting paces, all at 1 until the rules push them.
        foreach (var pace in (ReadOnlySpan<string>)[Zombie.SpeedKey, Zombie.MoveSpeedKey, Zombie.AttackSpeedKey]) machine.Float(pace, 1);
        return machine.Bool(Zombie.IsAttackingKey).Trigger(Zombie.GoDieKey);
    }

    /// <summary>A stiff stride of a soldier-built kind: legs from the hip, body bobbing at each
    /// footfall, head and arms swaying late. <paramref name="arm"/> is the outer upper arm.</summary>
    public static Clip Stride(float seconds, float length, float swing, string body, string head, string arm, float lean = 2)
    {
        var half = seconds / 2;
        var quarter = seconds / 4;
        return Clip.Loop(seconds)
            .RootMotion(length)
            .Rotate("Zombie_outerleg", (0, swing), (half, -swing), (seconds, swing)).Smooth()
            .Rotate("Zombie_innerleg", (0, -swing), (half, swing), (seconds, -swing)).Smooth()
            .Rotate("Zombie_outerfoot", (0, -10), (quarter, 6), (half, 12), (half + quarter, 0), (seconds, -10))
            .Rotate("Zombie_innerfoot", (0, 12), (quarter, 0), (half, -10), (half + quarter, 6), (seconds, 12))
            .Move(body, (0, 0, 50), (quarter, 0, 54), (half, 0, 50), (half + quarter, 0, 54), (seconds, 0, 50)).Smooth()
            .Rotate(body, (0, lean), (half, lean - 3), (seconds, lean)).Smooth()
            .Rotate(head, (0, -3), (quarter, 4), (half, -3), (half + quarter, 4), (seconds, -3)).Smooth()
            .Rotate(arm, (0, -4), (half + 0.12f, 6), (seconds, -4)).Smooth()
            .Rotate("Zombie_innerarm_upper", (0, 6), (half + 0.12f, -4), (seconds, 6)).Smooth();
    }

    /// <summary>Breathing in place, no ground covered.</summary>
    public static Clip Breathe(float seconds, string body, string head, string arm) => Clip.Loop(seconds)
        .Move(body, (0, 0, 50), (seconds / 2, 0, 48), (seconds, 0, 50)).Smooth()
        .Rotate(body, (0, 1), (seconds / 2, -1), (seconds, 1)).Smooth()
        .Rotate(head, (0, 0), (seconds / 2 + 0.2f, 5), (seconds, 0)).Smooth()
        .Rotate("Zombie_outerleg", (0, 0), (seconds, 0))
        .Rotate("Zombie_innerleg", (0, 0), (seconds, 0))
        .Rotate("Zombie_outerfoot", (0, 0), (seconds, 0))
        .Rotate("Zombie_innerfoot", (0, 0), (seconds, 0))
        .Rotate(arm, (0, -2), (seconds / 2 + 0.3f, 3), (seconds, -2)).Smooth()
        .Rotate("Zombie_innerarm_upper", (0, 3), (seconds / 2 + 0.3f, -2), (seconds, 3)).Smooth();

    /// <summary>The bite: head lunges, body follows; the crunch sounds as the teeth meet.</summary>
    public static Clip Bite(string body, string head) => Clip.Loop(BiteSeconds)
        .Rotate(head, (0, 0), (0.35f, 14), (0.5f, -9), (BiteSeconds, 0))
        .Rotate(body, (0, 0), (0.35f, 6), (0.5f, -2), (BiteSeconds, 0)).Smooth()
        .At<Zombie>(0.5f, zombie => zombie.PlayEatSound());

    /// <summary>The fall: a stiff topple backwards with a thud, then removal.</summary>
    public static Clip Fall(string head) => Clip.Once(FallSeconds)
        .Rotate(ZombieTemplates.BodyGroup, (0, 0), (0.15f, 6), (0.7f, -84), (0.85f, -78), (FallSeconds, -84))
        .Rotate(head, (0, 0), (0.5f, -20), (0.9f, 10), (FallSeconds, 6))
        .At<Zombie>(0.7f, zombie => zombie.PlayFallSound())
        .At<Zombie>(FallSeconds, zombie => zombie.DestroyZombie());

    public const float BiteSeconds = 0.9f, FallSeconds = 1.2f;

    /// <summary>Stand, walk and bite by the rules' parameters, and the fall from anywhere, added to a machine.</summary>
    public static StateMachine WalkerStates(this StateMachine machine, Clip stand, Clip walk, Clip bite, Clip fall,
        string standName = "Stand", string walkName = "Walk") => machine
        .State(standName, stand, speedBy: Zombie.SpeedKey)
            .To(walkName, Is.False(Zombie.IsStantKey), fade: 0.15f)
        .State(walkName, walk, speedBy: Zombie.MoveSpeedKey)
            .To(standName, Is.True(Zombie.IsStantKey), fade: 0.15f)
            .To("Bite", Is.True(Zombie.IsAttackingKey), fade: 0.1f)
        .State("Bite", bite, speedBy: Zombie.AttackSpeedKey)
            .To(walkName, Is.False(Zombie.IsAttackingKey), fade: 0.1f)
        .State("Die", fall)
        .FromAny("Die", Is.Triggered(Zombie.GoDieKey), fade: 0.1f);
}
