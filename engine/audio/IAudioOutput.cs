namespace ArrowDuel.Engine;

/// <summary>The host's sound. The engine keeps the time itself, so an output never has to report anything.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a short clip now, over whatever is playing.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Starts streaming a clip from some seconds in.</summary>
    IAudioStream Open(AudioClip clip, float position, bool loops, float volume);

    /// <summary>Holds or releases all sound. A stream that is paused by itself stays so.</summary>
    void SetPaused(bool paused);
}

/// <summary>A clip being streamed, until it is disposed.</summary>
public interface IAudioStream : IDisposable
{
    float Volume { get; set; }

    bool IsPaused { get; set; }
}
