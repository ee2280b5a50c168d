namespace Kelmo.Desktop;

/// <summary>Finds the game's folders from wherever the program or a test runs.</summary>
public static class Checkout
{
    /// <summary>The file that marks the top of a checkout.</summary>
    public const string Marker = "Kelmo.slnx";

    /// <summary>The folder holding <see cref="Marker"/>, walking up from <paramref name="start"/>
    /// (the program's folder by default); null when there is none above it.</summary>
    public static string? FindRoot(string? start = null)
    {
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, Marker))) return dir.FullName;
        return null;
    }

    /// <summary>The assets folder: the copy beside the program when there is one, else the checkout's.</summary>
    public static string? FindAssets()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(Path.Combine(beside, "fonts"))) return beside;
        return FindRoot() is { } root ? Path.Combine(root, "assets") : null;
    }
}
