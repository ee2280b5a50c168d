using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The zombie manager's own sounds, in the slots the zombies' rules play them from: the
/// bites, the dull bite of a chilled zombie, an arm popping off and a body falling.</summary>
public static class ZombieManagerSounds
{
    static readonly (int Slot, string Clip)[] Slots =
    [
        (Zombie.BiteClip, "audioClips/Zombie/chomp"),
        (Zombie.BiteClip2, "audioClips/Zombie/chomp2"),
        (Zombie.ChilledBiteClip, "audioClips/Zombie/chompsoft"),
        (Zombie.ArmFallClip, "audioClips/Zombie/armoff"),
        (Zombie.FallClip, "audioClips/Zombie/falling1"),
        (Zombie.FallClip2, "audioClips/Zombie/falling2"),
    ];

    /// <summary>Puts each sound in its slot; the slots between stay empty.</summary>
    public static void Fill(ZombieManager manager)
    {
        var clips = manager.audioClip_zombie;
        foreach (var (slot, path) in Slots)
        {
            while (clips.Count <= slot) clips.Add(null);
            clips[slot] = Resources.LoadClip(path);
        }
    }
}
