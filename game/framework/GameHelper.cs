using System.Globalization;
using System.Text;

namespace ArrowDuel.Game;

/// <summary>A test for a point over the interface, a shared text builder and short amount texts.</summary>
public static class GameHelper
{
    private static readonly string[] suffixes = ["", "k", "M", "G"];

    private static Shared Local => Application.Local<Shared>();

    /// <summary>Whether any graphic of the interface lies under a screen point.</summary>
    public static bool IsPointerOverUiObject(Vector2 position)
    {
        var hits = Local.Hits;
        hits.Clear();
        Raycast.All(position, hits);
        return hits.Count > 0;
    }

    /// <summary>A composite format filled in, built in the shared builder; the text returned is a copy.</summary>
    public static string CreateText(string format, params object?[] values)
    {
        var builder = Local.Builder.Clear();
        builder.AppendFormat(CultureInfo.CurrentCulture, format, values);
        return builder.ToString();
    }

    /// <summary>Texts joined in the shared builder; a null adds nothing.</summary>
    public static string CreateText(params string?[] values)
    {
        var builder = Local.Builder.Clear();
        foreach (var value in values)
            builder.Append(value);
        return builder.ToString();
    }

    /// <summary>
    /// An amount with a suffix for thousands, millions or billions: 1500 gives 1.5k, and amounts up to 1000 have no
    /// decimal. A negative amount is a minus sign and the text of its magnitude.
    /// </summary>
    public static string GetPrettyCurrency(int cash) =>
        cash < 0 ? "-" + Pretty(-(long)cash) : Pretty(cash);

    /// <inheritdoc cref="GetPrettyCurrency"/>
    public static string GetPrettyCurrencyDiamond(int diamond) => GetPrettyCurrency(diamond);

    private static string Pretty(long amount)
    {
        var k = amount == 0 ? 0 : (int)(Math.Log10(amount) / 3);
        var scaled = amount / Math.Pow(10, 3 * k);
        return amount <= 1000
            ? ((long)scaled).ToString(CultureInfo.CurrentCulture) + suffixes[k]
            : scaled.ToString("F1", CultureInfo.CurrentCulture) + suffixes[k];
    }

    private sealed class Shared
    {
        public StringBuilder Builder { get; } = new();

        public List<Graphic> Hits { get; } = [];
    }
}
