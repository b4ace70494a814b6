namespace LittleBaker.Platform.Core;

/// <summary>The running engine's log, for code that has no engine at hand.</summary>
public static class Log
{
    private static readonly Logger Fallback = new(Console.Error);

    private static Logger Current => Engine.Current?.Log ?? Fallback;

    public static void Info(string text) => Current.Info(text);
    public static void Warning(string text) => Current.Warning(text);
    public static void Error(string text) => Current.Error(text);
}
