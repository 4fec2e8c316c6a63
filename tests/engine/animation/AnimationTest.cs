/*
 * Prepares a headless host and offers helpers to parse JSON, spawn a cast figure and capture what
 * is drawn.
 */
namespace ArrowDuel.Engine.Tests;

/// <summary>A stage with a camera, over the shipped assets.</summary>
public abstract class AnimationTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the host exists when the camera spawns.
    /// </summary>
    protected AnimationTest() => Compose.Node<Camera>().Spawn();

    protected HeadlessHost Host { get; } = new(Repository.Assets);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ContentValue Json(string text) => ContentValue.Parse(text.Replace('\'', '"'), "test.json");

    protected static Figure SpawnFigure() =>
        SceneObject.Create("Figure").Add(new Figure { Skeleton = Skeleton.Load("cast") });

    /// <summary>
    /// The array is a copy, so drawings of different frames can be compared.
    /// </summary>
    protected Vertex[] Drawing() => Host.Draw().Vertices.ToArray();
}
