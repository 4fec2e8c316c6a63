using System.Collections.Concurrent;

namespace ArrowDuel.Desktop;

/// <summary>Clips that are decoded whole, and the voices that play them. The oldest voice gives way.</summary>
internal sealed class ShortSounds(Action<string, Exception> onUnreadable)
{
    private readonly ConcurrentDictionary<string, Lazy<uint?>> buffers = new();
    private readonly uint[] voices = new uint[32];
    private int nextVoice;

    /// <summary>Decodes a folder's clips ahead of their first use. Callable from any thread.</summary>
    public void Prepare(string folder, CancellationToken cancellation)
    {
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ogg") : [])
        {
            if (!cancellation.IsCancellationRequested)
                BufferOf(path);
        }
    }

    public void Play(string path, float volume)
    {
        if (BufferOf(path) is not { } buffer)
            return;

        ref var voice = ref voices[nextVoice];
        nextVoice = (nextVoice + 1) % voices.Length;
        if (voice == 0)
            voice = OpenAl.NewSource();
        OpenAl.Stop(voice);
        OpenAl.Set(voice, OpenAl.Buffer, (int)buffer);
        OpenAl.Set(voice, OpenAl.Gain, volume);
        OpenAl.Play(voice);
    }

    private uint? BufferOf(string path) => (buffers.TryGetValue(path, out var known) ? known : Admit(path)).Value;

    /// <summary>One file may be spelt in several ways, which all share its buffer.</summary>
    private Lazy<uint?> Admit(string path) =>
        buffers[path] = buffers.GetOrAdd(Path.GetFullPath(path), full => new Lazy<uint?>(() => Decode(full)));

    private uint? Decode(string path)
    {
        try
        {
            using var reader = new ClipReader(path);
            var buffer = OpenAl.NewBuffer();
            OpenAl.Fill(buffer, reader.ReadAll(), reader.Channels, reader.Rate);
            return buffer;
        }
        catch (SystemException error)
        {
            onUnreadable(path, error);
            return null;
        }
    }
}
