namespace ArrowDuel.Sdk.Clients;

/// <summary>One parameter of an analytics event: a text, a 64-bit integer or a double.</summary>
public sealed record Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string, a long or a double; a text that was never given (a show without a placement) is null.</summary>
    public object? Value { get; }
}

public interface IAnalytics
{
    void LogEvent(string name, params IReadOnlyList<Parameter> parameters);
}
