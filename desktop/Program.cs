namespace Kelmo.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Console.Error.WriteLine("Kelmo: not yet");
        return 1;
    }
}
