/*
 * Plays scripted lines through the board's DialogueManager_OnBoard: LevelWith adds them to the
 * first level's config, LevelOnBoard runs it, and the tests step frames, click widgets and read
 * the curtain, the text and the index. Lines come in list order, and dialogueIndex moves on when
 * one is passed. A line with trigger None shows without any event, while the others need to be
 * next in the list when their trigger happens. The tests dismiss a pausing line through
 * image_Curtain and one that leaves the board running through DialoguePanel.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Content;

/// <summary>A level's scripted lines on the real board: shown on their triggers with their speaker
/// and voice, holding the battle when they say so, and clicked on or skipped by the player.</summary>
public class DialogueTests
{
    /// <summary>
    /// Appends to the list FirstLevel already has. The indexes asserted below count from the first
    /// line given here, so they hold only while that level brings no lines of its own.
    /// </summary>
    static BoardConfig LevelWith(params (string Text, DialogueTriggerType Trigger, DialogueAudioType Voice, bool Pause)[] lines)
    {
        var config = LevelOnBoard.FirstLevel();
        foreach (var (text, trigger, voice, pause) in lines)
            config.boardDialogues.Add(new BoardDialogue { dialogue = text, dialogueTriggerType = trigger, dialogueAudioType = voice, pasueBoard = pause });
        return config;
    }

    static DialogueManager_OnBoard Dialogue(LevelOnBoard level) => level.Board.dialogueManager!;

    /// <summary>
    /// ActiveInHierarchy also needs every parent to be active, so a curtain under a hidden panel
    /// counts as down.
    /// </summary>
    static bool CurtainUp(LevelOnBoard level) => Dialogue(level).image_Curtain!.Node.ActiveInHierarchy;

    /// <summary>
    /// Played gathers sounds over the whole test, so this returns every voice so far, not just the
    /// current line's. The path filter keeps battle sounds out.
    /// </summary>
    static string[] Voices(LevelOnBoard level) =>
        [.. level.Host.Audio.Played.Select(s => s.Clip.Path).Where(p => p.Contains("/Dialogue/"))];

    [Fact]
    public void A_line_at_once_holds_the_countdown_until_clicked_and_a_start_line_waits_for_the_battle()
    {
        using var level = new LevelOnBoard(LevelWith(
            ("兵卒来了！", DialogueTriggerType.None, DialogueAudioType.WabbyWabbo0, true),
            ("种下植物，守住家门。", DialogueTriggerType.GameStart, DialogueAudioType.None, false)));
        // Read before 120 frames are stepped; finding the same value afterwards shows that the
        // pause stopped the countdown.
        var countdown = level.Board.gameStartCountdown;
        level.Host.Step(120);

        Assert.True(CurtainUp(level));
        Assert.Equal("兵卒来了！", Dialogue(level).text_Dialogue!.Value);
        // LevelWith sets no speaker, so the manager supplies one: General here for the WabbyWabbo0
        // line, Elder below for the line without a voice.
        Assert.Equal(DialogueSpeaker.General.Name, Dialogue(level).text_Speaker!.Value);
        Assert.NotNull(Dialogue(level).image_Speaker!.Sprite);
        Assert.Equal(["audioClips/Dialogue/zandorcrazy"], Voices(level));
        Assert.True(level.Board.gamePause);
        Assert.Equal(countdown, level.Board.gameStartCountdown);
        level.Host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "dialogue-curtain.png"));

        // A click anywhere goes on: the next line waits for the battle, and the countdown runs.
        level.Host.ClickWidget("image_Curtain");
        Assert.False(CurtainUp(level));
        Assert.False(level.Board.gamePause);
        // The index already points at the second line while the curtain is down, because that line
        // is still waiting for GameStart.
        Assert.Equal(1, Dialogue(level).dialogueIndex);
        level.Host.StepUntil(() => level.Board.gameStart);
        // One more frame after gameStart turns true, so that the waiting line is up before it is
        // checked.
        level.Host.Step();
        Assert.True(CurtainUp(level));
        Assert.Equal(DialogueSpeaker.Elder.Name, Dialogue(level).text_Speaker!.Value);
        Assert.False(level.Board.gamePause);

        // A line that does not hold the battle goes on from its own panel.
        level.Host.ClickWidget("DialoguePanel");
        Assert.False(CurtainUp(level));
        // Equal to the number of lines, so the script has run out.
        Assert.Equal(2, Dialogue(level).dialogueIndex);
    }

    [Fact]
    public void Planting_and_clicking_a_plant_show_their_lines_only_when_those_lines_are_next()
    {
        using var level = new LevelOnBoard(LevelWith(
            ("先看看地形。", DialogueTriggerType.None, DialogueAudioType.None, false),
            ("种得好！", DialogueTriggerType.Planting, DialogueAudioType.None, false),
            ("点一下植物，看看它的本事。", DialogueTriggerType.PointPlant, DialogueAudioType.None, true)));
        level.Start();
        var board = level.Board;
        // Enough sun for both plantings below, so that cost doesn't decide the outcome.
        board.sunManager!.sunPoint = 1000;
        Assert.True(CurtainUp(level));

        // A line that does not hold the battle leaves the board to the player; planting while it is
        // up does nothing for the planting line, which is not next yet.
        level.Plant(0, 2, 3);
        Assert.Equal("先看看地形。", Dialogue(level).text_Dialogue!.Value);
        Assert.Equal(0, Dialogue(level).dialogueIndex);
        level.Host.ClickWidget("DialoguePanel");
        Assert.False(CurtainUp(level));
        // The manager holds the trigger of the line it waits for, even though nothing is on
        // screen.
        Assert.Equal(DialogueTriggerType.Planting, Dialogue(level).dialogueTriggerType);

        // Clicking a plant is not what the waiting line wants; planting is.
        level.ClickCell(2, 3);
        Assert.False(CurtainUp(level));
        board.Fold_DetailPage(true, true);
        // Goes on another cell because (2, 3) already holds the first plant.
        level.Plant(1, 4, 3);
        Assert.True(CurtainUp(level));
        Assert.Equal("种得好！", Dialogue(level).text_Dialogue!.Value);
        level.Host.ClickWidget("DialoguePanel");
        Assert.False(CurtainUp(level));

        // The same action did nothing on (2, 3) earlier, when the planting line was next. Now
        // index 2, the PointPlant line, is next and takes it.
        level.ClickCell(4, 3);
        Assert.True(CurtainUp(level));
        Assert.Equal("点一下植物，看看它的本事。", Dialogue(level).text_Dialogue!.Value);
        Assert.True(board.gamePause);
        level.Host.ClickWidget("image_Curtain");
        Assert.False(board.gamePause);
        Assert.Equal(3, Dialogue(level).dialogueIndex);
    }

    [Fact]
    public void Skip_passes_every_line_that_would_show_at_once_and_leaves_the_next_waiting_one()
    {
        using var level = new LevelOnBoard(LevelWith(
            ("一", DialogueTriggerType.None, DialogueAudioType.WabbyWabbo1, true),
            ("二", DialogueTriggerType.None, DialogueAudioType.None, true),
            ("三", DialogueTriggerType.None, DialogueAudioType.None, true),
            ("种下去！", DialogueTriggerType.Planting, DialogueAudioType.None, false)));
        level.Host.Step();
        Assert.True(CurtainUp(level));
        level.Board.GamePause(false);

        level.Host.ClickWidget("Skip");
        Assert.False(CurtainUp(level));
        // Indexes 0, 1 and 2 all have trigger None and are passed by one click; index 3 waits for
        // Planting, so the skip stops there.
        Assert.Equal(3, Dialogue(level).dialogueIndex);
        Assert.Equal(DialogueTriggerType.Planting, Dialogue(level).dialogueTriggerType);
        // Closing goes on with the battle even though it was paused before.
        Assert.False(level.Board.gamePause);
        // The first line played its one clip when it appeared. The other two have no voice, and
        // skipping adds no sound.
        Assert.Single(Voices(level));
    }

    [Fact]
    public void A_restarted_battle_starts_its_lines_again_from_the_first()
    {
        using var level = new LevelOnBoard(LevelWith(
            ("第一句", DialogueTriggerType.None, DialogueAudioType.None, false),
            ("第二句", DialogueTriggerType.None, DialogueAudioType.None, false)));
        level.Host.Step();
        // Moves on to the second line first, so that a return to the first can be told from never
        // having left it.
        level.Host.ClickWidget("DialoguePanel");
        Assert.Equal("第二句", Dialogue(level).text_Dialogue!.Value);

        BoardManager.Instance!.BoardResume();
        level.Host.Step(2);
        var again = BoardManager.Instance.board!.dialogueManager!;
        // level.Board still gives the board from before the restart, so the new manager has to be
        // reached through BoardManager.Instance.
        Assert.NotSame(Dialogue(level), again);
        Assert.Equal((0, true), (again.dialogueIndex, again.isRunning));
        Assert.Equal("第一句", again.text_Dialogue!.Value);
    }

    [Theory]
    [InlineData(ChallengeType.Rescue, false, true)]
    [InlineData(ChallengeType.Rescue, true, false)]
    [InlineData(ChallengeType.HardAdventure, false, true)]
    [InlineData(ChallengeType.HardAdventure, true, false)]
    [InlineData(ChallengeType.Adventure, true, true)]
    public void Lines_come_in_rescue_and_hard_levels_only_until_they_are_passed(ChallengeType mode, bool passed, bool shown)
    {
        const int Level = 3;
        using var level = new LevelOnBoard(LevelWith(("小心！", DialogueTriggerType.None, DialogueAudioType.None, false)), mode, Level, profile =>
        {
            // Leaves the profile as it came, which stands for a level not yet passed.
            if (!passed) return;
            // All three records are set whatever the mode. The Adventure row therefore shows that
            // a passed level keeps its lines there, while Rescue and HardAdventure drop theirs.
            profile.rescuePassNum[Level] = 1;
            profile.adventureHardMaxStarNum[Level] = 2;
            profile.adventureLevel = Level + 1;
        });
        level.Host.Step();
        Assert.Equal(shown, CurtainUp(level));
        // Lines that should not come are left out of the list altogether, not merely kept off the
        // screen.
        Assert.Equal(shown ? 1 : 0, Dialogue(level).dialogueList.Count);
    }

    [Theory]
    [InlineData(DialogueAudioType.None, new int[0])]
    [InlineData(DialogueAudioType.RadioSignal, new int[0])]
    [InlineData(DialogueAudioType.WabbyWabbo0, new[] { 0 })]
    [InlineData(DialogueAudioType.WabbyWabbo1, new[] { 1, 2, 3 })]
    [InlineData(DialogueAudioType.WabbyWabbo2, new[] { 4, 5, 6 })]
    [InlineData(DialogueAudioType.WabbyWabbo3, new[] { 7, 8 })]
    [InlineData(DialogueAudioType.WabbyWabbo4, new[] { 9, 10, 11 })]
    public void Each_voice_draws_only_from_its_own_clips(DialogueAudioType voice, int[] clips)
    {
        using var host = new Support.TestHost();
        ResourceManager.LoadAudioClips();
        // Enough draws for every clip of a voice to turn up: with three equally likely clips, the
        // chance of missing one in 60 draws is below one in a billion.
        for (var i = 0; i < 60; i++) DialogueManager_OnBoard.PlayAudio(voice);

        // Turns each sound into its place in dialogueClips and reduces the draws to a sorted set.
        // A sound from outside that list would give -1 and fail the comparison.
        var played = host.Audio.Played.Select(s => ResourceManager.dialogueClips.FindIndex(c => c == s.Clip)).Distinct().Order();
        Assert.Equal(clips, played);
    }
}
