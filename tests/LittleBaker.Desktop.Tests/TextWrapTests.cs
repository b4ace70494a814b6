using LittleBaker.Desktop.Rendering;

namespace LittleBaker.Desktop.Tests;

public class TextWrapTests
{
    // Ten pixels a character keeps the expected breaks easy to read.
    private static float Measure(string s) => s.Length * 10;

    [Theory]
    [InlineData("mix the batter well", 100, new[] { "mix the", "batter", "well" })]
    [InlineData("mix the batter well", 1000, new[] { "mix the batter well" })]
    [InlineData("one\ntwo", 1000, new[] { "one", "two" })]
    [InlineData("abcdefghij", 40, new[] { "abcd", "efgh", "ij" })]   // a word wider than the box is cut
    [InlineData("", 100, new[] { "" })]
    public void Lines_break_at_spaces_and_newlines(string text, float width, string[] expected)
    {
        Assert.Equal(expected, TextWrap.Lines(text, width, Measure));
    }
}
