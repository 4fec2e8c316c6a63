using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ArrowDuel.Engine;

/// <summary>One thing that a move ran into.</summary>
/// <param name="Collider">What was touched.</param>
/// <param name="Point">Where.</param>
/// <param name="Normal">The way its surface faces there.</param>
/// <param name="MoveDirection">The way the whole move was heading, at length 1.</param>
public readonly record struct Bump(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);

/// <summary>An upright capsule around its object's origin, which moves only when told to and slides along solids.</summary>
public sealed class CharacterMover : Collider
{
    /// <summary>The gap that it keeps, without which a sweep along a surface would start in contact with it.</summary>
    public const float Skin = 0.02f;

    private const int MostSlides = 4;
    private const float ShortestMove = 1e-5f;

    /// <summary>A surface whose normal points up at least this much stops a fall; a steeper one deflects it.</summary>
    private const float LeastSupport = 0.3f;

    private readonly List<Bump> bumps = [];
    private readonly List<IDynamicTreeProxy> neighbours = [];
    private readonly DynamicTree.SweepCastFilterPre isOther;
    private Vector3 position;

    public CharacterMover() => isOther = shape => shape != Shape;

    /// <summary>Raised for each collision of a move, in order, once the move is over.</summary>
    public event Action<Bump>? Bumped;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SteepestClimb { get; set; } = 45;

    /// <summary>Whether its last move met something that holds it up.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Goes as far along a displacement as it can. A disabled mover stays where it is.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning)
            return;

        var solids = Simulation.Current.Solids();
        position = Transform.Position;
        Slide(solids, WayOutOfOverlaps(solids));
        bumps.Clear();
        IsGrounded = false;
        Slide(solids, displacement.Level());
        Slide(solids, Vector3.UnitY * displacement.Y);
        Shape.RigidBody!.Position = Transform.Position = position;

        for (var i = 0; i < bumps.Count; i++)
        {
            IsGrounded |= bumps[i].Normal.Y >= LeastSupport;
            Bumped?.Invoke(bumps[i] with { MoveDirection = Directions.Of(displacement) });
        }
    }

    protected override void OnEnable()
    {
        Volume = Volume.Capsule(Radius, Height);
        base.OnEnable();
    }

    /// <summary>Other things move too, and may have come into it.</summary>
    private Vector3 WayOutOfOverlaps(DynamicTree solids)
    {
        var extent = new Vector3(Radius, Height / 2, Radius) + new Vector3(Skin);
        neighbours.Clear();
        solids.Query(neighbours, new JBoundingBox(position - extent, position + extent));

        var way = Vector3.Zero;
        foreach (var neighbour in neighbours)
        {
            if (neighbour is RigidBodyShape { RigidBody: { } body } other && other != Shape
                && NarrowPhase.Collision(
                    Shape, other, JQuaternion.Identity, body.Orientation, position, body.Position,
                    out _, out _, out var inward, out var depth)
                && depth > -Skin / 2)
            {
                // Two floor slabs side by side ask for the same way out, which must count once.
                way -= (Vector3)inward * MathF.Max(0, depth + Skin + Vector3.Dot(way, inward));
            }
        }
        return way;
    }

    private void Slide(DynamicTree solids, Vector3 wish)
    {
        var rest = wish;
        for (var slides = 0; slides < MostSlides && rest.Length() > ShortestMove; slides++)
        {
            var (direction, distance) = (Vector3.Normalize(rest), rest.Length());
            if (!solids.SweepCastCapsule(
                Radius, Height / 2 - Radius, JQuaternion.Identity, position, direction, distance + Skin, isOther,
                static hit => hit.Lambda > 0, out var shape, out _, out var point, out var inward, out var reach))
            {
                position += rest;
                return;
            }

            var normal = -(Vector3)inward;
            var travel = Math.Clamp(reach - Skin / MathF.Max(Vector3.Dot(direction, inward), 0.01f), 0, distance);
            position += direction * travel;
            bumps.Add(new Bump(Simulation.Current.ColliderOf(shape!), point, normal, direction));
            rest = Deflect(direction * (distance - travel), normal, isFall: wish.Y < 0 && direction.Y < -0.7f);

            // In a corner, the second wall would send it back along the first.
            if (Vector3.Dot(rest, wish) <= 0)
                return;
        }
    }

    private Vector3 Deflect(Vector3 rest, Vector3 normal, bool isFall)
    {
        if (isFall && normal.Y >= LeastSupport)
            return Vector3.Zero;

        var isWall = !isFall && rest.Y < 0.7f * rest.Length() && Directions.Tilt(normal) > SteepestClimb;
        var surface = isWall ? Directions.Of(normal.Level()) : normal;
        var along = isWall ? rest.Level() : rest;
        return along - surface * Vector3.Dot(along, surface);
    }
}
