/*
 * Writes time-stamped log lines through one LineFile, which Write, both exception handlers and
 * Dispose share. The constructor subscribes the handlers to process-wide events, so exceptions
 * that no code catches reach the log too.
 */
namespace ArrowDuel.Desktop;

/// <summary>The log's file. It also catches the exceptions that no frame sees.</summary>
internal sealed class GameLog : IDisposable
{
    private const int ByteLimit = 1 << 20;

    private readonly LineFile file;

    public GameLog(string path)
    {
        file = new LineFile(path, ByteLimit, failure => Console.Error.WriteLine(failure));
        // Raised only once the garbage collector finalizes the failed task, so the entry can come
        // long after the failure.
        TaskScheduler.UnobservedTaskException += (_, args) => WriteUnhandled("a task", args.Exception);
        AppDomain.CurrentDomain.UnhandledException += (_, args) =>
        {
            WriteUnhandled("the program", args.ExceptionObject);
            file.Dispose();
        };
    }

    /// <summary>Callable from any thread.</summary>
    public void Write(LogLevel level, string message) =>
        file.Append($"{TimeProvider.System.GetUtcNow().UtcDateTime:O} {level,-7} {message}");

    public void Dispose() => file.Dispose();

    private void WriteUnhandled(string place, object error) =>
        Write(LogLevel.Error, $"{Log.UnhandledPrefix} {place}: {error}");
}
