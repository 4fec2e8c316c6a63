/*
 * Checks the presentation helpers that work without a battle: the camera that frames two markers,
 * the shader detail switch, the texture animator, and the sprite shadow with its editor guides.
 * Each test composes a small scene, advances it with Host.Step or with Host.Frame, which takes a
 * frame length in seconds, and compares positions, offsets or log lines with hand-worked numbers.
 * Scroll builds on Animated to spawn an animated backdrop, and MaterialOf reads back the material
 * that the component changes. GuideRecorder stands in for the drawing surface and keeps the shapes
 * as tuples.
 */
using ArrowDuel.Game.KIRO;

namespace ArrowDuel.Game.Tests;

public sealed class CameraAndTextureTests : GameTest
{
    private static readonly Picture Dot = new("stage/dot", Texture.White, Rect.Unit, Vector2.One);

    /// <summary>
    /// The markers are 10 apart, so the half width is 5 and the half height is 5 * 900 / 1600 =
    /// 2.8125. A minimum of 1 leaves that alone, while a minimum of 3 is larger and wins.
    /// </summary>
    [Theory]
    [InlineData(1, 2.8125f)]
    [InlineData(3, 3)]
    public void The_camera_centres_between_the_markers_and_fits_their_span_to_the_width(float minSize, float size)
    {
        Display.Current.Size = new Vector2(1600, 900);
        var camera = Compose.Node("Camera").With(new Camera()).At(0, 0, -10);
        var left = Compose.Node("Left").At(-4, 1);
        var right = Compose.Node("Right").At(6, 3);
        Compose.Node("Stage", camera, left, right)
            .With(new CameraFollow { pointXLeft = left.Transform, pointXRight = right.Transform, minSize = minSize })
            .Spawn();

        // The midpoint is ((-4 + 6) / 2, (1 + 3) / 2) = (1, 2); the depth of -10 is the camera's
        // own and must not be touched.
        Assert.Equal(new Vector3(1, 2, -10), camera.Transform.Position);
        Assert.Equal(size, camera.Require<Camera>().HalfHeight, 4);
    }

    [Fact]
    public void The_fallback_level_of_detail_is_told_apart_from_the_normal_one()
    {
        // This has to be asked before the shaders are registered below, since the warning is
        // logged only when the standard shader can't be found.
        Assert.False(SanvoStudio.IsFallbackShader());
        Assert.Contains("SanvoStudio: Cannot find SanvoStudio/Standard", Host.Logged(LogLevel.Warning));

        var standard = Shader.Register(SanvoStudio.STANDARD_URP_SHADER);
        var triplanar = Shader.Register(SanvoStudio.TRIPLANAR_SHADER);
        SanvoStudio.SetFallbackShader();
        Assert.True(SanvoStudio.IsFallbackShader());
        Assert.Equal((100, 100), (standard.MaxDetail, triplanar.MaxDetail));

        SanvoStudio.SetNormalShader();
        Assert.False(SanvoStudio.IsFallbackShader());
        // A detail of 0 is neither preset and must not count as the fallback.
        SanvoStudio.SetShaderLOD(0);
        Assert.False(SanvoStudio.IsFallbackShader());
    }

    /// <summary>
    /// The last property ends in Text where the others end in Tex; the literals pin the exact
    /// spelling.
    /// </summary>
    [Theory]
    [InlineData(SanvoStudioAnimateTexture.SanvoStudioTexture.MainTexture, "_MainTex")]
    [InlineData(SanvoStudioAnimateTexture.SanvoStudioTexture.SpecularMap, "_SpecularTex")]
    [InlineData(SanvoStudioAnimateTexture.SanvoStudioTexture.MatCapTexture, "_MatCapTex")]
    [InlineData(SanvoStudioAnimateTexture.SanvoStudioTexture.LightmapTex, "_LightmapTex")]
    [InlineData(SanvoStudioAnimateTexture.SanvoStudioTexture.TransparencyMaskText, "_TransparencyMaskText")]
    public void Each_texture_slot_names_its_property(SanvoStudioAnimateTexture.SanvoStudioTexture slot, string name) =>
        Assert.Equal(name, SanvoStudioAnimateTexture.GetTextureName(slot));

    [Fact]
    public void Textures_scroll_and_wrap_by_their_shaders_scale()
    {
        var plain = Scroll(new Vector2(0.5f, -1), shader: "Sprite");
        var triplanar = Scroll(new Vector2(0, -1), shader: SanvoStudio.TRIPLANAR_SHADER);
        var still = Scroll(new Vector2(1, 1), shader: "Sprite", pingPong: true);

        // One long frame makes the sums easy: (0.5, -1) * 0.25 = (0.125, -0.25).
        Host.Frame(0.25);
        var (plainMaterial, triplanarMaterial, stillMaterial) = (MaterialOf(plain), MaterialOf(triplanar), MaterialOf(still));
        Assert.Equal(new Vector2(0.125f, -0.25f), plainMaterial.GetOffset(Material.MainTexture));

        for (var i = 0; i < 4; i++)
            Host.Frame(0.25);
        // Five frames add up to 1.25 s. The plain offset is then (0.625, -1.25), and its y wraps
        // past -1 to -0.25, while the triplanar shader has a wider range and keeps -1.25.
        Assert.Equal(new Vector2(0.625f, -0.25f), plainMaterial.GetOffset(Material.MainTexture));
        Assert.Equal(new Vector2(0, -1.25f), triplanarMaterial.GetOffset(Material.MainTexture));
        Assert.Equal(Vector2.Zero, stillMaterial.GetOffset(Material.MainTexture));
    }

    [Fact]
    public void A_flip_book_drops_the_frames_that_a_long_frame_skips()
    {
        Picture[] pages = [Dot with { Name = "0" }, Dot with { Name = "1" }, Dot with { Name = "2" }];
        // At 10 frames a second each page lasts 0.1 s.
        var entry = new SanvoStudioAnimateTexture.AnimatedTexture { FPS = 10, frames = pages };
        var animation = Animated(new Material(), entry);

        Host.Frame(0.25);
        // 0.25 s covers two whole pages and leaves 0.05 s over, which must be carried into the
        // next frame instead of being lost.
        Assert.Equal(2, entry.currentFrame);
        Assert.Equal(0.05f, entry.currentFrameTime, 4);
        Assert.Same(pages[2], MaterialOf(animation).GetPicture(Material.MainTexture));

        // 0.05 + 0.06 = 0.11 s passes one more page, and after page 2 the book wraps to page 0.
        // Without the carried remainder 0.06 s would not be enough.
        Host.Frame(0.06);
        Assert.Equal(0, entry.currentFrame);
    }

    [Fact]
    public void Entries_without_a_material_are_reported_and_skipped()
    {
        // The renderer has a single material slot, so index 3 is out of range; the next entry
        // keeps index 0, whose material is null.
        var outside = new SanvoStudioAnimateTexture.AnimatedTexture { matIndex = 3, speed = Vector2.One };
        var missing = new SanvoStudioAnimateTexture.AnimatedTexture { speed = Vector2.One };
        Animated(null, outside);
        Animated(null, missing);
        Host.Step(3);

        Assert.Equal(-1, outside.textureID);
        Assert.Equal(Vector2.Zero, missing.currentUV);
        // Three steps were run, yet each problem is logged once, so a bad entry doesn't fill the
        // log frame after frame.
        Assert.Equal(
            ["SanvoStudio: Invalid material index 3", "SanvoStudio: Null material at index 0"], Host.Logged(LogLevel.Error));
    }

    [Fact]
    public void The_shadow_draws_the_sprite_behind_it_and_stays_at_its_offset()
    {
        var material = new Material { Tint = Color.Black };
        var shadow = new ShadowController { shadowMaterial = material, offset = new Vector3(0.1f, -0.2f, 0), ShadowColor = new Color(0, 0, 0, 0.5f) };
        var figure = Compose.Node("Figure").With(new SpriteRenderer { Picture = Dot, Order = 4 }).With(shadow).Spawn();
        Host.Step();

        var plane = Assert.Single(figure.Children);
        Assert.Same(plane, shadow.shadowPlane);
        var sprite = plane.Require<SpriteRenderer>();
        // The shadow takes the figure's picture but its own material and colour, and its order is
        // 4 - 1 = 3, which draws it just behind the figure.
        Assert.Equal((Dot, material, new Color(0, 0, 0, 0.5f), 3), (sprite.Picture, sprite.Material, sprite.Color, sprite.Order));
        Assert.Equal(shadow.offset, plane.Transform.LocalPosition);

        // Moving the plane away shows that the offset is written again on a later frame and not
        // only when the plane is created.
        plane.Transform.LocalPosition = Vector3.Zero;
        Host.Step();
        Assert.Equal(shadow.offset, plane.Transform.LocalPosition);
    }

    [Fact]
    public void The_shadow_guides_ring_the_player_and_mark_the_shadows_own_place()
    {
        var player = Compose.Node("Player").At(1, 2).Spawn();
        var shadow = Compose.Node("Shadow").At(5, 0).With(new ShadowController { player = player.Transform, shadowRadius = 3 })
            .Spawn().Require<ShadowController>();
        var guides = new GuideRecorder();
        shadow.DrawGuides(guides);

        // Six of the seven shapes are centred on the player; only the last lies at the shadow's
        // own place. The wire box is 6 wide, twice the radius of 3. The list is compared in
        // drawing order.
        var at = new Vector3(1, 2, 0);
        Assert.Equal(
        [
            ("wire sphere", at, 0.1f, new Color(0, 0, 1, 1)),
            ("wire sphere", at, 3, new Color(1, 0, 0, 1)),
            ("wire sphere", at, 2, new Color(0, 1, 0, 1)),
            ("wire sphere", at, 1, new Color(0, 1, 0, 1)),
            ("wire box", at, 6, new Color(0, 1, 0, 0.2f)),
            ("solid box", at, 1, new Color(1, 1, 1, 0.2f)),
            ("solid box", new Vector3(5, 0, 0), 1, new Color(1, 0, 1, 0.2f)),
        ], guides.Shapes);
    }

    /// <summary>
    /// Only valid for an animation whose first slot holds a material; the tests with a null
    /// material look at the entry instead.
    /// </summary>
    private static Material MaterialOf(SanvoStudioAnimateTexture animation) => animation.mats[0]!;

    /// <summary>
    /// Passing null leaves the renderer's only slot without a material, which is how the error
    /// cases are set up.
    /// </summary>
    private static SanvoStudioAnimateTexture Animated(Material? material, params SanvoStudioAnimateTexture.AnimatedTexture[] entries)
    {
        var animation = new SanvoStudioAnimateTexture { texturesToAnimate = [.. entries] };
        Compose.Node("Backdrop").With(new SpriteRenderer { Picture = Dot, Material = material }).With(animation).Spawn();
        return animation;
    }

    private static SanvoStudioAnimateTexture Scroll(Vector2 speed, string shader, bool pingPong = false) =>
        Animated(new Material { Shader = Shader.Register(shader) }, new SanvoStudioAnimateTexture.AnimatedTexture { speed = speed, pingPong = pingPong });

    /// <summary>
    /// Transforms each centre by the given frame, so shapes drawn in different local spaces can be
    /// compared in world space. Only the X size of a box is kept, so boxes that differ in height or
    /// depth alone look the same here.
    /// </summary>
    private sealed class GuideRecorder : IGuideDrawer
    {
        public List<(string Shape, Vector3 Centre, float Size, Color Color)> Shapes { get; } = [];

        public void WireSphere(in Matrix4x4 frame, Vector3 centre, float radius, Color color) =>
            Shapes.Add(("wire sphere", Vector3.Transform(centre, frame), radius, color));

        public void WireBox(in Matrix4x4 frame, Vector3 centre, Vector3 size, Color color) =>
            Shapes.Add(("wire box", Vector3.Transform(centre, frame), size.X, color));

        public void SolidBox(in Matrix4x4 frame, Vector3 centre, Vector3 size, Color color) =>
            Shapes.Add(("solid box", Vector3.Transform(centre, frame), size.X, color));
    }
}
