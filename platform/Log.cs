using System.Runtime.CompilerServices;
using System.Text;

namespace Kelmo.Platform;

/// <summary>
/// The debug log. Information lines cost nothing while they are off: the interpolated text is not
/// even formatted. Errors always reach standard error, and every line reaches <see cref="Lines"/>
/// listeners (the windowless host records them).
/// </summary>
public static class Log
{
    static TextWriter? infoWriter;

    /// <summary>True when information lines are written somewhere.</summary>
    public static bool InfoEnabled { get; private set; }

    /// <summary>Every line written: (is error, text).</summary>
    public static event Action<bool, string>? Lines;

    /// <summary>Sends information lines to a writer (null: nowhere, unless someone listens).</summary>
    public static void SetInfoWriter(TextWriter? writer)
    {
        infoWriter = writer;
        Refresh();
    }

    /// <summary>Also turns information lines on while someone listens to <see cref="Lines"/>.</summary>
    public static void Listen(Action<bool, string> listener)
    {
        Lines += listener;
        Refresh();
    }

    /// <summary>Stops a listener.</summary>
    public static void Unlisten(Action<bool, string> listener)
    {
        Lines -= listener;
        Refresh();
    }

    static void Refresh() => InfoEnabled = infoWriter is not null || Lines is not null;

    /// <summary>Writes an information line, when they are on.</summary>
    public static void Info([InterpolatedStringHandlerArgument] ref InfoHandler message)
    {
        if (!InfoEnabled) return;
        Write(false, message.ToStringAndClear());
    }

    /// <summary>Writes an information line that is already text.</summary>
    public static void Info(string message)
    {
        if (InfoEnabled) Write(false, message);
    }

    /// <summary>Writes an error line; errors are always written.</summary>
    public static void Error(string message)
    {
        Console.Error.WriteLine(message);
        Write(true, message);
    }

    static void Write(bool error, string text)
    {
        if (!error && infoWriter is { } w)
        {
            lock (w)
            {
                w.WriteLine(text);
                w.Flush();
            }
        }
        Lines?.Invoke(error, text);
    }

    /// <summary>Formats only when information lines are on.</summary>
    [InterpolatedStringHandler]
    public ref struct InfoHandler
    {
        StringBuilder? builder;

        /// <summary>Starts a line; nothing is kept while the log is off.</summary>
        public InfoHandler(int literalLength, int formattedCount, out bool enabled)
        {
            enabled = InfoEnabled;
            builder = enabled ? new StringBuilder(literalLength + formattedCount * 8) : null;
        }

        /// <summary>Adds literal text.</summary>
        public readonly void AppendLiteral(string s) => builder?.Append(s);

        /// <summary>Adds a value, formatted without the system locale.</summary>
        public readonly void AppendFormatted<T>(T value) =>
            builder?.Append(value is IFormattable f ? f.ToString(null, System.Globalization.CultureInfo.InvariantCulture) : value?.ToString());

        /// <summary>Adds a value with a format.</summary>
        public readonly void AppendFormatted<T>(T value, string? format) =>
            builder?.Append(value is IFormattable f ? f.ToString(format, System.Globalization.CultureInfo.InvariantCulture) : value?.ToString());

        internal string ToStringAndClear()
        {
            var s = builder?.ToString() ?? "";
            builder = null;
            return s;
        }
    }
}
