namespace Kelmo;

/// <summary>Who speaks a scripted line, told by its voice: the Empire's general speaks in his own
/// gibberish, every quiet or far-off line is the village head's.</summary>
public readonly record struct DialogueSpeaker(string Name, string Portrait)
{
    /// <summary>The village head, who guides the player.</summary>
    public static readonly DialogueSpeaker Elder = new("村长", "sprites/Portrait/Dialogue/Elder");
    /// <summary>The general of the Empire's soldiers.</summary>
    public static readonly DialogueSpeaker General = new("帝国大将", "sprites/Portrait/Dialogue/General");

    /// <summary>The speaker of a line with this voice.</summary>
    public static DialogueSpeaker Of(DialogueAudioType voice) => voice >= DialogueAudioType.WabbyWabbo0 ? General : Elder;
}
