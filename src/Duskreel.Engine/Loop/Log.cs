namespace Duskreel.Engine.Loop;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Text, string Stack = "")
{
    public override string ToString() => Stack.Length == 0 ? $"{Kind}: {Text}" : $"{Kind}: {Text}\n{Stack}";
}

/// <summary>The engine's log. It keeps nothing: the host listens and writes it down.</summary>
public sealed class Log
{
    /// <summary>The most characters that an exception's message, and its stack, keep in the log.</summary>
    public const int MostExceptionLength = 20_000;

    public event Action<LogEntry>? Written;

    /// <summary>Hears every exception that is logged, as it was thrown.</summary>
    public event Action<Exception>? Failed;

    public void Info(LogText text) => Written?.Invoke(Entry(LogKind.Info, text));

    public void Warning(LogText text) => Written?.Invoke(Entry(LogKind.Warning, text));

    public void Error(LogText text) => Written?.Invoke(Entry(LogKind.Error, text));

    /// <summary>An entry for a listener that hears from elsewhere too, made as the log makes its own.</summary>
    public static LogEntry Entry(LogKind kind, LogText text) => new(kind, text.ToString());

    public void Exception(Exception error)
    {
        // A content fault already says where it is; a stack would only bury that.
        var stack = error is ContentException ? "" : error.StackTrace ?? "";
        if (error.InnerException is { } cause)
            stack = $"{cause}\n{stack}";
        // A message may hold several lines of the code's own, such as every fault of a content set.
        var text = $"{error.GetType().Name}: {LogText.Clean(error.Message, MostExceptionLength, keepsLines: true)}";
        Written?.Invoke(new LogEntry(LogKind.Exception, text, LogText.Clean(stack, MostExceptionLength, keepsLines: true)));
        Failed?.Invoke(error);
    }

    /// <summary>Runs a callback whose failure must not stop the caller.</summary>
    public void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
