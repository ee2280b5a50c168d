using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The crosshairs a plant's aimed skill is pointed with: the sniper's scope, the mortar's
/// landing mark and the sword immortal's formation. Each is a small paper puppet whose parts keep
/// moving in real time, since the battle slows while the player aims.</summary>
public static class SkillCrosshairs
{
    public const string SpriteFile = "sprites/Skill/Crosshairs";
    /// <summary>Crosshairs draw above the battle's interface.</summary>
    public const string Layer = "UpperUI";
    const int AimedSkill = 1;
    const float ScopeTurn = 4, MarkBeat = 0.9f, FormationTurn = 6;

    /// <summary>The scope turns slowly while its hairs breathe in on the target.</summary>
    static readonly Clip Scope = Clip.Loop(seconds: ScopeTurn)
        .Rotate("Sniper_ring", (0, 0), (ScopeTurn, -360))
        .Scale("Sniper_cross", (0, 1), (ScopeTurn / 4, 0.86f), (ScopeTurn / 2, 1), (ScopeTurn * 3 / 4, 0.86f), (ScopeTurn, 1)).Smooth();

    /// <summary>The shell arrow drops onto the mark and lifts again; the mark swells as it lands.</summary>
    static readonly Clip Landing = Clip.Loop(seconds: MarkBeat)
        .Move("Mortar_arrow", (0, 0, 58), (MarkBeat * 0.55f, 0, 44), (MarkBeat * 0.65f, 0, 41), (MarkBeat, 0, 58)).Smooth()
        .Scale("Mortar_mark", (0, 1, 1), (MarkBeat * 0.6f, 1, 1), (MarkBeat * 0.68f, 1.15f, 0.88f), (MarkBeat * 0.85f, 1, 1), (MarkBeat, 1, 1))
        .Rotate("Mortar_ground", (0, 0), (MarkBeat, 8));

    /// <summary>The swords circle the aim point while the star at its heart turns the other way and glints.</summary>
    static readonly Clip Formation = Clip.Loop(seconds: FormationTurn)
        .Rotate("Sword_blades", (0, 0), (FormationTurn, 360))
        .Rotate("Sword_star", (0, 0), (FormationTurn, -180))
        .Scale("Sword_star", (0, 1), (FormationTurn / 6, 1.18f), (FormationTurn / 3, 1), (FormationTurn, 1))
        .Scale("Sword_ring", (0, 1), (FormationTurn / 2, 0.97f), (FormationTurn, 1)).Smooth();

    public static Node Sniper() => Build("Crosshairs_Sniper", Scope, new Puppet.Part("Sniper_ring"), new Puppet.Part("Sniper_cross"));

    public static Node Mortar() => Build("Crosshairs_Mortar", Landing, new Puppet.Part("Mortar_ground"), new Puppet.Part("Mortar_mark"), new Puppet.Part("Mortar_arrow"));

    public static Node Sword() => Build("Crosshairs_Sword", Formation, new Puppet.Part("Sword_ring"), new Puppet.Part("Sword_blades"), new Puppet.Part("Sword_star"));

    static Node Build(string name, Clip clip, params Puppet.Part[] parts)
    {
        var root = new Node(name);
        var puppet = Puppet.Build(name + "_anim", SpriteFile, Layer, parts);
        puppet.SetParent(root);
        puppet.AddComponent(new Animator(new StateMachine().State("Aim", clip)) { RealTime = true });
        return root;
    }

    public static void Register()
    {
        Templates.Register(ResourceManager.GetSkillCrosshairsPath((int)PlantType.Peasniper, AimedSkill), Sniper);
        Templates.Register(ResourceManager.GetSkillCrosshairsPath((int)PlantType.Potatomortar, AimedSkill), Mortar);
        Templates.Register(ResourceManager.GetSkillCrosshairsPath((int)PlantType.StarfruitSwordImmortal, AimedSkill), Sword);
    }
}
