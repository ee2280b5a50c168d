namespace Kelmo.Desktop;

/// <summary>The source checkout the executable was built from, when it runs from one.</summary>
public static class Checkout
{
    /// <summary>The file that marks the checkout's root folder.</summary>
    public const string MarkerFile = "Kelmo.slnx";

    /// <summary>The nearest folder at or above <paramref name="start"/> (by default the executable's
    /// folder) that holds the solution file, or null when the executable is not in a checkout.</summary>
    public static string? FindRoot(string? start = null)
    {
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, MarkerFile))) return dir.FullName;
        return null;
    }
}
