/*
 * Holds a colour as four bytes and reads or writes it as hex text, ToString giving the eight-digit
 * form that TryParse accepts.
 */
namespace LittleBaker.Platform.Core;

/// <summary>An 8-bit RGBA colour, as tints and alpha steps are authored.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public Color32(byte r, byte g, byte b) : this(r, g, b, 255) { }

    public static readonly Color32 White = new(255, 255, 255, 255);
    public static readonly Color32 Clear = new(255, 255, 255, 0);

    public Color32 WithAlpha(byte a) => new(R, G, B, a);

    public float Alpha => A / 255f;

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Color32 color)
    {
        // Set first, so a caller that ignores a false result gets White.
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out var v)) return false;
        // Six digits lack alpha, so #102030 becomes 0x102030FF, opaque, before the split into
        // bytes.
        if (text.Length == 7) v = (v << 8) | 0xFF;
        color = new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}
