/*
 * Turns YAML nodes into typed values, adding a problem to the shared list and giving null when a
 * value does not fit. Text is the base: it substitutes variables, and the number, flag and colour
 * readers parse what it returns. The vector readers build on Float and Floats, and TryScalar picks
 * a reader from the type of the field to fill.
 */
using System.Globalization;
using System.Numerics;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Content;

/// <summary>Reads authored scalars, vectors and colours, with {var} substitution, reporting bad values.</summary>
internal sealed class ValueReader
{
    private readonly List<ContentProblem> _problems;
    public ValueReader(List<ContentProblem> problems) => _problems = problems;

    /// <summary>
    /// File and Vars belong to the object being read and must be set before its values are: File
    /// goes into each problem, Vars into each substitution. Left over from another object, they
    /// would give the wrong file or the wrong text.
    /// </summary>
    public string File = "";
    public Dictionary<string, string> Vars = new();

    public void Problem(YamlNode at, string message) => _problems.Add(new ContentProblem(File, ContentYaml.LineOf(at), message));

    /// <summary>
    /// Null means a list or mapping, already reported here, so callers pass the null on without a
    /// second problem.
    /// </summary>
    public string? Text(YamlNode node)
    {
        if (node is YamlScalarNode s) return TemplateReader.Substitute(s.Value ?? "", Vars);
        Problem(node, "expected a single value");
        return null;
    }

    /// <summary>
    /// Only unquoted text counts, so a quoted "null" or "" remains a string. The raw value is
    /// tested, before substitution.
    /// </summary>
    public bool IsNull(YamlNode node) => node is YamlScalarNode s && (s.Value is "~" or "null" or "" ) && s.Style == YamlDotNet.Core.ScalarStyle.Plain;

    public float? Float(YamlNode node)
    {
        var t = Text(node);
        if (t == null) return null;
        // Finite only: NaN or an infinity would pass every comparison and break sizes and layout.
        if (ContentYaml.TryNumber(t, out var d) && float.IsFinite((float)d)) return (float)d;
        Problem(node, $"\"{t}\" is not a number");
        return null;
    }

    public int? Int(YamlNode node)
    {
        var t = Text(node);
        if (t == null) return null;
        if (ContentYaml.TryWhole(t, out var v)) return v;
        Problem(node, $"\"{t}\" is not a whole number");
        return null;
    }

    public bool? Bool(YamlNode node)
    {
        var t = Text(node);
        // Case matters: "True" is reported as a problem.
        if (t is "true" or "yes" or "on") return true;
        if (t is "false" or "no" or "off") return false;
        if (t != null) Problem(node, $"\"{t}\" is not true or false");
        return null;
    }

    public Vector2? Vec2(YamlNode node)
    {
        if (node is YamlScalarNode)
        {
            var f = Float(node);
            // One number serves both axes: 2 gives (2, 2).
            return f is { } v ? new Vector2(v, v) : null;
        }
        var list = Floats(node);
        if (list is { Length: 2 }) return new Vector2(list[0], list[1]);
        if (list != null) Problem(node, "expected [x, y]");
        return null;
    }

    public Vector3? Vec3(YamlNode node)
    {
        if (node is YamlScalarNode)
        {
            var f = Float(node);
            // Unlike in Vec2, one number sets only z: 90 gives (0, 0, 90). A list of two leaves z
            // at 0.
            return f is { } v ? new Vector3(0, 0, v) : null;
        }
        var list = Floats(node);
        if (list is { Length: 3 }) return new Vector3(list[0], list[1], list[2]);
        if (list is { Length: 2 }) return new Vector3(list[0], list[1], 0);
        if (list != null) Problem(node, "expected [x, y, z]");
        return null;
    }

    /// <summary>
    /// Stops at the first bad item, so one problem is reported and no partial list is returned. An
    /// empty list gives an empty array, which the vector readers then refuse by its length.
    /// </summary>
    public float[]? Floats(YamlNode node)
    {
        if (node is not YamlSequenceNode seq)
        {
            Problem(node, "expected a list of numbers");
            return null;
        }
        var result = new float[seq.Children.Count];
        for (int i = 0; i < result.Length; i++)
        {
            var f = Float(seq.Children[i]);
            if (f == null) return null;
            result[i] = f.Value;
        }
        return result;
    }

    /// <summary>
    /// A colour must be quoted in the YAML, where a # after a space starts a comment.
    /// </summary>
    public Color32? Color(YamlNode node)
    {
        var t = Text(node);
        if (t == null) return null;
        if (Color32.TryParse(t, out var c)) return c;
        Problem(node, $"\"{t}\" is not a colour (#RRGGBB or #RRGGBBAA)");
        return null;
    }

    /// <summary>A value for a field of a plain type (numbers, text, flags, enums, vectors, colours).</summary>
    public bool TryScalar(YamlNode node, Type type, out object? value)
    {
        // The result says whether the type is handled here, not whether the value was good: a bad
        // value gives true with a null value and a reported problem, an unhandled type gives false
        // and no problem.
        value = null;
        if (type == typeof(string)) { value = Text(node); return true; }
        if (type == typeof(float)) { value = Float(node); return true; }
        // Goes through float, so a double field has only float precision and range.
        if (type == typeof(double)) { value = (double?)Float(node); return true; }
        if (type == typeof(int)) { value = Int(node); return true; }
        if (type == typeof(bool)) { value = Bool(node); return true; }
        if (type == typeof(Vector2)) { value = Vec2(node); return true; }
        if (type == typeof(Vector3)) { value = Vec3(node); return true; }
        if (type == typeof(Color32)) { value = Color(node); return true; }
        if (type.IsEnum)
        {
            var t = Text(node);
            if (t == null) return true;
            // TryParse also accepts numbers, even ones no member has, and IsDefined turns those
            // away. Names must match in case.
            if (Enum.TryParse(type, t, ignoreCase: false, out var e) && Enum.IsDefined(type, e!)) value = e;
            else Problem(node, $"\"{t}\" is not one of {string.Join(", ", Enum.GetNames(type))}");
            return true;
        }
        if (type.IsArray && IsPlain(type.GetElementType()!))
        {
            if (node is not YamlSequenceNode seq) { Problem(node, "expected a list"); return true; }
            var arr = Array.CreateInstance(type.GetElementType()!, seq.Children.Count);
            for (int i = 0; i < arr.Length; i++)
            {
                TryScalar(seq.Children[i], type.GetElementType()!, out var item);
                // One bad item drops the whole array; its problem was reported when it was read.
                if (item == null) return true;
                arr.SetValue(item, i);
            }
            value = arr;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Keep in step with TryScalar: a type listed here but not read there would make its arrays
    /// null without a problem. Arrays are not plain, so an array of arrays is not handled.
    /// </summary>
    public static bool IsPlain(Type t) => t == typeof(string) || t == typeof(float) || t == typeof(double) || t == typeof(int) || t == typeof(bool)
        || t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Color32) || t.IsEnum;
}
