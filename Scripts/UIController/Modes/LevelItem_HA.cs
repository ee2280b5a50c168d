using Kelmo.Platform;

namespace Kelmo;

/// <summary>One hard level: three stacked pictures, its title, a lock until the adventure has gone
/// far enough, a trophy once passed and a star for each optional entry of its best pass.</summary>
public class LevelItem_HA : Component
{
    /// <summary>The list the item lies on.</summary>
    public AdventureHardScreen? AdventureHardScreen;
    /// <summary>The level's title.</summary>
    public Text? title;
    /// <summary>The item's button.</summary>
    public Button? button;
    /// <summary>The three stacked pictures of the level.</summary>
    public Image? image_bottom, image_inner, image_upper;
    /// <summary>The lock and the passed mark.</summary>
    public Image? image_lock, image_trophy;
    /// <summary>The stars, in order.</summary>
    public readonly List<Node> stars = [];
    /// <summary>The level.</summary>
    public int level;

    /// <summary>The adventure level from which a hard level opens.</summary>
    public static int Threshold(int level) => level switch
    {
        1 or 2 => 21,
        3 or 4 => 41,
        _ => AdventureMenu_ModeButton.NeverOpen,
    };

    /// <summary>Takes the level and its pictures, the trophy hidden.</summary>
    public void Initialize(int level)
    {
        this.level = level;
        SetPictures(level);
        LevelItem.Shown(image_trophy, false);
    }

    void SetPictures(int slot)
    {
        Picture(image_bottom, ResourceManager.levelSprites_H_A, slot);
        Picture(image_inner, ResourceManager.levelSprites_H_B, slot);
        Picture(image_upper, ResourceManager.levelSprites_H_C, slot);
    }

    static void Picture(Image? image, List<Sprite?> pictures, int slot)
    {
        if (image.Exists() && slot >= 0 && slot < pictures.Count) image.Sprite = pictures[slot];
    }

    /// <summary>Locks or opens the item for a profile; true when locked.</summary>
    public bool TestLocked(Save playerSave)
    {
        var locked = playerSave.adventureLevel < Threshold(level);
        if (title.Exists()) title.Node.SetActive(true);
        LevelItem.Shown(image_lock, locked);
        if (button.Exists()) button.Interactable = !locked;
        if (locked)
        {
            if (title.Exists()) title.Value = "";
            SetPictures(0);
            return true;
        }
        var names = AdventureHardScreen?.levelNames;
        if (title.Exists()) title.Value = names is not null && level >= 0 && level < names.Count ? names[level] : "";
        Initialize(level);
        return false;
    }

    /// <summary>Shows the level as a profile has it: its stars and trophy when open, no stars when locked.</summary>
    public void SetState(Save? playerSave)
    {
        if (playerSave is null) return;
        var open = !TestLocked(playerSave);
        var best = open ? Arrays.At(playerSave.adventureHardMaxStarNum, level, 0) : 0;
        for (var i = 0; i < stars.Count; i++)
            if (stars[i].Exists()) stars[i].SetActive(i < best);
        if (open) LevelItem.Shown(image_trophy, playerSave.LevelPassed(ChallengeType.HardAdventure, level));
    }

    /// <summary>Opens the entry picker on this level.</summary>
    public void Click() => AdventureHardScreen?.OpenEntrySelect(level);

    /// <summary>Plays a button sound while the item is usable.</summary>
    public void PlayAudio(AudioClip? clip)
    {
        if (button is { Interactable: true } && clip is not null) GlobalStaticVars.CreateAudioAtPoint(clip);
    }
}
