namespace ArrowDuel.Sdk.Clients;

/// <summary>The one view, which holds a banner or a rectangle, whichever was loaded last.</summary>
public interface ILevelPlayBanner
{
    event Action<LevelPlayAdInfo>? Loaded;

    event Action<LevelPlayError>? LoadFailed;

    event Action<LevelPlayAdInfo>? Clicked;

    event Action<LevelPlayAdInfo>? LeftApplication;

    /// <summary>A click opened full-screen content.</summary>
    event Action<LevelPlayAdInfo>? ScreenPresented;

    event Action<LevelPlayAdInfo>? ScreenDismissed;

    void Load(LevelPlayBannerSize size, LevelPlayPosition position);

    void Display();

    void Hide();
}
