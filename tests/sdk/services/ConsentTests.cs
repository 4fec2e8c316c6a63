/*
 * Drives the consent step of SDK start-up on a headless host, using the local consent client that
 * the base class's Clients holds. The tests set the client's state first, then call StartSdk and
 * run the host for half a second, so that the form has time to load and, where required, to show.
 * Results are read from the client, the captured log lines, the buttons within reach and the
 * application's paused state.
 */
using ArrowDuel.Services;
using ArrowDuel.Services.Consent;

namespace ArrowDuel.Sdk.Tests.Services;

public sealed class ConsentTests : SdkTest
{
    private LocalConsent Consent => (LocalConsent)Clients.Consent!;

    [Fact]
    public void Consent_is_not_required_by_default_so_the_form_loads_but_never_shows()
    {
        StartSdk();
        Host.Run(0.5);

        Assert.Equal(ConsentStatus.NotRequired, Consent.ConsentStatus);
        Assert.Contains("[Tarvo3rdLib]==>Call load consen", Infos);
        Assert.DoesNotContain(Host.ReachableButtons(), button => button.Owner.Name == ConsentButtons.Accept);
        Assert.False(Host.Application.IsPaused);
    }

    [Theory]
    [InlineData(ConsentButtons.Accept, "granted")]
    [InlineData(ConsentButtons.Decline, "denied")]
    public void When_required_the_form_pauses_the_game_until_answered_and_the_answer_is_remembered(
        string button, string answer)
    {
        // Set before StartSdk, so that the requirement already holds when start-up asks about
        // consent.
        Consent.IsRequired = true;
        StartSdk();
        Host.Run(0.5);
        Assert.True(Host.Application.IsPaused);
        Assert.Contains("Your privacy", Host.Texts());

        Host.Tap(button);
        Host.Step();
        Assert.False(Host.Application.IsPaused);
        Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);

        // The second host is built over the same Folder.Path with a new client, so the answer
        // checked below has to come from what the first run stored. The game staying unpaused
        // shows that the player isn't asked twice, even though consent is still required.
        Host.Dispose();
        Host = new HeadlessHost(Repository.Assets, Folder.Path, platform: Platform.Android);
        var next = (LocalConsent)Host.InstallLocalServices().Consent!;
        next.IsRequired = true;
        Resources.Add(QELM_Data.ResourceName, new QELM_Data());
        StartSdk();
        Host.Run(0.5);
        Assert.Equal(answer, LocalConsent.Answer);
        Assert.Equal(ConsentStatus.Obtained, next.ConsentStatus);
        Assert.False(Host.Application.IsPaused);
    }

    [Fact]
    public void The_preference_asks_for_consent()
    {
        Preferences.Set(LocalConsent.RequiredKey, "true");
        Assert.True(new LocalConsent().IsRequired);
    }
}
