using System.Runtime.CompilerServices;

namespace ArrowDuel.Engine;

/// <summary>
/// The part of a frame that has depth, drawn before the flat part. Its corners are already placed in the world and
/// lit, so that any number of meshes cost a host one buffer and a few draws. Only clockwise triangles show.
/// </summary>
public sealed class SpaceList
{
    /// <summary>Each mesh's corners as it was last placed, which a mesh that stays where it is takes again.</summary>
    private readonly ConditionalWeakTable<Mesh, Placing> placings = [];

    /// <summary>The solid meshes that stayed where they were, in this frame's order and in the last one's.</summary>
    private List<Placing> stillNow = [], stillBefore = [];

    private readonly TriangleList still = new();
    private bool stillChanged, isSettled = true;
    private int stillVersion, frame;
    private Lens lens;
    private Sunlight light;

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 ToClip => lens.ToClip;

    /// <summary>Drawn first, unblended; it tests and writes depth.</summary>
    public TriangleList Solid { get; } = new();

    /// <summary>Blended over that in the order given; it only tests depth.</summary>
    public TriangleList Translucent { get; } = new();

    /// <summary>
    /// Solid too: the meshes that were placed as they were in the frame before. A host may keep it from frame to frame
    /// while <see cref="StillVersion"/> stays the same, and draw it before <see cref="Solid"/>.
    /// </summary>
    public TriangleList Still
    {
        get
        {
            Settle();
            return still;
        }
    }

    /// <summary>Changes whenever <see cref="Still"/> does.</summary>
    public int StillVersion
    {
        get
        {
            Settle();
            return stillVersion;
        }
    }

    public bool IsEmpty => Solid.Indices.IsEmpty && Still.Indices.IsEmpty && Translucent.Indices.IsEmpty;

    internal void Clear()
    {
        Solid.Clear();
        Translucent.Clear();
        (stillNow, stillBefore) = (stillBefore, stillNow);
        stillNow.Clear();
        (stillChanged, isSettled) = (false, false);
        frame++;
    }

    internal void Begin(in Lens seenThrough, Sunlight sunlight) => (lens, light) = (seenThrough, sunlight);

    internal void Add(Mesh mesh, in Matrix4x4 toWorld, Material? material)
    {
        var scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        if (scale <= 0 || !lens.Sees(Vector3.Transform(mesh.Centre, toWorld), mesh.Radius * scale))
            return;

        var picture = material?.GetPicture(Material.MainTexture) ?? Picture.White;
        var tint = Channels(material?.Tint ?? Color.White);
        var isSolid = !mesh.IsTranslucent && tint.W >= 1 && picture.IsOpaque;
        var placing = placings.GetValue(mesh, static mesh => new Placing(mesh));
        var isSame = placing.IsFor(toWorld, tint, picture, light);
        if (isSame && isSolid)
        {
            KeepStill(placing);
            return;
        }

        var placed = (isSolid ? Solid : Translucent).Append(picture.Texture, mesh.Vertices.Length, mesh.Indices);
        if (isSame)
        {
            placing.Corners.CopyTo(placed);
            return;
        }

        // Taking the sun into the mesh's space once saves taking every normal out of it.
        var towardsSun = Directions.Of(Vector3.TransformNormal(light.TowardsSun, Matrix4x4.Transpose(toWorld)));
        var (shade, sun) = (Channels(light.Shade) * tint, Channels(light.Sun) * tint);
        var corners = mesh.Vertices;
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var corner = ref corners[i];
            var facing = 0.5f + 0.5f * Vector3.Dot(corner.Normal, towardsSun);
            var color = Channels(corner.Color) * (corner.Normal == default ? tint : Vector4.Lerp(shade, sun, facing));
            var point = Vector3.Transform(corner.Point, toWorld);
            placed[i] = new Vertex(point, Premultiplied(color), picture.Region.At(corner.Share));
        }
        // A mesh shown in more than one place: the still one keeps its corners apart.
        if (placing.StillIn == frame)
        {
            var copy = placing.Copy();
            for (var i = stillNow.IndexOf(placing); i >= 0; i = stillNow.IndexOf(placing, i))
                stillNow[i] = copy;
            stillChanged = true;
        }
        placing.Keep(placed, toWorld, tint, picture, light);
    }

    /// <summary>Once a frame's meshes are in: <see cref="Still"/> is made again only if they are not the last frame's.</summary>
    private void Settle()
    {
        if (isSettled)
            return;

        isSettled = true;
        if (!stillChanged && stillNow.Count == stillBefore.Count)
            return;

        still.Clear();
        foreach (var placing in stillNow)
            placing.Corners.CopyTo(still.Append(placing.Texture, placing.Corners.Length, placing.Mesh.Indices));
        stillVersion++;
    }

    private void KeepStill(Placing placing)
    {
        var at = stillNow.Count;
        stillChanged |= at >= stillBefore.Count || stillBefore[at] != placing || placing.IsNewlyStill;
        (placing.IsNewlyStill, placing.StillIn) = (false, frame);
        stillNow.Add(placing);
    }

    /// <summary>Adds a flat picture, laid into the world.</summary>
    internal void Add(DrawList flat, in Matrix4x4 toWorld)
    {
        foreach (var batch in flat.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = flat.Vertices.Slice(4 * quad, 4);
                var placed = Translucent.Append(batch.Texture, 4, [0, 1, 2, 0, 2, 3]);
                for (var i = 0; i < 4; i++)
                    placed[i] = corners[i] with { Point = Vector3.Transform(corners[i].Point, toWorld) };
            }
        }
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static uint Premultiplied(Vector4 color)
    {
        var bytes = Vector4.MinNative(color with { W = 1 }, Vector4.One) * (255 * color.W) + new Vector4(0.5f);
        return Byte(bytes.X) | Byte(bytes.Y) << 8 | Byte(bytes.Z) << 16 | Byte(bytes.W) << 24;

        static uint Byte(float value) => (uint)float.ConvertToIntegerNative<int>(value);
    }

    private sealed class Placing(Mesh mesh)
    {
        private Matrix4x4 toWorld;
        private Vector4 tint;
        private Picture? picture;
        private Sunlight light;

        public Mesh Mesh => mesh;

        public Vertex[] Corners { get; } = new Vertex[mesh.Vertices.Length];

        public Texture Texture => picture!.Texture;

        /// <summary>Whether its corners changed since it was last kept still.</summary>
        public bool IsNewlyStill { get; set; } = true;

        /// <summary>The last frame in which it was kept still.</summary>
        public int StillIn { get; set; } = -1;

        public Placing Copy()
        {
            var copy = new Placing(mesh);
            copy.Keep(Corners, toWorld, tint, picture!, light);
            return copy;
        }

        public bool IsFor(in Matrix4x4 place, Vector4 color, Picture main, Sunlight sunlight) =>
            picture == main && toWorld == place && tint == color && light == sunlight;

        public void Keep(ReadOnlySpan<Vertex> corners, in Matrix4x4 place, Vector4 color, Picture main, Sunlight sunlight)
        {
            corners.CopyTo(Corners);
            (toWorld, tint, picture, light) = (place, color, main, sunlight);
            IsNewlyStill = true;
        }
    }
}
