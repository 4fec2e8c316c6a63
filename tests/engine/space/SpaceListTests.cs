/*
 * Checks how drawing sorts meshes into two lists: Solid for what is new or has moved since the
 * last draw, Still for what has stayed put. StillVersion changes when the still list is made
 * again, so the tests follow it together with the index counts. Each call of Host.Draw is a step
 * in this sorting, so the number and order of draws matter.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class SpaceListTests : EngineTest
{
    [Fact]
    public void WhatStaysWhereItIsIsKeptApartAndMadeAgainOnlyWhenThatChanges()
    {
        Compose.Node("Camera").At(0, 0, -10).With(new Camera { FieldOfView = 50 }).Spawn();
        var box = Shapes.Box(1, 1, 1);
        var still = Compose.Node("Still").With(new MeshRenderer { Mesh = box }).Spawn();
        // Map gives this node a mesh of its own with the same shape, so the two renderers don't
        // share one. Sharing is the next test's subject.
        var moving = Compose.Node("Moving").At(2, 0).With(new MeshRenderer { Mesh = box.Map(corner => corner) }).Spawn();
        var each = box.Indices.Length;

        Assert.Equal((2 * each, 0), Counts(Host.Draw().Space));
        // This second draw finds both nodes where the first saw them, so they go over to the still
        // list.
        var space = Host.Draw().Space;
        var version = space.StillVersion;
        Assert.Equal((0, 2 * each), Counts(space));

        moving.Transform.LocalPosition = new Vector3(1.5f, 0, 0);
        space = Host.Draw().Space;
        Assert.Equal((each, each), Counts(space));
        Assert.NotEqual(version, space.StillVersion);
        // Vertices are in world space: a unit box centred at 1.5 has its corners at 1 and 2, hence
        // the tolerance of 0.5.
        Assert.Equal(1.5f, space.Solid.Vertices[space.Solid.Indices[0]].Point.X, 0.5f);

        version = space.StillVersion;
        moving.Transform.LocalPosition = new Vector3(-1.5f, 0, 0);
        // The moving node had already left the still list, so moving it again must not cause that
        // list to be remade.
        Assert.Equal((version, each), (Host.Draw().Space.StillVersion, Counts(space).Still));

        // Now only the moved one is left, and it stays at its new place.
        still.Destroy();
        Host.Step();
        space = Host.Draw().Space;
        Assert.Equal((0, each), Counts(space));
        Assert.NotEqual(version, space.StillVersion);
    }

    [Fact]
    public void AMeshShownInASecondPlaceLeavesTheStillOneWhereItWas()
    {
        Compose.Node("Camera").At(0, 0, -10).With(new Camera { FieldOfView = 50 }).Spawn();
        var box = Shapes.Box(1, 1, 1);
        Compose.Node("Still").With(new MeshRenderer { Mesh = box }).Spawn();
        Host.Draw();
        // The first draw sees the node as new; the second settles it in the still list.
        Host.Draw();
        Compose.Node("Second").At(-1.5f, 0).With(new MeshRenderer { Mesh = box }).Spawn();
        var space = Host.Draw().Space;
        Assert.Equal((box.Indices.Length, box.Indices.Length), Counts(space));
        Assert.All(space.Still.Vertices.ToArray(), corner => Assert.InRange(corner.Point.X, -0.5f, 0.5f));
        // The second box is centred at -1.5, so its corners lie at -2 and -1, clear of the first
        // box's range.
        Assert.All(space.Solid.Vertices.ToArray(), corner => Assert.InRange(corner.Point.X, -2, -1));
    }

    /// <summary>
    /// Counts indices, not meshes, so one box adds the length of its index array.
    /// </summary>
    private static (int Solid, int Still) Counts(SpaceList space) => (space.Solid.Indices.Length, space.Still.Indices.Length);
}
