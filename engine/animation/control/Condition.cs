using System.Text.Json;

namespace ArrowDuel.Engine;

/// <summary>Holds while a parameter is above one bound and not above another. A bool counts as 0 or 1.</summary>
internal readonly record struct Condition(string Parameter, float Above, float AtMost)
{
    public static Condition Read(string parameter, ContentValue test) => test.Kind == JsonValueKind.Object
        ? new(
            parameter,
            test.Optional("above")?.Float ?? float.MinValue,
            test.Optional("atMost")?.Float ?? float.MaxValue)
        : test.Bool ? new(parameter, 0, float.MaxValue) : new(parameter, float.MinValue, 0);

    public bool Holds(float value) => value > Above && value <= AtMost;
}
