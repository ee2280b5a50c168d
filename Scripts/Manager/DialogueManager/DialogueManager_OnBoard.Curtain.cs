using Kelmo.Platform;

namespace Kelmo;

// A line on the curtain: shown with its speaker and voice, gone on to or skipped by the player.
public partial class DialogueManager_OnBoard
{
    /// <summary>Shows a line with its voice, and holds the battle when the line says so.</summary>
    public void LoadDialogue(BoardDialogue boardDialogue)
    {
        if (text_Dialogue.Exists()) text_Dialogue.Value = boardDialogue.dialogue ?? "";
        var speaker = DialogueSpeaker.Of(boardDialogue.dialogueAudioType);
        if (text_Speaker.Exists()) text_Speaker.Value = speaker.Name;
        if (image_Speaker.Exists()) image_Speaker.Sprite = InternalResourceLoader.Load<Sprite>(speaker.Portrait);
        PlayAudio(boardDialogue.dialogueAudioType);
        if (image_Curtain.Exists())
        {
            image_Curtain.Node.SetActive(true);
            // A line that holds the battle veils it and takes a click anywhere; one that does not
            // leaves the board to the player, and only its own panel goes on.
            image_Curtain.Enabled = boardDialogue.pasueBoard;
        }
        isRunning = true;
        if (!board.Exists()) return;
        // The music plays on under a line.
        if (boardDialogue.pasueBoard) board.GamePause(false);
        else board.GameContinue();
    }

    /// <summary>The curtain's next control: the following line when it may show at once, else the curtain closes.</summary>
    public void NextDialogue()
    {
        dialogueIndex++;
        if (dialogueIndex < dialogueList.Count && TestLogTrigger(dialogueList[dialogueIndex])) LoadDialogue(dialogueList[dialogueIndex]);
        else CloseDialogue();
    }

    /// <summary>The curtain's skip control: every line that would show at once is passed over; the
    /// first that waits for a trigger stays for it.</summary>
    public void Skip()
    {
        do dialogueIndex++;
        while (dialogueIndex < dialogueList.Count && TestLogTrigger(dialogueList[dialogueIndex]));
        CloseDialogue();
    }

    /// <summary>The curtain goes and the battle goes on, even if it was paused before the line.</summary>
    public void CloseDialogue()
    {
        if (image_Curtain.Exists()) image_Curtain.Node.SetActive(false);
        isRunning = false;
        dialogueTriggerType = DialogueTriggerType.None;
        if (board.Exists()) board.GameContinue();
    }

    /// <summary>The voice of a line: none, one clip, or one of a few at random.</summary>
    public static void PlayAudio(DialogueAudioType dialogueAudioType)
    {
        var (first, count) = dialogueAudioType switch
        {
            DialogueAudioType.WabbyWabbo0 => (0, 1),
            DialogueAudioType.WabbyWabbo1 => (1, 3),
            DialogueAudioType.WabbyWabbo2 => (4, 3),
            DialogueAudioType.WabbyWabbo3 => (7, 2),
            DialogueAudioType.WabbyWabbo4 => (9, 3),
            _ => (0, 0),
        };
        if (count == 0) return;
        var slot = first + Rng.Range(0, count);
        if (slot < ResourceManager.dialogueClips.Count) GlobalStaticVars.CreateAudioAtPoint(ResourceManager.dialogueClips[slot]);
    }
}
