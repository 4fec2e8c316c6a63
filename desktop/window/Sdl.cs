/*
 * Reaches SDL functions through generated stubs that ask for the library "SDL2". The static
 * constructor runs before the first call and registers the resolver that turns this name into the
 * platform's file, so callers set nothing up. Screen sets its hints, then initialises video, and
 * only then asks for the driver and the display's bounds. SDL reports failure by return value
 * instead of an exception, so callers check the result and read Error for the reason.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>What we need of the SDL library that MonoGame ships, and MonoGame doesn't expose.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one resolver: registering a second one anywhere in it throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL keeps ownership of the native text; this copies it into a managed string, so nothing is
    /// to be freed.
    /// </summary>
    public static string? Error => Marshal.PtrToStringUTF8(GetError());

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>An OpenGL function of the current context, or 0.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// Returns 0 on success, which is what Screen tests for.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    /// <summary>Fills in x, y, width and height.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Span<int> bounds);

    /// <summary>
    /// SDL calls the watch as an event is queued, before any polling, and hands the state back as
    /// its first argument.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// SDL matches both the function and the state, so pass the same pair that was added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    /// <summary>
    /// Acts on the current OpenGL context, so one must exist. With 0, showing a frame doesn't wait
    /// for the monitor; with 1 it waits for one refresh.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>Takes rows of pixels from the top, with red in the low byte.</summary>
    public static void SetWindowIcon(nint window, ReadOnlySpan<uint> pixels, int width)
    {
        fixed (uint* first = pixels)
        {
            var height = pixels.Length / width;
            // The surface borrows the pinned pixels instead of copying them, so it mustn't outlive
            // this block. The pitch is in bytes: 1024 pixels at width 32 give 32 rows of 128
            // bytes.
            var surface = CreateSurface(first, width, height, 32, 4 * width, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            // SDL has made its own copy for the window by now, and freeing the surface leaves the
            // borrowed pixels alone.
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        uint* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // 0 sends any other library name back to the runtime's usual search.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }
}
