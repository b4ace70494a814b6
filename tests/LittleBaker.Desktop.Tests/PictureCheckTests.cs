/*
 * Feeds good and damaged SVG files to SvgDocuments.Get and to the launcher's content check, and
 * looks at which are refused and how they are reported. Pictures go under a temporary folder made
 * for each test instance and removed by Dispose, so one test's bad files do not reach another. The
 * last test gives no content folder and so checks the game's own content.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LittleBaker.Desktop.Cli;
using LittleBaker.Desktop.Rendering;

namespace LittleBaker.Desktop.Tests;

/// <summary>The content check opens every picture; a picture that refers outside itself is refused at load.</summary>
public sealed class PictureCheckTests : IDisposable
{
    private const string Good = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="16" fill="#FFD166"/></svg>""";
    private readonly string _dir = Directory.CreateTempSubdirectory("lb-pictures-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Picture(string name, string text)
    {
        var path = Path.Combine(_dir, "pictures", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_picture_that_refers_to_an_address_is_not_loaded_and_nothing_is_fetched()
    {
        // Port 0 lets the system pick a free port. Nothing here accepts connections, so an attempt
        // to fetch the image would stay queued and show up in Pending.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            int port = ((IPEndPoint)listener.LocalEndpoint).Port;
            var path = Picture("fetch", $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="40" height="40"><image width="40" height="40" xlink:href="http://127.0.0.1:{port}/a.png"/></svg>""");
            var (doc, error) = SvgDocuments.Get(path);
            Assert.Null(doc);
            Assert.Contains($"http://127.0.0.1:{port}/a.png", error);
            Assert.False(listener.Pending());
            Assert.NotNull(SvgDocuments.Get(Picture("fine", Good)).Doc);
        }
        finally
        {
            listener.Stop();
        }
    }

    [Fact]
    public void The_check_opens_every_picture_and_reports_each_bad_one_with_its_file()
    {
        Picture("fine", Good);
        Picture("broken", "<svg xmlns=\"http://www.w3.org/2000/svg\">\n<g></svg>");
        Picture("empty", "");
        Picture("huge", Good.Replace("width=\"40\"", "width=\"90000\""));
        Picture("remote", Good.Replace("<circle", "<image href=\"https://example.invalid/a.png\"/><circle"));
        // Each entry is a file name and line: the mismatched tag is on the second line of
        // broken.svg, while an empty file has no line to point at and is reported at 0.
        var expected = new List<string> { "broken.svg:2:", "empty.svg:0:", "huge.svg:1:", "remote.svg:1:" };
        if (OperatingSystem.IsLinux())
        {
            // Opening a named pipe for reading blocks until something writes to it. The task and
            // its 60-second limit below turn such a hang into a failed test.
            Process.Start("mkfifo", Path.Combine(_dir, "pictures", "pipe.svg"))!.WaitForExit();
            expected.Add("pipe.svg:0:");
        }
        var output = new StringWriter();
        var error = new StringWriter();
        var run = Task.Run(() => Launcher.Run(new LaunchOptions { CheckContent = true, ContentDir = _dir }, output, error));
        Assert.True(run.Wait(TimeSpan.FromSeconds(60)), "the check waited on a picture");
        Assert.Equal(1, run.Result);
        var reported = error.ToString().Split('\n').Where(l => l.StartsWith("pictures/")).ToList();
        // Cuts "pictures/broken.svg:2: ..." down to "broken.svg:2:" and sorts both sides, so the
        // order of reports does not matter, but a picture reported twice fails.
        Assert.Equal(expected.Order(), reported.Select(l => l["pictures/".Length..l.IndexOf(": ")] + ":").Order());
        Assert.DoesNotContain("fine", error.ToString());
    }

    [Fact]
    public void The_games_own_content_passes_the_check_with_every_picture_opened()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        Assert.True(Launcher.Run(new LaunchOptions { CheckContent = true }, output, error) == 0, error.ToString());
        // The count must start with 1 to 9, so a run that found no pictures cannot pass as clean.
        Assert.Matches(@"content is clean: .* [1-9][0-9]* pictures", output.ToString());
    }
}
