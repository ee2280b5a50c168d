using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level's scripted lines on a board: each waits for its trigger, shows on the curtain
/// with its voice, and may hold the battle until it is clicked on.</summary>
public partial class DialogueManager_OnBoard : Component
{
    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>Shows the current line.</summary>
    public Text? text_Dialogue;
    /// <summary>The curtain, shown while a line is up.</summary>
    public Image? image_Curtain;
    /// <summary>The level's lines (the configuration's own list once loaded).</summary>
    public List<BoardDialogue> dialogueList = [];
    /// <summary>Index of the next or current line.</summary>
    public int dialogueIndex;
    /// <summary>A line is up.</summary>
    public bool isRunning;
    /// <summary>Trigger of the line at <see cref="dialogueIndex"/> as last tested; None when no line waits.</summary>
    public DialogueTriggerType dialogueTriggerType = DialogueTriggerType.None;
    /// <summary>Who speaks the current line, and their portrait.</summary>
    public Text? text_Speaker;
    /// <inheritdoc cref="text_Speaker"/>
    public Image? image_Speaker;

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        CloseDialogue();
        if (!board.Exists()) return;
        var profile = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
        // Lines come every time in the adventure, and in rescue and hard levels only until they are passed.
        var load = board.challengeType switch
        {
            ChallengeType.None or ChallengeType.Adventure => true,
            ChallengeType.Rescue => Arrays.At(profile?.rescuePassNum, board.level, 0) == 0,
            ChallengeType.HardAdventure => Arrays.At(profile?.adventureHardMaxStarNum, board.level, 0) == 0,
            _ => false,
        };
        if (load) LoadDialogueList();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // Runs while paused too: a line that waits for nothing shows even then.
        if (!board.Exists() || isRunning) return;
        if (dialogueIndex < dialogueList.Count && TestLogTrigger(dialogueList[dialogueIndex])) LoadDialogue(dialogueList[dialogueIndex]);
    }

    /// <summary>The level's lines: the configuration's own list, not a copy.</summary>
    public void LoadDialogueList()
    {
        if (board?.boardConfig is { } config) dialogueList = config.boardDialogues;
    }

    /// <summary>Whether the line may show now; its trigger is kept as the one that waits.</summary>
    public bool TestLogTrigger(BoardDialogue boardDialogue)
    {
        if (!board.Exists()) return false;
        dialogueTriggerType = boardDialogue.dialogueTriggerType;
        return dialogueTriggerType switch
        {
            DialogueTriggerType.None => true,
            DialogueTriggerType.GameStart => board.gameStart,
            _ => false,
        };
    }

    /// <summary>The pointer reports planting or a click on a plant: the waiting line of that trigger
    /// shows. True when one did.</summary>
    public bool TriggerCheck(DialogueTriggerType trigger)
    {
        if (!board.Exists() || dialogueIndex >= dialogueList.Count) return false;
        if (dialogueTriggerType == DialogueTriggerType.None || dialogueTriggerType != trigger) return false;
        LoadDialogue(dialogueList[dialogueIndex]);
        return true;
    }
}
