/*
 * Lays out small folder trees under a temporary root and checks which data, asset and save folders
 * the game would choose from them. The executable's folder is passed in, so no test depends on
 * where the tests themselves run.
 */
using Kelmo.Desktop;

namespace Kelmo.Tests.Desktop;

public sealed class FoldersTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each has its own root, which Dispose deletes
    /// afterwards.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    string Make(params string[] parts)
    {
        var path = Path.Combine([root, .. parts]);
        Directory.CreateDirectory(path);
        return path;
    }

    [Fact]
    public void A_build_inside_a_checkout_reads_and_writes_the_checkouts_data()
    {
        // An empty file will do: the marker counts by its presence, not its content.
        File.WriteAllText(Path.Combine(root, Checkout.Marker), "");
        var exe = Make("desktop", "bin", "Release", "net10.0");
        // A data folder beside the executable exists here too, and must lose to the checkout's.
        Make("desktop", "bin", "Release", "net10.0", "data");
        Assert.Equal(root, Checkout.FindRoot(exe));
        Assert.Equal(Path.Combine(root, "data"), Folders.ChooseData(null, exe));
    }

    [Fact]
    public void An_installed_game_reads_the_data_beside_it()
    {
        var exe = Make("game");
        Assert.Null(Checkout.FindRoot(exe));
        Assert.Equal(Path.Combine(exe, "data"), Folders.ChooseData(null, exe));
    }

    [Fact]
    public void A_data_folder_asked_for_wins_over_the_checkout()
    {
        File.WriteAllText(Path.Combine(root, Checkout.Marker), "");
        var exe = Make("bin");
        var asked = Make("elsewhere");
        Assert.Equal(asked, Folders.ChooseData(asked, exe));
    }

    [Fact]
    public void Assets_come_from_beside_the_executable_else_from_the_checkout()
    {
        File.WriteAllText(Path.Combine(root, Checkout.Marker), "");
        var exe = Make("bin");
        Assert.Equal(Path.Combine(root, "assets"), Folders.ChooseAssets(exe));
        // Created only after the first choice, so the same call must now change its answer from
        // the checkout's folder to this one.
        var copied = Make("bin", "assets");
        Assert.Equal(copied, Folders.ChooseAssets(exe));
    }

    [Fact]
    public void Saves_go_where_asked_else_to_the_users_folder_else_beside_the_executable()
    {
        var exe = Make("game");
        var asked = Path.Combine(root, "mine");
        // The callback throws, which proves that the user's folder is not even looked up when a
        // folder was asked for.
        Assert.Equal(asked, Folders.ChooseSaves(asked, () => throw new InvalidOperationException("not asked"), exe));
        Assert.Equal(Path.Combine(root, "user"), Folders.ChooseSaves(null, () => Path.Combine(root, "user"), exe));
        Assert.Equal(Path.Combine(exe, "saves"), Folders.ChooseSaves(null, () => null, exe));
    }
}
