using Kelmo.Platform;

namespace Kelmo;

// The shared sound clips: one list per folder, slot = position (the tables in AssetSlots.cs).
public static partial class ResourceManager
{
    const string ClipRoot = "audioClips";
    const string DeviceClipFolder = "Device";

    /// <summary>Slots of <see cref="BGMs"/>, the empty ones included.</summary>
    public const int BGMSlots = 31;

    /// <summary>The board plays <see cref="BGMs"/>[scenery value + this].</summary>
    public const int SceneryMusicOffset = 9;

    /// <summary>Music by <see cref="BGMSlot"/>; 31 slots, the unnamed ones null.</summary>
    public static readonly List<AudioClip?> BGMs = [];
    /// <summary>Battle cues by <see cref="BoardClip"/>.</summary>
    public static readonly List<AudioClip?> boardClips = [];
    /// <summary>Button sounds by <see cref="ButtonClip"/>.</summary>
    public static readonly List<AudioClip?> buttonClips = [];
    /// <summary>Plant sounds by <see cref="PlantClip"/>.</summary>
    public static readonly List<AudioClip?> plantClips = [];
    /// <summary>Zombie sounds by <see cref="ZombieClip"/>.</summary>
    public static readonly List<AudioClip?> zombieClips = [];
    /// <summary>Effect sounds by <see cref="ParticleClip"/>.</summary>
    public static readonly List<AudioClip?> particleClips = [];
    /// <summary>Pointer sounds by <see cref="MouseClip"/>.</summary>
    public static readonly List<AudioClip?> mouseClips = [];
    /// <summary>Drop pick-up sounds by <see cref="ProjectClip"/>.</summary>
    public static readonly List<AudioClip?> projectClips = [];
    /// <summary>Voice lines by <see cref="DialogueClip"/>.</summary>
    public static readonly List<AudioClip?> dialogueClips = [];
    /// <summary>Device sounds: none are listed, so it stays empty.</summary>
    public static readonly List<AudioClip?> deviceClips = [];

    /// <summary>The clip of a music slot, or null for an empty slot or a missing clip.</summary>
    public static AudioClip? GetBGM(int slot) => slot >= 0 && slot < BGMs.Count ? BGMs[slot] : null;

    /// <summary>The music of a board scenery.</summary>
    public static AudioClip? GetSceneryBGM(SenarioState senarioState) => GetBGM((int)senarioState + SceneryMusicOffset);

    /// <summary>Fills every clip list, in the order of the tables.</summary>
    public static void LoadAudioClips()
    {
        for (var slot = 0; slot < BGMSlots; slot++)
        {
            // An unnamed slot still loads, by the folder's own path, and finds nothing there.
            var name = Enum.IsDefined((BGMSlot)slot) ? ((BGMSlot)slot).ToString() : "";
            Put(BGMs, slot, LoadClip("BGM", name));
        }
        LoadClips<BoardClip>(boardClips, "Board");
        LoadClips<ButtonClip>(buttonClips, "Button");
        LoadClips<PlantClip>(plantClips, "Plant");
        LoadClips<ZombieClip>(zombieClips, "Zombie");
        LoadClips<ParticleClip>(particleClips, "ParticleSystem");
        LoadClips<MouseClip>(mouseClips, "Mouse");
        LoadClips<ProjectClip>(projectClips, "Project");
        LoadClips<DialogueClip>(dialogueClips, "Dialogue");
    }

    static void LoadClips<TSlot>(List<AudioClip?> list, string folder) where TSlot : struct, Enum
    {
        foreach (var slot in Enum.GetValues<TSlot>())
        {
            var clipFolder = slot is PlantClip.portal ? DeviceClipFolder : folder;
            Put(list, Convert.ToInt32(slot, System.Globalization.CultureInfo.InvariantCulture), LoadClip(clipFolder, slot.ToString()));
        }
    }

    static AudioClip? LoadClip(string folder, string name) =>
        InternalResourceLoader.Load<AudioClip>(name.Length == 0 ? ClipRoot + "/" + folder : ClipRoot + "/" + folder + "/" + name);

    /// <summary>Sets a slot, padding the list with empty slots up to it.</summary>
    static void Put<T>(List<T?> list, int slot, T? item) where T : class
    {
        while (list.Count <= slot) list.Add(null);
        list[slot] = item;
    }
}
