/*
 * Finds a picture's size by matching patterns in its text, without an XML reader. Read takes the
 * checked bytes from SvgSafety and hands them to Parse as UTF-8. Parse looks only inside the first
 * svg tag, takes width and height there, and fills a missing side from the view box.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Content;

/// <summary>Reads the width and height written on an SVG's root element (our pictures give both in layout units).</summary>
public static partial class SvgSize
{
    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.IgnoreCase)]
    private static partial Regex RootTag();

    /// <summary>
    /// The lookbehind keeps stroke-width from passing as width. A value in another unit, such as
    /// "50%", does not match and so counts as missing.
    /// </summary>
    [GeneratedRegex(@"(?<![-\w])(width|height)\s*=\s*""\s*([0-9.]+)\s*(px)?\s*""")]
    private static partial Regex SizeAttribute();

    [GeneratedRegex(@"\bviewBox\s*=\s*""\s*[-0-9.]+[\s,]+[-0-9.]+[\s,]+([0-9.]+)[\s,]+([0-9.]+)\s*""")]
    private static partial Regex ViewBox();

    /// <summary>The size of a picture that <see cref="SvgSafety"/> lets through; null for any other file.</summary>
    public static Vector2? Read(string file) =>
        SvgSafety.Read(file).Bytes is { } bytes ? Parse(System.Text.Encoding.UTF8.GetString(bytes)) : null;

    public static Vector2? Parse(string svg)
    {
        var root = RootTag().Match(svg);
        if (!root.Success) return null;
        float? w = null, h = null;
        foreach (Match m in SizeAttribute().Matches(root.Value))
        {
            if (!float.TryParse(m.Groups[2].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) continue;
            if (m.Groups[1].Value == "width") w = v; else h = v;
        }
        if (w == null || h == null)
        {
            // The view box fills only the missing side, unscaled: width="100" with viewBox="0 0 24
            // 48" gives 100 × 48.
            var vb = ViewBox().Match(root.Value);
            if (!vb.Success) return null;
            if (!float.TryParse(vb.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var bw)
                || !float.TryParse(vb.Groups[2].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var bh)) return null;
            w ??= bw;
            h ??= bh;
        }
        return new Vector2(w.Value, h.Value);
    }
}
