/*
 * Passes parsed options to Launcher.Run and returns its exit code; null options return the
 * parser's code, and a FileNotFoundException whose message contains "font" is printed and returns
 * 3.
 */
using LittleBaker.Desktop.Cli;

namespace LittleBaker.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        StartupTrace.Mark("main");
        var (options, code) = CommandLineParser.Parse(args, Console.Error);
        if (options == null) return code;
        try
        {
            var exitCode = Launcher.Run(options, Console.Out, Console.Error);
            StartupTrace.Mark("done");
            return exitCode;
        }
        catch (FileNotFoundException e) when (e.Message.Contains("font"))
        {
            Console.Error.WriteLine(e.Message);
            return 3;
        }
    }
}
