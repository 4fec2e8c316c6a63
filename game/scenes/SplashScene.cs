namespace ArrowDuel.Game;

/// <summary>The first scene's script: it hands over to the loading scene.</summary>
public sealed class SplashScene : Component
{
    protected override void OnStart() => Scenes.Load("LoadingScene").Forget();
}
