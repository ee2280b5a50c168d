using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Text;

public class TextLayoutTests
{
    static readonly TextStyle Style = new(Size: 10, Color.White);

    static TextLayout Laid(string text, Vector2 box, TextStyle? style = null, FakeFont? font = null)
    {
        var layout = new TextLayout(font ?? new FakeFont());
        layout.Layout(text, style ?? Style, box);
        return layout;
    }

    // Two lines 20 and 10 wide, 10 high each, in a 100 × 100 box; the ascent puts a baseline 8 below its line's top.
    [Theory]
    [InlineData(TextAlign.UpperLeft, 0, 0, -8)]
    [InlineData(TextAlign.UpperCenter, 40, 45, -8)]
    [InlineData(TextAlign.UpperRight, 80, 90, -8)]
    [InlineData(TextAlign.MiddleLeft, 0, 0, -48)]
    [InlineData(TextAlign.MiddleCenter, 40, 45, -48)]
    [InlineData(TextAlign.MiddleRight, 80, 90, -48)]
    [InlineData(TextAlign.LowerLeft, 0, 0, -88)]
    [InlineData(TextAlign.LowerCenter, 40, 45, -88)]
    [InlineData(TextAlign.LowerRight, 80, 90, -88)]
    public void Alignment_places_the_block_and_each_line(TextAlign align, float left0, float left1, float baseline0)
    {
        var layout = Laid("一二\n三", new(100, 100), Style with { Align = align });
        // The 20-high block leaves 80 of the box free: none of it lies above the upper block, 40
        // above the middle one and 80 above the lower one, and each baseline is 8 further down.
        // Each line is aligned by its own width, so the 10-wide one centres at 45, not 40.
        Assert.Equal([new(left0, baseline0), new(left0 + 10, baseline0), new(left1, baseline0 - 10)], layout.Glyphs.Select(g => g.Pen));
        Assert.Equal([0, 0, 1], layout.Glyphs.Select(g => g.Line));
        // The preferred size is that of the text block and does not depend on the box or the
        // alignment.
        Assert.Equal(new Vector2(20, 20), layout.PreferredSize);
    }

    [Fact]
    public void Line_height_follows_the_largest_size_and_the_spacing()
    {
        var layout = Laid("一\n<size=20>大</size>小", new(100, 100), Style with { LineSpacing = 1.5f });
        // The largest size in a line sets its height: 10 × 1.5, then 20 × 1.5, although 小 in the
        // second line is only 10.
        Assert.Equal([15f, 30f], layout.Lines.Select(l => l.Height));
        // Extra spacing is shared above and below the glyphs: 8 + 2.5, then 15 + 16 + 5.
        Assert.Equal([-10.5f, -36f], layout.Lines.Select(l => l.Baseline));
        // Small and large glyphs in one line share a baseline.
        Assert.Equal([-10.5f, -36f, -36f], layout.Glyphs.Select(g => g.Pen.Y));
        Assert.Equal(new Vector2(30, 45), layout.PreferredSize);
    }

    [Fact]
    public void Carets_round_trip_through_points()
    {
        // "ab 一二三" wraps before 四; a line break; then "五 cd" with a link.
        var layout = Laid("ab 一二三四\n五 <link=x>cd</link>", new(50, 100));
        Assert.Equal(3, layout.Lines.Count);
        // The range includes the text's length, the caret after the last character.
        for (var i = 0; i <= layout.PlainText.Length; i++)
        {
            var (foot, height) = layout.CaretAt(i);
            Assert.Equal(10, height);
            // The foot lies on the baseline, so the point is moved slightly right and up to fall
            // clearly inside the line.
            Assert.Equal(i, layout.CaretIndexAt(foot + new Vector2(0.1f, 1)));
        }
        // Index 6 is both the end of the first line and the start of the second. With no space
        // dropped at the wrap, the caret goes to the lower line, whose baseline is 10 + 8 down.
        Assert.Equal(new Vector2(0, -18), layout.CaretAt(layout.PlainText.IndexOf('四')).Foot);
        Assert.Equal(new Vector2(25, -28), layout.CaretAt(layout.PlainText.Length).Foot);
        // The box has no width and spans the full line height, from -20 down to -30, not just the
        // part above the baseline.
        Assert.Equal(Rect.FromEdges(25, -30, 25, -20), layout.CaretBox(layout.PlainText.Length));
    }

    [Fact]
    public void Points_off_the_text_take_the_nearest_line_and_its_ends()
    {
        var layout = Laid("一二三\n四五", new(100, 100));
        // A point above the text takes the first line, and far to the right its end. That is 3,
        // before the line break, and not 4, which starts the next line.
        Assert.Equal(3, layout.CaretIndexAt(new(1000, 1000)));
        Assert.Equal(4, layout.CaretIndexAt(new(-5, -1000)));
        Assert.Equal(6, layout.CaretIndexAt(new(1000, -1000)));
        // 二 covers 10 to 20, so its middle, 15, decides whether the caret goes before it or after
        // it.
        Assert.Equal(1, layout.CaretIndexAt(new(14, -5)));
        Assert.Equal(2, layout.CaretIndexAt(new(16, -5)));
    }

    [Fact]
    public void An_empty_text_still_has_a_line_for_the_caret()
    {
        var layout = Laid("", new(100, 100), Style with { Align = TextAlign.MiddleCenter });
        // The empty line is 10 high and centred: its top is 45 down and its baseline 8 below that,
        // at -53.
        Assert.Equal((new Vector2(50, -53), 10f), layout.CaretAt(0));
        Assert.Equal(0, layout.CaretIndexAt(new(70, -50)));
        Assert.Equal(-1, layout.LinkAt(new(50, -50)));
        Assert.Empty(layout.Glyphs);
    }

    [Fact]
    public void Links_and_colours_survive_a_line_break()
    {
        // Three characters fit in 30, so the link is cut after 作者. It stays one span of four
        // characters, and both halves answer with the same index.
        var layout = Laid("看<link=\"jump0\"><color=red>作者主页</color></link>吧", new(30, 100));
        Assert.Equal(["看作者", "主页吧"], layout.Lines.Select(l => layout.PlainText[l.FirstChar..l.EndChar]));
        Assert.Equal(new TextLinkSpan("jump0", 1, 4), Assert.Single(layout.Links));
        Assert.Equal([0, 0, 0, 1, 1, 1], layout.Glyphs.Select(g => g.Line));
        Assert.Equal([false, true, true, true, true, false], layout.Glyphs.Select(g => g.Color == new Color(1, 0, 0)));

        Assert.Equal(0, layout.LinkAt(new(15, -5)));
        Assert.Equal(0, layout.LinkAt(new(15, -15)));
        Assert.Equal(-1, layout.LinkAt(new(5, -5)));
        Assert.Equal(-1, layout.LinkAt(new(25, -15)));
        // This point is below the last line and the next one above the first. Unlike CaretIndexAt,
        // LinkAt does not take the nearest line, so a click beside the text opens nothing.
        Assert.Equal(-1, layout.LinkAt(new(15, -25)));
        Assert.Equal(-1, layout.LinkAt(new(15, 5)));
    }

    [Theory]
    [InlineData("X", '□', 15)]
    [InlineData("X□", '?', 10)]
    [InlineData("X□?", -1, 5)]
    public void Missing_glyphs_fall_back_or_take_no_room(string missing, int standIn, float penOfB)
    {
        var font = new FakeFont();
        foreach (var c in missing) font.Missing.Add(c);
        var layout = Laid("aXb", new(100, 100), font: font);
        var expected = standIn < 0 ? new[] { 'a', 'b' } : ['a', (char)standIn, 'b'];
        Assert.Equal(expected.Select(c => (int)c), layout.Glyphs.Select(g => g.CodePoint));
        Assert.Equal(penOfB, layout.Glyphs[^1].Pen.X);
        // b keeps its text index of 2 even when nothing is drawn for the character before it.
        Assert.Equal(2, layout.Glyphs[^1].CharIndex);
        Assert.Equal(penOfB + 5, layout.CaretAt(3).Foot.X);
    }

    [Fact]
    public void Characters_beyond_the_basic_plane_keep_their_text_indices()
    {
        var layout = Laid("a😀b", new(100, 100));
        // The emoji takes two chars of the string, so b has index 3 although it is the third
        // glyph.
        Assert.Equal([0, 1, 3], layout.Glyphs.Select(g => g.CharIndex));
        Assert.Equal(0x1F600, layout.Glyphs[1].CodePoint);
        // Index 2 falls between the two halves, where no caret can stand, so it gives the caret
        // before the emoji.
        Assert.Equal(layout.CaretAt(1), layout.CaretAt(2));
        Assert.Equal(3, layout.CaretIndexAt(layout.CaretAt(3).Foot));
    }

    [Fact]
    public void Laying_out_numbers_again_allocates_nothing()
    {
        var layout = new TextLayout(new FakeFont());
        // A longer text over many lines, with a tag, comes first so that the layout's buffers have
        // grown past what the measured texts need.
        layout.Layout("<size=20>一</size>二三四五六七八九十百千万", Style, new(20, 100));
        foreach (var text in new[] { "12345", "<color=#FF0000>100</color>/200" })
        {
            layout.Layout(text, Style, new(100, 100));
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The alignment and width differ from the call before, so the layout cannot be taken
            // over unchanged. The style copy is made inside the measured span, so it has to cost
            // no heap memory either. The counter is for this thread only, so parallel tests do not
            // disturb it.
            layout.Layout(text, Style with { Align = TextAlign.MiddleCenter }, new(50, 100));
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
