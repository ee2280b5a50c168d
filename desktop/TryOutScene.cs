/*
 * Exercises drawing, input, screen changes and sound by hand through a single component. OnFrame
 * logs input events, handles the test keys and stores the pointer position, which Emit then draws
 * as a marker over a centred board. F10 and F11 change the resolution, Escape quits, P beeps, and
 * M and S start and stop music.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Desktop;

/// <summary>A stand-in scene until the game's own first scene is registered: a board of plain
/// quads, a marker under the pointer, and a log line for each click, key and resize.</summary>
static class TryOutScene
{
    public const string Name = "TryOut";

    public static void Register() => Scenes.Register(Name, () => new Node("Board").AddComponent<TryOutBoard>());
}

sealed class TryOutBoard : Graphic
{
    const int Columns = 9, Rows = 5;
    (int, int) lastSize;
    Vector2 marker;
    IVoice? music;

    /// <summary>
    /// 6615 samples at 22050 Hz last 0.3 s, the length given to the clip. At 330 Hz that is 99
    /// whole cycles, so the tone ends near zero without a click.
    /// </summary>
    static readonly AudioClip Beep = new("beep", 0.3f, new ClipData
    {
        Channels = 1,
        SampleRate = 22050,
        Samples = Enumerable.Range(0, 6615).Select(i => 0.5f * MathF.Sin(i * 2 * MathF.PI * 330 / 22050)).ToArray(),
    });

    protected override void OnFrame()
    {
        // The stored size starts at 0 by 0, so the first frame with a real size is logged too.
        if ((Screen.Width, Screen.Height) != lastSize)
        {
            lastSize = (Screen.Width, Screen.Height);
            Log.Info($"try-out: screen {Screen.Width}x{Screen.Height} density {Screen.Density}");
        }
        foreach (var e in Input.Events)
        {
            if (e.Kind == InputEventKind.PointerDown) Log.Info($"try-out: {e.Button} down at {e.Position.X:0},{e.Position.Y:0}");
            if (e.Kind == InputEventKind.KeyDown) Log.Info($"try-out: key {e.Key}");
            if (e.Kind == InputEventKind.Text) Log.Info($"try-out: text {e.Text}");
            if (e.Kind == InputEventKind.Wheel) Log.Info($"try-out: wheel {e.Wheel}");
        }
        marker = Input.MousePosition;
        if (Input.GetKeyDown(Key.F10)) Screen.SetResolution(2960, 1440, false);
        if (Input.GetKeyDown(Key.F11)) Screen.SetResolution(1280, 720, !Screen.FullScreen);
        if (Input.GetKeyDown(Key.Escape)) Application.Quit();
        // Pitch 1.5 raises the 330 Hz tone to 495 Hz and shortens it to 0.2 s. The log shows False
        // when no voice could be made.
        if (Input.GetKeyDown(Key.P)) Log.Info($"try-out: beep {Audio.Output.Play(Beep, 0.8f, 1.5f, false) is not null}");
        // Does nothing unless the variable is set. The voice takes channels and rate from this
        // ClipData, not from the file, so the Ogg file must be 44100 Hz stereo to play at its
        // proper speed.
        if (Input.GetKeyDown(Key.M) && Environment.GetEnvironmentVariable("KELMO_TRYOUT_OGG") is { } ogg)
            music = Audio.Output.Play(new AudioClip("tune", 1.5f, new ClipData { Channels = 2, SampleRate = 44100, StreamPath = ogg }), 1, 1, true);
        // The voice is kept after it stops, so the log goes on and shows playing False.
        if (music is not null && Time.FrameCount % 30 == 0) Log.Info($"try-out: music at {music.Position:0.00} playing {music.IsPlaying}");
        if (Input.GetKeyDown(Key.S)) music?.Stop();
    }

    protected override void Emit(DrawContext context, in Matrix3x2 world, float alpha)
    {
        float w = Screen.Width, h = Screen.Height;
        // The tighter direction sets the square size, keeping the board within 80% of both. At
        // 1280x720, width gives 113.8 and height 115.2, so 113.8 wins and the board starts at x =
        // 128.
        var cell = MathF.Min(w * 0.8f / Columns, h * 0.8f / Rows);
        var origin = new Vector2((w - cell * Columns) / 2, (h - cell * Rows) / 2);
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Columns; c++)
            {
                var light = (r + c) % 2 == 0;
                var colour = light ? new Vector4(0.85f, 0.94f, 0.62f, 1) : new Vector4(0.61f, 0.83f, 0.42f, 1);
                Box(context, origin + new Vector2(c, r) * cell, new Vector2(cell), colour);
            }
        // Corner marks show that the picture reaches every edge of the drawable area.
        const float Mark = 24;
        var ink = new Vector4(0.85f, 0.28f, 0.18f, 1);
        Box(context, Vector2.Zero, new Vector2(Mark), ink);
        Box(context, new Vector2(w - Mark, 0), new Vector2(Mark), ink);
        Box(context, new Vector2(0, h - Mark), new Vector2(Mark), ink);
        Box(context, new Vector2(w - Mark, h - Mark), new Vector2(Mark), ink);
        // Half the size is subtracted to centre the 16-pixel square on the pointer.
        Box(context, marker - new Vector2(8), new Vector2(16), new Vector4(0.17f, 0.13f, 0.2f, 0.8f));
    }

    /// <summary>
    /// Corners run from the origin along x, to the far corner, then back along y; the texture
    /// coordinates must keep the same order.
    /// </summary>
    static void Box(DrawContext context, Vector2 at, Vector2 size, Vector4 colour) =>
        context.AddPixelQuad(ImageRef.White, at, at + new Vector2(size.X, 0), at + size, at + new Vector2(0, size.Y),
            Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, colour);
}
