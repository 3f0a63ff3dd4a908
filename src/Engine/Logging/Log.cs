using System.Text.RegularExpressions;

namespace Carpool.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Message">The text as it was logged, rich-text tags included.</param>
/// <param name="Exception">What was thrown, when the entry reports an exception.</param>
public readonly partial record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string PlainText => RichTextTag().Replace(Message, "");

    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex RichTextTag();
}

/// <summary>The current runtime's log.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Runtime.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Current.Write(new(LogLevel.Error, message));

    /// <param name="source">Whose callback threw; a component or scene object is named by its path.</param>
    public static void Exception(Exception exception, object? source = null)
    {
        // Bad content is the author's mistake, not the code's: its message says all there is to say.
        var text = exception is ContentException ? exception.Message : exception.ToString();
        Runtime.Current.Write(new(LogLevel.Error, source == null ? text : $"{source}: {text}", exception));
    }

    /// <summary>Runs a callback, or each of a chain; what one throws is logged, and the others and the caller go on.</summary>
    public static void Guard(Action? callback, object? source = null)
    {
        foreach (var each in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                each();
            }
            catch (Exception exception)
            {
                Exception(exception, source);
            }
        }
    }
}
