using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// Steps every playing <see cref="Animator"/> by one tick of game time after LateUpdate. Frozen animators
/// (switched off, or on a hidden object) keep their place and their pose; finished ones drop out.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator> _playing = new();

    internal AnimationSystem(Engine engine) { }

    /// <summary>The clips animators look their names up in; set once at boot.</summary>
    public ClipLibrary Clips { get; set; } = ClipLibrary.Empty;

    /// <summary>Animators with a clip under way, frozen or not.</summary>
    public int Count => _playing.Count;

    internal void Add(Animator animator)
    {
        if (animator.InSystem) return;
        animator.InSystem = true;
        _playing.Add(animator);
    }

    public void Step(float deltaSeconds)
    {
        int n = _playing.Count, kept = 0;
        for (int i = 0; i < n; i++)
        {
            var a = _playing[i];
            bool keep = true;
            if (a.IsActiveAndEnabled && !a.GameObject.PendingDestroy)
            {
                try { keep = a.Advance(); }
                catch (Exception e) { a.GameObject.Engine?.ReportFault(a, "animation", e); keep = false; }
            }
            if (keep) _playing[kept++] = a;
            else a.InSystem = false;
        }
        // Animators started by events during this step were appended after n.
        for (int i = n; i < _playing.Count; i++) _playing[kept++] = _playing[i];
        _playing.RemoveRange(kept, _playing.Count - kept);
    }

    public void Forget(GameObject destroyed)
    {
        int kept = 0;
        for (int i = 0; i < _playing.Count; i++)
        {
            var a = _playing[i];
            if (a.GameObject == destroyed) a.InSystem = false;
            else _playing[kept++] = a;
        }
        _playing.RemoveRange(kept, _playing.Count - kept);
    }
}
