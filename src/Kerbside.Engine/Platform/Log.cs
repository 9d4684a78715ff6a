using System.Globalization;

namespace Kerbside.Engine.Platform;

/// <summary>The log of the run. Main thread only.</summary>
public static class Log
{
    /// <summary>The most characters of one value from outside that a log line shows.</summary>
    public const int ValueLimit = 300;

    /// <summary>The most characters of one entry that the log file holds; a stack trace is far shorter.</summary>
    public const int FileEntryLimit = 16_000;

    private static readonly PerRun<Action<LogEntry>?> Listeners = new(() => null);

    /// <summary>Listeners last until the run ends.</summary>
    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Something the game expected to meet and has survived.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>A fault in the program. Tests and the workshop fail on these.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, context is null ? exception.ToString() : $"In {context}: {exception}");

    /// <summary>
    /// A text from outside, such as a server's answer or an address, as a log line may show it: on one line, with every control
    /// character escaped, so that it can neither begin a line of its own nor hide in one, and cut to <paramref name="limit"/> characters.
    /// </summary>
    public static string Value(string? text, int limit = ValueLimit) => string.IsNullOrEmpty(text) ? "" : Escaped(text, limit, ownLines: false);

    /// <summary>
    /// An entry as the log file holds it: its own line breaks and tabs stay, other control characters are escaped, and an entry longer
    /// than <see cref="FileEntryLimit"/> is cut, so that one entry cannot push the rest of the run out of the file.
    /// </summary>
    internal static string ForFile(string text) => Escaped(text, FileEntryLimit, ownLines: true);

    /// <summary>
    /// Besides control characters, the separators that some viewers break lines at and the marks that turn text around are escaped:
    /// either could make a line look like another.
    /// </summary>
    private static string Escaped(string text, int limit, bool ownLines)
    {
        // Most lines fit and have nothing to escape, and are kept as they are rather than copied.
        if (text.Length <= limit && IsPlain(text, ownLines))
            return text;

        int shown = Math.Min(text.Length, limit);
        if (shown < text.Length && char.IsHighSurrogate(text[shown - 1]))
            shown--;

        var line = new System.Text.StringBuilder(shown + 32);
        foreach (char character in text.AsSpan(0, shown))
        {
            if (ownLines && character is '\n' or '\t')
                line.Append(character);
            else if (character is '\n' or '\r' or '\t')
                line.Append(character switch { '\n' => "\\n", '\r' => "\\r", _ => "\\t" });
            else if (IsEscaped(character))
                line.Append($"\\u{(int)character:x4}");
            else
                line.Append(character);
        }

        return shown < text.Length ? line.Append($"… ({text.Length - shown} more characters)").ToString() : line.ToString();
    }

    private static bool IsPlain(string text, bool ownLines)
    {
        foreach (char character in text)
        {
            // Line breaks, returns and tabs are control characters too.
            if ((!ownLines || character is not ('\n' or '\t')) && IsEscaped(character))
                return false;
        }

        return true;
    }

    private static bool IsEscaped(char character) => char.IsControl(character) || CharUnicodeInfo.GetUnicodeCategory(character)
        is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Format;

    private static void Write(LogLevel level, string text) => Listeners.Value?.Invoke(new LogEntry(level, text));
}
