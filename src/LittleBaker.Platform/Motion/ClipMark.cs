namespace LittleBaker.Platform.Motion;

/// <summary>A text value pinned to a time in a clip: a picture switch or an event's method name.</summary>
public readonly record struct ClipMark(double Time, string Value);
