using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Firebase;

/// <summary>
/// Writes each event as a line <c>{"name":…,"params":{…}}</c>, numbers as numbers, texts as texts, and a text that
/// was never given (a show without a placement) as null.
/// </summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters) =>
        ServiceRecords.Current.WriteAnalytics(line =>
        {
            line.WriteString("name", name);
            line.WriteStartObject("params");
            foreach (var parameter in parameters)
            {
                switch (parameter.Value)
                {
                    case long number: line.WriteNumber(parameter.Name, number); break;
                    case double number: line.WriteNumber(parameter.Name, number); break;
                    case null: line.WriteNull(parameter.Name); break;
                    case var text: line.WriteString(parameter.Name, text.ToString()); break;
                }
            }
            line.WriteEndObject();
        });
}
