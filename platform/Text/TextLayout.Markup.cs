/*
 * Turns source text into the character list and plain text that measuring, line breaking and caret
 * queries work on. ReadText makes one forward pass: a tag that parses and applies changes the
 * style stacks, and anything else is stored as a character stamped with the style then in force.
 * Link tags also record character ranges, which Place later converts to glyph ranges. The buffers
 * and stacks are kept between runs and reset by count, so ReadText must run before Measure,
 * BreakLines and Place, which fill in the remaining fields of each character.
 */
using System.Globalization;
using System.Text;

namespace Kelmo.Platform;

/// <summary>Reading the text: tags become styles, everything else becomes characters.</summary>
public sealed partial class TextLayout
{
    /// <summary>One code point of the plain text with its style and, once placed, its place.</summary>
    struct TextChar
    {
        public int CodePoint;
        /// <summary>The code point drawn, or -1 for none (spaces, or missing with no stand-in).</summary>
        public int Drawn;
        /// <summary>
        /// Offset in PlainText, in UTF-16 units, of this character's first unit. It rises by two
        /// after a surrogate pair, so it can run ahead of the position in chars; CharAt's binary
        /// search relies on it ascending.
        /// </summary>
        public int Index;
        public float Size;
        public Color Color;
        public bool Bold;
        /// <summary>
        /// Index into links of the innermost open link, or -1 outside any link.
        /// </summary>
        public int Link;
        public BreakClass Class;
        /// <summary>
        /// Set by Measure; Place zeroes it for characters dropped at a line's end, so placing again
        /// needs a new Measure first.
        /// </summary>
        public float Advance;
        public float X;
        public int Line;
        /// <summary>How many glyphs come before it: turns a range of characters into a range of glyphs.</summary>
        public int GlyphsBefore;
    }

    enum TagKind : byte { Bold, Italic, Color, Size, Link }

    /// <summary>
    /// ValueStart, ValueLength and End are offsets in the source text, with End just past the
    /// '&gt;'. "&lt;size=40&gt;" at 0 gives ValueStart 6, ValueLength 2, End 9.
    /// </summary>
    readonly record struct Tag(TagKind Kind, bool Closing, bool HasValue, int ValueStart, int ValueLength, int End);

    /// <summary>
    /// Only the first charCount entries are valid; later ones may be left over from a longer text.
    /// </summary>
    TextChar[] chars = new TextChar[64];
    int charCount;
    char[] plainBuffer = new char[64];
    int plainLength;
    readonly List<Color> colorStack = [];
    readonly List<float> sizeStack = [];
    readonly List<int> linkStack = [];
    // Where each link starts and ends, in characters, until glyphs are known.
    readonly List<(int First, int End)> linkChars = [];
    int boldDepth, italicDepth;
    /// <summary>
    /// Gives an empty text's single line its height, since there is no character to take a size
    /// from.
    /// </summary>
    float sizeAtEnd;

    void ReadText(string text, in TextStyle style)
    {
        charCount = 0;
        plainLength = 0;
        colorStack.Clear();
        sizeStack.Clear();
        linkStack.Clear();
        linkChars.Clear();
        links.Clear();
        boldDepth = italicDepth = 0;
        var anyTag = false;

        for (var p = 0; p < text.Length;)
        {
            // The order matters: TryApply changes state, so it runs only on a well-formed tag. If
            // either fails, the '<' is stored as an ordinary character and reading resumes right
            // after it.
            if (style.RichText && text[p] == '<' && TryReadTag(text, p, out var tag) && TryApply(text, tag, style))
            {
                anyTag = true;
                p = tag.End;
                continue;
            }
            // A lone surrogate reads as the replacement character but stays in the plain text as typed.
            Rune.DecodeFromUtf16(text.AsSpan(p), out var rune, out var length);
            // Must come before AddPlain, because the character's Index is the plain length before
            // its own units are added.
            AddChar(rune.Value, style);
            for (var k = 0; k < length; k++) AddPlain(text[p + k]);
            p += length;
        }

        sizeAtEnd = CurrentSize(style);
        // Links still open at the end of the text run to its last character.
        for (var i = 0; i < linkStack.Count; i++) linkChars[linkStack[i]] = (linkChars[linkStack[i]].First, charCount);
        // Without tags the plain text equals the source, so that string is used as is. Otherwise
        // the previous string is kept when its content matches, which saves an allocation.
        PlainText = !anyTag ? text
            : PlainText.AsSpan().SequenceEqual(plainBuffer.AsSpan(0, plainLength)) ? PlainText
            : new string(plainBuffer, 0, plainLength);
    }

    float CurrentSize(in TextStyle style) => sizeStack.Count > 0 ? sizeStack[^1] : style.Size;

    void AddChar(int codePoint, in TextStyle style)
    {
        if (charCount == chars.Length) Array.Resize(ref chars, chars.Length * 2);
        chars[charCount++] = new TextChar
        {
            CodePoint = codePoint,
            Index = plainLength,
            Size = CurrentSize(style),
            Color = colorStack.Count > 0 ? colorStack[^1] : style.Color,
            Bold = style.Bold || boldDepth > 0,
            Link = linkStack.Count > 0 ? linkStack[^1] : -1,
            Class = LineBreaking.Classify(codePoint),
        };
    }

    void AddPlain(char c)
    {
        if (plainLength == plainBuffer.Length) Array.Resize(ref plainBuffer, plainBuffer.Length * 2);
        plainBuffer[plainLength++] = c;
    }

    /// <summary>Reads "&lt;name&gt;", "&lt;name=value&gt;", "&lt;name="value"&gt;" or "&lt;/name&gt;" at
    /// <paramref name="start"/>; false when it is no tag of ours.</summary>
    static bool TryReadTag(string text, int start, out Tag tag)
    {
        tag = default;
        var p = start + 1;
        var closing = p < text.Length && text[p] == '/';
        if (closing) p++;
        var nameStart = p;
        while (p < text.Length && char.IsAsciiLetter(text[p])) p++;
        // The length check also guards the read of text[p] that follows.
        if (!TryTagKind(text.AsSpan(nameStart, p - nameStart), out var kind) || p >= text.Length) return false;

        if (text[p] == '>')
        {
            tag = new(kind, closing, false, p, 0, p + 1);
            return true;
        }
        // The increment steps past '=' to the value's first character; a closing tag with a value
        // is rejected.
        if (closing || text[p] != '=' || ++p >= text.Length) return false;

        var quote = text[p];
        if (quote is '"' or '\'')
        {
            // A quoted value may hold spaces, '>' or the other quote mark, but '>' must directly
            // follow its closing quote. "<color="red">" at 0 has quotes at 7 and 11, giving length
            // 3 and End 13.
            var close = text.IndexOf(quote, p + 1);
            if (close < 0 || close + 1 >= text.Length || text[close + 1] != '>') return false;
            tag = new(kind, false, true, p + 1, close - p - 1, close + 2);
            return true;
        }
        var valueStart = p;
        while (p < text.Length && text[p] is not ('>' or '<' or '"' or '\'') && !char.IsWhiteSpace(text[p])) p++;
        // An empty value, as in "<size=>", passes here and is turned down by TryApply.
        if (p >= text.Length || text[p] != '>') return false;
        tag = new(kind, false, true, valueStart, p - valueStart, p + 1);
        return true;
    }

    static bool TryTagKind(ReadOnlySpan<char> name, out TagKind kind)
    {
        (var known, kind) = name switch
        {
            _ when name.Equals("b", StringComparison.OrdinalIgnoreCase) => (true, TagKind.Bold),
            _ when name.Equals("i", StringComparison.OrdinalIgnoreCase) => (true, TagKind.Italic),
            _ when name.Equals("color", StringComparison.OrdinalIgnoreCase) => (true, TagKind.Color),
            _ when name.Equals("size", StringComparison.OrdinalIgnoreCase) => (true, TagKind.Size),
            _ when name.Equals("link", StringComparison.OrdinalIgnoreCase) => (true, TagKind.Link),
            _ => (false, default(TagKind)),
        };
        return known;
    }

    /// <summary>Applies a tag; false when it makes no sense here (a bad value, a close with nothing
    /// open), and then it is shown as text.</summary>
    bool TryApply(string text, in Tag tag, in TextStyle style)
    {
        var value = text.AsSpan(tag.ValueStart, tag.ValueLength);
        if (tag.Closing) return TryClose(tag.Kind);
        switch (tag.Kind)
        {
            case TagKind.Bold when !tag.HasValue:
                boldDepth++;
                return true;
            case TagKind.Italic when !tag.HasValue:
                // Drawn upright: the font has no slanted face.
                italicDepth++;
                return true;
            case TagKind.Color when TryParseColor(value, out var color):
                // A tag sets the hue; the text's own alpha still fades it with the rest.
                colorStack.Add(color with { A = color.A * style.Color.A });
                return true;
            // A percentage builds on the enclosing size: from a style size of 20, "150%" gives 30,
            // and a second one nested inside gives 45.
            case TagKind.Size when TryParseSize(value, CurrentSize(style), out var size):
                sizeStack.Add(size);
                return true;
            case TagKind.Link when value.Length > 0:
                // Taken before the entry is added, so it is the new link's index; links and
                // linkChars must grow together. The zero glyph range is filled in by Place.
                linkStack.Add(links.Count);
                linkChars.Add((charCount, charCount));
                links.Add(new TextLinkSpan(value.ToString(), 0, 0));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Each kind closes independently, so overlapping tags such as
    /// "&lt;b&gt;&lt;i&gt;&lt;/b&gt;&lt;/i&gt;" are accepted.
    /// </summary>
    bool TryClose(TagKind kind)
    {
        switch (kind)
        {
            case TagKind.Bold when boldDepth > 0:
                boldDepth--;
                return true;
            case TagKind.Italic when italicDepth > 0:
                italicDepth--;
                return true;
            case TagKind.Color when colorStack.Count > 0:
                colorStack.RemoveAt(colorStack.Count - 1);
                return true;
            case TagKind.Size when sizeStack.Count > 0:
                sizeStack.RemoveAt(sizeStack.Count - 1);
                return true;
            case TagKind.Link when linkStack.Count > 0:
                var link = linkStack[^1];
                linkStack.RemoveAt(linkStack.Count - 1);
                // The end is exclusive: the next character read is the first outside the link.
                linkChars[link] = (linkChars[link].First, charCount);
                return true;
            default:
                return false;
        }
    }

    /// <summary>"#RRGGBB", "#RRGGBBAA", "#RGB" or one of a few names.</summary>
    static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#') return Color.TryParseHex(value, out color);
        Color? named = value switch
        {
            _ when value.Equals("white", StringComparison.OrdinalIgnoreCase) => Color.White,
            _ when value.Equals("black", StringComparison.OrdinalIgnoreCase) => Color.Black,
            _ when value.Equals("red", StringComparison.OrdinalIgnoreCase) => new Color(1, 0, 0),
            _ when value.Equals("green", StringComparison.OrdinalIgnoreCase) => new Color(0, 1, 0),
            _ when value.Equals("blue", StringComparison.OrdinalIgnoreCase) => new Color(0, 0, 1),
            _ when value.Equals("yellow", StringComparison.OrdinalIgnoreCase) => new Color(1, 0.92f, 0.016f),
            _ when value.Equals("orange", StringComparison.OrdinalIgnoreCase) => new Color(1, 0.65f, 0),
            _ when value.Equals("purple", StringComparison.OrdinalIgnoreCase) => new Color(0.63f, 0.13f, 0.94f),
            _ when value.Equals("grey", StringComparison.OrdinalIgnoreCase)
                || value.Equals("gray", StringComparison.OrdinalIgnoreCase) => new Color(0.5f, 0.5f, 0.5f),
            _ => null,
        };
        // White only fills the out value on failure; the result tells whether the name was known.
        color = named ?? Color.White;
        return named.HasValue;
    }

    /// <summary>World units ("40") or a share of the size in force ("150%").</summary>
    static bool TryParseSize(ReadOnlySpan<char> value, float current, out float size)
    {
        var percent = value.Length > 0 && value[^1] == '%';
        if (percent) value = value[..^1];
        var ok = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out size);
        if (percent) size = current * size / 100;
        // Rejects zero, negative, infinite and NaN sizes, which the number parser itself can
        // accept.
        return ok && float.IsFinite(size) && size > 0;
    }
}
