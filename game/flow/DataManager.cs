namespace ArrowDuel.Game;

/// <summary>Launches the game when it first wakes, and loads the player record at start. It outlives scene loads.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public UserData userData { get; set; } = new();

    /// <summary>Marks the record as initialised once.</summary>
    public void FirstInit()
    {
        if (!userData.firstInitData)
            userData.firstInitData = true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsTheInstance)
            return;

        Game.Launch();
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        userData = Game.Data.Load<UserData>();
        userData.Repair();
        AdsManager.Instant.OpenGame(userData);
        FirstInit();
    }
}
