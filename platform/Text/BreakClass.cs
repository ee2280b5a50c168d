using System.Globalization;
using System.Text;

namespace Kelmo.Platform;

/// <summary>How a character takes part in line breaking.</summary>
enum BreakClass : byte
{
    /// <summary>Chinese and other characters a line may break on either side of.</summary>
    Ideographic,

    /// <summary>Part of a Latin word or a number: no break between two of them.</summary>
    Word,

    /// <summary>Space, tab: a line may break after it, and at a wrap it is dropped.</summary>
    Space,

    /// <summary>Ends the line.</summary>
    Newline,

    /// <summary>Full-width closing punctuation: never starts a line.</summary>
    Closing,

    /// <summary>Full-width opening punctuation: never ends a line.</summary>
    Opening,

    /// <summary>ASCII closing punctuation: never starts a line, and sticks to the word before and after ("Lv.3").</summary>
    WordClosing,

    /// <summary>ASCII opening punctuation: never ends a line, and sticks to the word before ("f(x)").</summary>
    WordOpening,
}

/// <summary>The Chinese line-break rules as a table of characters and one decision.</summary>
static class LineBreaking
{
    const string ClosingFullWidth = "，。！？；：、）》」』】〕〉〗］｝％…—’”‰℃";
    const string OpeningFullWidth = "（《「『【〔〈〖［｛“‘";
    const string ClosingAscii = ",.!?;:)]}%";
    const string OpeningAscii = "([{$";

    /// <summary>Below this, letters and digits belong to alphabetic scripts; from here on, to the
    /// Chinese, Japanese and Korean blocks, which break anywhere.</summary>
    const int FirstIdeographicBlock = 0x2E80;

    const int IdeographicSpace = 0x3000;
    const int ZeroWidthSpace = 0x200B;

    /// <summary>The class of a code point.</summary>
    public static BreakClass Classify(int c) => c switch
    {
        '\n' => BreakClass.Newline,
        ' ' or '\t' or '\r' or IdeographicSpace or ZeroWidthSpace => BreakClass.Space,
        < 0x80 when ClosingAscii.Contains((char)c) => BreakClass.WordClosing,
        < 0x80 when OpeningAscii.Contains((char)c) => BreakClass.WordOpening,
        < 0x80 => BreakClass.Word,
        <= char.MaxValue when ClosingFullWidth.Contains((char)c) => BreakClass.Closing,
        <= char.MaxValue when OpeningFullWidth.Contains((char)c) => BreakClass.Opening,
        < FirstIdeographicBlock when IsWordLike(c) => BreakClass.Word,
        _ => BreakClass.Ideographic,
    };

    // Accented letters, Greek, digits, en dashes ("1–6") and combining marks keep a word together.
    static bool IsWordLike(int c) => Rune.GetUnicodeCategory(new Rune(c)) switch
    {
        UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber or UnicodeCategory.OtherNumber
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.DashPunctuation or UnicodeCategory.ConnectorPunctuation => true,
        _ => false,
    };

    /// <summary>Whether a line may break between a character of class <paramref name="before"/>
    /// and one of class <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(BreakClass before, BreakClass after) => (before, after) switch
    {
        // Spaces and the line break hang at the end of the line they follow.
        (_, BreakClass.Space or BreakClass.Newline) => false,
        (_, BreakClass.Closing or BreakClass.WordClosing) => false,
        (BreakClass.Opening or BreakClass.WordOpening, _) => false,
        (BreakClass.Space or BreakClass.Newline, _) => true,
        (BreakClass.Word or BreakClass.WordClosing, BreakClass.Word or BreakClass.WordOpening) => false,
        _ => true,
    };
}
