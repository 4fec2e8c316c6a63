namespace QELM;

/// <summary>AdMob's values for the application's state.</summary>
public enum AppState { Background = 0, Foreground = 1 }

/// <summary>Hears the application come to the foreground or go to the background.</summary>
public interface IAppStateChange
{
    void OnAppStateChanged(AppState state);
}
