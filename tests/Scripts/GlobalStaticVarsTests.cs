/*
 * Checks the game's static helpers: sprite parts, the key scan, one-shot sounds, window size, the
 * administrator key, slow motion, entering a level and the default records. Fresh builds a new
 * engine, and the nodes, input and time a test then uses belong to it, so it comes before them.
 * Tests that touch settings or read the log first open a GameFolders, which resets the
 * process-wide records on creation and again on disposal. Results that need time to pass are read
 * only after engine.Frame has been called by hand, a sixtieth of a second at a time.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

public class GlobalStaticVarsTests
{
    /// <summary>
    /// Keeps one scan result per frame, so the test can compare the whole sequence and also see the
    /// frames that report no key.
    /// </summary>
    sealed class KeyProbe : Component
    {
        public List<int> Seen { get; } = [];

        protected internal override void OnFrame() => Seen.Add(GlobalStaticVars.GetKeyDown_09AZ());
    }

    /// <summary>
    /// Many callers drop the returned engine, because constructing it is enough for nodes and
    /// window calls to work; it is kept where frames must be run. The default display is larger
    /// than any window size the tests expect.
    /// </summary>
    static Engine Fresh(NullWindow? window = null) =>
        new(new HostServices { Window = window ?? new NullWindow { DisplaySize = (4000, 2000) } });

    [Fact]
    public void Named_parts_are_found_first_in_list_order_and_missing_ones_do_nothing()
    {
        _ = Fresh();
        var first = new Node("head") { LocalPosition = new Vector3(3, 4, 0) };
        first.AddComponent<SpriteRenderer>();
        var second = new Node("head");
        var bare = new Node("arm");
        // The list holds a null, a part without a renderer and two parts of one name, so a lookup
        // has to skip the null and stop at the first match.
        List<Node?> parts = [null, bare, first, second];

        Assert.Same(first, GlobalStaticVars.GetAnimationSprite_Name(parts, "head"));
        GlobalStaticVars.HideSprite(parts, "head");
        // Only the first head is hidden; its namesake further down the list stays visible.
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);
        GlobalStaticVars.AppearSprite(parts, "head");
        Assert.True(first.ActiveSelf);
        Assert.Equal(new Vector3(3, 4, 0), GlobalStaticVars.GetAnimationSpritePosition(parts, "head"));
        // A missing part yields the zero vector, which a caller cannot tell from a part that
        // really stands at the origin.
        Assert.Equal(Vector3.Zero, GlobalStaticVars.GetAnimationSpritePosition(parts, "leg"));

        var sprite = new Sprite(1, "sprites/Test/head", new Rect(0, 0, 1, 1), Vector2.Zero);
        Assert.True(GlobalStaticVars.ChangeSprite(parts, "head", sprite));
        Assert.Same(sprite, first.GetComponent<SpriteRenderer>()!.Sprite);
        // False has two causes: the arm exists but has no SpriteRenderer, and the leg is not in
        // the list at all.
        Assert.False(GlobalStaticVars.ChangeSprite(parts, "arm", sprite));
        Assert.False(GlobalStaticVars.ChangeSprite(parts, "leg", sprite));
        GlobalStaticVars.HideSprite(parts, "leg");
    }

    [Fact]
    public void A_sprite_override_logs_what_is_missing_and_changes_nothing()
    {
        using var folders = new GameFolders();
        _ = Fresh();
        var renderer = new Node("body").AddComponent<SpriteRenderer>();
        var sprite = new Sprite(2, "sprites/Test/body", new Rect(0, 0, 1, 1), Vector2.Zero);
        // The first call has no renderer and the second picks index 1, which holds null. Each logs
        // one line and leaves the renderer alone, while the third picks index 0, succeeds and logs
        // nothing, so exactly two lines are expected.
        GlobalStaticVars.SetSpriteOverride(null, [sprite], 0);
        GlobalStaticVars.SetSpriteOverride(renderer, [sprite, null], 1);
        Assert.Null(renderer.Sprite);
        GlobalStaticVars.SetSpriteOverride(renderer, [sprite, null], 0);
        Assert.Same(sprite, renderer.Sprite);
        Assert.Equal(["指定的轨道不存在贴图", "指定的贴图列表中不存在第1号贴图"], folders.Infos);
    }

    [Fact]
    public void The_key_scan_takes_digits_before_letters()
    {
        var engine = Fresh();
        var probe = new Node("probe").AddComponent<KeyProbe>();
        // This frame runs before any key is queued and gives the leading 0 of the expected
        // sequence.
        engine.Frame(1f / 60);
        // A is queued before 5, yet the scan reports '5': the order is that of the scan, not of
        // the key presses, and one frame yields one key.
        Input.QueueKey(Key.A, true);
        Input.QueueKey(Key.Alpha5, true);
        engine.Frame(1f / 60);
        Input.QueueKey(Key.A, false);
        Input.QueueKey(Key.Alpha5, false);
        // Z is reported as lower-case 'z' in the frame it goes down. It is still held in the next
        // frame, which gives 0, as only a fresh press counts.
        Input.QueueKey(Key.Z, true);
        engine.Frame(1f / 60);
        engine.Frame(1f / 60);
        Assert.Equal([0, '5', 'z', 0], probe.Seen);
    }

    /// <summary>
    /// Ids 0 and 8 are still named, while their neighbours -1 and 9 both fall back to the shared
    /// name for an unknown painter.
    /// </summary>
    [Theory]
    [InlineData(0, "Quenmire")]
    [InlineData(8, "Brandeth")]
    [InlineData(-1, "佚名")]
    [InlineData(9, "佚名")]
    public void Painters_are_named_by_their_table(int id, string name) => Assert.Equal(name, GlobalStaticVars.GetPainterName(id));

    /// <summary>
    /// The wait is the clip's length in real time, whatever the game speed. Two seconds at a scale
    /// of 0.25 take about 120 frames, though only half a second of game time passes, and half a
    /// second at full speed takes about 30. The two counts in a row leave a frame or so for
    /// rounding.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2f, 119, 122)]
    [InlineData(1f, 0.5f, 29, 31)]
    public void A_one_shot_sound_goes_once_its_clip_has_played_at_the_game_speed(float scale, float length, int stillThere, int gone)
    {
        using var folders = new GameFolders();
        var engine = Fresh();
        Time.TimeScale = scale;
        var source = GlobalStaticVars.CreateAudioAtPoint(new AudioClip("audioClips/Test/pop", length), new Vector3(5, 6, 0))!;
        // The volume of 0.3 is the default audio volume, which the reset in GameFolders has put
        // back.
        Assert.Equal(("One shot audio", 0.3f, 1f), (source.Node.Name, source.Volume, source.Pitch));
        Assert.Equal(new Vector3(5, 6, 0), source.Node.Position);
        for (var i = 0; i < stillThere; i++) engine.Frame(1f / 60);
        Assert.False(source.Node.IsDestroyed);
        for (var i = stillThere; i < gone; i++) engine.Frame(1f / 60);
        Assert.True(source.Node.IsDestroyed);
        Assert.Null(GlobalStaticVars.CreateAudioAtPoint(null));
    }

    [Fact]
    public void A_one_shot_sound_started_in_a_pause_waits_a_hundredth_of_its_length()
    {
        using var folders = new GameFolders();
        var engine = Fresh();
        Time.TimeScale = 0;
        var source = GlobalStaticVars.CreateAudioAtPoint(new AudioClip("audioClips/Test/pop", 3), Vector3.Zero, 0.5f)!;
        // Game time stands still at scale 0, so a full second of frames must not use up any of the
        // wait.
        for (var i = 0; i < 60; i++) engine.Frame(1f / 60);
        Assert.False(source.Node.IsDestroyed);
        Time.TimeScale = 1;
        // A hundredth of three seconds is 0.03 seconds, or 1.8 frames at full speed, so three
        // frames are enough to end the sound.
        engine.Frame(1f / 60);
        engine.Frame(1f / 60);
        engine.Frame(1f / 60);
        Assert.True(source.Node.IsDestroyed);
    }

    [Fact]
    public void Window_steps_apply_only_in_a_window()
    {
        using var folders = new GameFolders();
        var window = new NullWindow { DisplaySize = (4000, 2000) };
        _ = Fresh(window);
        GlobalStaticVars.SetResolution(0);
        Assert.Equal((1280, 720), window.PixelSize);
        GlobalStaticVars.SetResolution(4);
        Assert.Equal((2960, 1440), window.PixelSize);
        GlobalStaticVars.SetScreen(true);
        Assert.True(window.FullScreen);
        // In full screen the step is only remembered: the window stays as it is, and step 3
        // becomes 2560 by 1440 when full screen is left.
        GlobalStaticVars.SetResolution(3);
        Assert.Equal(3, GlobalStaticVars.gKelmoApp.resolutionScale);
        Assert.True(window.FullScreen);
        GlobalStaticVars.SetScreen(false);
        Assert.False(GlobalStaticVars.gKelmoApp.fullscreen);
        Assert.Equal((2560, 1440), window.PixelSize);
    }

    [Fact]
    public void The_administrator_key_passes_only_against_a_set_digest()
    {
        // The variable holds the SHA-256 of the key's UTF-8 bytes as lower-case hex, never the key
        // itself.
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("园丁钥匙")));
        try
        {
            // Setting a variable to null removes it. Without a digest no key passes, so
            // administrator access is off unless it has been configured.
            Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, null);
            Assert.Null(GlobalStaticVars.AdministratorDigest());
            Assert.False(GlobalStaticVars.QualificationTest("园丁钥匙"));
            Assert.False(GlobalStaticVars.QualificationTest(""));

            Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, digest);
            Assert.True(GlobalStaticVars.QualificationTest("园丁钥匙"));
            Assert.False(GlobalStaticVars.QualificationTest("园丁钥匙 "));
            Assert.False(GlobalStaticVars.QualificationTest(null));

            Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, Convert.ToHexStringLower(SHA256.HashData([])));
            Assert.True(GlobalStaticVars.QualificationTest(""));

            // The key is hashed before it is compared, so repeating the variable's own text does
            // not pass, and text that is no digest makes the test fail quietly instead of
            // throwing.
            Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, "not a digest");
            Assert.False(GlobalStaticVars.QualificationTest("not a digest"));
        }
        finally { Environment.SetEnvironmentVariable(GlobalStaticVars.AdminDigestVariable, null); }
    }

    /// <summary>
    /// The first row alone slows the game. Each of the others changes one condition and must leave
    /// the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 0.25f)]
    [InlineData(true, false, true, 1f)]
    [InlineData(false, true, true, 1f)]
    [InlineData(false, false, false, 1f)]
    public void Automatic_slow_motion_only_in_a_running_battle_and_when_wanted(bool failed, bool paused, bool wanted, float scale)
    {
        using var folders = new GameFolders();
        _ = Fresh();
        GlobalStaticVars.gKelmoApp.autoTimeSlow = wanted;
        GlobalStaticVars.AutoTimeSlow(0.25f, failed, paused);
        Assert.Equal(scale, Time.TimeScale);
    }

    [Fact]
    public void Entering_a_level_keeps_mode_level_and_configuration_for_the_board_scene()
    {
        using var folders = new GameFolders();
        var engine = Fresh();
        var entered = 0;
        // The scene has to be registered under its name before EnterBoard asks for it.
        Scenes.Register(GlobalStaticVars.BoardScene, () => entered++);
        var config = new BoardConfig(12, 7);
        GlobalStaticVars.EnterBoard(ChallengeType.HardAdventure, 12, config);
        // Mode, level and configuration can be read before the next frame runs, so they are ready
        // when the board scene is built.
        Assert.Equal((ChallengeType.HardAdventure, 12), (GlobalStaticVars.gKelmoApp.challengeTypeOnPlay, GlobalStaticVars.gKelmoApp.levelOnPlay));
        Assert.Same(config, GlobalStaticVars.tempData.boardConfig);
        // The scene change is read after a frame has run, and its callback must have run exactly
        // once.
        engine.Frame(1f / 60);
        Assert.Equal(1, entered);
        Assert.Equal(GlobalStaticVars.BoardScene, engine.ActiveScene.Name);
    }

    [Fact]
    public void Fresh_records_hold_the_application_defaults()
    {
        using var folders = new GameFolders();
        var app = GlobalStaticVars.gKelmoApp;
        Assert.Equal((false, 0.2f, 0.3f, false, false, 0), (app.administratorMode, app.BGMVolume, app.audioVolume, app.fullscreen, app.autoTimeSlow, app.resolutionScale));
        Assert.Equal((ChallengeType.None, -1), (app.challengeTypeOnPlay, app.levelOnPlay));
        Assert.Null(app.savesManager);
        Assert.Null(GlobalStaticVars.tempData.boardConfig);
        Assert.Equal((0.2f, 0.3f), (GlobalStaticVars.BGMVolume(), GlobalStaticVars.AudioVolume()));
        Assert.False(GlobalStaticVars.IsOnBoard());
        // IsOnBoard takes its answer from this replaceable probe, so no board has to be built to
        // get true.
        GlobalStaticVars.BoardProbe = () => true;
        Assert.True(GlobalStaticVars.IsOnBoard());
    }

    [Fact]
    public void The_launch_correction_has_no_answer_out_of_reach()
    {
        // With this direction, a target ten units off to the side and a last argument of 3, no
        // correction exists, and the zero vector is the sign for that.
        Assert.Equal(Vector3.Zero, GlobalStaticVars.Math_Acceleration(new Vector3(1, 0, 0), new Vector3(0, 10, 0), 3));
        // Straight ahead, the direction is scaled to the target's length less a sliver.
        var v = GlobalStaticVars.Math_Acceleration(new Vector3(1, 0, 0), new Vector3(2, 0, 0), 0);
        // The 2 and the -2 cancel out, so the expected X is the square root of 0.01, which is 0.1.
        Assert.Equal(2 + MathF.Sqrt(0.01f) - 2, v.X, 4);
    }
}
