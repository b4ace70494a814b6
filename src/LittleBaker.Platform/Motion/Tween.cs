using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// Tween requests from components, e.g. <c>Tween.ScaleTo(gameObject, TweenArgs.Hash("scale", s, "time", 0.5f))</c>,
/// routed to the tween system of the engine the object runs in.
/// </summary>
public static class Tween
{
    public static void ScaleTo(GameObject target, TweenArgs args) => Request(TweenOperation.ScaleTo, target, args);
    public static void RotateBy(GameObject target, TweenArgs args) => Request(TweenOperation.RotateBy, target, args);
    public static void RotateTo(GameObject target, TweenArgs args) => Request(TweenOperation.RotateTo, target, args);
    public static void MoveTo(GameObject target, TweenArgs args) => Request(TweenOperation.MoveTo, target, args);
    public static void ShakePosition(GameObject target, TweenArgs args) => Request(TweenOperation.ShakePosition, target, args);
    public static void PunchPosition(GameObject target, TweenArgs args) => Request(TweenOperation.PunchPosition, target, args);

    public static void Pause(GameObject target, bool includeChildren = false) => target.Engine?.Tweens.Pause(target, includeChildren);
    public static void Resume(GameObject target, bool includeChildren = false) => target.Engine?.Tweens.Resume(target, includeChildren);
    public static void Stop(GameObject target, bool includeChildren = false) => target.Engine?.Tweens.Stop(target, includeChildren);

    /// <summary>Running tweens on the object (and below it, if asked).</summary>
    public static int Count(GameObject target, bool includeChildren = false) => target.Engine?.Tweens.CountOn(target, includeChildren) ?? 0;

    private static void Request(TweenOperation operation, GameObject target, TweenArgs args)
    {
        var engine = target.Engine;
        if (engine == null)
        {
            // Templates and objects taken out of the scene do not run, so neither do their tweens.
            Engine.Current?.Log.Warning($"tween on \"{target.Path}\" ignored: the object is not running");
            return;
        }
        engine.Tweens.Request(operation, target, args);
    }
}
