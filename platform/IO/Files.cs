namespace Kelmo.Platform;

/// <summary>Whole-file reads and writes. Every write goes to a temporary file beside the target, is
/// flushed to disk and then replaces the old file in one step, so a failure leaves the old file.</summary>
public static class Files
{
    /// <summary>Joins path parts with the platform's separator.</summary>
    public static string Combine(params string[] parts) => Path.Combine(parts);

    /// <summary>True when the file exists.</summary>
    public static bool Exists(string path) => File.Exists(path);

    /// <summary>The whole text of a file, or null with the reader's error when it cannot be read.</summary>
    public static string? ReadAllText(string path, out string? error)
    {
        try
        {
            error = null;
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Renames a file, never over another; returns null, or the error that left it where it was.</summary>
    public static string? Move(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: false);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>Writes a whole text file safely (UTF-8); returns null, or the error that left the old file in place.</summary>
    public static string? WriteAllText(string path, string text) =>
        Write(path, stream =>
        {
            using var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false), leaveOpen: true);
            writer.Write(text);
        });

    /// <summary>Writes a whole file safely from what <paramref name="fill"/> puts into the stream; returns
    /// null, or the error that left the old file in place.</summary>
    public static string? Write(string path, Action<Stream> fill)
    {
        var temp = path + ".tmp-" + Environment.ProcessId;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            DeleteQuietly(temp);
            return e.Message;
        }
        catch
        {
            // The filler's own failure still leaves the old file and no half-written one beside it.
            DeleteQuietly(temp);
            throw;
        }
    }

    static void DeleteQuietly(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
