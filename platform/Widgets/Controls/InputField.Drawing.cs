/*
 * Connects an input field to the screen: presses and drags become caret indices through the text's
 * layout, and CaretBox turns an index back into a box in the text's units. Emit draws the
 * selection, underline and caret from such boxes, and PlaceCandidates converts one to pixels for
 * the host's window. The state stays in the field; InputCaret, added to the text's node by
 * EnsureCaret, reads it at each draw.
 */
using System.Numerics;

namespace Kelmo.Platform;

public sealed partial class InputField
{
    /// <summary>The caret's width in the text's units.</summary>
    public const float CaretWidth = 2.5f;

    /// <summary>The composition underline's thickness in the text's units.</summary>
    public const float UnderlineWidth = 2f;

    /// <summary>Seconds of one caret blink (shown, then hidden).</summary>
    public const float BlinkPeriod = 1.0f;

    /// <summary>The caret's and underline's colour.</summary>
    public Color CaretColor { get; set; } = Color.Black;

    /// <summary>The selection's colour.</summary>
    public Color SelectionColor { get; set; } = new(0.85f, 0.28f, 0.18f, 0.35f);

    /// <summary>
    /// The pixels last sent to the host. OnFocusLost resets it to null, so a new focus sends them
    /// again even when the caret has not moved.
    /// </summary>
    Rect? lastCandidates;

    void EnsureCaret()
    {
        // PrepareLayout comes here on each pass, so this lookup keeps a second caret off the node.
        if (TextComponent.Exists() && TextComponent.Node.GetComponent<InputCaret>() is null)
            TextComponent.Node.AddComponent(new InputCaret { Field = this, SortingLayer = TextComponent.SortingLayer, SortingOrder = TextComponent.SortingOrder });
    }

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEvent e)
    {
        // Has to stay ahead of the index below: if it brings the focus, OnFocused selects the
        // whole value and would overwrite a caret placed earlier.
        base.OnPointerDown(e);
        if (!IsInteractable) return;
        var at = IndexAt(e);
        caret = at;
        // With Shift held the anchor stays, so the press extends the selection instead of emptying
        // it.
        if (((EventSystem.Current?.Modifiers ?? KeyModifiers.None) & KeyModifiers.Shift) == 0) anchor = at;
        PlaceCandidates();
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent e)
    {
        if (!IsInteractable || !IsFocused) return;
        caret = IndexAt(e);
        PlaceCandidates();
    }

    bool IDragHandler.DragsAtOnce => true;

    int IndexAt(PointerEvent e)
    {
        if (!TextComponent.Exists() || TextComponent.Layout() is not { } laid) return value.Length;
        var local = TextComponent.ToLayout(e.LocalIn(TextComponent.Node));
        return Math.Clamp(laid.CaretIndexAt(local), 0, value.Length);
    }

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        base.OnFrame();
        // Scrolling or a moving node shifts the caret on screen without any input event, so its
        // place is checked each frame.
        if (IsFocused) PlaceCandidates();
    }

    /// <summary>Where the caret stands in the text's units: bottom, top and x; null without a layout.</summary>
    internal (float X, float Bottom, float Top)? CaretBox(int displayIndex)
    {
        if (!TextComponent.Exists() || TextComponent.Layout() is not { } laid) return null;
        var (foot, height) = laid.CaretAt(Math.Clamp(displayIndex, 0, DisplayText.Length));
        var f = TextComponent.FromLayout(foot);
        var font = laid.Font;
        // Share of the height under the baseline: ascent 0.9 and descent 0.3 give 0.25, so a caret
        // 40 high starts 10 below it.
        var below = font.Ascent + font.Descent <= 0 ? 0.2f : font.Descent / (font.Ascent + font.Descent);
        var bottom = f.Y - height * below;
        return (f.X, bottom, bottom + height);
    }

    /// <summary>Tells the host where the caret is, so that the input method's candidates appear beside it.</summary>
    void PlaceCandidates()
    {
        if (!IsFocused || Engine.Current is not { } engine || !TextComponent.Exists()) return;
        var node = TextComponent.Node;
        Vector2 lo, hi;
        if (CaretBox(caret + CompositionCursor) is { } box)
        {
            lo = node.TransformPoint(new Vector2(box.X, box.Bottom));
            hi = node.TransformPoint(new Vector2(box.X + CaretWidth, box.Top));
        }
        else
        {
            var r = TextComponent.Rect;
            lo = node.TransformPoint(new Vector2(r.XMin, r.YMin));
            hi = node.TransformPoint(new Vector2(r.XMin + CaretWidth, r.YMax));
        }
        var a = EventSystem.WorldToPixels(lo);
        var b = EventSystem.WorldToPixels(hi);
        var px = Rect.FromEdges(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        if (lastCandidates == px) return;
        lastCandidates = px;
        engine.Host.Window.StartTextInput(px);
    }
}

/// <summary>Draws an input field's selection, caret and composition underline over its text.</summary>
public sealed class InputCaret : Graphic
{
    /// <summary>The field drawn for.</summary>
    public InputField Field { get; set; } = null!;

    /// <inheritdoc/>
    protected internal override void Emit(DrawContext context, in Matrix3x2 world, float alpha)
    {
        var f = Field;
        if (!f.Exists() || !f.IsFocused) return;
        var (start, length) = f.Selection;
        var composing = f.Composition.Length;
        // Selection counts in the value, the boxes in DisplayText; the two can differ while text
        // is composed, so no bar is drawn then.
        if (length > 0 && composing == 0 && f.CaretBox(start) is { } a && f.CaretBox(start + length) is { } b)
            Bar(context, world, a.X, a.Bottom, b.X, a.Top, f.SelectionColor, alpha);
        // DisplayText inserts the composition at the caret: with caret 2 and three composed
        // characters the line runs from index 2 to 5.
        if (composing > 0 && f.CaretBox(f.Caret) is { } c0 && f.CaretBox(f.Caret + composing) is { } c1)
            Bar(context, world, c0.X, c0.Bottom, c1.X, c0.Bottom + InputField.UnderlineWidth, f.CaretColor, alpha);
        // Real time keeps the caret blinking when TimeScale is 0; with a period of 1 it shows for
        // the first half of each second.
        var blinkOn = Time.UnscaledTime % InputField.BlinkPeriod < InputField.BlinkPeriod / 2;
        if (blinkOn && f.CaretBox(f.Caret + f.CompositionCursor) is { } k)
            Bar(context, world, k.X - InputField.CaretWidth / 2, k.Bottom, k.X + InputField.CaretWidth / 2, k.Top, f.CaretColor, alpha);
    }

    static void Bar(DrawContext context, in Matrix3x2 world, float x0, float y0, float x1, float y1, Color c, float alpha)
    {
        // Keeps the corners below in the order top-left, top-right, bottom-right, bottom-left when
        // the edges come right to left.
        if (x1 < x0) (x0, x1) = (x1, x0);
        context.AddQuad(ImageRef.White, world,
            new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0), new Vector2(x0, y0),
            Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, new Vector4(c.R, c.G, c.B, c.A * alpha));
    }
}
