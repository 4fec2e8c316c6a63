using System.Runtime.InteropServices;

namespace ArrowDuel.Engine;

/// <summary>A run of indices whose triangles share a texture.</summary>
public readonly record struct TriangleBatch(Texture Texture, int FirstIndex, int IndexCount);

/// <summary>Indexed triangles in batches. It keeps its buffers from frame to frame.</summary>
public sealed class TriangleList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<TriangleBatch> batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<TriangleBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds triangles over new corners, which the caller must fill in.</summary>
    internal Span<Vertex> Append(Texture texture, int cornerCount, scoped ReadOnlySpan<int> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture)
            batches[^1] = last with { IndexCount = last.IndexCount + triangles.Length };
        else
            batches.Add(new TriangleBatch(texture, indices.Count, triangles.Length));

        var firstCorner = vertices.Count;
        var added = Grow(indices, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            added[i] = firstCorner + triangles[i];
        return Grow(vertices, cornerCount);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
