/*
 * Runs a five-second countdown on unscaled time, which passes under a cover too, then swaps the
 * playing part for the finished one and raises Finished, by which FullScreenSlot grants the
 * reward.
 */
namespace ArrowDuel.Services.Ads;

/// <summary>Counts a video down, and then offers its reward.</summary>
internal sealed class RewardedVideo : Component
{
    private const float Seconds = 5;

    public Text countdown = null!;
    public Image progress = null!;
    public SceneObject whilePlaying = null!;
    public SceneObject whenFinished = null!;

    private float played;
    private int shownSeconds;

    public event Action? Finished;

    protected override void OnWake() => ShowTime();

    protected override void OnFrame()
    {
        played += Time.UnscaledDelta;
        ShowTime();
        if (played < Seconds)
            return;

        // Stops further frames, so Finished is raised only once.
        Enabled = false;
        whilePlaying.SetActive(false);
        whenFinished.SetActive(true);
        Finished?.Invoke();
    }

    private void ShowTime()
    {
        progress.Fill = played / Seconds;
        // Rounded up: 4.2 seconds played leave 0.8, shown as 1.
        var left = (int)MathF.Ceiling(Seconds - played);
        if (left != shownSeconds)
            countdown.Value = $"Reward in {shownSeconds = left}";
    }
}
