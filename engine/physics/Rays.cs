namespace ArrowDuel.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Ray casts against the solid colliders.</summary>
public static class Rays
{
    /// <summary>The first thing that a ray meets. It passes out of whatever it starts inside.</summary>
    public static RayHit? Cast(Vector3 origin, Vector3 direction, float length)
    {
        var (simulation, way) = (Simulation.Current, Directions.Of(direction));
        return simulation.Solids().RayCast(
            origin, way, length, pre: null, static hit => hit.Lambda > 0, out var shape, out var normal, out var distance)
            ? new RayHit(simulation.ColliderOf(shape!), origin + way * distance, normal, distance)
            : null;
    }
}
