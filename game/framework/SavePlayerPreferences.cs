using System.Text.Json;

namespace ArrowDuel.Game;

/// <summary>
/// A record kept as the JSON of its public fields, in the preferences under its class name. A stored text that
/// doesn't read is set aside under the key with <see cref="UnreadableSuffix"/> (or, when an older one is kept there,
/// with the first free number after it), and the defaults are written.
/// </summary>
public abstract class SavePlayerPreferences : DataSave
{
    public const string UnreadableSuffix = ".unreadable";

    private string Key => GetType().Name;

    /// <summary>Overwrites the fields from the stored text, or stores the defaults when there is none.</summary>
    public override void Load()
    {
        if (Preferences.Get(Key) is not { } stored)
        {
            Save();
            return;
        }

        try
        {
            FieldJson.Overwrite(stored, this);
        }
        catch (JsonException error)
        {
            var aside = UnusedKey(Key + UnreadableSuffix);
            Preferences.Set(aside, stored);
            Log.Warning($"{Constant.DEBUG_TAG_NAME}The stored {Key} can't be read, so the defaults apply; the text "
                + $"is kept under \"{aside}\": {error.Message}");
            Save();
        }
    }

    public override void Save() => Preferences.Set(Key, FieldJson.Write(this));

    /// <summary>The key itself if nothing is kept under it, else the key with the first free number after it.</summary>
    private static string UnusedKey(string key)
    {
        var name = key;
        for (var number = 2; Preferences.Get(name) is not null; number++)
            name = $"{key}-{number}";
        return name;
    }
}
