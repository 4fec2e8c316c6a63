using System.Globalization;
using System.Text.RegularExpressions;

namespace QELM;

/// <summary>A remote-config value: its text, the key it was read under, and the text's readings.</summary>
public readonly partial struct QztConfigValue(string data, string key)
{
    private readonly string _data = data ?? "";
    private readonly string _key = key ?? "";

    private string Data => _data ?? "";

    public bool BooleanValue => booleanTruePattern().IsMatch(Data)
        || (booleanFalsePattern().IsMatch(Data)
            ? false
            : throw new FormatException("ConfigValue '" + Data + "' is not a boolean value"));

    /// <summary>The text as a number with a decimal point; a comma is no separator of any kind.</summary>
    public double DoubleValue => double.Parse(Data, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The double rounded to single precision.</summary>
    public double FloatValue => (float)DoubleValue;

    public long LongValue => Convert.ToInt64(Data, CultureInfo.InvariantCulture);

    public string StringValue => Data;

    public string Name => _key ?? "";

    public override string ToString() => StringValue;

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase)]
    private static partial Regex booleanTruePattern();

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase)]
    private static partial Regex booleanFalsePattern();
}
