using System.ComponentModel;
using System.Diagnostics;

namespace ArrowDuel.Testing.Window;

/// <summary>The programs that drive and watch the window: Xvfb, xdotool and sox.</summary>
internal static class Programs
{
    /// <exception cref="InvalidOperationException">The program isn't installed.</exception>
    public static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException(
                $"{start.FileName} can't be started ({error.Message}); ./test.sh installs it.");
        }
    }
}
