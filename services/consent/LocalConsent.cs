using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Consent;

/// <summary>
/// Consent on this machine. Since nothing leaves it, consent is not required, unless <see cref="IsRequired"/> is set
/// or the preference <see cref="RequiredKey"/> reads "true". Then the form asks once, and its answer is kept in the
/// preference <see cref="AnswerKey"/>.
/// </summary>
public sealed class LocalConsent : IConsentClient
{
    public const string RequiredKey = "consent.required";

    public const string AnswerKey = "consent.answer";

    public bool IsRequired { get; set; } = Preferences.Get(RequiredKey) == "true";

    /// <summary>"granted" or "denied", once the form has been answered.</summary>
    public static string? Answer => Preferences.Get(AnswerKey);

    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable => ConsentStatus != ConsentStatus.Unknown;

    public void Update(ConsentRequestParameters parameters, Action<ConsentError?> done)
    {
        ConsentStatus = (Answer, IsRequired) switch
        {
            ({ }, _) => ConsentStatus.Obtained,
            (null, true) => ConsentStatus.Required,
            _ => ConsentStatus.NotRequired,
        };
        Application.Current.Post(() => done(null));
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> done) => Application.Current.Post(() =>
    {
        if (ConsentStatus == ConsentStatus.Unknown)
            done(null, new ConsentError(1, "The consent information has not been updated."));
        else
            done(new ConsentForm(this), null);
    });

    internal void Answered(bool granted)
    {
        Preferences.Set(AnswerKey, granted ? "granted" : "denied");
        ConsentStatus = ConsentStatus.Obtained;
    }
}
