/*
 * Checks the ProcessStartInfo that UrlOpener.CreateStartInfo builds for each platform; no process
 * is started, so any platform can be tested anywhere.
 */
using System.Runtime.InteropServices;
using LittleBaker.Desktop.Hosting;

namespace LittleBaker.Desktop.Tests;

public class UrlOpenerTests
{
    // Quotes, spaces and shell characters must reach the opener as one untouched argument.
    private static readonly Uri Tricky = new("https://example.org/a b?q=\"x\";rm -rf ~&y=$(id)");

    public static TheoryData<string, string> Unix => new() { { "Linux", "xdg-open" }, { "OSX", "open" } };

    [Theory]
    [MemberData(nameof(Unix))]
    public void Unix_openers_get_the_address_as_a_single_argument_without_a_shell(string platform, string opener)
    {
        var psi = UrlOpener.CreateStartInfo(Tricky, OSPlatform.Create(platform));
        Assert.Equal(opener, psi.FileName);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(new[] { Tricky.AbsoluteUri }, psi.ArgumentList);
        // ArgumentList and Arguments are alternatives, and Process.Start refuses a start info with
        // both filled.
        Assert.Equal("", psi.Arguments);
    }

    [Fact]
    public void Windows_opens_the_address_through_its_association()
    {
        var psi = UrlOpener.CreateStartInfo(Tricky, OSPlatform.Windows);
        // With UseShellExecute on, the address itself is the file name and Windows finds the
        // program registered for it.
        Assert.Equal(Tricky.AbsoluteUri, psi.FileName);
        Assert.True(psi.UseShellExecute);
        Assert.Empty(psi.ArgumentList);
    }
}
