namespace ArrowDuel.Engine;

/// <summary>The tweens that can be started.</summary>
public static class Tweens
{
    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        new(graphic, () => graphic.Alpha, value => graphic.Alpha = value, float.Lerp, alpha, seconds);

    public static Tween<float> FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        new(group, () => group.Alpha, value => group.Alpha = value, float.Lerp, alpha, seconds);

    public static Tween<float> FillTo(this Image image, float fill, float seconds) =>
        new(image, () => image.Fill, value => image.Fill = value, float.Lerp, fill, seconds);

    public static Tween<float> SlideTo(this Slider slider, float share, float seconds) =>
        new(slider, () => slider.Value, value => slider.Value = value, float.Lerp, share, seconds);

    public static Tween<Vector3> ScaleTo(this Transform place, Vector3 scale, float seconds) =>
        new(place.Owner, () => place.LocalScale, value => place.LocalScale = value, Vector3.Lerp, scale, seconds);

    /// <summary>Turns to local Euler angles, in degrees, by the shortest way.</summary>
    public static Tween<Quaternion> RotateTo(this Transform place, Vector3 degrees, float seconds) => new(
        place.Owner, () => place.LocalRotation, value => place.LocalRotation = value,
        Quaternion.Slerp, Angles.Euler(degrees), seconds);

    /// <summary>Shakes the position in the x-y plane, ever more weakly, and leaves it where it was.</summary>
    /// <param name="place">What to shake.</param>
    /// <param name="seconds">For how long.</param>
    /// <param name="strength">How far the first swing goes.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may stray, either way, from straight back.</param>
    public static Tween Shake(this Transform place, float seconds, float strength, int vibrato, float randomness)
    {
        var swings = Math.Max(2, (int)(seconds * vibrato));
        var stops = new Vector3[swings + 1];
        var heading = Chance.Float(0, 360);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Chance.Float(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            stops[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / swings);
        }

        var rest = place.LocalPosition;
        return new Tween<float>(place.Owner, () => 0, MoveAlong, float.Lerp, swings, seconds).Eased(Ease.Linear);

        void MoveAlong(float progress)
        {
            var stop = Math.Clamp((int)progress, 0, swings - 1);
            place.LocalPosition = rest + Vector3.Lerp(stops[stop], stops[stop + 1], progress - stop);
        }
    }
}
