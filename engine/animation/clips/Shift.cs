using System.Text.Json;

namespace ArrowDuel.Engine;

/// <summary>How far a bone or an object is from its rest placement.</summary>
/// <param name="Move">Added to its position.</param>
/// <param name="Turn">Degrees about x, y and z. They blend as numbers, so 360 is a whole spin.</param>
/// <param name="Scale">Multiplies its scale.</param>
public readonly record struct Shift(Vector3 Move, Vector3 Turn, Vector3 Scale)
{
    public static Shift None { get; } = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>The same shift with left and right exchanged.</summary>
    internal Shift Mirrored => new(Move * new Vector3(-1, 1, 1), Turn * new Vector3(1, -1, -1), Scale);

    /// <summary>A share outside 0 to 1 overshoots.</summary>
    internal static Shift Blend(in Shift from, in Shift to, float share) => new(
        Vector3.Lerp(from.Move, to.Move, share),
        Vector3.Lerp(from.Turn, to.Turn, share),
        Vector3.Lerp(from.Scale, to.Scale, share));

    /// <summary>This shift with the fields that an asset gives replaced.</summary>
    internal Shift With(ContentValue fields) => fields.Members.Aggregate(this, (shift, field) => field.Name switch
    {
        "x" => shift with { Move = shift.Move with { X = field.Value.Float } },
        "y" => shift with { Move = shift.Move with { Y = field.Value.Float } },
        "z" => shift with { Move = shift.Move with { Z = field.Value.Float } },
        "pitch" => shift with { Turn = shift.Turn with { X = field.Value.Float } },
        "yaw" => shift with { Turn = shift.Turn with { Y = field.Value.Float } },
        "turn" => shift with { Turn = shift.Turn with { Z = field.Value.Float } },
        "scale" => shift with { Scale = ReadScale(field.Value) },
        _ => throw field.Value.Fault("must be one of x, y, z, pitch, yaw, turn, scale"),
    });

    private static Vector3 ReadScale(ContentValue scale) => scale.Kind == JsonValueKind.Number
        ? new Vector3(scale.Float)
        : new Vector3(scale.Vector2, scale.Items.ElementAtOrDefault(2)?.Float ?? 1);
}
