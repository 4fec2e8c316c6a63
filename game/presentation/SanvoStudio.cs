namespace ArrowDuel.Game;

/// <summary>
/// The levels of detail of the studio's shader family: normal, or a cheaper fallback for weak devices. They are
/// settings of the shaders themselves, so they hold for every material until changed.
/// </summary>
public static class SanvoStudio
{
    public const string NAME = "SanvoStudio";
    public const string STANDARD_SHADER = "SanvoStudio/Standard";
    public const string STANDARD_URP_SHADER = "SanvoStudio/Standard URP";
    public const string TRIPLANAR_SHADER = "SanvoStudio/Triplanar";
    public const string TRIPLANAR_URP_SHADER = "SanvoStudio/Triplanar URP";
    public const int NORMAL_LOD = 200;
    public const int FALLBACK_LOD = 100;
    public const int TRIPLANAR_UV_SCALE = 32;

    private static readonly string[] Family =
        [STANDARD_SHADER, STANDARD_URP_SHADER, TRIPLANAR_SHADER, TRIPLANAR_URP_SHADER];

    public static void SetNormalShader() => SetShaderLOD(NORMAL_LOD);

    public static void SetFallbackShader() => SetShaderLOD(FALLBACK_LOD);

    /// <summary>Sets the limit on every shader of the family that the content ships; the others are skipped.</summary>
    public static void SetShaderLOD(int lod)
    {
        foreach (var name in Family)
            Shader.Find(name)?.MaxDetail = lod;
    }

    /// <summary>Whether the standard shader is held below the normal level; a limit of 0 or less is none.</summary>
    public static bool IsFallbackShader()
    {
        if ((Shader.Find(STANDARD_SHADER) ?? Shader.Find(STANDARD_URP_SHADER)) is not { } shader)
        {
            Log.Warning($"{NAME}: Cannot find {STANDARD_SHADER}");
            return false;
        }
        return shader.MaxDetail is > 0 and < NORMAL_LOD;
    }
}
