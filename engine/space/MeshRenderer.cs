namespace ArrowDuel.Engine;

/// <summary>Shows its mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    internal override void Draw(SpaceList target, Mesh mesh, in Matrix4x4 toWorld) =>
        target.Add(mesh, toWorld, Material);
}
