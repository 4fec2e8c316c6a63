using System.Collections.Concurrent;

namespace ArrowDuel.Engine;

/// <summary>
/// Appends lines to a file from a thread of its own, so that the disk never stalls a frame. A file that reaches its
/// limit takes the ending ".old", in place of the last such one. Disposal waits until everything is written.
/// </summary>
public sealed class LineFile : IDisposable
{
    private readonly BlockingCollection<string> lines = [];
    private readonly string path;
    private readonly long byteLimit;
    private readonly Action<string>? onFailure;
    private readonly Thread writer;

    /// <param name="path">The file, which need not exist.</param>
    /// <param name="byteLimit">The size at which it is started afresh.</param>
    /// <param name="onFailure">Told, on the writing thread, of the first of each run of failed writes.</param>
    public LineFile(string path, long byteLimit, Action<string>? onFailure = null)
    {
        (this.path, this.byteLimit, this.onFailure) = (path, byteLimit, onFailure);
        writer = new Thread(WriteAll) { IsBackground = true, Name = Path.GetFileName(path) };
        writer.Start();
    }

    /// <summary>Callable from any thread. A line that comes after disposal is dropped.</summary>
    public void Append(string line)
    {
        lock (lines)
        {
            if (!lines.IsAddingCompleted)
                lines.Add(line);
        }
    }

    public void Dispose()
    {
        lock (lines)
            lines.CompleteAdding();
        writer.Join();
    }

    private void WriteAll()
    {
        var isFailing = false;
        foreach (var line in lines.GetConsumingEnumerable())
        {
            try
            {
                WriteBatch(line);
                isFailing = false;
            }
            catch (Exception error) when (error.IsFileFault())
            {
                if (!isFailing)
                    onFailure?.Invoke($"{path} can't be written: {error.Message}");
                isFailing = true;
            }
        }
    }

    private void WriteBatch(string first)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= byteLimit)
            file.MoveTo(path + ".old", overwrite: true);

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        var line = first;
        do
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
        }
        while (stream.Position < byteLimit && lines.TryTake(out line));
    }
}
