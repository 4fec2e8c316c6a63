using System.Text.Json;

namespace ArrowDuel.Game;

/// <summary>
/// A record kept as the JSON of its public fields, in the preferences under its class name. A stored text that
/// doesn't read is set aside under the key with <see cref="UnreadableSuffix"/>, and the defaults are written.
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
            Preferences.Set(Key + UnreadableSuffix, stored);
            Log.Warning($"{Constant.DEBUG_TAG_NAME}The stored {Key} can't be read, so the defaults apply; the text "
                + $"is kept under \"{Key + UnreadableSuffix}\": {error.Message}");
            Save();
        }
    }

    public override void Save() => Preferences.Set(Key, FieldJson.Write(this));
}
