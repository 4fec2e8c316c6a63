/*
 * Opens a connection for each request, sends the window one client message and closes the
 * connection again, so no state outlives a call. The imports bind straight to the native Xlib, so
 * integer widths and struct offsets must match its 64-bit C layout. A failed connection or send
 * throws, but nothing here waits for the window to close.
 */
using System.Runtime.InteropServices;

namespace ArrowDuel.Testing.Window;

/// <summary>
/// Asks a window to close, as a window manager's close button does, which no xdotool of ours can: it sends the window
/// the protocol message WM_DELETE_WINDOW.
/// </summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void RequestClose(string display, ulong window)
    {
        var connection = OpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"Can't connect to the display {display}.");
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = InternAtom(connection, "WM_PROTOCOLS", 0),
                Format = 32,
                Data0 = (long)InternAtom(connection, "WM_DELETE_WINDOW", 0),
            };
            // With propagate and the mask both 0, the event goes to the client that created the
            // window. A nonzero result means only that the request was queued, not that it
            // arrived.
            if (SendEvent(connection, window, 0, 0, ref message) == 0)
                throw new InvalidOperationException($"The display {display} refused the message to close.");
            Flush(connection);
        }
        finally
        {
            CloseDisplay(connection);
        }
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XSendEvent")]
    private static partial int SendEvent(
        nint display, ulong window, int propagate, long mask, ref ClientMessageEvent message);

    [LibraryImport(Library, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    /// <summary>XClientMessageEvent on a 64-bit system, padded to the size of the union of all events.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        /// <summary>
        /// In C, serial, send_event and display come between, at 8, 16 and 24; they stay zero here.
        /// </summary>
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        /// <summary>
        /// Format 32 still stores each item as a C long, hence eight bytes.
        /// </summary>
        [FieldOffset(56)] public long Data0;
    }
}
