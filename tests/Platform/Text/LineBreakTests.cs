/*
 * Lays out short texts in a narrow box and compares where the lines end. FakeFont gives round
 * advances, so widths can be counted by hand: at size 1 a Chinese character takes 1 unit and a
 * Latin letter, digit or space 0.5. Laid builds the layout, and Lines cuts its PlainText by each
 * line's character range, which leaves out spaces dropped at a wrap and line breaks.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Text;

/// <summary>
/// At width 3, 一二三 would fit, but the comma would then begin the next line, so 三 moves down with
/// it. At width 2, 共100 needs 2.5, and the number moves down whole. A word wider than the box is
/// cut where it is full: four letters at width 2.
/// </summary>
public class LineBreakTests
{
    static readonly TextStyle OneUnitEm = new(Size: 1, Color.White);

    /// <summary>The lines as they show, joined by '|'.</summary>
    static string Lines(TextLayout layout) =>
        string.Join('|', layout.Lines.Select(l => layout.PlainText[l.FirstChar..l.EndChar]));

    static TextLayout Laid(string text, float width, TextStyle? style = null)
    {
        var layout = new TextLayout(new FakeFont());
        layout.Layout(text, style ?? OneUnitEm, new Vector2(width, 100));
        return layout;
    }

    // Widths are in em: Chinese 1, Latin, digits and spaces 0.5.
    [Theory]
    [InlineData("一二三四五六", 4, "一二三四|五六")]
    [InlineData("一二三，四五", 3, "一二|三，四|五")]
    [InlineData("一二（三）", 3, "一二|（三）")]
    [InlineData("他说：“好。”", 4, "他说：|“好。”")]
    [InlineData("abcdefghij", 2, "abcd|efgh|ij")]
    [InlineData("ab abcdefgh", 2, "ab|abcd|efgh")]
    [InlineData("共100个", 2, "共|100|个")]
    [InlineData("1-6 溪口", 2, "1-6|溪口")]
    [InlineData("升级 Lv.3 → Lv.4", 5, "升级 Lv.3|→ Lv.4")]
    [InlineData("ab cd ef", 2.5f, "ab cd|ef")]
    [InlineData("ab   cd", 1, "ab|cd")]
    [InlineData("一\n\n二", 10, "一||二")]
    [InlineData("一\r\n二", 10, "一|二")]
    [InlineData("一\n", 10, "一|")]
    [InlineData("", 10, "")]
    public void Lines_break_by_the_rules(string text, float width, string expected) =>
        Assert.Equal(expected, Lines(Laid(text, width)));

    [Fact]
    public void Spaces_dropped_at_a_wrap_take_no_width_but_typed_ones_do()
    {
        // "ab cd" fills 2.5 exactly, so the space at index 5 is dropped at the wrap. The last
        // space ends the text, not a wrapped line, so "ef " measures 1.5.
        var layout = Laid("ab cd ef ", 2.5f);
        Assert.Equal([2.5f, 1.5f], layout.Lines.Select(l => l.Width));
        // The caret before the dropped space stands at the end of the upper line.
        Assert.Equal(new Vector2(2.5f, layout.Lines[0].Baseline), layout.CaretAt(5).Foot);
        Assert.Equal(new Vector2(1.5f, layout.Lines[1].Baseline), layout.CaretAt(9).Foot);
    }

    [Fact]
    public void Without_wrap_or_width_only_line_breaks_end_lines()
    {
        // With Wrap off, the width of 2 is ignored and only the typed line break counts. A width
        // of 0 means no limit, not a line for each character.
        Assert.Equal("一二三四五六|七", Lines(Laid("一二三四五六\n七", 2, OneUnitEm with { Wrap = false })));
        Assert.Equal("一二三四五六", Lines(Laid("一二三四五六", 0)));
    }

    [Fact]
    public void Tabs_are_four_spaces_and_sizes_scale_advances()
    {
        var layout = Laid("a\tb一", 100, OneUnitEm with { Size = 10 });
        Assert.Equal(["a", "b", "一"], layout.Glyphs.Select(g => char.ConvertFromUtf32(g.CodePoint)));
        // At size 10, a takes 5 and the tab 4 × 5 = 20, so b stands at 25 and 一 at 30. The tab
        // moves the pen but leaves no glyph.
        Assert.Equal([0f, 25f, 30f], layout.Glyphs.Select(g => g.Pen.X));
        Assert.Equal(40f, layout.PreferredSize.X);
    }
}
