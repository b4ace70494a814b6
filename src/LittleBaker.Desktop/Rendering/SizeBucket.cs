namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Rounds a drawn picture size up to a coarse step, so a pulsing or growing picture reuses a few
/// rasterisations instead of making one per frame. The step is an eighth of the size's power of two,
/// so a picture is never more than about 12% larger than drawn, and never smaller.
/// </summary>
public static class SizeBucket
{
    public const int Min = 8;
    public const int Max = 4096;

    /// <summary>The cache key a picture drawn at this size in pixels is made and kept under.</summary>
    public static (string Name, int W, int H) Key(string name, float widthPixels, float heightPixels) =>
        (name, Round(widthPixels), Round(heightPixels));

    public static int Round(float pixels)
    {
        if (!(pixels > Min)) return Min;
        if (pixels >= Max) return Max;
        int whole = (int)MathF.Ceiling(pixels - 0.001f);
        int step = Math.Max(Min, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)whole + 1) / 16);
        return Math.Min(Max, (whole + step - 1) / step * step);
    }
}
