namespace ArrowDuel.Engine;

/// <summary>Directions in space, where x is right, y is up and z is forward. Angles are in degrees.</summary>
public static class Directions
{
    /// <summary>The vector at length 1, or zero for one too short to have a direction.</summary>
    public static Vector3 Of(Vector3 vector) =>
        vector.Length() is var length and > 0.00001f ? vector / length : Vector3.Zero;

    /// <summary>The vector without its vertical part.</summary>
    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>How far a direction leans from straight up; 0 for no direction.</summary>
    public static float Tilt(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Level().Length(), direction.Y));

    /// <summary>A turn about the vertical axis, clockwise seen from above.</summary>
    public static Quaternion Turn(float degrees) => Angles.Euler(new Vector3(0, degrees, 0));

    /// <summary>The turn about the vertical axis that heads the way a direction does.</summary>
    public static Quaternion Heading(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));

    /// <summary>The shortest rotation that takes a direction to straight up.</summary>
    public static Quaternion Righting(Vector3 direction) => Quaternion.CreateFromAxisAngle(
        Of(Vector3.Cross(direction, Vector3.UnitY)) is var axis && axis != default ? axis : Vector3.UnitZ,
        float.DegreesToRadians(Tilt(direction)));

    public static Vector3 Forward(this Transform place) => Vector3.Transform(Vector3.UnitZ, place.Rotation);
}
