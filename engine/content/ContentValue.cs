using System.Text.Json;

namespace ArrowDuel.Engine;

/// <summary>
/// A value in a JSON asset that knows where it stands, so that every way of reading it wrongly ends in a
/// <see cref="ContentException"/> that names the file and the field.
/// </summary>
public sealed class ContentValue
{
    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly JsonElement element;
    private readonly ContentValue? parent;
    private readonly string? name;
    private readonly int index;

    private ContentValue(JsonElement element, ContentValue? parent, string? name, int index = 0) =>
        (this.element, this.parent, this.name, this.index) = (element, parent, name, index);

    public JsonValueKind Kind => element.ValueKind;

    public string Text => Expect(JsonValueKind.String, "a text").GetString()!;

    public int Int => Expect(JsonValueKind.Number, "a number").TryGetInt32(out var number)
        ? number
        : throw Fault("must be a whole number");

    public float Float => Expect(JsonValueKind.Number, "a number").GetSingle();

    public bool Bool => Kind == JsonValueKind.True || Expect(JsonValueKind.False, "true or false").GetBoolean();

    /// <summary>From an array of two numbers.</summary>
    public Vector2 Vector2 => new(this[0].Float, this[1].Float);

    public Color Color => Color.TryParse(Text, out var color) ? color : throw Fault("must be a colour like #RRGGBBAA");

    /// <summary>The picture that it names.</summary>
    public Picture Picture => Resolve(Assets.Picture);

    /// <summary>The audio clip that it names.</summary>
    public AudioClip Clip => Resolve(Assets.Clip);

    public IEnumerable<ContentValue> Items => Expect(JsonValueKind.Array, "a list").EnumerateArray()
        .Select((item, i) => new ContentValue(item, this, null, i));

    public IEnumerable<(string Name, ContentValue Value)> Members => Expect(JsonValueKind.Object, "an object")
        .EnumerateObject()
        .Select(member => (member.Name, new ContentValue(member.Value, this, member.Name)));

    private string Place => (parent, name) switch
    {
        (null, _) => $"{name}: ",
        (_, null) => $"{parent.Place}[{index}]",
        ({ parent: null }, _) => parent.Place + name,
        _ => $"{parent.Place}.{name}",
    };

    public ContentValue this[string member] =>
        Optional(member) ?? throw new ContentValue(default, this, member).Fault("is missing");

    public ContentValue this[int item] => item < Expect(JsonValueKind.Array, "a list").GetArrayLength()
        ? new ContentValue(element[item], this, null, item)
        : throw Fault($"must have at least {item + 1} items");

    /// <summary>Reads a JSON text, in which comments and trailing commas are allowed.</summary>
    public static ContentValue Parse(string json, string fileName)
    {
        try
        {
            return new ContentValue(JsonElement.Parse(json, HandWritten), null, fileName);
        }
        catch (JsonException error)
        {
            throw new ContentException(
                $"{fileName}: not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}.");
        }
    }

    /// <summary>A member that may be absent or null.</summary>
    public ContentValue? Optional(string member) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(member, out var value)
        && value.ValueKind != JsonValueKind.Null
            ? new ContentValue(value, this, member)
            : null;

    /// <summary>The enum value that it names.</summary>
    public T Enum<T>() where T : struct, Enum => System.Enum.GetNames<T>().Contains(Text)
        ? System.Enum.Parse<T>(Text)
        : throw Fault($"must be one of {string.Join(", ", System.Enum.GetNames<T>())}");

    /// <summary>An error about this value, such as <c>Fault("must be positive")</c>.</summary>
    public ContentException Fault(string problem) => new($"{Place.TrimEnd()} {problem}.");

    private JsonElement Expect(JsonValueKind kind, string description) =>
        Kind == kind ? element : throw Fault($"must be {description}");

    private T Resolve<T>(Func<string, T> load)
    {
        var assetName = Text;
        try
        {
            return load(assetName);
        }
        catch (ContentException error)
        {
            throw Fault($"can't be loaded: {error.Message.TrimEnd('.')}");
        }
    }
}
