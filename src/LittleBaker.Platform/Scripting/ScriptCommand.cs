using System.Globalization;

namespace LittleBaker.Platform.Scripting;

/// <summary>
/// One parsed script line. <see cref="Argument"/> is the object name or path, screen, flag key, log text or
/// file, depending on the kind; <see cref="Target"/> is a drag's target; <see cref="Number"/> is the seconds,
/// frame count or expected value.
/// </summary>
public sealed record ScriptCommand(int Line, ScriptCommandKind Kind, string Argument = "", string Target = "", double Number = 0)
{
    /// <summary>The command written back as a script line, so recorded and printed commands read as they are typed.</summary>
    public override string ToString() => Kind switch
    {
        ScriptCommandKind.Wait => "wait " + FormatNumber(Number),
        ScriptCommandKind.Frames => "frames " + FormatNumber(Number),
        ScriptCommandKind.Click => "click " + Quote(Argument),
        ScriptCommandKind.Press => "press " + Quote(Argument),
        ScriptCommandKind.Release => "release",
        ScriptCommandKind.Drag => $"drag {Quote(Argument)} onto {Quote(Target)}",
        ScriptCommandKind.KeyBack => "key back",
        ScriptCommandKind.AnswerGate => "answer gate",
        ScriptCommandKind.ExpectShown => "expect shown " + Quote(Argument),
        ScriptCommandKind.ExpectHidden => "expect hidden " + Quote(Argument),
        ScriptCommandKind.ExpectClickable => "expect clickable " + Quote(Argument),
        ScriptCommandKind.ExpectScreen => "expect screen " + Quote(Argument),
        ScriptCommandKind.ExpectFill => $"expect fill {Quote(Argument)} {FormatNumber(Number)}",
        ScriptCommandKind.ExpectAlpha => $"expect alpha {Quote(Argument)} {FormatNumber(Number)}",
        ScriptCommandKind.ExpectFlag => $"expect flag \"{Argument}\" {FormatNumber(Number)}",
        ScriptCommandKind.ExpectLog => $"expect log \"{Argument}\"",
        ScriptCommandKind.Screenshot => "screenshot " + Quote(Argument),
        ScriptCommandKind.Dump => "dump " + Quote(Argument),
        _ => Kind.ToString(),
    };

    /// <summary>A name as a script token: quoted when it would not survive as one bare word.</summary>
    public static string Quote(string name) =>
        name.Length == 0 || name.Any(c => char.IsWhiteSpace(c) || c == '#' || c == '"') ? $"\"{name}\"" : name;

    public static string FormatNumber(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
