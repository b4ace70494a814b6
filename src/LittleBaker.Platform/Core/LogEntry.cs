/*
 * Joins a logged text to its level and game time.
 */
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Core;

public readonly record struct LogEntry(LogLevel Level, string Text, double GameSeconds);
