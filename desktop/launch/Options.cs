/*
 * Turns the command line into one immutable record. Parse starts from the defaults and takes names
 * and values off a single queue, copying the record for each option, so the last of a repeated
 * option wins. The first mistake throws a LaunchException, even after --help, which only sets a
 * flag.
 */
using System.Globalization;

namespace ArrowDuel.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, Experience Experience, int Seed, bool WantsHelp = false)
{
    public static string Help => $"""
        Usage: ArrowDuel [--data-dir DIR] [--scene {SceneNames}] [--seed N]

          --data-dir DIR  Where progress and logs are kept. Default: {DefaultDataFolder}
          --scene NAME    What to run. Default: {Experience.Game.Name}
          --seed N        Replays the random numbers of an earlier run, whose seed is in its game.log.
          -h, --help      Shows this text.
        """;

    private static string SceneNames => string.Join('|', Experience.All.Select(experience => experience.Name));

    /// <summary>
    /// DoNotVerify yields the path even if the system's folder doesn't exist yet; otherwise it
    /// would come back empty and leave a relative "ArrowDuel".
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ArrowDuel");

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or wrong.</exception>
    public static Options Parse(IEnumerable<string> args)
    {
        // A new Guid's hash varies the seed from run to run unless --seed replaces it.
        var options = new Options(DefaultDataFolder, Experience.Game, Seed: Guid.NewGuid().GetHashCode());
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var name))
        {
            options = name switch
            {
                "--data-dir" => options with { DataFolder = TakeValue(name) },
                "--scene" => options with { Experience = ParseScene(TakeValue(name)) },
                "--seed" => options with { Seed = ParseSeed(TakeValue(name)) },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new LaunchException($"Unknown option \"{name}\"; --help lists the options."),
            };
        }
        return options;

        // Refusing a leading "--" makes "--data-dir --seed 5" fail at --data-dir instead of naming
        // a folder "--seed". One dash passes, so "--seed -5" works.
        string TakeValue(string name) =>
            rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
                ? value
                : throw new LaunchException($"{name} needs a value.");
    }

    // The trial screen stands in for the game's scenes in the window's tests, so the help keeps quiet about it.
    private static Experience ParseScene(string name) =>
        Experience.All.Append(TrialLayouts.Experience).FirstOrDefault(experience => experience.Name == name)
        ?? throw new LaunchException($"--scene takes {SceneNames}, not \"{name}\".");

    /// <summary>
    /// Negative numbers are accepted; 2147483648, one past the largest int, is refused.
    /// </summary>
    private static int ParseSeed(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new LaunchException($"--seed takes a whole number of 32 bits, not \"{text}\".");
}
