namespace ArrowDuel.Engine;

/// <summary>Brings the host's streams in line with the audio sources, once a frame.</summary>
internal sealed class Mixer
{
    private readonly List<AudioSource> sources = [];

    public void Add(AudioSource source) => sources.Add(source);

    public void Remove(AudioSource source) => sources.Remove(source);

    public void Run(bool stalled)
    {
        if (Application.Current.IsPaused)
            return;

        foreach (var source in sources)
            source.Mix(Time.UnscaledDelta, stalled);
    }
}
