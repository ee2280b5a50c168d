/*
 * Parses the arguments, then runs the game or returns the parser's exit code.
 */
namespace Kelmo.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, Console.Out, Console.Error, out var exitCode);
        return options is null ? exitCode : DesktopGame.Run(options);
    }
}
