namespace LittleBaker.Platform.Core;

/// <summary>A system stepped once per frame of game time after LateUpdate (tweens, animations, particles).</summary>
public interface IFrameSystem
{
    void Step(float deltaSeconds);

    /// <summary>Drops whatever belonged to objects destroyed this frame.</summary>
    void Forget(GameObject destroyed) { }
}
