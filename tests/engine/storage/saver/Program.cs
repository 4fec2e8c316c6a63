using ArrowDuel.Engine;
using ArrowDuel.Engine.Headless;
using ArrowDuel.Engine.Tests;

// Saves numbered records through the preferences, as fast as it can, until it is killed. Each number is printed once
// its save has returned, so the record on disk after a kill is the last printed one or the one after it.
if (args is not [var assets, var data])
{
    Console.Error.WriteLine("Usage: ArrowDuel.Saver ASSET_FOLDER DATA_FOLDER");
    return 2;
}

using var host = new HeadlessHost(assets, data);
for (var number = 1; ; number++)
{
    foreach (var (key, value) in SavedRecord.Of(number))
        Preferences.Set(key, value);

    // The pause step saves the preferences.
    host.SetFocus(false);
    host.Step();
    host.SetFocus(true);
    host.Step();
    Console.WriteLine(number);
}
