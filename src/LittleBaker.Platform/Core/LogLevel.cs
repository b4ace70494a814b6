/*
 * Grades log entries; Logger tags other values than Warning and Error as info.
 */
namespace LittleBaker.Platform.Core;

public enum LogLevel { Information, Warning, Error }
