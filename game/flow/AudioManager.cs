namespace ArrowDuel.Game;

/// <summary>Plays the sound effects and the menu music, as the player's settings allow. It outlives scene loads.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public AudioSource? asSound;
    public AudioSource? asMusic;
    public List<AudioClip> liSound = [];
    public List<AudioClip> liMusic = [];

    private static UserData Record => DataManager.Instance.userData;

    /// <summary>Plays an effect by its id over any others, when sound is on.</summary>
    public void PlayAudio(int id)
    {
        if (Record.soundOn && asSound is not null && id >= 0 && id < liSound.Count)
            asSound.PlayOnce(liSound[id]);
    }

    /// <summary>Plays the music when it is on, and stops it when not.</summary>
    public void SetMusic()
    {
        if (Record.musicOn)
            PlayMusic();
        else
            asMusic?.Stop();
    }

    /// <summary>Picks a tune at random and starts it unless it is playing already.</summary>
    public void PlayMusic()
    {
        if (asMusic is null || liMusic.Count == 0)
            return;

        asMusic.Clip = Chance.Pick(liMusic);
        if (!asMusic.IsPlaying)
            asMusic.Play();
    }

    public void StopMusic()
    {
        if (asMusic is { IsPlaying: true })
            asMusic.Stop();
    }

    public void SetSound(float volume)
    {
        if (asSound is not null)
            asSound.Volume = volume;
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (IsTheInstance)
            Owner.KeepAcrossLoads();
    }
}
