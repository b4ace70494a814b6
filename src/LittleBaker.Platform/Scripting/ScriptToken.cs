using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Scripting;

/// <summary>One word of a script line; quoted words are names and never read as keywords.</summary>
internal readonly record struct ScriptToken(string Text, bool Quoted)
{
    public bool IsKeyword(string word) => !Quoted && Text == word;
}
