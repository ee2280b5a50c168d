/*
 * Matches the argument list by exact length and text; anything else prints the usage to stderr and
 * exits with 2.
 */
namespace Kelmo.Tools;

static class Program
{
    const string Usage = "usage: Kelmo.Tools bench | gallery DIR";

    static int Main(string[] args) => args switch
    {
        ["bench"] => Bench.Run(),
        ["gallery", var folder] => Gallery.Run(folder),
        _ => Fail(),
    };

    static int Fail()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
