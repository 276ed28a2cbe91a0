namespace Velmora.Engine;

/// <summary>The runtime's log. It keeps nothing: whoever wants the lines listens.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public static Log Current => Runtime.Get<Log>();

    public static void Info(string line) => Current.Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Current.Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Current.Written?.Invoke(LogLevel.Error, line);

    /// <summary>For a thread that runs outside the runtime, and so has no current log.</summary>
    public void Warn(string line) => Written?.Invoke(LogLevel.Warning, line);
}
