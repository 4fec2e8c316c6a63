namespace QELM;

/// <summary>
/// A full-screen panel of the test network, which its first button closes: the interstitial and the rewarded one.
/// It raises no events.
/// </summary>
public abstract class FakeFullScreenModule : FakeUnitModule<int>
{
    /// <summary>The unit ID of the panel last opened.</summary>
    public int ID;

    public override void Hide(int ID) => throw NotImplemented();

    protected override string NameOf(int ID) => $"{_adFomart} - {UnitOf(ID)}";

    protected override int KeyOf(int ID) => ID;

    protected override void Opened(int ID) => this.ID = ID;

    protected override Action FirstButtonPress => fakeCloseAd;

    protected override void OnLoadFailed(int ID) => Log.Info($"{Tag}==>  {NameOf(ID)}  load failed! <==");

    protected override void OnFakeShown(int ID)
    {
        _isUnitShowed = true;
        base.OnFakeShown(ID);
    }

    protected void fakeCloseAd()
    {
        Log.Info($"{Tag}==> {_adFomart} close! <==");
        _isUnitShowed = false;
        InvokeCallback(ID, AdUnitState.Closed);
        Load(ID);
    }
}
