/*
 * Mirrors part of SDL's event union, which Sdl.PollEvent fills. Read Type first, since fields at
 * one offset overlay each other: byte 12 is a window change or the first byte of text, and byte 16
 * begins a scan code or is a mouse button.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ashgate.Desktop.Hosting;

internal enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum SdlWindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    PointerLeft = 11,
    FocusLost = 13,
}

/// <summary>The window library's event: a union, of which <see cref="Type"/> says which fields hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(12)] public Utf8Text Text;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;

    /// <summary>
    /// The bytes are stored inline, so the text spans offsets 12 to 43 of the event's 56.
    /// </summary>
    [InlineArray(Capacity)]
    public struct Utf8Text
    {
        public const int Capacity = 32;

        private byte first;
    }
}
