/*
 * Checks how typed text reaches the setters registered on an EditorInput. Panel registers three
 * keys whose setters write into an Applied, inputFieldName picks the key, and InputString hands
 * over the text. The tests then compare what was applied with what TestHost logged.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.Administrator;

public class EditorInputTests
{
    /// <summary>
    /// Null means that the setter never ran, which keeps a refused value apart from an applied
    /// zero.
    /// </summary>
    sealed class Applied
    {
        public int? Whole;
        public float? Number;
        public string? Text;
    }

    static (EditorInput Input, Applied Applied) Panel()
    {
        var applied = new Applied();
        var input = new EditorInput()
            .Integer("Count", v => applied.Whole = v, v => v > 0)
            .Float("Factor", v => applied.Number = v)
            .Text("Name", v => applied.Text = v);
        return (input, applied);
    }

    /// <summary>
    /// 1e39 is past float's largest value, about 3.4e38, and 99999999999 is past int's 2147483647.
    /// "0" does read as an integer, but Count's rule v &gt; 0 refuses it.
    /// </summary>
    [Theory]
    [InlineData("Factor", "12.5", true)]
    [InlineData("Factor", "-3", true)]
    [InlineData("Factor", "1e3", true)]
    [InlineData("Factor", "NaN", false)]
    [InlineData("Factor", "Infinity", false)]
    [InlineData("Factor", "-∞", false)]
    [InlineData("Factor", "1e39", false)]
    [InlineData("Factor", "", false)]
    [InlineData("Factor", "12,5", false)]
    [InlineData("Count", "7", true)]
    [InlineData("Count", " 7 ", true)]
    [InlineData("Count", "12.5", false)]
    [InlineData("Count", "0", false)]
    [InlineData("Count", "99999999999", false)]
    public void Numbers_that_do_not_read_or_are_refused_log_the_invalid_line_and_change_nothing(string key, string typed, bool taken)
    {
        using var host = new TestHost(withAssets: false);
        var (input, applied) = Panel();
        input.inputFieldName = key;
        input.InputString(typed);
        Assert.Equal(taken, applied.Whole is not null || applied.Number is not null);
        Assert.Equal(!taken, host.LogLines.Contains((false, EditorInput.InvalidValue)));
    }

    [Fact]
    public void Focus_names_the_target_text_is_stored_as_typed_and_no_target_changes_nothing()
    {
        using var host = new TestHost(withAssets: false);
        var (input, applied) = Panel();
        input.SelectInputField(new Node("Name"));
        Assert.Equal("Name", input.inputFieldName);
        input.InputString(" <b>阿豆</b> ");
        Assert.Equal(" <b>阿豆</b> ", applied.Text);

        input.QuitHighlightInputField();
        Assert.Equal("", input.inputFieldName);
        input.InputString("5");
        // An empty key and an unregistered one are both passed over without the invalid line,
        // unlike a bad value under a known key.
        input.inputFieldName = "Unknown";
        input.InputString("5");
        Assert.Equal((null, null), (applied.Whole, applied.Number));
        Assert.DoesNotContain((false, EditorInput.InvalidValue), host.LogLines);
    }
}
