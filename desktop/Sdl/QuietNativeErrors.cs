using System.Runtime.InteropServices;

namespace Kelmo.Desktop;

/// <summary>
/// Holds back what native libraries print on standard error while SDL probes for a display and a
/// sound device: a machine without them gets one clear line from the game instead of the probes' noise.
/// </summary>
static partial class QuietNativeErrors
{
    const int StandardError = 2;
    const int WriteOnly = 1;

    /// <summary>Runs <paramref name="probe"/> with the process's standard error sent nowhere.</summary>
    public static T Run<T>(Func<T> probe)
    {
        if (OperatingSystem.IsWindows()) return probe();
        var saved = Dup(StandardError);
        var sink = Open("/dev/null", WriteOnly);
        if (saved < 0 || sink < 0)
        {
            if (saved >= 0) Close(saved);
            if (sink >= 0) Close(sink);
            return probe();
        }
        Dup2(sink, StandardError);
        Close(sink);
        try { return probe(); }
        finally
        {
            Dup2(saved, StandardError);
            Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
