/*
 * Mirrors the part of SDL 2's native event layout that is read here, so values and offsets must
 * match the C structs and not be rearranged.
 */
using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    /// <summary>
    /// Unnumbered members count up from the one before, so KeyUp is 0x301 and MouseWheel 0x403.
    /// </summary>
    KeyDown = 0x300,
    KeyUp,
    MouseMotion = 0x400,
    MouseButtonDown,
    MouseButtonUp,
    MouseWheel,
}

internal enum SdlWindowChange : byte { Minimized = 7, Maximized, Restored, FocusGained = 12, FocusLost }

/// <summary>The fields that we read of SDL's union of events. Its type says which of them mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    [FieldOffset(0)] public readonly SdlEventType Type;

    [FieldOffset(12)] public readonly SdlWindowChange WindowChange;

    [FieldOffset(13)] public readonly byte KeyRepeat;
    /// <summary>
    /// Shares its bytes with MouseButton, so check Type before reading either.
    /// </summary>
    [FieldOffset(16)] public readonly int Scancode;

    [FieldOffset(16)] public readonly byte MouseButton;
    [FieldOffset(20)] public readonly int MouseX;
    [FieldOffset(24)] public readonly int MouseY;

    [FieldOffset(32)] public readonly float WheelNotches;
    [FieldOffset(36)] public readonly int WheelMouseX;
    [FieldOffset(40)] public readonly int WheelMouseY;
}
