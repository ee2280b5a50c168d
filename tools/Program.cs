namespace Kelmo.Tools;

static class Program
{
    static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Kelmo.Tools bench | gallery DIR");
        return 2;
    }
}
