/*
 * Turns objects into JSON text and back through reflection over their public fields. Write goes by
 * the runtime type of each value and recurses into lists and objects. Read makes an instance and
 * passes it to Overwrite, which parses the text; ReadInto and ReadValue then call each other to
 * convert members by the declared types of the fields. Both directions take their fields from
 * FieldsOf. Reading constructs nested objects and lists itself, so their types need a public
 * parameterless constructor.
 */
using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ArrowDuel.Engine;

/// <summary>
/// Compact JSON of an object's public fields, in the order they are declared and the same in every culture. A field is
/// a bool, an int, a long, a float, a text, a list, or another such object. Reading throws only
/// <see cref="JsonException"/>.
/// </summary>
public static class FieldJson
{
    /// <summary>Escapes no more than JSON needs, so that people can read the files.</summary>
    public static JsonWriterOptions Writing => new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since disposing flushes what it
        // still holds.
        using (var writer = new Utf8JsonWriter(buffer, Writing))
            WriteValue(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static T Read<T>(string json) where T : class, new() => (T)Read(json, typeof(T));

    /// <summary>
    /// Fields that the text leaves out keep what the constructor and initializers gave them.
    /// </summary>
    public static object Read(string json, Type type)
    {
        var value = Activator.CreateInstance(type)!;
        Overwrite(json, value);
        return value;
    }

    /// <summary>
    /// Sets the fields that the text names, replacing lists whole, and ignores members that are no field. After a
    /// failure the target is as it was.
    /// </summary>
    public static void Overwrite(string json, object target)
    {
        // Element getters throw InvalidOperationException for the wrong kind of value and
        // FormatException for a number that doesn't fit, so these are translated. Malformed JSON
        // already raises a JsonException, which passes through.
        try
        {
            using var document = JsonDocument.Parse(json);
            ReadInto(document.RootElement, target);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException($"The text is no {target.GetType().Name}: {error.Message}", error);
        }
    }

    /// <summary>
    /// The recursion yields base class fields first. DeclaredOnly keeps inherited fields from
    /// appearing twice, and the sort is needed because reflection promises no order.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken));

    /// <summary>
    /// Nothing tracks visited objects, so one that is reached twice is written twice, and the
    /// fields must not lead back to an object being written.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int number: writer.WriteNumberValue(number); break;
            case long number: writer.WriteNumberValue(number); break;
            case float number: writer.WriteNumberValue(number); break;
            case string text: writer.WriteStringValue(text); break;
            case IList list:
                writer.WriteStartArray();
                foreach (var item in list)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            // Without this case a double would fall through to the default and be stored as an
            // empty object, because it has no public instance field.
            case ValueType when value.GetType() is { IsPrimitive: true } or { IsEnum: true }:
                throw new NotSupportedException($"A {value.GetType().Name} can't be stored.");
            default:
                writer.WriteStartObject();
                foreach (var field in FieldsOf(value.GetType()))
                {
                    writer.WritePropertyName(field.Name);
                    WriteValue(writer, field.GetValue(value));
                }
                writer.WriteEndObject();
                break;
        }
    }

    private static void ReadInto(JsonElement element, object target)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException($"An object is expected, not {element.ValueKind}.");

        // Values are converted first and set only when all have succeeded. If a of two int fields
        // reads 1 and b holds a text, b throws and a keeps its old value.
        List<(FieldInfo, object?)> values = [];
        foreach (var field in FieldsOf(target.GetType()))
        {
            if (element.TryGetProperty(field.Name, out var member))
                values.Add((field, ReadValue(member, field.FieldType)));
        }
        foreach (var (field, value) in values)
            field.SetValue(target, value);
    }

    private static object? ReadValue(JsonElement element, Type type)
    {
        // A null for an int or another value type goes on to the code below, which rejects it.
        if (element.ValueKind == JsonValueKind.Null && !type.IsValueType)
            return null;

        switch (Type.GetTypeCode(type))
        {
            case TypeCode.Boolean: return element.GetBoolean();
            case TypeCode.Int32: return element.GetInt32();
            case TypeCode.Int64: return element.GetInt64();
            case TypeCode.Single: return element.GetSingle();
            case TypeCode.String: return element.GetString();
        }

        // A struct stays boxed in this variable, so the fields that ReadInto sets are kept in what
        // is returned.
        var value = Activator.CreateInstance(type)!;
        if (value is IList list)
        {
            // Items are converted to the first type argument, so a field declared as List<int>
            // reads [1, 2] as two ints. Anything but a JSON array throws here.
            foreach (var item in element.EnumerateArray())
                list.Add(ReadValue(item, type.GenericTypeArguments[0]));
        }
        else
        {
            ReadInto(element, value);
        }
        return value;
    }
}
