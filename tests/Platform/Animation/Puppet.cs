using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

/// <summary>Animation tests share the engine's static clock, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AnimationCollection
{
    public const string Name = "Animation";
}

/// <summary>What marked frames call: a log of labels, in call order.</summary>
public sealed class Recorder : Component
{
    public List<string> Calls { get; } = [];

    public int Count(string label) => Calls.FindAll(c => c == label).Count;

    public void Hit(string label) => Calls.Add(label);
}

/// <summary>A running engine and puppets made in it: a root with an animator and a recorder, and
/// named parts below it, each with a sprite.</summary>
public sealed class Stage
{
    public const float Frame = 1f / 60;

    public Stage(HostServices? host = null)
    {
        Scenes.Register("Stage", () => { });
        Engine = new Engine(host);
        Engine.Start("Stage");
    }

    public Engine Engine { get; }

    public static Sprite Picture(int id, string path = "") => new(id, path, new Rect(-10, -10, 20, 20), Vector2.Zero);

    /// <summary>Makes a puppet; a part named "a/b" hangs below part "a".</summary>
    public Node Puppet(StateMachine machine, params string[] parts) =>
        Templates.Instantiate(() =>
        {
            var root = new Node("Puppet");
            root.AddComponent(new Animator(machine));
            root.AddComponent<Recorder>();
            var id = 1;
            foreach (var path in parts)
            {
                var slash = path.LastIndexOf('/');
                var parent = slash < 0 ? root : root.Find(path[..slash])!;
                var part = new Node(path[(slash + 1)..]);
                part.AddComponent<SpriteRenderer>().Sprite = Picture(id++);
                part.SetParent(parent);
            }
            return root;
        });

    public void Run(float seconds, float frame = Frame)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++) Engine.Frame(frame);
    }

    /// <summary>A machine with one state playing the clip.</summary>
    public static StateMachine Playing(Clip clip, float speed = 1, string? speedBy = null) =>
        new StateMachine().State("Only", clip, speed, speedBy);
}

public static class PuppetExtensions
{
    public static Animator Animator(this Node puppet) => puppet.Require<Animator>();

    public static Recorder Recorder(this Node puppet) => puppet.Require<Recorder>();

    public static Node Part(this Node puppet, string name) => puppet.FindDeep(name)!;
}
