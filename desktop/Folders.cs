namespace Kelmo.Desktop;

/// <summary>Where the game reads its data and assets and writes its profiles.</summary>
public static class Folders
{
    /// <summary>The game data folder's name, in a checkout and beside the executable.</summary>
    public const string DataFolderName = "data";

    /// <summary>The assets folder's name, beside the executable and in a checkout.</summary>
    public const string AssetsFolderName = "assets";

    /// <summary>The folder under the user's application data that holds the profiles.</summary>
    public const string Organisation = "Kelmo", ApplicationName = "Kelmo";

    /// <summary>The game data folder: the one asked for; else a checkout's own <c>data/</c>, so that
    /// edits land in the sources and not in a build folder; else <c>data/</c> beside the executable.</summary>
    public static string ChooseData(string? requested, string executableFolder)
    {
        if (!string.IsNullOrEmpty(requested)) return Path.GetFullPath(requested);
        var root = Checkout.FindRoot(executableFolder);
        return Path.Combine(root ?? executableFolder, DataFolderName);
    }

    /// <summary>The assets: the copy beside the executable, else the checkout's.</summary>
    public static string ChooseAssets(string executableFolder)
    {
        var beside = Path.Combine(executableFolder, AssetsFolderName);
        if (Directory.Exists(beside)) return beside;
        var root = Checkout.FindRoot(executableFolder);
        return root is null ? beside : Path.Combine(root, AssetsFolderName);
    }

    /// <summary>The writable folder: the one asked for, else the user's application data folder
    /// (<paramref name="userFolder"/> is asked only then, and may have none to give).</summary>
    public static string ChooseSaves(string? requested, Func<string?> userFolder, string executableFolder)
    {
        if (!string.IsNullOrEmpty(requested)) return Path.GetFullPath(requested);
        var user = userFolder();
        return string.IsNullOrEmpty(user) ? Path.Combine(executableFolder, "saves") : Path.GetFullPath(user);
    }
}
