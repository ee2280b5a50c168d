/*
 * Assembles the prefab of a sword-bearing plant from a jointed puppet, a state machine over its
 * clips, and the areas it reaches. Register files Build under Path, and Build joins the puppet cut
 * from Parts to a fresh Machine and a new Plant. Clips find their parts by name, so a part renamed
 * in Parts must be renamed in each clip that moves it. Control runs the other way at marked times,
 * when Strike and Skill call handlers on PlantAnimationEvent. The machine is steered by three
 * parameters: the stage number, the skill flag and the shooting trigger.
 */
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The StarfruitSwordImmortal: a starfruit hermit with a topknot, a white beard and a straight
/// sword. At rest it gathers itself (its aura grows); in its skills it cuts down everything in reach.</summary>
public static class StarfruitSwordImmortal
{
    public const string Path = "prefabs/Plant/StarfruitSwordImmortal";
    public const string SpriteFile = "sprites/Plant/StarfruitSwordImmortal";
    /// <summary>
    /// CutAt must stay between 0.12 and 0.35 seconds, because Strike places it between arm keys at
    /// those times. It also sets the moment of the hit event and its sound, so blow, picture and
    /// noise shift together.
    /// </summary>
    public const float TemplateInterval = 0.8f, IdleSeconds = 3, StrikeSeconds = 0.5f, CutAt = 0.2f, SkillSeconds = 1.5f;
    /// <summary>Its reach: three cells ahead, its row and the rows either side.</summary>
    public const float LaneBehind = 60, LaneAhead = 3 * BoardConfig.GridWidth, LaneHalfDepth = 1.5f * BoardConfig.GridHeight;
    /// <summary>What the stage parameter says of its gathered strength.</summary>
    const int Resting = 0, Gathering = 1, Full = 2;

    /// <summary>
    /// The sword hangs from the arm and no clip turns it directly: rotating SSI_arm is what swings
    /// the blade. The two leaves have no parent, so they stay put when the body leans. The aura
    /// starts hidden and appears only in clips that make it visible.
    /// </summary>
    public static readonly P[] Parts =
    [
        new("SSI_aura", "SSI_body", Shown: false),
        new("SSI_sash", "SSI_body"),
        new("SSI_leaf_back"),
        new("SSI_body"),
        new("SSI_leaf_front"),
        new("SSI_beard", "SSI_body"),
        new("SSI_topknot", "SSI_body"),
        new("SSI_sword", "SSI_arm"),
        new("SSI_arm", "SSI_body"),
    ];

    /// <summary>
    /// With a 3 second loop these are 1.5 and 0.75. The latest trailing key, the sash's, falls at
    /// 1.5 + 0.75 + 0.4 = 2.65, so IdleSeconds must stay above 1.6 or that key would pass the end
    /// of the loop.
    /// </summary>
    const float Half = IdleSeconds / 2, Quarter = IdleSeconds / 4;

    // Breathing at rest; each stage of strength shows more of the aura.
    static Clip Rest(bool aura, float auraScale, float breath) => Clip.Loop(seconds: IdleSeconds)
        .Rotate("SSI_body", (0, -breath), (Half, breath), (IdleSeconds, -breath)).Smooth()
        .Rotate("SSI_beard", (0, 3), (Half + 0.3f, -4), (IdleSeconds, 3)).Smooth()
        .Rotate("SSI_sash", (0, -6), (Quarter + 0.4f, 8), (Half + Quarter + 0.4f, -4), (IdleSeconds, -6)).Smooth()
        .Rotate("SSI_topknot", (0, 0), (Half + 0.2f, -3), (IdleSeconds, 0)).Smooth()
        .Rotate("SSI_arm", (0, 0), (Half, -4), (IdleSeconds, 0)).Smooth()
        .Rotate("SSI_leaf_back", (0, 2), (Half + 0.3f, -3), (IdleSeconds, 2)).Smooth()
        .Rotate("SSI_leaf_front", (0, -2), (Half + 0.3f, 3), (IdleSeconds, -2)).Smooth()
        .Visible("SSI_aura", (0, aura))
        .Scale("SSI_aura", (0, auraScale * 0.94f), (Half, auraScale * 1.06f), (IdleSeconds, auraScale * 0.94f)).Smooth()
        .Rotate("SSI_aura", (0, 0), (IdleSeconds, 24));

    /// <summary>
    /// The three stages share one motion and differ in sway and aura. Gather's aura pulses between
    /// 0.8 × 0.94 = 0.752 and 0.8 × 1.06 = 0.848, Brim's between 1.034 and 1.166; Idle hides it, so
    /// its scale of 1 is not seen.
    /// </summary>
    public static readonly Clip Idle = Rest(false, 1, 1.5f), Gather = Rest(true, 0.8f, 2), Brim = Rest(true, 1.1f, 2.5f);

    /// <summary>A cut: the sword is drawn back over the shoulder, then swept down and through.</summary>
    public static readonly Clip Strike = Clip.Once(seconds: StrikeSeconds)
        .Rotate("SSI_arm", (0, 0), (0.12f, 60), (CutAt, -40), (0.35f, -30), (StrikeSeconds, 0))
        .Rotate("SSI_body", (0, 0), (0.12f, 5), (CutAt, -7), (StrikeSeconds, 0))
        .Rotate("SSI_sash", (0, 0), (CutAt + 0.05f, 22), (0.4f, -8), (StrikeSeconds, 0))
        .Rotate("SSI_beard", (0, 0), (CutAt + 0.05f, 12), (StrikeSeconds, 0))
        .At<PlantAnimationEvent>(CutAt, events => events.Animation_Shooting())
        .Sound(CutAt, "audioClips/ParticleSystem/SSIChop4");

    /// <summary>The skill's dance: it raises the sword to the sky (and is ready to strike), then three
    /// cuts, the third the heaviest.</summary>
    public static readonly Clip Skill = Clip.Loop(seconds: SkillSeconds)
        .Rotate("SSI_arm", (0, 0), (0.15f, 80), (0.3f, -30), (0.55f, 50), (0.7f, -30), (0.95f, 70), (1.15f, -50), (SkillSeconds, 0))
        .Rotate("SSI_body", (0, 0), (0.3f, -5), (0.7f, -5), (1.15f, -9), (SkillSeconds, 0))
        .Rotate("SSI_sash", (0, 0), (0.35f, 18), (0.75f, 18), (1.2f, 26), (SkillSeconds, 0))
        .Visible("SSI_aura", (0, true))
        .Scale("SSI_aura", (0, 1.1f), (1.15f, 1.35f), (SkillSeconds, 1.1f))
        .At<PlantAnimationEvent>(0.1f, events => events.PC_SSI_Ready())
        .Sound(0.3f, "audioClips/ParticleSystem/SSIChop")
        .Sound(0.7f, "audioClips/ParticleSystem/SSIChop2")
        .Sound(1.15f, "audioClips/ParticleSystem/SSIChop3")
        .At<PlantAnimationEvent>(1.15f, events => events.PC_SSI_Chop3());

    /// <summary>
    /// Each resting state leads to the other two, so the stage may jump straight from 0 to 2.
    /// Strike can be entered only from Skill, and on finishing it goes back there while the skill
    /// flag holds; that conditional way is listed ahead of the unconditional one to Idle. Leaving
    /// the skill leads through Idle first, so at stage 2 the path is Skill, Idle, Brim.
    /// </summary>
    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .Int(Plant.SwordImmortalStageKey)
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .To("Skill", Is.True(Plant.SkillKey), fade: 0.1f)
        .To("Gather", Is.Equal(Plant.SwordImmortalStageKey, Gathering), fade: 0.3f)
        .To("Brim", Is.Equal(Plant.SwordImmortalStageKey, Full), fade: 0.3f)
        .State("Gather", Gather, speedBy: Plant.SpeedKey)
        .To("Skill", Is.True(Plant.SkillKey), fade: 0.1f)
        .To("Idle", Is.Equal(Plant.SwordImmortalStageKey, Resting), fade: 0.3f)
        .To("Brim", Is.Equal(Plant.SwordImmortalStageKey, Full), fade: 0.3f)
        .State("Brim", Brim, speedBy: Plant.SpeedKey)
        .To("Skill", Is.True(Plant.SkillKey), fade: 0.1f)
        .To("Idle", Is.Equal(Plant.SwordImmortalStageKey, Resting), fade: 0.3f)
        .To("Gather", Is.Equal(Plant.SwordImmortalStageKey, Gathering), fade: 0.3f)
        .State("Skill", Skill, speedBy: Plant.SpeedKey)
        .To("Idle", Is.False(Plant.SkillKey), fade: 0.2f)
        .To("Strike", Is.Triggered(Plant.ShootingTriggerKey), fade: 0.05f)
        .State("Strike", Strike, speedBy: Plant.AttackSpeedKey)
        .To("Skill", Is.True(Plant.SkillKey), exitTime: 1, fade: 0.1f)
        .To("Idle", exitTime: 1, fade: 0.1f);

    public static Node Build()
    {
        var puppet = Puppet.Build("StarfruitSwordImmortal_anim", SpriteFile, "Entity", Parts);
        var plant = PlantTemplate.NewPlant(PlantType.StarfruitSwordImmortal, Clique.ChineseMystical, 80, 160, 30, TemplateInterval);
        // The areas are told apart by position, so their order matters. The third doubles the
        // reach ahead to six cells but keeps the same depth and the same 60 behind; the last is a
        // block around the plant instead of a lane.
        return PlantTemplate.Build("StarfruitSwordImmortal", puppet, Machine(), plant,
            PlantTemplate.Lane(LaneBehind, LaneAhead, LaneHalfDepth),
            PlantTemplate.Lane(LaneBehind, LaneAhead, LaneHalfDepth),
            PlantTemplate.Lane(LaneBehind, 2 * LaneAhead, LaneHalfDepth),
            PlantTemplate.Block3x3());
    }

    public static void Register() => Templates.Register(Path, Build);
}
