namespace Duskreel.Engine.Loop;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Text, string Stack = "")
{
    public override string ToString() => Stack.Length == 0 ? $"{Kind}: {Text}" : $"{Kind}: {Text}\n{Stack}";
}

/// <summary>The engine's log. It keeps nothing: the host listens and writes it down.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    /// <summary>Hears every exception that is logged, as it was thrown.</summary>
    public event Action<Exception>? Failed;

    public void Info(string text) => Written?.Invoke(new LogEntry(LogKind.Info, text));

    public void Warning(string text) => Written?.Invoke(new LogEntry(LogKind.Warning, text));

    public void Error(string text) => Written?.Invoke(new LogEntry(LogKind.Error, text));

    public void Exception(Exception error)
    {
        // A content fault already says where it is; a stack would only bury that.
        var stack = error is ContentException ? "" : error.StackTrace ?? "";
        if (error.InnerException is { } cause)
            stack = $"{cause}\n{stack}";
        Written?.Invoke(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", stack));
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
