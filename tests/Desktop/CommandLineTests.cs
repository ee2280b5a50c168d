/*
 * Exercises CommandLine.Parse through a helper that captures both output streams. A good line
 * yields options and code 0, help yields no options but still code 0, and a bad line yields no
 * options, the BadUsage code and usage text on the error stream only.
 */
using Kelmo.Desktop;

namespace Kelmo.Tests.Desktop;

public class CommandLineTests
{
    static (Options? Options, int Code, string Output, string Error) Parse(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = CommandLine.Parse(args, output, error, out var code);
        return (options, code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Good_options_are_read_whatever_their_order()
    {
        // The data folder must exist, as a missing one is refused; the saves folder and log file
        // are accepted by name alone.
        var dir = Directory.CreateTempSubdirectory().FullName;
        var (options, code, _, error) = Parse("--seed", "42", "--log", "run.log", "--data", dir, "--saves", "profiles");
        Assert.Equal(0, code);
        Assert.Equal("", error);
        Assert.Equal(new Options("profiles", dir, 42, "run.log"), options);
        Assert.Equal(new Options(null, null, 0, null), Parse().Options);
    }

    [Fact]
    public void Help_prints_usage_and_ends_at_once_with_success()
    {
        var (options, code, output, _) = Parse("--help");
        Assert.Null(options);
        Assert.Equal(0, code);
        foreach (var option in new[] { "--saves", "--data", "--seed", "--log" }) Assert.Contains(option, output);
    }

    /// <summary>
    /// The cases are an unknown option, seeds that are not whole numbers, options without their
    /// value, a missing data folder and a stray word.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed", "abc")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed")]
    [InlineData("--saves")]
    [InlineData("--data", "/no/such/folder/anywhere")]
    [InlineData("stray")]
    public void A_bad_command_line_prints_usage_to_standard_error_and_fails(params string[] args)
    {
        var (options, code, output, error) = Parse(args);
        Assert.Null(options);
        Assert.Equal(CommandLine.BadUsage, code);
        Assert.Equal("", output);
        Assert.Contains("Usage:", error);
        Assert.Contains("--seed", error);
    }

    /// <summary>
    /// The leading minus must not make the value look like another option.
    /// </summary>
    [Fact]
    public void Negative_seeds_are_numbers_too() => Assert.Equal(-7, Parse("--seed", "-7").Options?.Seed);
}
