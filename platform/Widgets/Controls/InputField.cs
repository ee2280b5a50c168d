namespace Kelmo.Platform;

/// <summary>What an input field accepts.</summary>
public enum InputContentType
{
    /// <summary>Any printable text on one line.</summary>
    Standard,

    /// <summary>Digits, with a minus sign first.</summary>
    Integer,

    /// <summary>Digits and one decimal point, with a minus sign first.</summary>
    Decimal,
}

/// <summary>
/// A one-line text box: caret and selection (pointer, Shift with arrows, Home/End), editing keys,
/// the host's clipboard, a character limit and content types, and the input method's composition
/// shown underlined at the caret with the candidate box placed there.
/// </summary>
public sealed partial class InputField : Selectable, IKeyboardHandler, IDragHandler
{
    string value = "";
    int caret, anchor;

    /// <summary>Shows the value, in plain mode.</summary>
    public Text TextComponent { get; set; } = null!;

    /// <summary>Shown while the value is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>The most characters the value may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What may be typed.</summary>
    public InputContentType ContentType { get; set; }

    /// <summary>Raised whenever the value changes by editing.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when editing ends: Enter, or the focus going elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised when the field takes the keyboard.</summary>
    public event Action? FocusGained;

    /// <summary>Raised when the field gives the keyboard up, after <see cref="EditEnded"/>.</summary>
    public event Action? FocusLost;

    /// <summary>The text; setting it from code keeps the caret in range and tells no one.</summary>
    public string Value
    {
        get => value;
        set
        {
            this.value = Limit(value ?? "");
            caret = Math.Min(caret, this.value.Length);
            anchor = Math.Min(anchor, this.value.Length);
        }
    }

    /// <summary>The caret's index in <see cref="Value"/>.</summary>
    public int Caret => caret;

    /// <summary>The selection as start and length (length 0: none).</summary>
    public (int Start, int Length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    /// <summary>The selected text.</summary>
    public string SelectedText => value.Substring(Selection.Start, Selection.Length);

    /// <summary>The input method's text being composed, shown at the caret.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>The caret's place within <see cref="Composition"/>.</summary>
    public int CompositionCursor { get; private set; }

    /// <summary>True while the field has the keyboard.</summary>
    public bool IsFocused => EventSystem.Current?.Focused == this;

    /// <summary>Gives the field the keyboard, as a click on it does.</summary>
    public void Activate() => EventSystem.For(Node.Scene!.Engine).Focus(this);

    /// <summary>Places the caret (and the selection's other end).</summary>
    public void Select(int start, int end)
    {
        anchor = Math.Clamp(start, 0, value.Length);
        caret = Math.Clamp(end, 0, value.Length);
    }

    /// <summary>The text as drawn: the value with the composition at the caret.</summary>
    public string DisplayText => Composition.Length == 0 ? value : value.Insert(caret, Composition);

    /// <inheritdoc/>
    public override void PrepareLayout()
    {
        base.PrepareLayout();
        EnsureCaret();
        if (TextComponent.Exists())
        {
            TextComponent.RichText = false;
            TextComponent.Wrap = false;
            TextComponent.Value = DisplayText;
        }
        if (Placeholder.Exists()) Placeholder.Enabled = value.Length == 0 && Composition.Length == 0;
        KeepCaretInView();
    }

    float scroll;

    /// <summary>How far a text longer than the box is slid left so that the caret stays in view.</summary>
    public float Scroll => scroll;

    void KeepCaretInView()
    {
        if (!TextComponent.Exists() || TextComponent.Node.Parent?.GetComponent<RectTransform>() is not { } area) return;
        var width = area.Rect.Width;
        var rt = TextComponent.RectTransform;
        if (TextComponent.Layout() is not { } laid || width <= 0) return;
        var caretX = laid.CaretAt(Math.Clamp(caret + CompositionCursor, 0, DisplayText.Length)).Foot.X;
        if (caretX - scroll > width - CaretWidth) scroll = caretX - width + CaretWidth;
        if (caretX - scroll < 0) scroll = caretX;
        scroll = Math.Clamp(scroll, 0, MathF.Max(0, laid.PreferredSize.X - width + CaretWidth));
        rt.AnchoredPosition = new System.Numerics.Vector2(-scroll, rt.AnchoredPosition.Y);
    }
}
