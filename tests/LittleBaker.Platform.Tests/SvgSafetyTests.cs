/*
 * Exercises `SvgSafety.Read` and `SvgSize.Read` on real files: a self-contained picture must come
 * back byte for byte with its size, while broken, empty, oversized or outward-pointing ones must
 * give a problem text and no bytes. Each test writes its input into a temporary folder that
 * belongs to its own instance, since xUnit constructs the class anew for each case and disposes it
 * afterwards.
 */
using System.Diagnostics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class SvgSafetyTests : IDisposable
{
    /// <summary>
    /// The root element is left unclosed, so a case must append its content and "&lt;/svg&gt;";
    /// closing it at once gives a well-formed picture that draws nothing.
    /// </summary>
    private const string Open = "<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' width='100' height='80'>";
    private const string Shape = "<rect width='10' height='10' fill='url(#g)'/>";
    private readonly string _dir = Directory.CreateTempSubdirectory("lb-svg-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Write(string text)
    {
        var path = Path.Combine(_dir, Guid.NewGuid().ToString("N") + ".svg");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_plain_picture_is_let_through_with_its_own_bytes_and_size()
    {
        // Both references to "#g" resolve to the gradient defined in the same text, so this shows
        // that fragment links are accepted.
        var text = (Open + "<defs><linearGradient id='g'/></defs><use href='#g'/>" + Shape + "</svg>").Replace('\'', '"');
        var path = Write(text);
        var (bytes, problem, _) = SvgSafety.Read(path);
        Assert.Null(problem);
        Assert.Equal(File.ReadAllBytes(path), bytes);
        Assert.Equal(new System.Numerics.Vector2(100, 80), SvgSize.Read(path));
    }

    [Theory]
    [InlineData("", "is empty", 0)]
    [InlineData(Open + "<g>" + Shape + "</svg>", "is not well-formed", 1)]
    [InlineData("<html><body/></html>", "is not an SVG picture", 1)]
    [InlineData(Open + "</svg>", "draws nothing", 1)]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='0' height='10'>" + Shape + "</svg>", "draws nothing (its size is 0)", 1)]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='100000' height='10'>" + Shape + "</svg>", "too large to draw", 1)]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 1e39'>" + Shape + "</svg>", "too large to draw", 1)]
    [InlineData(Open + "\n<image width='10' height='10' href='http://127.0.0.1:9/a.png'/></svg>", "outside itself, which pictures may not: \"http://127.0.0.1:9/a.png\"", 2)]
    [InlineData(Open + "<image xlink:href='file:///etc/passwd'/></svg>", "outside itself", 1)]
    [InlineData(Open + "<image href='../../../outside.png'/></svg>", "outside itself", 1)]
    [InlineData(Open + "<use href='other.svg#part'/></svg>", "outside itself", 1)]
    [InlineData(Open + "<image href='data:image/svg+xml;base64,PHN2Zz4='/></svg>", "outside itself", 1)]
    [InlineData(Open + "<rect width='9' height='9' fill='url(http://127.0.0.1:9/#g)'/></svg>", "url(http://127.0.0.1:9/#g)", 1)]
    [InlineData(Open + "<rect width='9' height='9' style='fill: url( \"file:///x#g\" )'/></svg>", "outside itself", 1)]
    [InlineData(Open + "\n<style>@import 'http://127.0.0.1:9/a.css';</style>" + Shape + "</svg>", "\"@import\"", 2)]
    [InlineData("<?xml-stylesheet href='http://127.0.0.1:9/a.css'?>" + Open + Shape + "</svg>", "style sheet outside itself", 1)]
    [InlineData("<?xml version='1.0'?>\n<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/passwd'>]>" + Open + "<text>&x;</text></svg>", "document type declaration", 2)]
    public void A_picture_that_is_broken_empty_oversized_or_not_self_contained_is_refused(string text, string problem, int line)
    {
        var path = Write(text);
        var read = SvgSafety.Read(path);
        Assert.Null(read.Bytes);
        Assert.Contains(problem, read.Problem);
        Assert.Equal(line, read.Line);
        Assert.Null(SvgSize.Read(path));
    }

    [Fact]
    public void A_file_beyond_the_byte_limit_is_refused_unread()
    {
        // The padding alone fills the limit, one byte per space in UTF-8, so the surrounding
        // markup takes the file over it.
        var path = Write(Open + Shape + new string(' ', (int)SvgSafety.MaxBytes) + "</svg>");
        Assert.Contains("a picture may have at most", SvgSafety.Read(path).Problem);
    }

    [Fact]
    public void A_folder_or_a_pipe_named_like_a_picture_is_refused_without_waiting_on_it()
    {
        var folder = Path.Combine(_dir, "folder.svg");
        Directory.CreateDirectory(folder);
        Assert.Equal("is a folder, not a picture", SvgSafety.Read(folder).Problem);
        Assert.Equal("is missing", SvgSafety.Read(Path.Combine(_dir, "none.svg")).Problem);
        if (!OperatingSystem.IsLinux()) return;
        var pipe = Path.Combine(_dir, "pipe.svg");
        // Waiting for the command to exit ensures the pipe exists before it is read.
        Process.Start("mkfifo", pipe)!.WaitForExit();
        // Opening a pipe for reading normally blocks until a writer appears, and none ever does
        // here. Running the read as a task with a ten-second limit turns such a hang into a failed
        // assertion.
        var read = Task.Run(() => SvgSafety.Read(pipe));
        Assert.True(read.Wait(TimeSpan.FromSeconds(10)), "reading a pipe waited for a writer");
        Assert.Contains("not a plain file", read.Result.Problem);
        Assert.Null(SvgSize.Read(pipe));
    }
}
