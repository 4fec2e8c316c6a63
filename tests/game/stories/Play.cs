using ArrowDuel.Layouts;

namespace ArrowDuel.Game.Tests;

/// <summary>
/// The shipped game on the headless host, played as a player would: by taps and keys on the screens the layouts make.
/// </summary>
internal sealed class Play : IDisposable
{
    internal static readonly Dictionary<ArrowTypes, string> ButtonOf = new()
    {
        [ArrowTypes.Left] = "left",
        [ArrowTypes.Down] = "down",
        [ArrowTypes.Up] = "up",
        [ArrowTypes.Right] = "right",
    };

    private Play(HeadlessHost host, IEnumerable<(string Key, string Value)> remote, Action? setUp)
    {
        Host = host;
        Analytics = Analytics.Install();
        foreach (var (key, value) in remote)
            Analytics.SetRemote(key, value);
        setUp?.Invoke();
        Experience.Game.Start();
        Host.RunUntil(() => GameManager.Current is not null);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    /// <summary>The analytics events sent so far.</summary>
    public Analytics Analytics { get; }

    public static GameManager Game => GameManager.Instance;

    public static UserData Record => DataManager.Instance.userData;

    public static UIInGame? Battle => GameUI.Current?.Elements.GetValueOrDefault(typeof(UIInGame)) as UIInGame;

    /// <summary>The first start on a new device, with a stored record if one is given.</summary>
    /// <param name="seed">The seed of the run.</param>
    /// <param name="storedRecord">A record to store first, unless the data folder has one already.</param>
    /// <param name="dataFolder">Where the run keeps its files, for a later launch.</param>
    /// <param name="remote">Remote-config values as the fetch would bring them.</param>
    /// <param name="setUp">Changes the SDK's configuration before the start.</param>
    public static Play NewInstall(
        int seed = 1, string? storedRecord = null, string? dataFolder = null,
        IEnumerable<(string Key, string Value)>? remote = null, Action? setUp = null)
    {
        var host = new HeadlessHost(Repository.Assets, dataFolder, seed);
        if (storedRecord is not null && Preferences.Get(nameof(UserData)) is null)
            Preferences.Set(nameof(UserData), storedRecord);
        return new Play(host, remote ?? [], setUp);
    }

    /// <summary>Has the test network serve the rewarded videos, whose panel reports a reward at each press.</summary>
    public static void RewardsFromTheTestNetwork() =>
        QELM.QELM_Data.Shared.adUnits[QELM.AD_TYPE.Reward].AdUnitDatas.ForEach(unit => unit.network = QELM.AD_NETWORK.Base);

    /// <summary>A button of a test ad's panel, once the panel is up.</summary>
    public Button FakeButton(string name)
    {
        Button? Find() => Scenes.FindAllActive<Button>().Find(button => button.Owner.Name == name);
        Host.RunUntil(() => Find() is not null, limit: 5);
        return Find()!;
    }

    /// <summary>The close button of the full-screen ad on screen, whichever network shows it.</summary>
    public static Button? AdCloseButton() =>
        Scenes.FindAllActive<Button>().Find(button => button.Owner.Name is "FakeClose" or "CloseAd");

    /// <summary>Waits for the full-screen ad that covers the game, and closes it.</summary>
    public Play CloseAd()
    {
        Host.RunUntil(() => Host.ReachableButtons().Exists(button => button.Owner.Name == "CloseAd"), limit: 30);
        return Tap("CloseAd");
    }

    /// <summary>Whether a screen is shown, in the stack of screens.</summary>
    public static bool Shows<T>() where T : UIElement =>
        GameUI.Current?.ActiveElements.Exists(element => element is T) ?? false;

    public static T Screen<T>() where T : UIElement => GameUI.Instance.Get<T>()!;

    public Play Tap(string button)
    {
        Host.Tap(button);
        return this;
    }

    public Play Press(Key key)
    {
        Host.Press(key);
        return this;
    }

    public Play RunUntil(GameStates state, double limit = 200)
    {
        Host.RunUntil(() => Game.CheckState(state), limit);
        return this;
    }

    public Play Run(double seconds)
    {
        Host.Run(seconds);
        return this;
    }

    /// <summary>From the first battle's overlay, through the countdown, into play.</summary>
    public Play TapToPlay()
    {
        Host.RunUntil(() => Host.ReachableButtons().Exists(button => button.Owner.Name == "TapToPlay"));
        return Tap("TapToPlay").RunUntil(GameStates.Play);
    }

    /// <summary>Runs until the player's next combo is up and can be tapped.</summary>
    public bool UntilPlayerTurn()
    {
        Host.RunUntil(() => PlayerController.Instance.hasInput && Battle is { isPlayer: true } || IsOver);
        return !IsOver;
    }

    /// <summary>Taps the arrows of the player's combo, wrong from a given press on.</summary>
    public Play TapCombo(int wrongFrom = int.MaxValue)
    {
        var combo = PlayerController.Instance.liArrowCombo.ToArray();
        for (var i = 0; i < combo.Length; i++)
            Tap(ButtonOf[i >= wrongFrom ? Other(combo[i]) : combo[i]]);
        return this;
    }

    /// <summary>Plays every combo of the player until the battle is over, and returns its result.</summary>
    public GameStates PlayEveryCombo(int wrongFrom = int.MaxValue)
    {
        while (UntilPlayerTurn())
            TapCombo(wrongFrom);
        Host.RunUntil(() => Game.CheckState(GameStates.Win) || Game.CheckState(GameStates.Lose));
        return Game.State;
    }

    public void Dispose() => Host.Dispose();

    private static bool IsOver => LevelManager.Instance.isInitLastCombo && !BotController.Instance.onTurn
        && (Game.CheckState(GameStates.Pause) || Game.CheckState(GameStates.Win) || Game.CheckState(GameStates.Lose));

    private static ArrowTypes Other(ArrowTypes arrow) => (ArrowTypes)(((int)arrow + 1) % 4);
}
