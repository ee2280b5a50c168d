using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>What a burnt zombie leaves: its blackened paper shell crumbles, arms first, then head, coat
/// and legs, into the ash at its feet, and takes the zombie with it when the ash has blown away.</summary>
public static class CharredTemplate
{
    public const string Path = "prefabs/Charred/Zombie_charred", SpriteFile = "sprites/Charred/Zombie_charred";
    /// <summary>Seconds from the burn to the last of the ash.</summary>
    public const float CrumbleSeconds = 2.2f;

    const string Ash = "Zombie_charred_ash", Legs = "Zombie_charred_legs", Body = "Zombie_charred_body";
    const string Head = "Zombie_charred_head", Arms = "Zombie_charred_arms";

    public static readonly P[] Parts = [new(Ash), new(Legs), new(Body), new(Head, Body), new(Arms, Body)];

    /// <summary>A shiver, then each piece sags, drops and fades in turn; the ash settles and thins.</summary>
    public static readonly Clip Crumble = Clip.Once(CrumbleSeconds)
        .Rotate(Body, (0, 0), (0.1f, 2), (0.2f, -2), (0.3f, 1), (0.9f, 6), (1.3f, 14))
        .Move(Arms, (0, 0, 0), (0.45f, 0, 0), (0.8f, -8, -40)).Smooth()
        .Alpha(Arms, (0, 1), (0.45f, 1), (0.8f, 0))
        .Move(Head, (0, 0, 0), (0.7f, 0, 0), (1.1f, 6, -70)).Smooth()
        .Rotate(Head, (0, 0), (0.7f, 0), (1.1f, -30))
        .Alpha(Head, (0, 1), (0.75f, 1), (1.1f, 0))
        .Scale(Body, (0, 1, 1), (0.9f, 1, 1), (1.4f, 1.15f, 0.2f)).Smooth()
        .Alpha(Body, (0, 1), (1.0f, 1), (1.4f, 0))
        .Scale(Legs, (0, 1, 1), (1.2f, 1, 1), (1.6f, 1.2f, 0.15f)).Smooth()
        .Alpha(Legs, (0, 1), (1.3f, 1), (1.6f, 0))
        .Scale(Ash, (0, 0.6f, 0.6f), (0.4f, 1, 1), (1.6f, 1.15f, 1), (CrumbleSeconds, 1.3f, 0.6f)).Smooth()
        .Alpha(Ash, (0, 1), (1.6f, 1), (CrumbleSeconds, 0))
        .At<Zombie_charred>(CrumbleSeconds, charred => charred.Destroy());

    public static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var root = new Node("Zombie_charred");
        var body = Puppet.Build("Zombie_charred_group", SpriteFile, Zombie.EntityLayer, Parts);
        body.SetParent(root);
        root.AddComponent(new Animator(new StateMachine().State("Crumble", Crumble)));
        root.AddComponent<Zombie_charred>();
        return root;
    }
}
