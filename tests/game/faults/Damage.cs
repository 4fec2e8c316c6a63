using System.Text;
using System.Text.RegularExpressions;

namespace ArrowDuel.Game.Tests;

/// <summary>The ways a file gets damaged: cut short, bytes flipped, or a value swapped for one of the wrong kind.</summary>
internal static partial class Damage
{
    /// <summary>Values that a reader may not expect where a field is: other types, nulls and numbers out of range.</summary>
    private static readonly string[] WrongValues =
    [
        "null", "\"\"", "\"seven\"", "\"12,5\"", "[]", "[null]", "{}", "true", "-1", "0.5", "1e400", "-1e400",
        "99999999999999999999999", "2147483648", "-2147483649", "9223372036854775808", "\"\\u0000\"",
        "\"1/1/0001 00:00:00\"", "\"31.12.9999 23:59:59\"",
    ];

    /// <summary>A damaged copy of a JSON text, in a way and at places that the random source picks.</summary>
    public static string Of(string json, Random random) => random.Next(4) switch
    {
        0 => json[..random.Next(json.Length)],
        1 => FlipBits(json, random),
        _ => SwapValues(json, random, count: random.Next(1, 4)),
    };

    private static string FlipBits(string json, Random random)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        for (var flips = random.Next(1, 4); flips > 0; flips--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return Encoding.UTF8.GetString(bytes);
    }

    private static string SwapValues(string json, Random random, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var values = Value().Matches(json);
            if (values.Count == 0)
                break;
            var value = values[random.Next(values.Count)].Groups["value"];
            json = string.Concat(json.AsSpan(0, value.Index), WrongValues[random.Next(WrongValues.Length)],
                json.AsSpan(value.Index + value.Length));
        }
        return json;
    }

    /// <summary>A value after a colon or in a list, roughly: good enough to find places to damage.</summary>
    [GeneratedRegex("""(?<=[:\[,]\s*)(?<value>"(?:[^"\\]|\\.)*"|-?\d[\d.eE+-]*|true|false|null)""")]
    private static partial Regex Value();
}
