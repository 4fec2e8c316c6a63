namespace ArrowDuel.Engine;

/// <summary>Plain white meshes around the origin.</summary>
public static class Shapes
{
    /// <summary>A flat, convex face. Its corners run clockwise, seen from the front.</summary>
    public static Mesh Face(params Vector3[] corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return new Mesh(
            corners.Select(corner => new MeshVertex(corner, Directions.Of(area), Color.White)),
            Enumerable.Range(2, corners.Length - 2).SelectMany(i => (int[])[0, i - 1, i]));
    }

    /// <summary>An upright rectangle that faces -z and shows the whole of its material's picture.</summary>
    public static Mesh Quad(float width, float height) =>
        Face(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0))
            .Map(vertex => vertex with { Share = vertex.Point.AsVector2() + new Vector2(0.5f) })
            .Stretched(width, height, 1);

    /// <summary>A level rectangle that faces up.</summary>
    public static Mesh Tile(float width, float depth) => Quad(width, depth).Rotated(90, 0, 0);

    public static Mesh Box(float width, float height, float depth) =>
        Prism(depth, new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f))
            .Stretched(width, height, 1);

    /// <summary>A box whose edges are rounded off by a margin.</summary>
    public static Mesh SoftBox(float width, float height, float depth, float margin)
    {
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(margin);
        (float Out, float Up, float Side)[] rows = [(0, -1, -1), (1, 0, -1), (1, 0, 1), (0, 1, 1)];
        (float X, float Z, float SideX, float SideZ)[] columns =
        [
            (1, 0, 1, 1), (0, 1, 1, 1), (0, 1, -1, 1), (-1, 0, -1, 1),
            (-1, 0, -1, -1), (0, -1, -1, -1), (0, -1, 1, -1), (1, 0, 1, -1),
        ];
        var walls = Sleeve(rows.Length, columns.Length, (r, c) =>
        {
            var (row, column) = (rows[r], columns[c]);
            var normal = new Vector3(column.X * row.Out, row.Up, column.Z * row.Out);
            var corner = inner * new Vector3(column.SideX, row.Side, column.SideZ);
            return new MeshVertex(corner + normal * margin, normal, Color.White);
        });
        var lid = Tile(2 * inner.X, 2 * inner.Z).Moved(0, height / 2, 0);
        return Mesh.Merge(walls, lid, lid.Rotated(180, 0, 0));
    }

    /// <summary>An outline in the x-y plane, given depth. It runs clockwise, and the origin sees all of it.</summary>
    public static Mesh Prism(float depth, params Vector2[] outline) => Mesh.Merge(outline.SelectMany((from, i) =>
    {
        var to = outline[(i + 1) % outline.Length];
        var (near, far) = (-depth / 2, depth / 2);
        return (Mesh[])
        [
            Face(new(0, 0, near), new(from, near), new(to, near)),
            Face(new(0, 0, far), new(to, far), new(from, far)),
            Face(new(from, near), new(from, far), new(to, far), new(to, near)),
        ];
    }));

    /// <summary>A profile, from the bottom up, spun round the y axis. A point given twice makes a sharp edge.</summary>
    public static Mesh Lathe(int sides, params (float Radius, float Height)[] profile) =>
        Sleeve(profile.Length, sides, (row, side) =>
        {
            var (below, here) = (profile[Math.Max(row - 1, 0)], profile[row]);
            var above = profile[Math.Min(row + 1, profile.Length - 1)];
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var (outward, upward) = (above.Height - below.Height, below.Radius - above.Radius);
            return new MeshVertex(
                new(cos * here.Radius, here.Height, sin * here.Radius),
                Directions.Of(new(cos * outward, upward, sin * outward)),
                Color.White);
        });

    public static Mesh Ball(float radius, int sides = 12) =>
        Lathe(sides, [.. Arc(radius, -90, 90, Math.Max(3, sides * 2 / 3))])
            .Map(vertex => vertex with { Normal = vertex.Point / radius });

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 12) =>
        Lathe(sides, (radius, 0), (radius, height), (radius, height), (0, height));

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cone(float radius, float height, int sides = 12) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, 0), (0, height));

    /// <summary>A level ring that faces up; with no hole, a disc.</summary>
    public static Mesh Disc(float radius, float hole = 0, int sides = 24) => Lathe(sides, (radius, 0), (hole, 0));

    /// <summary>A level ring of round section.</summary>
    public static Mesh Hoop(float radius, float thickness, int sides = 16) =>
        Lathe(sides, [.. Arc(thickness, -90, 270, 5).Select(point => (radius + point.Radius, point.Height))]);

    private static IEnumerable<(float Radius, float Height)> Arc(float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps))))
            .Select(angle => (angle.Cos * radius, angle.Sin * radius));

    /// <summary>Rows of corners that close on themselves, joined to their neighbours wherever that covers any area.</summary>
    private static Mesh Sleeve(int rows, int columns, Func<int, int, MeshVertex> cornerAt)
    {
        var corners = Enumerable.Range(0, rows * columns).Select(i => cornerAt(i / columns, i % columns)).ToArray();
        List<int> indices = [];
        for (var here = 0; here < corners.Length - columns; here++)
        {
            var next = here - here % columns + (here + 1) % columns;
            Join(here, here + columns, next + columns);
            Join(here, next + columns, next);
        }
        return new Mesh(corners, indices);

        void Join(int a, int b, int c)
        {
            var area = Vector3.Cross(corners[b].Point - corners[a].Point, corners[c].Point - corners[a].Point);
            if (area.LengthSquared() > 1e-12f)
                indices.AddRange(a, b, c);
        }
    }
}
