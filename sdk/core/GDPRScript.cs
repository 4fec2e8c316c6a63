using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// Asks for the user's consent status 100 ms after it starts, and shows the consent form when consent is required.
/// Nothing waits for it.
/// </summary>
public sealed class GDPRScript : Component
{
    /// <summary>The test device of the debug settings: a build setting, which no real device matches.</summary>
    public const string TestDeviceHashedId = "00000000000000000000000000000000";

    private IConsentForm? _consentForm;

    private static IConsentClient Client => SdkClients.Require(SdkClients.Current.Consent, "consent");

    public void UMP()
    {
        var debugSettings = new ConsentDebugSettings(DebugGeography.EEA, [TestDeviceHashedId]);
        var parameters = new ConsentRequestParameters(TagForUnderAgeOfConsent: false, debugSettings);
        Client.Update(parameters, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error("[Tarvo3rdLib]==>GDPR OnConsentInfoUpdated Error: " + error);
            return;
        }
        if (Client.IsConsentFormAvailable)
            LoadConsentForm();
    }

    public void LoadConsentForm()
    {
        Log.Info("[Tarvo3rdLib]==>Call load consen");
        Client.LoadForm(OnLoadConsentForm);
    }

    public void OnLoadConsentForm(IConsentForm? consentForm, ConsentError? error)
    {
        if (error is not null || consentForm is null)
        {
            Log.Error("[Tarvo3rdLib]==>GDPR OnLoadConsentForm Error: " + error);
            return;
        }
        _consentForm = consentForm;
        if (Client.ConsentStatus == ConsentStatus.Required)
            _consentForm.Show(OnShowForm);
    }

    public void OnShowForm(ConsentError? error)
    {
        if (error is not null)
            Log.Error("[Tarvo3rdLib]==>GDPR OnShowForm Error: " + error);
    }

    public void showATT()
    {
    }

    protected override void OnWake() => Owner.KeepAcrossLoads();

    protected override void OnStart() => waitATT().Forget();

    private async Task waitATT()
    {
        await Time.Delay(100);
        UMP();
    }
}
