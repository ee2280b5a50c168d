/*
 * Checks that Utf16Index turns a caret counted in characters into a string index: two emoji make
 * four units, and counts out of range are clamped.
 */
using Kelmo.Desktop;

namespace Kelmo.Tests.Desktop;

public class SdlEventsTests
{
    [Theory]
    [InlineData("zhongwen", 3, 3)]
    [InlineData("中文输入", 2, 2)]
    [InlineData("\U0001F600\U0001F600a", 2, 4)]
    [InlineData("ab", 5, 2)]
    [InlineData("ab", -1, 0)]
    public void The_input_method_caret_is_counted_in_UTF16_units(string text, int characters, int index) =>
        Assert.Equal(index, SdlEvents.Utf16Index(text, characters));
}
