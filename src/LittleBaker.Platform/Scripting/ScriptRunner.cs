namespace LittleBaker.Platform.Scripting;

/// <summary>
/// Plays a script through a <see cref="Harness"/>, so a script line and its C# call do exactly the same.
/// The script is parsed whole first; the run stops at the first failed expectation or bad command.
/// </summary>
public sealed class ScriptRunner
{
    public ScriptRunner(IScriptTarget target) => Harness = new Harness(target);

    public Harness Harness { get; }

    public ScriptResult RunFile(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ScriptResult(ScriptResult.BadScript, $"cannot read the script {path}: {e.Message}");
        }
        return Run(text);
    }

    public ScriptResult Run(string script)
    {
        IReadOnlyList<ScriptCommand> commands;
        try { commands = ScriptParser.Parse(script); }
        catch (ScriptError e) { return new ScriptResult(ScriptResult.BadScript, e.Message); }
        return Run(commands);
    }

    public ScriptResult Run(IEnumerable<ScriptCommand> commands)
    {
        int count = 0;
        foreach (var command in commands)
        {
            try { Harness.Execute(command); }
            catch (ExpectationFailedException e)
            {
                return new ScriptResult(ScriptResult.ExpectationFailed, $"line {command.Line}: {e.Message}");
            }
            catch (ScriptError e)
            {
                return new ScriptResult(ScriptResult.BadScript, e.Line == null ? $"line {command.Line}: {e.Reason}" : e.Message);
            }
            count++;
        }
        return new ScriptResult(ScriptResult.Passed, $"passed: {count} commands, {Harness.Engine.Clock.Seconds:0.###} s of game time");
    }
}
