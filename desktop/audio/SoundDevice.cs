namespace ArrowDuel.Desktop;

/// <summary>The system's default sound device, to which all <see cref="OpenAl"/> calls go while it is open.</summary>
internal sealed class SoundDevice(nint device, nint context) : IDisposable
{
    private const int MixesPerSecondAttribute = 0x1008;

    /// <summary>Twice the default, so that a press is heard sooner.</summary>
    private const int MixesPerSecond = 100;

    /// <summary>Null when there is none.</summary>
    public static SoundDevice? Open()
    {
        Alsa.Silence();
        var device = OpenAl.OpenDevice();
        if (device == 0)
            return null;

        var context = OpenAl.CreateContext(device, [MixesPerSecondAttribute, MixesPerSecond, 0]);
        if (context == 0)
        {
            OpenAl.CloseDevice(device);
            return null;
        }
        OpenAl.MakeContextCurrent(context);
        return new SoundDevice(device, context);
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            OpenAl.PauseDevice(device);
        else
            OpenAl.ResumeDevice(device);
    }

    public void Dispose()
    {
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }
}
