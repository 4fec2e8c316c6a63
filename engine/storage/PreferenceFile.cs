/*
 * Loads a dictionary of texts from one JSON file and saves it whole. A failed Read moves the bad
 * file aside, and only if that move fails too does holdsUnreadData make later calls of Write
 * refuse. File faults are logged and come back as an empty dictionary or false, so callers need no
 * handler for them.
 */
using System.Text.Json;

namespace ArrowDuel.Engine;

/// <summary>
/// The preferences on disk: one JSON object of texts. A file that can't be read is never overwritten.
/// </summary>
internal sealed class PreferenceFile(string path)
{
    private bool holdsUnreadData;

    public Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsFileFault())
        {
            // KeepAside does its move while this message is being built.
            Log.Warning($"{path} can't be read ({error.Message}); {KeepAside()}.");
            return [];
        }
    }

    /// <summary>Writes, syncs and renames, so that a kill at any moment leaves the old file or the new one.</summary>
    public bool Write(Dictionary<string, string> values)
    {
        if (holdsUnreadData)
            return false;

        var draft = path + ".new";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                using var writer = new Utf8JsonWriter(stream, FieldJson.Writing with { Indented = true });
                writer.WriteStartObject();
                foreach (var (key, value) in values)
                    writer.WriteString(key, value);
                writer.WriteEndObject();
                // The writer's buffer must reach the stream before the sync, which would otherwise
                // miss it.
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            // The stream is closed by now, and until this move the old file is untouched.
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error.IsFileFault())
        {
            Log.Error($"{path} was not saved: {error.Message}");
            return false;
        }
    }

    private static Dictionary<string, string> Parse(ReadOnlyMemory<byte> bytes)
    {
        // Some editors put a byte order mark first.
        using var document = JsonDocument.Parse(bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes);
        Dictionary<string, string> values = [];
        // A root that is no object, or a value such as 5, raises InvalidOperationException, which
        // Read handles like broken JSON. Of a repeated key the last value stays.
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] = member.Value.GetString() ?? throw new JsonException($"\"{member.Name}\" is null.");
        return values;
    }

    private string KeepAside()
    {
        try
        {
            // If "x.damaged" is taken, this gives "x.damaged-2", so earlier damaged files survive.
            var aside = Files.UnusedName(path + ".damaged");
            File.Move(path, aside);
            return $"it is kept as {aside}";
        }
        catch (Exception error) when (error.IsFileFault())
        {
            holdsUnreadData = true;
            return "it can't be moved either, so nothing will be saved";
        }
    }
}
