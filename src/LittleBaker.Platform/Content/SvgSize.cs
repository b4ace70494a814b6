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

    [GeneratedRegex(@"(?<![-\w])(width|height)\s*=\s*""\s*([0-9.]+)\s*(px)?\s*""")]
    private static partial Regex SizeAttribute();

    [GeneratedRegex(@"\bviewBox\s*=\s*""\s*[-0-9.]+[\s,]+[-0-9.]+[\s,]+([0-9.]+)[\s,]+([0-9.]+)\s*""")]
    private static partial Regex ViewBox();

    public static Vector2? Read(string file) => Parse(File.ReadAllText(file));

    public static Vector2? Parse(string svg)
    {
        var root = RootTag().Match(svg);
        if (!root.Success) return null;
        float? w = null, h = null;
        foreach (Match m in SizeAttribute().Matches(root.Value))
        {
            var v = float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            if (m.Groups[1].Value == "width") w = v; else h = v;
        }
        if (w == null || h == null)
        {
            var vb = ViewBox().Match(root.Value);
            if (!vb.Success) return null;
            w ??= float.Parse(vb.Groups[1].Value, CultureInfo.InvariantCulture);
            h ??= float.Parse(vb.Groups[2].Value, CultureInfo.InvariantCulture);
        }
        return new Vector2(w.Value, h.Value);
    }
}
