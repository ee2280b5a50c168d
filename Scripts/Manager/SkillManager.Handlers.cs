namespace Kelmo;

/// <summary>Starts a skill's run.</summary>
public delegate void SkillAwake(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage);

/// <summary>One frame of a running skill.</summary>
public delegate void SkillUpdata(Plant plant);

/// <summary>One effect of a skill: a shot, a strike.</summary>
public delegate void SkillFunction(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage);

/// <summary>Ends a skill's run.</summary>
public delegate void SkillEnd(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage);

/// <summary>A skill's standing effect, given once when the plant is planted.</summary>
public delegate void SkillPassive(Plant plant);

// The handler tables that give skills their effects, keyed plant kind × 3 + skill number. Only a few
// skills have handlers; a step without one does nothing.
public static partial class SkillManager
{
    public static readonly Dictionary<int, SkillAwake> dictionary_Awake = [];
    public static readonly Dictionary<int, SkillUpdata> dictionary_Updata = [];
    public static readonly Dictionary<int, SkillFunction> dictionary_Function = [];
    public static readonly Dictionary<int, SkillEnd> dictionary_End = [];
    public static readonly Dictionary<int, SkillPassive> dictionary_Passive = [];

    static SkillManager()
    {
        Register(PlantType.Peasniper, 1, awake: Awake1, function: Function1, end: End1);
        Register(PlantType.Sunflower, 1, awake: Awake4, function: Function4);
        Register(PlantType.CherryBlaster, 1, function: Function7, end: End7);
        Register(PlantType.Nutknight, 1, awake: Awake10, updata: Updata10, end: End10, passive: Passive10);
        Register(PlantType.Nutknight, 2, end: End11, passive: Passive11);
        Register(PlantType.Potatomortar, 1, awake: Awake1, function: Function13, end: End13);
        Register(PlantType.Snowpeawitch, 1, awake: Awake16, function: Function16);
        Register(PlantType.Chomperviking, 1, awake: Awake19, end: End19);
        Register(PlantType.Repearbalester, 1, function: Function22);
        Register(PlantType.StarfruitSwordImmortal, 1, awake: Awake148, function: Function148, end: End148);
        Register(PlantType.StarfruitSwordImmortal, 2, awake: Awake149, function: Function149, end: End149);
        Register(PlantType.StarfruitSwordImmortal, 3, awake: Awake150, function: Function150, end: End150, passive: Passive150);
    }

    static void Register(PlantType kind, int skillID, SkillAwake? awake = null, SkillUpdata? updata = null,
        SkillFunction? function = null, SkillEnd? end = null, SkillPassive? passive = null)
    {
        var key = Skill.GetSkillIndex((int)kind, skillID);
        if (awake is not null) dictionary_Awake[key] = awake;
        if (updata is not null) dictionary_Updata[key] = updata;
        if (function is not null) dictionary_Function[key] = function;
        if (end is not null) dictionary_End[key] = end;
        if (passive is not null) dictionary_Passive[key] = passive;
    }

    /// <summary>The binding type of an effect that lives while its plant's skill runs.</summary>
    public const string SkillEffectType = "PlantSkill";

    /// <summary>Level value j of the plant's skill.</summary>
    static float Value(Plant plant, int j) => j < plant.skill.value_float.Length ? plant.skill.value_float[j] : 0;

    /// <summary>A skill's loud sounds play at twice the sound volume.</summary>
    static float DoubleVolume() => 2 * GlobalStaticVars.AudioVolume();

    /// <summary>An effect sound at the camera, with pitch 1.</summary>
    static void PlayParticleClip(int slot, float volume) =>
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.particleClips.ElementAtOrDefault(slot),
            Platform.Camera.Main.Node.Position, volume, 1);

    /// <summary>The plant's body hit (no projectile) with its points scaled.</summary>
    static Damage BodyDamage(Plant plant, float factor)
    {
        var damage = plant.GetDamage(null, -1, 0);
        damage.damagePoint *= factor;
        return damage;
    }

    /// <summary>A new effect object, or none when the effect or the effect manager is missing.</summary>
    static Platform.Node? NewEffect(ParticleState state) => ParticlesManager.instance?.CreatNewParticle(state);
}
