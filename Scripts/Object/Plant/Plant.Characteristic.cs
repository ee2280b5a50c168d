using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Where the common steps hand over to a kind's own behaviour, and the few things several kinds share:
// an effect at a point and a sound at the camera.
public partial class Plant
{
    /// <summary>A kind's set-up on the first frame.</summary>
    public void Start_Characteristic()
    {
        switch ((PlantType)ID)
        {
            case PlantType.Potatomortar: Start_Potatomortar(); break;
            case PlantType.Snowpeawitch: Start_Snowpeawitch(); break;
            case PlantType.Chomperviking: Start_Chomperviking(); break;
            case PlantType.StarfruitSwordImmortal: Start_StarfruitSwordImmortal(); break;
        }
    }

    /// <summary>A kind's characteristic, every fight step.</summary>
    public void Update_Characteristic()
    {
        switch ((PlantType)ID)
        {
            case PlantType.Peasniper: PC_Peasniper(); break;
            case PlantType.Nutknight: PC_Nutknight(); break;
            case PlantType.Potatomortar: PC_Potatomortar(); break;
            case PlantType.Snowpeawitch when order > 0 && elementLv >= SnowpeawitchTalentLevel: PC_SnowpeaWitchTalentUpdate(); break;
            case PlantType.StarfruitSwordImmortal: PC_StarfruitSwordImmortal(); break;
        }
    }

    /// <summary>An effect of the board at a point, drawn among the effects, or null when there is none.</summary>
    Node? CreateEffectAt(ParticleState state, Vector3 at, float scale = 1)
    {
        if (ParticlesManager.instance is not { } manager || manager.CreatNewParticle(state) is not { } effect) return null;
        effect.SetParent(manager.Node, keepWorld: true);
        effect.Position = at;
        effect.LocalScale = new Vector2(scale);
        if (effect.GetComponent<Sorted>() is { } sorted) sorted.SortingLayer = "Particles";
        return effect;
    }

    /// <summary>One of the effect sounds at the camera, at the sound volume and a pitch in a range.</summary>
    static void PlayEffectClip(int slot, float lowPitch, float highPitch)
    {
        if (slot >= ResourceManager.particleClips.Count || ResourceManager.particleClips[slot] is not { } clip) return;
        GlobalStaticVars.CreateAudioAtPoint(clip, Camera.Main.Node.Position, GlobalStaticVars.AudioVolume(), Rng.Range(lowPitch, highPitch));
    }
}
