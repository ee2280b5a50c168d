using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Platform.Text;
using TextWidget = Kelmo.Platform.Text;

namespace Kelmo.Tests.Platform.Widgets;

/// <summary>A window host that remembers where the input method's candidates were asked for.</summary>
sealed class RecordingWindow : IWindowHost
{
    public (int Width, int Height) PixelSize { get; set; } = (1920, 1080);
    public float Density => 1;
    public (int Width, int Height) DisplaySize => PixelSize;
    public int RefreshRate => 60;
    public bool FullScreen => false;
    /// <summary>
    /// DisplaySize reads PixelSize, so a new mode changes both at once; the fullScreen argument is
    /// dropped and FullScreen stays false.
    /// </summary>
    public void SetMode(int width, int height, bool fullScreen) => PixelSize = (width, height);
    public List<Rect> CandidateBoxes { get; } = [];
    public bool TextInput { get; private set; }
    /// <summary>
    /// Adds a box on every call, even when input is already on, and stopping keeps the list, so a
    /// test can follow the caret's requests in order.
    /// </summary>
    public void StartTextInput(Rect caretPixels) { TextInput = true; CandidateBoxes.Add(caretPixels); }
    public void StopTextInput() => TextInput = false;
    public string Clipboard { get; set; } = "";
    public bool OpenUrl(string url) => true;
}

/// <summary>A running engine with one camera-following canvas, a fake font, a 1920 × 1080 window
/// (one pixel per unit) and a synthetic pointer.</summary>
sealed class UiHarness : IDisposable
{
    public const float Step = 1f / 60;

    public readonly RecordingWindow Window = new();
    public readonly Engine Engine;
    public readonly DrawList List = new();
    public readonly Canvas Canvas;

    public UiHarness(int width = 1920, int height = 1080)
    {
        Window.PixelSize = (width, height);
        TextWidget.DefaultFont = new FakeFont();
        Scenes.Register("Widgets", () => { });
        Engine = new Engine(new HostServices { Window = Window });
        Engine.Start("Widgets");
        Canvas = Ui.Canvas();
    }

    public Node Root => Canvas.Node;

    public EventSystem Events => EventSystem.Current!;

    /// <summary>One displayed frame: steps, then layout and drawing.</summary>
    public void Frame()
    {
        Engine.Frame(Step);
        Engine.Draw(List);
    }

    public void Move(Vector2 px)
    {
        Input.QueuePointer(px);
        Frame();
    }

    /// <summary>Press and release within one frame.</summary>
    public void Click(Vector2 px)
    {
        Input.QueuePointer(px);
        Input.QueueButton(MouseButton.Left, true, px);
        Input.QueueButton(MouseButton.Left, false, px);
        Frame();
    }

    public void Click(Node node) => Click(EventSystem.ScreenCenter(node));

    /// <summary>
    /// Throws when the text is not found, so a missing widget fails here and not in a later
    /// assertion.
    /// </summary>
    public void ClickText(string visible) =>
        Click((EventSystem.FindByText(visible) ?? throw new InvalidOperationException("No text " + visible)).Node);

    /// <summary>
    /// Takes moves + 2 frames: the press, the moves and the release. With 4 moves from x 0 to 100
    /// the pointer stops at 25, 50, 75 and 100; the float cast keeps i / moves from being cut to 0
    /// by integer division.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 4)
    {
        Input.QueuePointer(from);
        Input.QueueButton(MouseButton.Left, true, from);
        Frame();
        for (var i = 1; i <= moves; i++)
        {
            Input.QueuePointer(Vector2.Lerp(from, to, (float)i / moves));
            Frame();
        }
        Input.QueueButton(MouseButton.Left, false, to);
        Frame();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        // Modifiers go down before the key and come up after it in reverse order, so the key is
        // struck while they are held. Only Control and Shift are turned into key events.
        if (modifiers.HasFlag(KeyModifiers.Control)) Input.QueueKey(Kelmo.Platform.Key.LeftControl, true);
        if (modifiers.HasFlag(KeyModifiers.Shift)) Input.QueueKey(Kelmo.Platform.Key.LeftShift, true);
        Input.QueueKey(key, true);
        Input.QueueKey(key, false);
        if (modifiers.HasFlag(KeyModifiers.Shift)) Input.QueueKey(Kelmo.Platform.Key.LeftShift, false);
        if (modifiers.HasFlag(KeyModifiers.Control)) Input.QueueKey(Kelmo.Platform.Key.LeftControl, false);
        Frame();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Frame();
    }

    /// <summary>A pixel of the window for a point of the canvas (origin in the middle, y up).</summary>
    public static Vector2 Px(float x, float y) => new(960 + x, 540 - y);

    public void Dispose() => TextWidget.DefaultFont = null;
}

/// <summary>Writes down every pointer event its node hears, in order.</summary>
sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// Recorder only appends, so a test that wants to look at one gesture must clear the list or
    /// allow for earlier events.
    /// </summary>
    public List<string> Heard { get; } = [];
    public void OnPointerEnter(PointerEvent e) => Heard.Add("enter");
    public void OnPointerExit(PointerEvent e) => Heard.Add("exit");
    public void OnPointerDown(PointerEvent e) => Heard.Add("down");
    public void OnPointerUp(PointerEvent e) => Heard.Add("up");
    public void OnPointerClick(PointerEvent e) => Heard.Add("click");
}
