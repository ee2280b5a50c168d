using System.Reflection;
using System.Text.RegularExpressions;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>
/// The content check: every template, picture and sound the code names exists, every puppet's clips
/// key only parts it has and call only receivers it carries, and every animator parameter a template
/// declares is one the game's rules set. It reads the sources and the real assets, so a dangling name
/// fails here before a player meets it.
/// </summary>
public partial class ContentCheckTests
{
    /// <summary>Templates of screens that are not built yet (the administrator's console), so
    /// nothing reaches these names.</summary>
    static readonly HashSet<string> ScreensNotInTheGameYet =
    [
        "prefabs/UI/SmallObjects/Zombie_Select",
        "prefabs/UI/Administrator", "prefabs/UI/SmallObjects/GridConfig",
    ];

    /// <summary>Templates of the battle that the level being played cannot reach yet: no zombie of the
    /// level burns, and the level's board draws its own countdown and huge-wave warning.</summary>
    static readonly HashSet<string> BattlePiecesNotReachedYet =
    [
        "prefabs/Charred/Zombie_charred", "prefabs/UI/OnBoard/Approaching", "prefabs/UI/OnBoard/FightReady",
    ];

    /// <summary>A host whose registry holds the game's own templates and nothing that other tests left.</summary>
    static TestHost GameOnly()
    {
        var host = new TestHost();
        Templates.Clear();
        Kelmo.Content.Game.Register();
        return host;
    }

    static readonly string Root = Checkout.FindRoot() ?? throw new InvalidOperationException("no checkout found");

    /// <summary>The game's own sources: its rules and its templates.</summary>
    static IEnumerable<(string File, string Text)> Sources(params string[] folders) =>
        from folder in folders
        from file in Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
        where !file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")
            && !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
        select (Path.GetRelativePath(Root, file), File.ReadAllText(file));

    // A whole resource path in one string: not a folder ("…/") and not a pattern ("{…}").
    [GeneratedRegex("\"((prefabs|sprites|audioClips)/[^\"{}]*[^/\"{}])\"")]
    private static partial Regex ResourcePath();

    [GeneratedRegex("\"([^\"\\\\]*)\"")]
    private static partial Regex StringLiteral();

    [Fact]
    public void Every_path_the_code_spells_out_names_a_real_template_picture_or_sound()
    {
        using var host = GameOnly();
        var missing = new List<string>();
        foreach (var (file, text) in Sources("Scripts", "templates"))
            foreach (Match m in ResourcePath().Matches(text))
            {
                var path = m.Groups[1].Value;
                var found = m.Groups[2].Value switch
                {
                    "prefabs" => Templates.Exists(path) || ScreensNotInTheGameYet.Contains(path) || BattlePiecesNotReachedYet.Contains(path),
                    "sprites" => TestHost.Assets.LoadSprite(path) is not null,
                    _ => TestHost.Assets.LoadClip(path) is not null,
                };
                if (!found) missing.Add($"{file}: {path}");
            }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void Every_effect_every_shot_and_every_sound_slot_has_its_asset()
    {
        using var host = GameOnly();
        var missing = new List<string>();
        foreach (var state in Enum.GetValues<ParticleState>())
            if (state != ParticleState.None && !Templates.Exists(ParticlesManager.ParticleFolder + state))
                missing.Add("effect " + state);

        var shots = ResourceManager.Load_projectileSprite();
        foreach (var kind in Enum.GetValues<ProjectileType>())
            if (shots[(int)kind] is null) missing.Add("projectile picture " + kind);

        ResourceManager.LoadAudioClips();
        foreach (var (table, list) in new (string, List<AudioClip?>)[]
        {
            ("board", ResourceManager.boardClips), ("button", ResourceManager.buttonClips), ("plant", ResourceManager.plantClips),
            ("zombie", ResourceManager.zombieClips), ("effect", ResourceManager.particleClips), ("pointer", ResourceManager.mouseClips),
            ("drop", ResourceManager.projectClips), ("dialogue", ResourceManager.dialogueClips),
        })
            for (var slot = 0; slot < list.Count; slot++)
                if (list[slot] is null) missing.Add($"{table} sound {slot}");
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void Every_template_draws_real_pictures_and_its_clips_touch_only_what_it_has()
    {
        using var host = GameOnly();
        var named = NamedByTheRules();
        var faults = new List<string>();
        foreach (var path in Templates.Paths.ToArray())
        {
            var root = Templates.Dormant(path);
            foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>())
                if (renderer.Sprite is null && renderer.Node.ActiveSelf)
                    faults.Add($"{path}: {renderer.Node.Path} draws no picture");
            foreach (var animator in root.GetComponentsInChildren<Animator>())
                CheckAnimator(path, animator, named, faults);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static void CheckAnimator(string path, Animator animator, HashSet<string> named, List<string> faults)
    {
        if (animator.Machine is not { } machine) return;
        var node = animator.Node;
        foreach (var parameter in machine.Parameters)
            if (!named.Contains(parameter.Name))
                faults.Add($"{path}: the parameter \"{parameter.Name}\" is never set by the game");
        foreach (var layer in machine.Layers)
            foreach (var part in layer.Mask ?? [])
                if (Part(node, part) is null) faults.Add($"{path}: layer {layer.Name} masks \"{part}\", which it lacks");
        foreach (var state in machine.States)
        {
            var clip = state.Clip;
            var parts = clip.Tracks.Select(t => t.Part).Concat(clip.Steps.Select(s => s.Part)).Distinct();
            foreach (var part in parts)
                if (Part(node, part) is null) faults.Add($"{path}: state {state.Name} keys \"{part}\", which it lacks");
            foreach (var step in clip.Steps)
                foreach (var sprite in StepPaths(step))
                    if (TestHost.Assets.LoadSprite(sprite) is null) faults.Add($"{path}: state {state.Name} shows \"{sprite}\", which is not drawn");
            foreach (var mark in clip.Marks)
                if (mark.FindReceiver(node) is null)
                    faults.Add($"{path}: state {state.Name} calls a {mark.GetType().GetGenericArguments()[0].Name} at {mark.Time} s, which it does not carry");
        }
    }

    // As the animator finds a part: a path below it, or a part anywhere below it, or itself.
    static Node? Part(Node node, string name) =>
        name.Contains('/') ? node.Find(name) : node.FindDeep(name) ?? (node.Name == name ? node : null);

    static string[] StepPaths(StepTrack step) =>
        typeof(StepTrack).GetField("paths", BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(step) as string[] ?? [];

    /// <summary>Every string the game's rules spell out: a parameter a template declares must be one.</summary>
    static HashSet<string> NamedByTheRules() =>
        [.. Sources("Scripts").SelectMany(s => StringLiteral().Matches(s.Text).Select(m => m.Groups[1].Value))];
}
