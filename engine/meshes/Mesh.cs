namespace ArrowDuel.Engine;

/// <summary>A corner of a mesh. One with a zero normal takes no light, and shows its colour as it is.</summary>
/// <param name="Point">Where it is.</param>
/// <param name="Normal">The way its surface faces.</param>
/// <param name="Color">Multiplies the material.</param>
/// <param name="Share">Its place on the material's main picture, from the bottom left corner.</param>
public readonly record struct MeshVertex(Vector3 Point, Vector3 Normal, Color Color, Vector2 Share = default);

/// <summary>
/// Immutable triangles, each clockwise when seen from its front. <see cref="Shapes"/> makes the plain ones and
/// <see cref="Sculpting"/> makes models of them.
/// </summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;

    public Mesh(IEnumerable<MeshVertex> vertices, IEnumerable<int> indices)
    {
        (this.vertices, this.indices) = ([.. vertices], [.. indices]);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in this.vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Point), Vector3.Max(max, vertex.Point));
            IsTranslucent |= vertex.Color.A < 1;
        }
        (Centre, Radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Of a sphere that holds all of it.</summary>
    public Vector3 Centre { get; }

    /// <inheritdoc cref="Centre"/>
    public float Radius { get; }

    public bool IsTranslucent { get; }

    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(part.vertices);
        }
        return new Mesh(vertices, indices);
    }

    /// <summary>The same triangles with each corner changed.</summary>
    public Mesh Map(Converter<MeshVertex, MeshVertex> change) => new(Array.ConvertAll(vertices, change), indices);

    /// <summary>The same triangles, seen only from what was their back.</summary>
    public Mesh InsideOut() => new(vertices, Enumerable.Reverse(indices));
}
