using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>A banner or medium rectangle on AppLovin MAX, whose reports name the unit they are about.</summary>
public abstract class MaxViewModule : UnitModule
{
    protected abstract IMaxViewAds Views { get; }

    /// <summary>Subscribes the reports that banners and rectangles handle alike, and a variant's own.</summary>
    protected void Subscribe(Action<string, MaxAdInfo> loaded, Action<string, MaxError> loadFailed)
    {
        Views.Loaded += loaded;
        Views.LoadFailed += loadFailed;
        Views.Clicked += OnAdClicked;
        Views.RevenuePaid += OnAdRevenuePaid;
    }

    private void OnAdClicked(string unit, MaxAdInfo info)
    {
        Log.Info($" {Tag} ==> {_adFomart} ad clicked <==");
        Raise(AdUnitEvent.OnClick, unit, info, _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Click);
    }

    private void OnAdRevenuePaid(string unit, MaxAdInfo info)
    {
        Log.Info($" {Tag} ==> {_adFomart} ad paid <==");
        Raise(AdUnitEvent.OnPaid, unit, info, _placement);
        TrackingDefault.CheckMaxRev(info);
    }
}
