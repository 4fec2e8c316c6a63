namespace ArrowDuel.Engine;

/// <summary>A component that shows meshes to a camera with a <see cref="Camera.FieldOfView"/>.</summary>
public abstract class Renderer : Component, IHasMaterials
{
    private protected Renderer()
    {
    }

    public Mesh? Mesh { get; set; }

    /// <summary>Gives the mesh its tint and its main picture.</summary>
    public Material? Material { get; set; }

    public Material?[] TakeOwnMaterials() => [Material = Material?.Copy()];

    internal abstract void Draw(SpaceList target, Mesh mesh, in Matrix4x4 toWorld);
}
