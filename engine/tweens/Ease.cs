namespace ArrowDuel.Engine;

/// <summary>Maps the part of a time that has passed, from 0 to 1, to the part of a change that is made.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);

    public static Ease InQuad { get; } = new(t => t * t);

    public static Ease OutQuad { get; } = InQuad.Mirrored();

    public static Ease InOutQuad { get; } = InQuad.BothEnds();

    public static Ease InOutSine { get; } = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);

    public static Ease OutBack { get; } = InBack(Overshoot).Mirrored();

    public static Ease InOutBack { get; } = InBack(Overshoot * 1.525f).BothEnds();

    /// <summary>A curve through points in ascending time: smooth, and level wherever it turns or ends.</summary>
    public static Ease Curve(params (float Time, float Value)[] points)
    {
        return new(t =>
        {
            if (t <= points[0].Time)
                return points[0].Value;

            for (var next = 1; next < points.Length; next++)
            {
                if (t >= points[next].Time)
                    continue;

                var (from, to) = (points[next - 1], points[next]);
                var span = to.Time - from.Time;
                var s = (t - from.Time) / span;
                var bend = span * s * (1 - s) * (SlopeAt(next - 1) * (1 - s) - SlopeAt(next) * s);
                return float.Lerp(from.Value, to.Value, s * s * (3 - 2 * s)) + bend;
            }
            return points[^1].Value;
        });

        // The harmonic mean of the two chords keeps the curve between its points.
        float SlopeAt(int i) => i > 0 && i < points.Length - 1 && Chord(i - 1) * Chord(i) > 0
            ? 2 / (1 / Chord(i - 1) + 1 / Chord(i))
            : 0;

        float Chord(int i) => (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    public float At(float t) => shape(t);

    private static Ease InBack(float pull) => new(t => t * t * ((pull + 1) * t - pull));

    private Ease Mirrored() => new(t => 1 - At(1 - t));

    private Ease BothEnds() => new(t => t < 0.5f ? At(2 * t) / 2 : 1 - At(2 - 2 * t) / 2);
}
