/*
 * Checks the administrator console and its keys while a level is on the board. A LevelOnBoard is
 * built and started, then its Host presses keys or clicks widgets, and the results are read from
 * the Board and from Administrator.Instance. Access lives in the static
 * GlobalStaticVars.gKelmoApp, so it has to be set while the level is being built, either directly
 * by the Level helper or through the profile's key and the digest variable. The console opens only
 * over a paused battle, which is why the tests that need it pause the board first.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Content.Admin;

public class ConsoleOnBoardTests
{
    /// <summary>
    /// The callback ignores the profile it is given and sets the flag on the app itself, so access
    /// here depends on neither the digest variable nor a key.
    /// </summary>
    static LevelOnBoard Level(bool administrator) =>
        new(LevelOnBoard.FirstLevel(), profile: _ => GlobalStaticVars.gKelmoApp.administratorMode = administrator);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_administrator_keys_answer_only_to_a_profile_whose_key_passes(bool digestSet)
    {
        // Lowercase hex SHA-256 of the UTF-8 bytes of the key that the profile carries below; the
        // two literals must stay equal or the true case fails.
        var digest = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData("园丁钥匙"u8));
        try
        {
            // Set before the level is built; null removes the variable, which is the case without
            // a digest. The variable belongs to the whole process, so the finally block clears it
            // even when an assertion throws.
            Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, digestSet ? digest : null);
            using var level = new LevelOnBoard(LevelOnBoard.FirstLevel(), profile: p => p.administratorMode = "园丁钥匙");
            level.Start();
            // All is true for an empty list, so without this check the L key could seem to work
            // with no cards at all.
            Assert.NotEmpty(level.Banks.cardList);
            level.Host.Press(Key.L);
            Assert.Equal(digestSet, level.Banks.cardList.All(c => c.sunPrice == 0));
        }
        finally { Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, null); }
    }

    [Fact]
    public void Without_access_the_boards_console_is_there_but_inactive()
    {
        using var level = Level(administrator: false);
        level.Start();
        // Paused first, so that missing access is the one thing left to keep the console closed.
        level.Board.GamePause(true);
        AdminHost.ShiftA(level.Host);
        var console = Administrator.Instance!;
        Assert.False(console.Node.ActiveInHierarchy);
        Assert.Equal(Administrator.Closed, console.mode);
    }

    [Fact]
    public void On_the_board_only_a_paused_battle_opens_the_console_and_every_mode_keeps_it_paused()
    {
        using var level = Level(administrator: true);
        level.Start();
        var console = Administrator.Instance!;
        AdminHost.ShiftA(level.Host);
        Assert.Equal(Administrator.Closed, console.mode);
        Assert.False(level.Board.gamePause);

        level.Board.GamePause(true);
        AdminHost.ShiftA(level.Host);
        Assert.Equal(Administrator.Menu, console.mode);
        level.Host.ClickWidget("僵尸图鉴");
        level.Host.Step(2);
        Assert.True(level.Board.gamePause);
        Assert.Equal(Administrator.ZombiesMode, console.mode);

        // The levels mode on a board edits the level being played.
        console.Start_Mode(Administrator.LevelsMode);
        Assert.Equal((ChallengeType.Adventure, 1), (console.system2!.challengeType, console.system2.level));

        // An unknown mode still pauses a running battle; closing does not let it go on.
        level.Board.GameContinue();
        console.Start_Mode(7);
        Assert.True(level.Board.gamePause);
        console.Start_Mode(Administrator.Closed);
        Assert.True(level.Board.gamePause);
    }

    [Fact]
    public void Keys_typed_into_a_field_reach_neither_the_battle_nor_the_console()
    {
        using var level = Level(administrator: true);
        level.Start();
        var host = level.Host;
        var console = Administrator.Instance!;
        level.Board.GamePause(true);
        console.Start_Mode(Administrator.ZombiesMode);
        // Loads row 0 so that the name field holds a record's text to type into.
        console.system1!.LoadZombieInfo(0);
        host.Step(2);
        host.ClickWidget("ZombieName");
        host.Step();

        // Outside a field Shift+A would close the console and Space would let the battle go on.
        // The single A expected in the name comes from Type alone, so neither the shortcut nor
        // Space may leave a character behind.
        AdminHost.ShiftA(host);
        host.Type("A");
        host.Press(Key.Space);
        host.Press(Key.Tab);
        Assert.Equal(Administrator.ZombiesMode, console.mode);
        Assert.True(level.Board.gamePause);
        Assert.True(level.Board.UI_able);
        Assert.Equal("帝国步卒A", EventSystem.FindByName("ZombieName")!.GetComponent<InputField>()!.Value);

        // Escape ends the editing, and is the field's key, not the battle's.
        host.Press(Key.Escape);
        Assert.True(level.Board.gamePause);
        Assert.False(level.Board.menuOpen);
        // Ending the edit must leave the typed name in the record, not just in the widget.
        Assert.Equal("帝国步卒A", console.system1.zombieInfo!.zombieName);

        // With no field in hand the keys are the battle's again.
        host.Press(Key.Space);
        Assert.False(level.Board.gamePause);
    }
}
