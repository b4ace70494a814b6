namespace LittleBaker.Platform.Scripting;

/// <summary>How a script run ended: 0 every expectation held, 1 one failed, 2 the script itself is bad.</summary>
public sealed record ScriptResult(int ExitCode, string Message)
{
    public const int Passed = 0;
    public const int ExpectationFailed = 1;
    public const int BadScript = 2;

    public bool Succeeded => ExitCode == Passed;

    public override string ToString() => Message;
}
