namespace LittleBaker.Platform.Core;

/// <summary>
/// The rule of the process-wide services: an instance counts only while its object lives in the
/// running engine. An instance left over from an engine that was replaced (a test, a restart of the
/// start scene in a fresh engine) is gone, not a rival.
/// </summary>
public static class Singleton
{
    public static bool IsLive(Component? instance) =>
        instance != null && !instance.GameObject.Destroyed && instance.GameObject.Engine != null && instance.GameObject.Engine == Engine.Current;
}
