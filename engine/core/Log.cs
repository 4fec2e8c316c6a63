namespace ArrowDuel.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The application's log. Callable from any thread.</summary>
public static class Log
{
    public const string UnhandledPrefix = "Unhandled exception in";

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that nothing was prepared for. It fails a test that doesn't expect it.</summary>
    public static void Unhandled(string place, Exception error) => Error($"{UnhandledPrefix} {place}: {error}");

    /// <summary>Lets a task run on unawaited; a failure is logged as unhandled.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Unhandled("a task", error);
        }
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(string place, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Unhandled(place, error);
        }
    }

    private static void Write(LogLevel level, string message) => Application.Current.Host.Log(level, message);
}
