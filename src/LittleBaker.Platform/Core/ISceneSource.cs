namespace LittleBaker.Platform.Core;

/// <summary>Builds the root objects of an engine scene by name (the content system implements it).</summary>
public interface ISceneSource
{
    bool HasScene(string name);
    IReadOnlyList<GameObject> BuildScene(string name);
}
