/*
 * Checks the script language at the level of single lines and of whole texts. ParseLine turns a
 * line and its number into a command whose ToString gives a standard spelling, and Parse does so
 * for a text, leaving out lines without a command. Mistakes come as a ScriptError that carries the
 * line number and the reason apart from the full message. No scene or engine is needed, since
 * nothing is run.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class ScriptParserTests
{
    /// <summary>
    /// The last column is the standard spelling, which can differ from the input. Quotes stay
    /// around names with spaces, a flag name gets them even when it is plain, as with lock, and
    /// 0.50 becomes 0.5. An unquoted hash ends the line even in the middle of a word, so
    /// panel/next#trailing names panel/next.
    /// </summary>
    [Theory]
    [InlineData("wait 2.5", ScriptCommandKind.Wait, "wait 2.5")]
    [InlineData("  frames 10   # ten frames", ScriptCommandKind.Frames, "frames 10")]
    [InlineData("click \"cover panel\"", ScriptCommandKind.Click, "click \"cover panel\"")]
    [InlineData("click panel/next#trailing", ScriptCommandKind.Click, "click panel/next")]
    [InlineData("press lever", ScriptCommandKind.Press, "press lever")]
    [InlineData("release", ScriptCommandKind.Release, "release")]
    [InlineData("drag spoon onto \"big bowl\"", ScriptCommandKind.Drag, "drag spoon onto \"big bowl\"")]
    [InlineData("key back", ScriptCommandKind.KeyBack, "key back")]
    [InlineData("expect shown \"a # b\"   # the hash inside quotes is a name", ScriptCommandKind.ExpectShown, "expect shown \"a # b\"")]
    [InlineData("expect hidden txt4", ScriptCommandKind.ExpectHidden, "expect hidden txt4")]
    [InlineData("expect clickable next", ScriptCommandKind.ExpectClickable, "expect clickable next")]
    [InlineData("expect screen Menu", ScriptCommandKind.ExpectScreen, "expect screen Menu")]
    [InlineData("expect fill bar 0.50", ScriptCommandKind.ExpectFill, "expect fill bar 0.5")]
    [InlineData("expect alpha bar 1", ScriptCommandKind.ExpectAlpha, "expect alpha bar 1")]
    [InlineData("expect flag \"level 2\" 3", ScriptCommandKind.ExpectFlag, "expect flag \"level 2\" 3")]
    [InlineData("expect flag lock -1", ScriptCommandKind.ExpectFlag, "expect flag \"lock\" -1")]
    [InlineData("expect log \"oven: ding #1\"", ScriptCommandKind.ExpectLog, "expect log \"oven: ding #1\"")]
    [InlineData("screenshot shots/menu.png", ScriptCommandKind.Screenshot, "screenshot shots/menu.png")]
    [InlineData("dump \"out dir/tree.json\"", ScriptCommandKind.Dump, "dump \"out dir/tree.json\"")]
    public void Reads_good_lines(string line, ScriptCommandKind kind, string written)
    {
        var command = ScriptParser.ParseLine(line, 7)!;
        Assert.Equal(kind, command.Kind);
        // The number is handed in by the caller and merely stored. 7 shows that it is not counted
        // from the text.
        Assert.Equal(7, command.Line);
        Assert.Equal(written, command.ToString());
        // What the recorder writes must read back the same.
        Assert.Equal(command, ScriptParser.ParseLine(written, 7));
    }

    /// <summary>
    /// Limits and spellings that must be refused. A wait may last up to 86400 seconds and frames up
    /// to 5184000, which is the same span at 60 frames a second, so 5184001 is the first count too
    /// many. 1e9 is read as a number and fails on range, while 2,5 is no number at all because a
    /// comma is not a decimal point. A quoted first word is never a command.
    /// </summary>
    [Theory]
    [InlineData("jump x", "unknown command \"jump\"")]
    [InlineData("\"click\" play", "unknown command \"click\"")]
    [InlineData("click", "missing argument")]
    [InlineData("click \"\"", "missing argument: empty name")]
    [InlineData("drag spoon onto", "missing argument")]
    [InlineData("expect", "missing argument")]
    [InlineData("expect fill bar", "missing argument")]
    [InlineData("click a b", "unexpected \"b\"")]
    [InlineData("release now", "unexpected \"now\"")]
    [InlineData("wait soon", "bad number \"soon\"")]
    [InlineData("wait -1", "bad number \"-1\"")]
    [InlineData("wait NaN", "bad number \"NaN\"")]
    [InlineData("wait 1e9", "must be between 0 and 86400")]
    [InlineData("wait 2,5", "bad number \"2,5\"")]
    [InlineData("frames 2.5", "bad number \"2.5\"")]
    [InlineData("expect fill bar 1.5", "bad number \"1.5\"")]
    [InlineData("expect alpha bar half", "bad number \"half\"")]
    [InlineData("expect flag \"k\" yes", "bad number \"yes\"")]
    [InlineData("click \"cover panel", "unclosed quote")]
    [InlineData("click \"a\"b", "closing quote")]
    [InlineData("click a\"b\"", "quote must start")]
    [InlineData("drag spoon to bowl", "onto")]
    [InlineData("key home", "unknown key \"home\"")]
    [InlineData("expect visible a", "unknown expectation \"visible\"")]
    [InlineData("expect log \"\"", "non-empty")]
    [InlineData("screenshot shot.jpg", "must end in .png")]
    [InlineData("dump tree.txt", "must end in .json")]
    [InlineData("frames 2147483647", "must be between 0 and 5184000")]
    [InlineData("frames 5184001", "must be between 0 and 5184000")]
    [InlineData("dump \"a\0b.json\"", "bad path \"a\\u0000b.json\"")]
    [InlineData("screenshot \"a\u0001.png\"", "bad path")]
    public void Rejects_bad_lines_with_a_reason(string line, string reason)
    {
        var e = Assert.Throws<ScriptError>(() => ScriptParser.ParseLine(line, 4));
        Assert.Equal(4, e.Line);
        Assert.Contains(reason, e.Reason);
        // Message puts the line in front of the reason, so a caller can print it as it is.
        Assert.StartsWith("line 4: ", e.Message);
    }

    [Fact]
    public void Numbers_lines_from_one_and_skips_blanks_and_comments()
    {
        var commands = ScriptParser.Parse("# a timeline\r\n\r\nwait 1\r\n   # indented comment\r\nclick play\n");
        // The skipped lines still count: the comment is 1, the blank 2, wait 3, the indented
        // comment 4 and click 5. A carriage return with its line feed is one break, or the numbers
        // would double.
        Assert.Equal(new[] { 3, 5 }, commands.Select(c => c.Line));
        // One bad line makes Parse throw, so the good wait before it is not returned either.
        var e = Assert.Throws<ScriptError>(() => ScriptParser.Parse("wait 1\n\nclick\n"));
        Assert.Equal("line 3: missing argument: click needs a NAME", e.Message);
    }
}
