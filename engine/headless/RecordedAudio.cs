namespace ArrowDuel.Engine.Headless;

/// <summary>An audio output that only notes what it is asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    /// <summary>The names of the short clips, in the order they were played.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every stream that was ever opened.</summary>
    public List<Stream> Streams { get; } = [];

    public bool IsPaused { get; private set; }

    /// <summary>The names of the streamed clips that can be heard now.</summary>
    public IEnumerable<string> Music =>
        Streams.Where(stream => !IsPaused && !stream.IsPaused && !stream.IsClosed).Select(stream => stream.Clip.Name);

    public void PlayOnce(AudioClip clip, float volume) => Sounds.Add(clip.Name);

    public IAudioStream Open(AudioClip clip, float position, bool loops, float volume)
    {
        Streams.Add(new Stream(clip) { Volume = volume });
        return Streams[^1];
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    public sealed class Stream(AudioClip clip) : IAudioStream
    {
        public AudioClip Clip => clip;

        public float Volume { get; set; }

        public bool IsPaused { get; set; }

        public bool IsClosed { get; private set; }

        public void Dispose() => IsClosed = true;
    }
}
