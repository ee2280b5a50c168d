using Kelmo.Desktop;

namespace Kelmo.Tests.Support;

/// <summary>The checkout's own definition files, for tests that play the real levels.</summary>
static class GameData
{
    /// <summary>Copies every definition file of the checkout's data folder into the host's data folder.</summary>
    public static void CopyInto(TestHost host)
    {
        var data = Path.Combine(Checkout.FindRoot()!, "data");
        foreach (var file in Directory.EnumerateFiles(data, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(host.DataFolder, Path.GetRelativePath(data, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
