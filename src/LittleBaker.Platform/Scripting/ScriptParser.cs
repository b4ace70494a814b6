/*
 * Turns script text into ScriptCommand records in two stages: Tokenize cuts a line into words that
 * remember whether they were quoted, then ParseLine picks a case by the first word, checks the
 * word count and converts the arguments. Lines that begin with expect go on to ParseExpect, which
 * chooses by the second word. Lines share no state, and the first fault throws a ScriptError
 * carrying its line number, so Parse returns the whole list or nothing.
 */
using System.Globalization;
using LittleBaker.Platform.UI;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Scripting;

/// <summary>
/// Reads play scripts: one command a line, <c>#</c> starts a comment outside quotes, names with spaces go in
/// double quotes (there is no escape: a name cannot hold a quote), names may be paths ("panel/next").
/// Any argument may be quoted or bare. The whole script is read before anything runs, so a typo on the last
/// line stops the run before the first frame.
/// </summary>
public static class ScriptParser
{
    /// <summary>Keeps a typo like "wait 1e9" from hanging a run for years of frames.</summary>
    public const double MaxWaitSeconds = 86_400;

    /// <summary>The same day of game time, counted in frames.</summary>
    public const int MaxFrames = (int)(MaxWaitSeconds * GameClock.TicksPerSecond);

    public static IReadOnlyList<ScriptCommand> Parse(string script)
    {
        var commands = new List<ScriptCommand>();
        var lines = script.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Blank and comment lines yield no command but still advance the count, so error
            // numbers match what an editor shows. The trim lets files with CRLF endings through.
            var command = ParseLine(lines[i].TrimEnd('\r'), i + 1);
            if (command != null) commands.Add(command);
        }
        return commands;
    }

    public static IReadOnlyList<ScriptCommand> ParseFile(string path) => Parse(File.ReadAllText(path));

    /// <summary>One line; null for a blank or comment line.</summary>
    public static ScriptCommand? ParseLine(string text, int line)
    {
        var t = Tokenize(text, line);
        if (t.Count == 0) return null;
        var head = t[0];
        // Quotes mark a word as data, so "wait" 2 with the first word quoted is refused even
        // though the text matches a command.
        if (head.Quoted) throw new ScriptError(line, $"unknown command \"{head.Text}\"");
        switch (head.Text)
        {
            case "wait":
                // Throughout the switch the count check comes before the arguments are indexed;
                // without it a short line would fail with an index error instead of a ScriptError.
                Count(t, 2, line, "wait needs SECONDS");
                return new(line, ScriptCommandKind.Wait, Number: Number(t[1], line, 0, MaxWaitSeconds));
            case "frames":
                Count(t, 2, line, "frames needs a count");
                return new(line, ScriptCommandKind.Frames, Number: Integer(t[1], line, min: 0, max: MaxFrames));
            case "click":
                Count(t, 2, line, "click needs a NAME");
                return new(line, ScriptCommandKind.Click, Name(t[1], line));
            case "press":
                Count(t, 2, line, "press needs a NAME");
                return new(line, ScriptCommandKind.Press, Name(t[1], line));
            case "release":
                // The usage text can stay empty because the command word itself already makes one
                // token, so only the "unexpected" branch can fire.
                Count(t, 1, line, "");
                return new(line, ScriptCommandKind.Release);
            case "drag":
                Count(t, 4, line, "drag needs NAME onto TARGET");
                if (!t[2].IsKeyword("onto")) throw new ScriptError(line, $"drag needs NAME onto TARGET, found \"{t[2].Text}\" for onto");
                return new(line, ScriptCommandKind.Drag, Name(t[1], line), Name(t[3], line));
            case "key":
                Count(t, 2, line, "key needs a key name (back)");
                if (!t[1].IsKeyword("back")) throw new ScriptError(line, $"unknown key \"{t[1].Text}\" (there is only back)");
                return new(line, ScriptCommandKind.KeyBack);
            case "answer":
                Count(t, 2, line, "answer needs what to answer (gate)");
                if (!t[1].IsKeyword("gate")) throw new ScriptError(line, $"there is nothing called \"{t[1].Text}\" to answer (there is only gate)");
                return new(line, ScriptCommandKind.AnswerGate);
            case "expect":
                return ParseExpect(t, line);
            case "screenshot":
                Count(t, 2, line, "screenshot needs FILE.png");
                return new(line, ScriptCommandKind.Screenshot, FileName(t[1], ".png", line));
            case "dump":
                Count(t, 2, line, "dump needs FILE.json");
                return new(line, ScriptCommandKind.Dump, FileName(t[1], ".json", line));
            default:
                throw new ScriptError(line, $"unknown command \"{head.Text}\"");
        }
    }

    private static ScriptCommand ParseExpect(List<ScriptToken> t, int line)
    {
        // Only the second word tells how many arguments follow, so this checks just enough to read
        // it and leaves the exact count to each case.
        if (t.Count < 2) throw new ScriptError(line, "missing argument: expect needs what to expect (shown, hidden, clickable, screen, fill, alpha, flag, log)");
        var what = t[1];
        // A quoted kind becomes an empty string, which matches no case and lands in the default,
        // while the message there still shows the text as typed.
        string kind = what.Quoted ? "" : what.Text;
        switch (kind)
        {
            case "shown": Count(t, 3, line, "expect shown needs a NAME"); return new(line, ScriptCommandKind.ExpectShown, Name(t[2], line));
            case "hidden": Count(t, 3, line, "expect hidden needs a NAME"); return new(line, ScriptCommandKind.ExpectHidden, Name(t[2], line));
            case "clickable": Count(t, 3, line, "expect clickable needs a NAME"); return new(line, ScriptCommandKind.ExpectClickable, Name(t[2], line));
            case "screen": Count(t, 3, line, "expect screen needs a GAMESCENE"); return new(line, ScriptCommandKind.ExpectScreen, Name(t[2], line));
            case "fill":
                Count(t, 4, line, "expect fill needs NAME VALUE");
                return new(line, ScriptCommandKind.ExpectFill, Name(t[2], line), Number: Number(t[3], line, 0, 1));
            case "alpha":
                Count(t, 4, line, "expect alpha needs NAME VALUE");
                return new(line, ScriptCommandKind.ExpectAlpha, Name(t[2], line), Number: Number(t[3], line, 0, 1));
            case "flag":
                Count(t, 4, line, "expect flag needs \"KEY\" VALUE");
                // Flags may be negative: the lower limit is the int range itself, unlike fill and
                // alpha, which must lie between 0 and 1.
                return new(line, ScriptCommandKind.ExpectFlag, Name(t[2], line), Number: Integer(t[3], line, int.MinValue));
            case "log":
                Count(t, 3, line, "expect log needs \"TEXT\"");
                if (t[2].Text.Length == 0) throw new ScriptError(line, "expect log needs a non-empty TEXT");
                return new(line, ScriptCommandKind.ExpectLog, t[2].Text);
            default:
                throw new ScriptError(line, $"unknown expectation \"{what.Text}\" (shown, hidden, clickable, screen, fill, alpha, flag, log)");
        }
    }

    /// <summary>Splits a line into words, dropping a trailing comment.</summary>
    internal static List<ScriptToken> Tokenize(string text, int line)
    {
        var tokens = new List<ScriptToken>();
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            if (c == '#') break;
            if (c == '"')
            {
                // Searching from i + 1 skips the opening quote. Whitespace and # inside the quotes
                // are kept as they are, and two quotes side by side give an empty token that the
                // argument checks deal with later.
                int close = text.IndexOf('"', i + 1);
                if (close < 0) throw new ScriptError(line, "unclosed quote");
                // Text glued to a closing quote is an error, so "a"b fails, but "a"#note passes
                // because the comment may begin at once.
                if (close + 1 < text.Length && !char.IsWhiteSpace(text[close + 1]) && text[close + 1] != '#')
                    throw new ScriptError(line, "a closing quote must end the word");
                tokens.Add(new ScriptToken(text[(i + 1)..close], true));
                i = close + 1;
                continue;
            }
            int start = i;
            // A # ends a bare word even without a space before it: next#2 gives the word next and
            // the rest is dropped, so such a name has to be quoted.
            while (i < text.Length && !char.IsWhiteSpace(text[i]) && text[i] != '#')
            {
                if (text[i] == '"') throw new ScriptError(line, "a quote must start the word it encloses");
                i++;
            }
            tokens.Add(new ScriptToken(text[start..i], false));
        }
        return tokens;
    }

    private static void Count(List<ScriptToken> t, int expected, int line, string usage)
    {
        if (t.Count < expected) throw new ScriptError(line, "missing argument: " + usage);
        // Tokens count from the command word, so t[expected] is the first surplus one: "click a b"
        // expects 2 and reports b.
        if (t.Count > expected) throw new ScriptError(line, $"unexpected \"{t[expected].Text}\" after {t[0].Text}");
    }

    private static string Name(ScriptToken t, int line)
    {
        if (t.Text.Length == 0) throw new ScriptError(line, "missing argument: empty name");
        return t.Text;
    }

    private static string FileName(ScriptToken t, string extension, int line)
    {
        // The length test refuses a bare ".png" with no name before it; the comparison ignores
        // case, so "a.PNG" passes.
        if (!t.Text.EndsWith(extension, StringComparison.OrdinalIgnoreCase) || t.Text.Length == extension.Length)
            throw new ScriptError(line, $"the file must end in {extension}: \"{t.Text}\"");
        // Path.GetInvalidPathChars differs between platforms, so control characters are tested
        // separately to be refused on all of them. One such as a tab can only get here inside
        // quotes, since outside them it separates words.
        if (t.Text.Any(char.IsControl) || t.Text.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            throw new ScriptError(line, $"bad path \"{Printable(t.Text)}\": it holds a character no file name can");
        return t.Text;
    }

    private static string Printable(string text) => string.Concat(text.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));

    private static double Number(ScriptToken t, int line, double min, double max = double.MaxValue)
    {
        // The invariant culture keeps the dot as decimal separator on any machine. The finite test
        // matters because NaN parses, and both range comparisons below are false for it, so it
        // would slip through.
        if (!double.TryParse(t.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v))
            throw new ScriptError(line, $"bad number \"{t.Text}\"");
        // Both limits are allowed values. A max left at its default counts as no upper limit, and
        // the message then names only the lower one.
        if (v < min || v > max)
            throw new ScriptError(line, max == double.MaxValue ? $"bad number \"{t.Text}\": must not be below {min}" : $"bad number \"{t.Text}\": must be between {min} and {max}");
        return v;
    }

    private static int Integer(ScriptToken t, int line, int min, int max = int.MaxValue)
    {
        // Only digits with an optional sign pass, so 2.5 and 1e3 are refused. A value too big for
        // an int, such as 3000000000, fails here too and gets the whole-number message rather than
        // the range one.
        if (!int.TryParse(t.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
            throw new ScriptError(line, $"bad number \"{t.Text}\": a whole number is needed");
        if (v < min) throw new ScriptError(line, $"bad number \"{t.Text}\": must not be below {min}");
        if (v > max) throw new ScriptError(line, $"bad number \"{t.Text}\": must be between {min} and {max}");
        return v;
    }
}
