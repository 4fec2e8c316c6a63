/*
 * Serves remote config in two steps: Fetch reads the file into a waiting set, and Activate makes
 * that set the visible one. Until then AllValues keeps the earlier values. Read throws a
 * ContentException for a file it can't use, which Fetch turns into the log line, the failed status
 * and the Faulted state.
 */
using System.Text.Json;
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Firebase;

/// <summary>
/// Remote config from <see cref="FileName"/> in the data folder, an object of keys to texts written by a person
/// (numbers and true or false are taken as their text). No file is a successful fetch of no keys; a file that
/// can't be read is a failed fetch, with one line that says where it is wrong.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote_config.json";

    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Replaced as a whole and never added to, so AllValues can share it after Activate without
    /// changing at the next Fetch.
    /// </summary>
    private Dictionary<string, ConfigValue> fetched = [];

    /// <summary>
    /// The reason is Invalid before a fetch and after a success too, so it says something only
    /// beside the status Failure.
    /// </summary>
    public ConfigInfo Info { get; private set; } =
        new(LastFetchStatus.Pending, FetchFailureReason.Invalid, default, default);

    public IReadOnlyDictionary<string, ConfigValue> AllValues { get; private set; } =
        new Dictionary<string, ConfigValue>();

    /// <summary>
    /// The file is read within the call; only the report to done is posted.
    /// </summary>
    public void Fetch(TimeSpan cacheExpiration, Action<FetchTaskState> done)
    {
        var now = Time.Clock.GetUtcNow();
        FetchTaskState state;
        try
        {
            fetched = Read();
            Info = new ConfigInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, now, default);
            state = FetchTaskState.Completed;
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            // Keeps the fetch time of the last success. The waiting set is kept too, since Read
            // threw before it could be assigned.
            Info = Info with
            {
                LastFetchStatus = LastFetchStatus.Failure,
                LastFetchFailureReason = FetchFailureReason.Error,
            };
            state = FetchTaskState.Faulted;
        }
        Application.Current.Post(() => done(state));
    }

    public void Activate(Action<bool> done)
    {
        AllValues = fetched;
        Application.Current.Post(() => done(true));
    }

    private static Dictionary<string, ConfigValue> Read()
    {
        Dictionary<string, ConfigValue> values = [];
        if (Application.Current.Host.DataFolder is not { } folder || !File.Exists(Path.Combine(folder, FileName)))
            return values;

        string text;
        try
        {
            text = File.ReadAllText(Path.Combine(folder, FileName));
        }
        catch (Exception error) when (error.IsFileFault())
        {
            throw new ContentException($"{FileName} can't be read: {error.Message}");
        }

        try
        {
            using var document = JsonDocument.Parse(text, HandWritten);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new ContentException($"{FileName} must hold one object of keys to texts.");

            // A key given twice keeps its last value. One bad member fails the whole file, as the
            // values read so far are dropped with the exception.
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = new ConfigValue(TextOf(member), ValueSource.RemoteValue);
        }
        catch (JsonException error)
        {
            throw new ContentException(
                $"{FileName}: not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}.");
        }
        return values;
    }

    /// <summary>
    /// Raw text keeps a number as it was written: 1.50 stays "1.50". A null, list or object is
    /// refused.
    /// </summary>
    private static string TextOf(JsonProperty member) => member.Value.ValueKind switch
    {
        JsonValueKind.String => member.Value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => member.Value.GetRawText(),
        _ => throw new ContentException($"{FileName}: {member.Name} must be a text."),
    };
}
