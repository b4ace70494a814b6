namespace LittleBaker.Platform.Content;

/// <summary>Something wrong in authored content, with the file and line it came from.</summary>
public sealed record ContentProblem(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
