/*
 * Turns the bytes of one SDL event into a WindowEvent, or returns false so that DesktopInput
 * queues nothing. TryDecode reads the type from the first four bytes, then reads fields at the
 * offsets that type's layout gives them, through the little-endian helpers. It keeps no state
 * between calls. Mouse positions come out in window pixels, finger positions as fractions of the
 * window that PointerInput scales later.
 */
using System.Buffers.Binary;

namespace LittleBaker.Desktop.Input;

/// <summary>
/// Reads the few SDL 2 events the game answers from their raw bytes (the layouts of SDL_MouseMotionEvent,
/// SDL_MouseButtonEvent, SDL_TouchFingerEvent, SDL_KeyboardEvent and SDL_WindowEvent).
/// </summary>
internal static class SdlEventDecoder
{
    /// <summary>The size of SDL_Event.</summary>
    public const int EventSize = 56;

    public const uint WindowEventType = 0x200, KeyDownType = 0x300;
    public const uint MouseMotionType = 0x400, MouseButtonDownType = 0x401, MouseButtonUpType = 0x402;
    public const uint FingerDownType = 0x700, FingerUpType = 0x701, FingerMotionType = 0x702;
    public const byte LeftButton = 1;
    public const byte WindowShown = 1, WindowExposed = 3, WindowSizeChanged = 6, WindowRestored = 9, WindowFocusLost = 13;
    /// <summary>The mouse id SDL gives mouse events it makes up from a touch (fingers are read as fingers).</summary>
    public const uint TouchMouseId = uint.MaxValue;
    /// <summary>
    /// Covers left Alt (0x0100) and right Alt (0x0200), so either one counts.
    /// </summary>
    public const ushort AltMask = 0x0300;

    public static bool TryDecode(ReadOnlySpan<byte> e, out WindowEvent decoded)
    {
        decoded = default;
        // This one check covers every read below, the furthest of which ends at byte 32; a shorter
        // span gives false instead of an exception.
        if (e.Length < EventSize) return false;
        uint type = U32(e, 0);
        switch (type)
        {
            case MouseMotionType:
                // A touch would otherwise arrive twice, as a finger and as a mouse, and compete
                // for the single pointer.
                if (U32(e, 12) == TouchMouseId) return false;
                decoded = new WindowEvent(WindowEventKind.MouseMove, I32(e, 20), I32(e, 24));
                return true;
            case MouseButtonDownType or MouseButtonUpType:
                if (U32(e, 12) == TouchMouseId || e[16] != LeftButton) return false;
                decoded = new WindowEvent(type == MouseButtonDownType ? WindowEventKind.MouseDown : WindowEventKind.MouseUp, I32(e, 20), I32(e, 24));
                return true;
            case FingerDownType or FingerUpType or FingerMotionType:
                var kind = type switch
                {
                    FingerDownType => WindowEventKind.FingerDown,
                    FingerUpType => WindowEventKind.FingerUp,
                    _ => WindowEventKind.FingerMove,
                };
                // The 64-bit finger id at byte 16 lets PointerInput follow one finger and ignore
                // the others.
                decoded = new WindowEvent(kind, F32(e, 24), F32(e, 28), BinaryPrimitives.ReadInt64LittleEndian(e[16..]));
                return true;
            case KeyDownType:
                if (e[13] != 0) return false; // held-key repeats
                // Byte 20 holds the key code that KeyboardShortcuts compares, byte 24 the modifier
                // bits: 0x0101 masked with 0x0300 leaves 0x0100, so Alt is down.
                decoded = new WindowEvent(WindowEventKind.KeyDown, 0, 0, I32(e, 20), (BinaryPrimitives.ReadUInt16LittleEndian(e[24..]) & AltMask) != 0);
                return true;
            case WindowEventType:
                switch (e[12])
                {
                    case WindowFocusLost: decoded = new WindowEvent(WindowEventKind.FocusLost, 0, 0); return true;
                    // After any of these the picture on screen may be stale, so they share one
                    // kind, which makes DesktopHost draw even an unchanged frame.
                    case WindowShown or WindowExposed or WindowSizeChanged or WindowRestored:
                        decoded = new WindowEvent(WindowEventKind.Exposed, 0, 0); return true;
                }
                return false;
        }
        return false;
    }

    private static uint U32(ReadOnlySpan<byte> e, int at) => BinaryPrimitives.ReadUInt32LittleEndian(e[at..]);
    private static int I32(ReadOnlySpan<byte> e, int at) => BinaryPrimitives.ReadInt32LittleEndian(e[at..]);
    private static float F32(ReadOnlySpan<byte> e, int at) => BinaryPrimitives.ReadSingleLittleEndian(e[at..]);
}
