namespace LittleBaker.Platform.Scripting;

/// <summary>A script that cannot run: a line that does not parse, or a name that is not there to act on.</summary>
public sealed class ScriptError : Exception
{
    public ScriptError(int? line, string reason, Exception? inner = null)
        : base(line is { } n ? $"line {n}: {reason}" : reason, inner)
    {
        Line = line;
        Reason = reason;
    }

    /// <summary>The 1-based script line; null when the call came from C# rather than a script.</summary>
    public int? Line { get; }
    public string Reason { get; }
}
