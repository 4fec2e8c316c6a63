namespace ArrowDuel.Game;

/// <summary>Plays the level's song on the audio source of its object.</summary>
public sealed class SongManager : Singleton<SongManager>
{
    public AudioSource? audioSource;
    public AudioClip? clip;

    /// <summary>Stops what plays, then gives the source the clip.</summary>
    public void Init(AudioClip? clip)
    {
        Stop();
        this.clip = clip;
        audioSource?.Clip = clip;
    }

    /// <summary>Seconds of the source's clip, or -1 without one.</summary>
    public float GetSongLegth() => audioSource?.Clip?.Length ?? -1;

    /// <summary>Plays the song, going on where it was paused.</summary>
    public void Play()
    {
        if (audioSource is { IsPlaying: false })
            audioSource.Play();
    }

    public void Pause() => audioSource?.Pause();

    /// <summary>Stops and rewinds the song, whether it plays or is paused, so that a restart begins at the top.</summary>
    public void Stop() => audioSource?.Stop();

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsTheInstance)
            return;

        audioSource = Owner.Get<AudioSource>() ?? Owner.Add<AudioSource>();
        audioSource.Stop();
    }
}
