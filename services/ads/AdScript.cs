namespace ArrowDuel.Services.Ads;

/// <summary>
/// What goes wrong on the three local ad networks: nothing, unless a test says so, as in
/// <c>AdScript.Current.NoFill = true</c>. A switch holds until it is cleared.
/// </summary>
public sealed class AdScript
{
    public static AdScript Current => Application.Local<AdScript>();

    /// <summary>No request finds an ad.</summary>
    public bool NoFill { get; set; }

    /// <summary>A full-screen ad is used up without appearing.</summary>
    public bool FailsDisplay { get; set; }

    /// <summary>An earned reward is reported a tenth of a second after its video has closed.</summary>
    public bool RewardsLate { get; set; }

    /// <summary>The share of requests and of displays, from 0 to 1, that fail at random.</summary>
    public float FailureChance { get; set; }

    internal bool RequestFails() => NoFill || IsUnlucky();

    internal bool DisplayFails() => FailsDisplay || IsUnlucky();

    private bool IsUnlucky() => FailureChance > 0 && Chance.Float(0, 1) < FailureChance;
}
