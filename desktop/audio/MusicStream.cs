namespace ArrowDuel.Desktop;

/// <summary>
/// A clip that a thread of its own opens, decodes and feeds to the device. The main thread only states its wishes and
/// wakes that thread, so it never waits for the disk or the decoder.
/// </summary>
internal sealed class MusicStream(float volume) : IAudioStream
{
    // Together three quarters of a second of stereo, to ride out a busy machine.
    private const int BufferCount = 8;
    private const int BufferSamples = 8192;
    private const int FeedMilliseconds = 50;

    private readonly SemaphoreSlim wake = new(0);
    private volatile bool isPaused;
    private volatile bool isClosed;
    private volatile float volume = volume;

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            wake.Release();
        }
    }

    public bool IsPaused
    {
        get => isPaused;
        set
        {
            isPaused = value;
            wake.Release();
        }
    }

    public void Dispose()
    {
        isClosed = true;
        wake.Release();
    }

    /// <summary>Plays on the calling thread until disposal.</summary>
    public void Play(ClipReader reader)
    {
        var source = OpenAl.NewSource();
        var buffers = Enumerable.Range(0, BufferCount).Select(_ => OpenAl.NewBuffer()).ToArray();
        try
        {
            Feed(reader, source, new Stack<uint>(buffers));
        }
        finally
        {
            OpenAl.DeleteSources(1, source);
            OpenAl.DeleteBuffers(buffers.Length, buffers);
        }
    }

    private void Feed(ClipReader reader, uint source, Stack<uint> free)
    {
        var samples = new short[BufferSamples];
        while (!isClosed)
        {
            // Asked first: a source that ran dry after the reclaiming would replay the buffers still in its queue.
            var isPlaying = OpenAl.Get(source, OpenAl.State) == OpenAl.Playing;
            Reclaim(source, free);

            var count = free.Count > 0 ? reader.Read(samples) : 0;
            if (count > 0)
            {
                OpenAl.Fill(free.Peek(), samples.AsSpan(0, count), reader.Channels, reader.Rate);
                OpenAl.QueueBuffers(source, 1, free.Pop());
            }

            OpenAl.Set(source, OpenAl.Gain, volume);
            if (isPaused)
                OpenAl.Pause(source);
            else if (!isPlaying && free.Count < BufferCount)
                OpenAl.Play(source);

            if (count == 0)
                wake.Wait(FeedMilliseconds);
        }
    }

    private static void Reclaim(uint source, Stack<uint> free)
    {
        for (var left = OpenAl.Get(source, OpenAl.BuffersProcessed); left > 0; left--)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            free.Push(buffer);
        }
    }
}
