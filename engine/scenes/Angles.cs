namespace ArrowDuel.Engine;

/// <summary>Angles in degrees.</summary>
public static class Angles
{
    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The same direction, from -180 to 180.</summary>
    public static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);
}
