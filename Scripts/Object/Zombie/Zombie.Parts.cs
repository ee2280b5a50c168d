using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The zombie's named parts, the effects that fly off it and the zombie manager's extra sounds.
public partial class Zombie
{
    /// <summary>Slots of the zombie manager's extra sounds.</summary>
    public const int ArmFallClip = 33, ChilledBiteClip = 10, BiteClip = 8, BiteClip2 = 9;
    /// <summary>The effect slot of a brick's hit.</summary>
    public const int BrickHitClip = 12;
    /// <summary>Share of the sound volume that falling limbs sound at.</summary>
    public const float LimbSoundVolume = 0.6f;
    /// <summary>The flag bearer's flag, which tears when the arm falls.</summary>
    public const string TornFlagSprite = "Zombie_flag10";

    void Hide(params string[] names)
    {
        foreach (var name in names) GlobalStaticVars.HideSprite(animationSprites, name);
    }

    void Show(params string[] names)
    {
        foreach (var name in names) GlobalStaticVars.AppearSprite(animationSprites, name);
    }

    // A part the template lacks is left alone; a missing picture is logged by the override.
    void ShowStagePicture(string name, ZombieSprite slot)
    {
        if (GlobalStaticVars.GetAnimationSprite_Name(animationSprites, name) is not { } node) return;
        GlobalStaticVars.SetSpriteOverride(node.GetComponent<SpriteRenderer>(), ResourceManager.zombieSprites, (int)slot);
    }

    // A new effect of the board scene at a world point, or null without one.
    static Node? CreateEffectAt(ParticleState state, Vector3 position)
    {
        var effect = ParticlesManager.instance?.CreatNewParticle(state);
        if (effect is not null) effect.Position = position;
        return effect;
    }

    // Falling limbs draw with the effects, in front of the units.
    static void OnParticlesLayer(Node effect) =>
        (effect.GetComponent<SortingGroup>() ?? effect.AddComponent<SortingGroup>()).SortingLayer = ParticlesLayer;

    // One of the zombie manager's extra sounds, or null when it has none in that slot.
    AudioClip? ManagerClip(int slot) =>
        board?.zombieManager?.audioClip_zombie is { } clips && slot < clips.Count ? clips[slot] : null;
}
