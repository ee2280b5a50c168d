namespace Kelmo;

/// <summary>What a scripted line waits for.</summary>
public enum DialogueTriggerType
{
    None = 0,
    GameStart = 1,
    Planting = 2,
    PointPlant = 3,
    UseSkill = 4,
}

/// <summary>The voice a scripted line is spoken with.</summary>
public enum DialogueAudioType
{
    None = 0,
    RadioSignal = 1,
    WabbyWabbo0 = 2,
    WabbyWabbo1 = 3,
    WabbyWabbo2 = 4,
    WabbyWabbo3 = 5,
    WabbyWabbo4 = 6,
}

/// <summary>One scripted line of a level.</summary>
public class BoardDialogue
{
    /// <summary>The line's text.</summary>
    public string? dialogue;
    /// <summary>What it waits for.</summary>
    public DialogueTriggerType dialogueTriggerType;
    /// <summary>Its voice.</summary>
    public DialogueAudioType dialogueAudioType;
    /// <summary>The board pauses while the line shows.</summary>
    public bool pasueBoard;
}
