/*
 * Grades log lines; Logger maps each level to a five-character tag, so columns align.
 */
namespace LittleBaker.Platform;

public enum LogLevel { Information, Warning, Error }
