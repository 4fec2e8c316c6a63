namespace ArrowDuel.Services.Consent;

/// <summary>The names of the consent form's buttons, by which tests tap them.</summary>
public static class ConsentButtons
{
    /// <summary>Grants consent, as Enter does.</summary>
    public const string Accept = "ConsentAccept";

    /// <summary>Denies consent, as Escape does.</summary>
    public const string Decline = "ConsentDecline";
}
