namespace ArrowDuel.Game;

/// <summary>
/// Scrolls the textures of its renderer's materials, and plays flip-books on them. Its steps: at start it takes
/// materials of its own and checks each entry; each frame it scrolls, then turns the pages.
/// </summary>
public sealed class SanvoStudioAnimateTexture : Component
{
    public List<AnimatedTexture>? texturesToAnimate;
    public Material?[] mats = [];

    public enum SanvoStudioTexture
    {
        MainTexture = 0,
        SpecularMap = 1,
        EmissiveMap = 2,
        DetailMap = 3,
        LightmapTex = 4,
        MatCapTexture = 5,
        NormalMap = 6,
        Layer1Texture = 7,
        Layer2Texture = 8,
        Layer3Texture = 9,
        TransparencyMaskText = 10,
        HeightColorsTex = 11,
        ShadowOverlayTex = 12,
        TopTex = 13,
        NormalTopTex = 14,
    }

    /// <summary>The material property that a slot addresses, such as "_MainTex" for the main texture.</summary>
    public static string GetTextureName(SanvoStudioTexture texture) =>
        "_" + texture.ToString().Replace("Texture", "Tex", StringComparison.Ordinal)
            .Replace("Map", "Tex", StringComparison.Ordinal);

    protected override void OnStart()
    {
        if (texturesToAnimate is null)
            return;

        mats = Owner.Get<IHasMaterials>()?.TakeOwnMaterials() ?? [];
        foreach (var entry in texturesToAnimate)
        {
            if (entry.matIndex < 0 || entry.matIndex >= mats.Length)
            {
                entry.textureID = -1;
                Log.Error($"{SanvoStudio.NAME}: Invalid material index {entry.matIndex}");
            }
            else if (mats[entry.matIndex] is not { } material)
            {
                Log.Error($"{SanvoStudio.NAME}: Null material at index {entry.matIndex}");
            }
            else
            {
                entry.isTriplanar = material.Shader?.Name.Contains(SanvoStudio.TRIPLANAR_SHADER,
                    StringComparison.Ordinal) ?? false;
                entry.textureID = Shader.PropertyId(GetTextureName(entry.texture));
                entry.currentUV = material.GetOffset(entry.textureID);
            }
        }
    }

    protected override void OnFrame()
    {
        if (texturesToAnimate is null)
            return;

        foreach (var entry in texturesToAnimate)
        {
            if (entry.textureID != -1 && mats.ElementAtOrDefault(entry.matIndex) is { } material)
                entry.Advance(material, Time.Delta, (float)Time.Game);
        }
    }

    public sealed class AnimatedTexture
    {
        public int matIndex;
        public SanvoStudioTexture texture;

        /// <summary>How far the offset moves a second, in texture units.</summary>
        public Vector2 speed;

        /// <summary>Swings the speed by a sine of <see cref="frequency"/> radians a second.</summary>
        public bool pingPong;
        public float frequency;
        public int FPS;
        public Picture[] frames = [];
        public bool isTriplanar;
        public int textureID = -1;
        public Vector2 currentUV;
        public int currentFrame;
        public float currentFrameTime;

        internal void Advance(Material material, float delta, float time)
        {
            if (speed != Vector2.Zero)
            {
                var velocity = pingPong ? speed * MathF.Sin(time * frequency) : speed;
                float wrap = isTriplanar ? SanvoStudio.TRIPLANAR_UV_SCALE : 1;
                currentUV.Y = (currentUV.Y + delta * velocity.Y) % wrap;
                currentUV.X = (currentUV.X + delta * velocity.X) % wrap;
                material.SetOffset(textureID, currentUV);
            }

            if (frames.Length == 0 || FPS <= 0)
                return;

            // Frames that a long frame skipped over are dropped, not shown one by one.
            currentFrameTime += delta;
            var page = 1f / FPS;
            var pages = (int)(currentFrameTime / page);
            if (pages <= 0)
                return;

            currentFrame = (currentFrame + pages) % frames.Length;
            currentFrameTime %= page;
            material.SetPicture(textureID, frames[currentFrame]);
        }
    }
}
