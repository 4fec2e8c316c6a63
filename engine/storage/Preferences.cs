/*
 * Serves texts from a dictionary in memory, which the state's constructor fills through
 * PreferenceFile. Set and Delete only mark it as changed, and Flush then writes it whole.
 */
namespace ArrowDuel.Engine;

/// <summary>Texts by key that outlive a run. Changes reach the disk after the pause and quit steps.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static State Local => Application.Local<State>();

    public static string? Get(string key) => Local.Values.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        // Compare before assigning; a new key counts as a change, since Get gives null for it.
        Local.IsChanged |= Get(key) != value;
        Local.Values[key] = value;
    }

    public static void Delete(string key) => Local.IsChanged |= Local.Values.Remove(key);

    internal static void Flush()
    {
        var state = Local;
        // A failed write leaves the mark set, so the next Flush tries again.
        if (state.IsChanged && state.File is { } file)
            state.IsChanged = !file.Write(state.Values);
    }

    private sealed class State
    {
        public State()
        {
            if (Application.Current.Host.DataFolder is { } folder)
                File = new PreferenceFile(Path.Combine(folder, FileName));
            Values = File?.Read() ?? [];
        }

        public PreferenceFile? File { get; }

        public Dictionary<string, string> Values { get; }

        public bool IsChanged { get; set; }
    }
}
