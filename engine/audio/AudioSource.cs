namespace ArrowDuel.Engine;

/// <summary>
/// Plays one streamed clip at a time, and any number of short ones over it. The stream is opened at the end of the
/// frame, so any number of changes within a frame cost one.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioStream? stream;
    private double position;

    /// <summary>Giving it another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>False while it is paused or stopped, and once the clip has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            CloseStream();
        }
    }

    /// <summary>Plays the clip from <see cref="Position"/>, so a paused source goes on where it was.</summary>
    public void Play() => IsPlaying = Clip is not null;

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Position = 0;
    }

    public void PlayOnce(AudioClip clip) => Application.Current.Host.Audio.PlayOnce(clip, Volume);

    protected override void OnEnable() => Application.Local<Mixer>().Add(this);

    protected override void OnDisable()
    {
        Stop();
        Application.Local<Mixer>().Remove(this);
    }

    /// <summary>Counts the time that was heard in this frame, then makes the host's stream match.</summary>
    internal void Mix(float seconds, bool stalled)
    {
        if (IsPlaying && stream is { IsPaused: false })
            Advance(seconds);

        // Through a stall the sound ran on while game time stood, so the stream is taken back to where the game is.
        if (stalled && !Loops)
            CloseStream();

        if (stream is not null)
        {
            if (stream.IsPaused == IsPlaying)
                stream.IsPaused = !IsPlaying;
            if (stream.Volume != Volume)
                stream.Volume = Volume;
        }
        else if (IsPlaying)
        {
            stream = Application.Current.Host.Audio.Open(Clip!, Position, Loops, Volume);
        }
    }

    private void Advance(float seconds)
    {
        position += seconds;
        if (Loops)
            position %= Clip!.Length;
        else if (position >= Clip!.Length)
            Stop();
    }

    private void CloseStream()
    {
        stream?.Dispose();
        stream = null;
    }
}
