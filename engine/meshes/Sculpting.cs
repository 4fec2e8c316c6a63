namespace ArrowDuel.Engine;

/// <summary>The verbs with which layouts turn plain shapes into models. Each makes a new mesh.</summary>
public static class Sculpting
{
    public static Mesh Painted(this Mesh mesh, Color color) => mesh.Map(vertex => vertex with { Color = color });

    /// <summary>Paints it with a gradient from its lowest point to its highest.</summary>
    public static Mesh Painted(this Mesh mesh, Color bottom, Color top)
    {
        var heights = mesh.Vertices.ToArray().Select(vertex => vertex.Point.Y).ToList();
        var (low, span) = (heights.Min(), MathF.Max(heights.Max() - heights.Min(), float.Epsilon));
        return mesh.Map(vertex => vertex with { Color = Color.Lerp(bottom, top, (vertex.Point.Y - low) / span) });
    }

    public static Mesh Unlit(this Mesh mesh) => mesh.Map(vertex => vertex with { Normal = Vector3.Zero });

    public static Mesh Moved(this Mesh mesh, float x, float y, float z) =>
        mesh.Map(vertex => vertex with { Point = vertex.Point + new Vector3(x, y, z) });

    /// <summary>Turns it about the origin by <see cref="Angles.Euler"/> degrees.</summary>
    public static Mesh Rotated(this Mesh mesh, float x, float y, float z)
    {
        var turn = Angles.Euler(new Vector3(x, y, z));
        return mesh.Map(vertex => vertex with
        {
            Point = Vector3.Transform(vertex.Point, turn),
            Normal = Vector3.Transform(vertex.Normal, turn),
        });
    }

    public static Mesh Stretched(this Mesh mesh, float factor) => mesh.Stretched(factor, factor, factor);

    public static Mesh Stretched(this Mesh mesh, float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        return mesh.Map(vertex => vertex with
        {
            Point = vertex.Point * factors,
            Normal = Directions.Of(vertex.Normal / factors),
        });
    }

    /// <summary>It and its mirror image across x = 0.</summary>
    public static Mesh Paired(this Mesh mesh) => Mesh.Merge(mesh, mesh.Stretched(-1, 1, 1).InsideOut());

    /// <summary>Copies of it, spread evenly round the y axis.</summary>
    public static Mesh Ringed(this Mesh mesh, int count) =>
        Mesh.Merge(Enumerable.Range(0, count).Select(i => mesh.Rotated(0, 360f * i / count, 0)));

    /// <summary>Adds an outline: a slightly larger shell, of which only the inside shows.</summary>
    public static Mesh Outlined(this Mesh mesh, Color ink, float width)
    {
        // Corners that coincide must move together, or the shell would split along every sharp edge.
        var outward = mesh.Vertices.ToArray().GroupBy(Spot).ToDictionary(
            corners => corners.Key,
            corners => Directions.Of(corners.Select(corner => corner.Normal).Distinct().Aggregate(Vector3.Add)));
        var shell = mesh.Map(vertex => new(vertex.Point + outward[Spot(vertex)] * width, Vector3.Zero, ink));
        return Mesh.Merge(mesh, shell.InsideOut());

        static Vector3 Spot(MeshVertex vertex) => Vector3.Round(vertex.Point * 1000);
    }
}
