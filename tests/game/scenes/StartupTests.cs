/*
 * Checks the two loading screens that lead into the game: a bar filled in timed stages, and the
 * SDK screen that waits for an app open ad. The constructor fixes the version at 2.4.1, which the
 * second screen must show, and installs analytics so that the opening event is logged. Scene tests
 * fill Scenes.BuildOrder first, then call Load and RunLoads, and only then advance time.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using ArrowDuel.Layouts;
using QELM;
using Kiro = ArrowDuel.Game.KIRO;

namespace ArrowDuel.Game.Tests;

public sealed class StartupTests : GameTest
{
    public StartupTests()
        : base(version: "2.4.1") => Analytics.Install();

    [Fact]
    public void Stages_of_no_length_fill_the_bar_at_once_and_load_the_game_without_music_before_the_record()
    {
        var bar = new Image();
        var script = new Kiro.LoadingScene { loadingBar = bar };
        Scenes.BuildOrder.AddRange([
            new SceneLayout("LoadingScene", () => [Compose.Node("Bar").With(bar), Compose.Node("Script").With(script)]),
            new SceneLayout("Game", () => [])]);
        Scenes.Load(0);
        Scenes.RunLoads();
        Host.Step(2);

        // Scenes with a negative build index don't come from the build order and are left out.
        Assert.Equal(["Game"], Scenes.All.Where(scene => scene.BuildIndex >= 0).Select(scene => scene.Name));
        Assert.Equal(1, bar.Fill);
        Assert.Contains("[Tarvo3rdLib]==> LogEvent open_app <==", Host.Logged(LogLevel.Info));
        Assert.Null(DataManager.Current);
        Assert.Null(AudioManager.Current);
        Assert.Empty(Host.Audio.Streams);
    }

    /// <summary>
    /// Each stage lasts 1 s. The fill goes to 0.5, then 0.75, then 1, so id 0 reports (1 s, 0.5)
    /// and id 1 reports (2 s, 0.75). The -1 marks an id whose callback is expected not to run.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(1, 2, 0.75f)]
    [InlineData(2, -1, 0)]
    public void The_callback_runs_once_after_the_stage_of_its_id(int id, double afterSeconds, float fill)
    {
        var bar = Compose.Node("Bar").With(new Image()).Spawn().Require<Image>();
        // The node stays inactive and the test calls FillLoadingBar itself, so the id and callback
        // are the ones given here.
        var script = Compose.Node("Script").Inactive().With(new Kiro.LoadingScene
        {
            loadingBar = bar,
            durations = [1, 1, 1],
            curves = [Ease.Linear, null, Ease.InOutSine],
        }).Spawn().Require<Kiro.LoadingScene>();
        Scenes.BuildOrder.Add(new SceneLayout("Game", () => []));
        List<(double, float)> calls = [];
        script.FillLoadingBar(id, () => calls.Add((Time.Game, bar.Fill)));

        Host.Run(1.5);
        // At 1.5 s only the first stage is over. The later check at 3.5 s is past all three and
        // would catch a second call.
        Assert.Equal(afterSeconds == 1 ? 1 : 0, calls.Count);
        Host.Run(2);

        var expected = afterSeconds < 0 ? [] : new List<(double, float)> { (afterSeconds, fill) };
        Assert.Equal(expected, calls.Select(call => (Math.Round(call.Item1, 1), call.Item2)));
        Assert.Equal(1, bar.Fill);
    }

    [Fact]
    public void The_sdk_loading_screen_gives_up_on_the_app_open_ad_after_seven_seconds_and_drops_the_first_scene()
    {
        // With no ad to fill the request, the screen has to wait out its whole limit.
        ArrowDuel.Services.Ads.AdScript.Current.NoFill = true;
        Scenes.BuildOrder.AddRange([StartupScenes.SdkLoading, new SceneLayout("GameScene", () => [])]);
        Scenes.Load(0);
        Scenes.RunLoads();

        // Halfway, the scene's own popup shows how far the bar is, and the version.
        Host.Run(3.5);
        var manager = LoadingManager.Instant;
        Assert.DoesNotContain("[Tarvo3rdLib]==> Auto create LoadingManager !!! <==", Host.Logged(LogLevel.Warning));
        var popup = manager._loadingPopUp!;
        Assert.True(Host.Shows(popup));
        var percent = Assert.Single(Host.Texts(), text => Regex.IsMatch(text, @"^\d{1,3}\.\d%$"));
        // 3.5 s of 7 s is 50 %; the sign is cut off before parsing, and 1.5 points allow for the
        // start-up frames.
        Assert.Equal(50, float.Parse(percent[..^1], CultureInfo.InvariantCulture), 1.5);
        Assert.Contains("Version <color=red>2.4.1</color>", Host.Texts());

        // RunUntil returns the seconds it ran, so the sum counts from the scene's load.
        var seconds = 3.5 + Host.RunUntil(() => !Scenes.All.Any(scene => scene.BuildIndex == 0), limit: 20);

        Assert.InRange(seconds, 7, 8);
        Assert.Contains(Scenes.All, scene => scene.Name == "GameScene");
        Assert.Contains("[Tarvo3rdLib]==> AdBridge Call Show Ad MRecs! ", Host.Logged(LogLevel.Info).Select(line => line + " "));
        // The popup outlives the scene it came from and is only hidden.
        Assert.True(popup.IsAlive());
        Assert.False(Host.Shows(popup));
    }
}
