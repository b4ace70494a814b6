/*
 * Pairs one logged text with its level and clock reading for Logger's in-memory list.
 */
namespace LittleBaker.Platform;

public readonly record struct LogEntry(LogLevel Level, string Text, double GameSeconds);
