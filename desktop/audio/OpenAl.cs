/*
 * Sound passes through buffers, which hold decoded samples, and sources, which play them.
 * SoundDevice must open a device, create a context on it and make that current before sources and
 * buffers can be used, and it undoes those steps in reverse. ShortSounds attaches one whole clip
 * to a source through the Buffer property, while MusicStream queues small buffers on its source
 * and takes back the spent ones. A few wrappers turn native output pointers and byte counts into
 * plain values; the other methods bind straight to the library.
 */
using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>
/// What we need of the OpenAL Soft library that MonoGame ships. Unlike MonoGame's own sound classes it may be called
/// from any thread, so the music doesn't depend on frames to be fed.
/// </summary>
internal static partial class OpenAl
{
    public const int Buffer = 0x1009;
    public const int Gain = 0x100A;
    public const int State = 0x1010;
    public const int BuffersProcessed = 0x1016;
    public const int DirectChannels = 0x1033;
    /// <summary>
    /// A value that State can have, not a property to pass to Get or Set.
    /// </summary>
    public const int Playing = 0x1012;

    private const int Mono16 = 0x1101;
    private const int Stereo16 = 0x1103;
    private const string Library = "openal";

    public static uint NewSource()
    {
        GenSources(1, out var source);

        // Left goes to left and right to right, with none of the filtering that imitates a room in headphones.
        Set(source, DirectChannels, 1);
        return source;
    }

    public static uint NewBuffer()
    {
        GenBuffers(1, out var buffer);
        return buffer;
    }

    /// <summary>
    /// Samples are counted across channels, so 8192 stereo samples are 4096 frames and 16384 bytes.
    /// The library copies them, which lets MusicStream reuse one array for every buffer.
    /// </summary>
    public static void Fill(uint buffer, ReadOnlySpan<short> samples, int channels, int rate) =>
        BufferData(buffer, channels == 1 ? Mono16 : Stereo16, samples, samples.Length * sizeof(short), rate);

    public static int Get(uint source, int property)
    {
        GetSource(source, property, out var value);
        return value;
    }

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name = 0);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    public static partial void PauseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    public static partial void ResumeDevice(nint device);

    /// <summary>
    /// The attributes are pairs of key and value, ended by a single 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, ReadOnlySpan<int> attributes);

    /// <summary>
    /// Zero leaves no context current, which has to come before the context is destroyed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void Set(uint source, int property, int value);

    /// <summary>
    /// The argument's type picks the native call: Gain needs this overload, so a volume must be
    /// passed as a float.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourcef")]
    public static partial void Set(uint source, int property, float value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);

    [LibraryImport(Library, EntryPoint = "alSourcePause")]
    public static partial void Pause(uint source);

    /// <summary>
    /// A source refuses a new Buffer while it plays, so ShortSounds stops a voice before it reuses
    /// it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void Stop(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, in uint buffers);

    /// <summary>
    /// Only buffers already played through can be taken back, so ask for BuffersProcessed first.
    /// The output has room for one name, so the count must be 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, out uint buffers);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint sources);

    /// <summary>
    /// A buffer still attached to a source can't be deleted; delete the source first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    private static partial void GenSources(int count, out uint sources);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    private static partial void GenBuffers(int count, out uint buffers);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    private static partial void GetSource(uint source, int property, out int value);

    [LibraryImport(Library, EntryPoint = "alBufferData")]
    private static partial void BufferData(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int rate);
}
