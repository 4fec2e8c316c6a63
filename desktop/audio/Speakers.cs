namespace ArrowDuel.Desktop;

/// <summary>
/// The application's sound. The device opens in the background while the window does; with no device, there is one
/// warning and then silence.
/// </summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    private readonly Action<LogLevel, string> log;
    private readonly ShortSounds sounds;
    private readonly Task<SoundDevice?> opening;
    private readonly CancellationTokenSource closing = new();
    private readonly List<Task> workers = [];
    private bool isPaused;

    public Speakers(string soundFolder, Action<LogLevel, string> log)
    {
        this.log = log;
        sounds = new ShortSounds(ReportUnreadable);
        opening = Task.Run(OpenDevice);
        StartWorker(() => sounds.Prepare(soundFolder, closing.Token));
    }

    /// <summary>Waits, should the device still be opening.</summary>
    private SoundDevice? Device => opening.Result;

    public void PlayOnce(AudioClip clip, float volume)
    {
        // On a paused device it would be heard long after its cause.
        if (!isPaused && Device is not null)
            sounds.Play(clip.FilePath, volume);
    }

    public IAudioStream Open(AudioClip clip, float position, bool loops, float volume)
    {
        var stream = new MusicStream(volume);
        StartWorker(() =>
        {
            try
            {
                using var closesWithDevice = closing.Token.Register(stream.Dispose);
                using var reader = new ClipReader(clip.FilePath, loops);
                reader.SkipTo(position);
                stream.Play(reader);
            }
            catch (SystemException error)
            {
                ReportUnreadable(clip.FilePath, error);
            }
        });
        return stream;
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        Device?.SetPaused(paused);
    }

    public void Dispose()
    {
        closing.Cancel();
        Task.WaitAll(workers);
        Device?.Dispose();
    }

    private SoundDevice? OpenDevice()
    {
        var device = SoundDevice.Open();
        if (device is null)
            log(LogLevel.Warning, "There is no sound device, so the game plays in silence.");
        return device;
    }

    /// <summary>Runs work on a thread of its own once the device is open, and not at all if there is none.</summary>
    private void StartWorker(Action work)
    {
        workers.RemoveAll(worker => worker.IsCompleted);
        workers.Add(opening.ContinueWith(
            opened =>
            {
                if (opened.Result is not null)
                    work();
            },
            CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default));
    }

    private void ReportUnreadable(string path, Exception error) =>
        log(LogLevel.Error, $"{path} can't be played: {error.Message}");
}
