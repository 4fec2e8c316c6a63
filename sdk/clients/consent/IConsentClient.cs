namespace ArrowDuel.Sdk.Clients;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum DebugGeography { Disabled, EEA, NotEEA }

public sealed record ConsentError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceHashedIds);

public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, ConsentDebugSettings DebugSettings);

public interface IConsentForm
{
    /// <param name="dismissed">Receives the error that kept the form from being answered, if one did.</param>
    void Show(Action<ConsentError?> dismissed);
}

/// <summary>What the SDK needs of the user-messaging platform. Reports arrive on the main thread.</summary>
public interface IConsentClient
{
    ConsentStatus ConsentStatus { get; }

    bool IsConsentFormAvailable { get; }

    void Update(ConsentRequestParameters parameters, Action<ConsentError?> done);

    void LoadForm(Action<IConsentForm?, ConsentError?> done);
}
