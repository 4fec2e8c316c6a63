/// <summary>Fades its scene in from a picture, and out to it again before it loads another.</summary>
public sealed class LoadScene : Component
{
    public Picture FadingTexture = Picture.White;

    /// <summary>Both the seconds before the load and the change of opacity per second.</summary>
    public float FadeTime = 1;

    /// <summary>Lower is further in front.</summary>
    public int drawDepth = -1000;

    private float _alpha = 1;
    private int _fadeDirection = -1;
    private ScreenVeil _veil = null!;

    public void LoadNewScene(string sceneName)
    {
        // The wait is in game time, and would never end in a paused game.
        if (MathF.Abs(Time.Scale) < 0.1f)
            Time.Scale = 1;
        StartRoutine(FadeScene(sceneName));
    }

    /// <summary>1 fades out to the picture, -1 fades in.</summary>
    public void BeginFade(int direction) => _fadeDirection = direction;

    public IEnumerator<Wait> FadeScene(string sceneName)
    {
        BeginFade(1);
        yield return Wait.Seconds(FadeTime);
        Scenes.Load(sceneName);
    }

    protected override void OnWake()
    {
        _veil = new ScreenVeil(Owner);
        _veil.Show(FadingTexture, _alpha, drawDepth);
    }

    protected override void OnLateFrame()
    {
        _alpha = Math.Clamp(_alpha + _fadeDirection * FadeTime * Time.Delta, 0, 1);
        _veil.Show(FadingTexture, _alpha, drawDepth);
    }
}
