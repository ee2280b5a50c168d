/*
 * Feeds tagged text to TextLayout and checks both results: PlainText, with the accepted tags
 * removed, and the glyphs, which carry the colour, size, weight and link in force where they
 * stand. Character indices in glyphs and links count in PlainText, not in the typed string. Laid
 * uses a box 1000 wide, so wrapping plays no part.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Text;

public class RichTextTests
{
    static readonly Color Ink = Color.Hex("#2b2033");
    static readonly TextStyle Style = new(Size: 10, Ink);

    static TextLayout Laid(string text, TextStyle? style = null)
    {
        var layout = new TextLayout(new FakeFont());
        layout.Layout(text, style ?? Style, new Vector2(1000, 100));
        return layout;
    }

    /// <summary>
    /// A tag is taken only if its name is known and its value can be read; otherwise it stays as
    /// text. A closing tag needs an accepted opening one, so after the refused b=1 the closing b is
    /// shown too. Names may be in either case.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>100</color>/200", "100/200")]
    [InlineData("<b>粗<i>斜</i></b>", "粗斜")]
    [InlineData("<B><b>x</b></B>", "x")]
    [InlineData("<link=\"jump0\">作者主页</link>", "作者主页")]
    [InlineData("<link=jump0>作者主页</link>", "作者主页")]
    [InlineData("<size=40>大</size>小", "大小")]
    [InlineData("a<b", "a<b")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<colour=red>x", "<colour=red>x")]
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x</color>")]
    [InlineData("<color=>x", "<color=>x")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>")]
    [InlineData("<size=-3>x", "<size=-3>x")]
    [InlineData("<b=1>x</b>", "<b=1>x</b>")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<link=\"open>x", "<link=\"open>x")]
    [InlineData("<link=>x</link>", "<link=>x</link>")]
    public void Tags_are_read_and_broken_ones_shown_as_typed(string text, string plain)
    {
        var layout = Laid(text);
        Assert.Equal(plain, layout.PlainText);
        // Spaces advance the pen without a glyph. The other characters here have one each and fit
        // in a single char, which the cast below relies on.
        Assert.Equal(plain.Count(c => c != ' '), layout.Glyphs.Count);
        Assert.All(layout.Glyphs, g => Assert.Equal(plain[g.CharIndex], (char)g.CodePoint));
    }

    [Fact]
    public void Nested_tags_restore_what_was_in_force()
    {
        var layout = Laid("<color=red>红<color=#00FF0080>绿</color>红</color><b>粗</b><size=20>大<size=150%>更</size></size>常");
        var red = new Color(1, 0, 0);
        // The last two hex digits are the alpha: 80 is 128 of 255.
        var halfGreen = new Color(0, 1, 0, 128 / 255f);
        Assert.Equal([red, halfGreen, red, Ink, Ink, Ink, Ink], layout.Glyphs.Select(g => g.Color));
        Assert.Equal([false, false, false, true, false, false, false], layout.Glyphs.Select(g => g.Bold));
        // A percentage counts from the size in force, not from the base: 150% inside size 20 gives
        // 30, where the base of 10 would give 15. Closing it goes back through 20 to 10.
        Assert.Equal([10f, 10, 10, 10, 20, 30, 10], layout.Glyphs.Select(g => g.Size));

        // A text faded by its alpha fades its coloured words with it.
        var faded = Laid("<color=red>红<color=#00FF0080>绿</color></color>字", Style with { Color = Ink.WithAlpha(0.5f) });
        // The alpha of the style multiplies that of the tag. Red is opaque and becomes 0.5, the
        // green becomes half of 128/255, and the untagged character keeps the style's 0.5.
        Assert.Equal([0.5f, 0.5f * 128 / 255f, 0.5f], faded.Glyphs.Select(g => g.Color.A));
    }

    [Fact]
    public void Plain_mode_shows_tags_as_typed()
    {
        const string typed = "<b>我</b>";
        var layout = Laid(typed, Style with { RichText = false, Bold = true });
        Assert.Equal(typed, layout.PlainText);
        Assert.Equal(typed.Length, layout.Glyphs.Count);
        // The b tags must have no effect: bold comes from the style and holds for the brackets as
        // well.
        Assert.All(layout.Glyphs, g => Assert.True(g.Bold && g.Color == Ink));
    }

    [Fact]
    public void Links_keep_their_ids_and_glyphs()
    {
        var layout = Laid("看<link=\"jump0\">作者</link>和<link=site>主页</link>");
        // Start and length count in the plain text 看作者和主页, so the second link starts at 4. Ids
        // read the same with or without quotes.
        Assert.Equal([new TextLinkSpan("jump0", 1, 2), new TextLinkSpan("site", 4, 2)], layout.Links);
        // A glyph's Link is an index into layout.Links, or -1 outside a link.
        Assert.Equal([-1, 0, 0, -1, 1, 1], layout.Glyphs.Select(g => g.Link));
    }
}
