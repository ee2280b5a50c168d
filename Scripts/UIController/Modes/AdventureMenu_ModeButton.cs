using Kelmo.Platform;

namespace Kelmo;

/// <summary>One mode's button on the adventure screen: its picture and title while the mode is
/// open, a lock and an unknown title while it is not.</summary>
public class AdventureMenu_ModeButton : Component
{
    /// <summary>What a mode can never reach.</summary>
    public const int NeverOpen = 999999;

    /// <summary>The mode's picture and its lock.</summary>
    public Image? image, image_lock;
    /// <summary>The mode's title, and the title shown while it is locked.</summary>
    public Node? title, title_unknown;
    /// <summary>The button.</summary>
    public Button? button;
    /// <summary>The mode this button stands for.</summary>
    public ChallengeType challengeType;

    /// <summary>The adventure level from which a mode opens.</summary>
    public static int Threshold(ChallengeType challengeType) => challengeType switch
    {
        ChallengeType.Adventure => 0,
        ChallengeType.Rescue => 5,
        ChallengeType.HardAdventure => 21,
        ChallengeType.Branch => 41,
        _ => NeverOpen,
    };

    /// <summary>Opens or locks the button for a profile; the adventure is always open.</summary>
    public void TestLocked(Save playerSave)
    {
        if (challengeType == ChallengeType.Adventure)
        {
            if (button.Exists()) button.Interactable = true;
            return;
        }
        var open = challengeType != ChallengeType.None && playerSave.adventureLevel >= Threshold(challengeType);
        SetShown(title, open);
        SetShown(image?.Node, open);
        SetShown(title_unknown, !open);
        SetShown(image_lock?.Node, !open);
        if (button.Exists()) button.Interactable = open;
    }

    /// <summary>Plays a button sound while the button is usable.</summary>
    public void PlayAudio(AudioClip? clip)
    {
        if (button is { Interactable: true } && clip is not null) GlobalStaticVars.CreateAudioAtPoint(clip);
    }

    internal static void SetShown(Node? node, bool shown)
    {
        if (node.Exists()) node.SetActive(shown);
    }
}
