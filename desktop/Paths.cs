namespace Kelmo.Desktop;

/// <summary>Finds the source checkout the program runs from, if any.</summary>
public static class Checkout
{
    /// <summary>The nearest folder at or above the program's own that holds Kelmo.slnx, or null.</summary>
    public static string? FindRoot(string? start = null)
    {
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kelmo.slnx"))) return dir.FullName;
        return null;
    }
}
