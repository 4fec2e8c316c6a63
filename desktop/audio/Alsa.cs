using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>
/// Linux's sound library, which OpenAL Soft may use. When there is no sound card it writes a dozen lines of its own to
/// standard error, where the one warning in the log says all that the player needs.
/// </summary>
internal static unsafe partial class Alsa
{
    private const string Library = "libasound.so.2";

    /// <summary>Sends its messages nowhere, if it is there at all.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        // The handler is variadic in C; one that reads none of its arguments may take them as anything.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
