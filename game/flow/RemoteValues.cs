using QELM;

namespace ArrowDuel.Game;

/// <summary>
/// The game's readings of remote-config values. A value that isn't what the reading needs (a switch that is no
/// boolean, a number that is no number, or none that is finite in the reading's precision) reads as a missing key
/// would, "0", and is logged once per key.
/// </summary>
public static class RemoteValues
{
    public static bool Bool(QztConfigValue value) => Read(value, static v => v.BooleanValue, false);

    /// <summary>The double reading truncated toward zero, as thresholds are read.</summary>
    public static int Int(QztConfigValue value) => Read(value, static v => (int)Finite(v, v.DoubleValue), 0);

    /// <summary>Seconds, as capping lengths are read.</summary>
    public static float Float(QztConfigValue value) => Read(value, static v => (float)Finite(v, v.FloatValue), 0);

    /// <summary>The number, unless it is infinite or not a number, which no threshold or length can mean.</summary>
    private static double Finite(QztConfigValue value, double number) => double.IsFinite(number)
        ? number
        : throw new FormatException($"ConfigValue '{value.StringValue}' is not a finite number");

    private static T Read<T>(QztConfigValue value, Func<QztConfigValue, T> reading, T missing)
    {
        try
        {
            return reading(value);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            if (Application.Local<Reported>().Keys.Add(value.Name))
                Log.Warning($"{Constant.DEBUG_TAG_NAME}Remote value {value.Name} is read as missing: {error.Message}");
            return missing;
        }
    }

    private sealed class Reported
    {
        public HashSet<string> Keys { get; } = [];
    }
}
