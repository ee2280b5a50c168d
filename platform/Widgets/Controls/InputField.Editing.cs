/*
 * Applies keys, typed text and the input method's events to the value, caret and anchor. Movement
 * by key goes through Move and MoveTo; changes go through Remove and Insert, which set value,
 * caret and anchor before raising ValueChanged, so a listener sees them in step. Composed text
 * stays out of the value: OnComposition stores it apart, and OnText clears it before inserting
 * what it was given.
 */
using System.Globalization;
using System.Text;

namespace Kelmo.Platform;

public sealed partial class InputField
{
    /// <inheritdoc/>
    public void OnFocused()
    {
        // Selects the whole value, so the first typed text replaces it.
        anchor = 0;
        caret = value.Length;
        PlaceCandidates();
        FocusGained?.Invoke();
    }

    /// <inheritdoc/>
    public void OnFocusLost()
    {
        // Text still being composed is dropped, not inserted, and the state is settled before the
        // events below run.
        Composition = "";
        CompositionCursor = 0;
        anchor = caret;
        lastCandidates = null;
        Engine.Current?.Host.Window.StopTextInput();
        EditEnded?.Invoke(value);
        FocusLost?.Invoke();
    }

    /// <summary>A field destroyed while it has the keyboard closes the input method it opened.</summary>
    protected internal override void OnDestroyed()
    {
        // Without this check, destroying an idle field would stop text input for the field in use.
        if (!IsFocused) return;
        Engine.Current?.Host.Window.StopTextInput();
        EventSystem.Current?.Forget(this);
    }

    /// <inheritdoc/>
    public void OnKey(Key key, KeyModifiers modifiers)
    {
        if (!IsInteractable) return;
        var shift = (modifiers & KeyModifiers.Shift) != 0;
        var control = (modifiers & KeyModifiers.Control) != 0;
        // While the input method composes, it owns the editing keys.
        if (Composition.Length > 0) return;
        switch (key)
        {
            case Key.LeftArrow: Move(selectionEdge: Selection.Start, step: Before(caret), shift); break;
            case Key.RightArrow: Move(selectionEdge: Selection.Start + Selection.Length, step: After(caret), shift); break;
            case Key.Home: MoveTo(0, shift); break;
            case Key.End: MoveTo(value.Length, shift); break;
            case Key.Backspace: if (!DeleteSelection() && caret > 0) Remove(Before(caret), caret); break;
            case Key.Delete: if (!DeleteSelection() && caret < value.Length) Remove(caret, After(caret)); break;
            case Key.A when control: Select(0, value.Length); break;
            case Key.C when control: Copy(); break;
            case Key.X when control: Copy(); DeleteSelection(); break;
            case Key.V when control: Insert(Engine.Current?.Host.Window.Clipboard ?? ""); break;
            // Escape ends the edit just as Enter does: the value is kept, nothing is rolled back.
            case Key.Return or Key.KeypadEnter or Key.Escape: EventSystem.Current?.Focus(null); return;
        }
        PlaceCandidates();
    }

    /// <inheritdoc/>
    public void OnText(string text)
    {
        if (!IsInteractable) return;
        Composition = "";
        CompositionCursor = 0;
        Insert(text);
        PlaceCandidates();
    }

    /// <inheritdoc/>
    public void OnComposition(string text, int cursor)
    {
        if (!IsInteractable) return;
        // A starting composition removes the selection at once, raising ValueChanged; an empty
        // text leaves the selection alone.
        if (text.Length > 0) DeleteSelection();
        Composition = text;
        CompositionCursor = Math.Clamp(cursor, 0, text.Length);
        PlaceCandidates();
    }

    /// <summary>
    /// An unshifted arrow collapses a selection to its edge instead of stepping: with anchor 1 and
    /// caret 4, Left goes to 1 and Right to 4.
    /// </summary>
    void Move(int selectionEdge, int step, bool shift)
    {
        if (!shift && caret != anchor) MoveTo(selectionEdge, false);
        else MoveTo(step, shift);
    }

    void MoveTo(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, value.Length);
        if (!extend) anchor = caret;
    }

    /// <summary>
    /// Steps over a surrogate pair whole: behind a two-char emoji at the start, index 2 gives 0,
    /// since 1 would split it.
    /// </summary>
    int Before(int i) => i >= 2 && char.IsLowSurrogate(value[i - 1]) && char.IsHighSurrogate(value[i - 2]) ? i - 2 : Math.Max(0, i - 1);

    int After(int i) => i + 1 < value.Length && char.IsHighSurrogate(value[i]) && char.IsLowSurrogate(value[i + 1]) ? i + 2 : Math.Min(value.Length, i + 1);

    void Copy()
    {
        if (Selection.Length > 0 && Engine.Current is { } engine) engine.Host.Window.Clipboard = SelectedText;
    }

    bool DeleteSelection()
    {
        var (start, length) = Selection;
        if (length == 0) return false;
        Remove(start, start + length);
        return true;
    }

    void Remove(int from, int to)
    {
        value = value.Remove(from, to - from);
        caret = anchor = from;
        ValueChanged?.Invoke(value);
    }

    /// <summary>Inserts typed or pasted text at the caret, replacing the selection, keeping only what the
    /// content type accepts and what the limit leaves room for.</summary>
    void Insert(string text)
    {
        var (start, length) = Selection;
        var rest = value.Remove(start, length);
        // The selected characters count as free: with limit 10, nine characters of which three are
        // selected leave room for 4.
        var room = CharacterLimit > 0 ? CharacterLimit - rest.Length : int.MaxValue;
        var accepted = new StringBuilder();
        var enumerator = StringInfo.GetTextElementEnumerator(text);
        while (enumerator.MoveNext() && room > 0)
        {
            var element = enumerator.GetTextElement();
            // Stops at the first element that does not fit, so a shorter one behind it cannot slip
            // in; a refused one is only skipped, so "1a2" pasted into an empty Integer field gives
            // "12".
            if (element.Length > room) break;
            if (!Accepts(rest, start, accepted, element)) continue;
            accepted.Append(element);
            room -= element.Length;
        }
        // With a selection, even wholly refused text goes on and deletes it.
        if (accepted.Length == 0 && length == 0) return;
        value = rest.Insert(start, accepted.ToString());
        caret = anchor = start + accepted.Length;
        ValueChanged?.Invoke(value);
    }

    bool Accepts(string rest, int start, StringBuilder added, string element)
    {
        var c = element[0];
        if (char.IsControl(c)) return false;
        if (ContentType == InputContentType.Standard) return true;
        if (element.Length != 1) return false;
        if (c is >= '0' and <= '9') return true;
        // Includes what this insertion has already accepted, so "1.2.3" pasted into an empty
        // Decimal field becomes "1.23".
        var whole = rest.Insert(start, added.ToString());
        if (c == '-') return start + added.Length == 0 && !whole.Contains('-');
        return c == '.' && ContentType == InputContentType.Decimal && !whole.Contains('.');
    }

    /// <summary>
    /// Serves values set from code: line breaks go before the cut, so they use up none of the
    /// limit; the content type is not consulted.
    /// </summary>
    string Limit(string s)
    {
        s = s.Replace("\r", "").Replace("\n", "");
        return CharacterLimit > 0 && s.Length > CharacterLimit ? s[..CharacterLimit] : s;
    }
}
