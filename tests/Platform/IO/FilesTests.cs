/*
 * Checks that Files replaces a file only once its new content is complete. Each writing test works
 * in its own temporary folder and then looks at both the target and the folder, because a leftover
 * working file would be a failure too. Write errors come back as text, with null for success.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.IO;

/// <summary>Whole-file writes replace the old file in one step, or leave it as it was.</summary>
public class FilesTests
{
    [Fact]
    public void A_write_replaces_the_file_whole_and_keeps_Chinese_text()
    {
        var folder = Directory.CreateTempSubdirectory("kelmo-files-").FullName;
        // The "sub" folder doesn't exist yet, so the first write has to create it.
        var path = Path.Combine(folder, "sub", "存档.json");
        Assert.Null(Files.WriteAllText(path, "旧的"));
        Assert.Null(Files.WriteAllText(path, "新的"));
        Assert.Equal("新的", Files.ReadAllText(path, out var error));
        Assert.Null(error);
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_says_why()
    {
        var folder = Directory.CreateTempSubdirectory("kelmo-files-").FullName;
        // The target is a folder: the new text cannot take its place.
        var target = Directory.CreateDirectory(Path.Combine(folder, "PlayerSaves.json")).FullName;
        File.WriteAllText(Path.Combine(target, "inside.txt"), "kept");
        // The filler succeeds here; it is putting the result in place that fails, and this is
        // reported by the return value.
        var error = Files.Write(target, s => s.WriteByte(1));
        Assert.NotNull(error);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(target, "inside.txt")));
        // The target folder is the single entry, so nothing was left beside it.
        Assert.Single(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void Reading_a_missing_file_gives_null_and_the_reason()
    {
        Assert.Null(Files.ReadAllText(Path.Combine(Path.GetTempPath(), "kelmo-no-such-file.json"), out var error));
        Assert.NotNull(error);
    }

    [Fact]
    public void A_filler_that_throws_leaves_the_old_file_and_nothing_beside_it()
    {
        var folder = Directory.CreateTempSubdirectory("kelmo-files-").FullName;
        var path = Path.Combine(folder, "PlayerSaves.json");
        Assert.Null(Files.WriteAllText(path, "old"));
        // An exception from the filler reaches the caller instead of becoming an error text. One
        // byte is written before it, so partial content exists that must not reach the path.
        Assert.Throws<InvalidOperationException>(() => Files.Write(path, s =>
        {
            s.WriteByte(1);
            throw new InvalidOperationException("a record cannot be written");
        }));
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder));
    }
}
