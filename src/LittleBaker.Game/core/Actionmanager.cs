using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// Gives its object a life of its own: one effect, chosen by <see cref="actionType"/>, starts when the
/// component starts and then runs by itself. The running tween and the object's scale are all the state,
/// so switching the component off later does not stop the effect and switching it on again does not restart it.
/// </summary>
public class Actionmanager : Component
{
    public const float BlinkEyeShownSeconds = 0.1f;
    public const float BlinkSeconds = 0.2f;

    public GlideActionType actionType;

    public override void Start()
    {
        switch (actionType)
        {
            case GlideActionType.SCALE: GlideScaleAction(); break;
            case GlideActionType.ROTATE: GlideRotateAction(); break;
            case GlideActionType.BLINKEYE: GlideBlinkEyeAction(BlinkEyeShownSeconds); break;
            case GlideActionType.ROTATE360: GlideRotate360Action(); break;
            case GlideActionType.ROTATE360FLIPY: GlideRotate360FlipYAction(); break;
            case GlideActionType.SHAKE: GlideShakeAction(); break;
            case GlideActionType.PUNCH: GlidePunchAction(); break;
            case GlideActionType.BLINK: GlideBlinkAction(BlinkSeconds); break;
            case GlideActionType.SCALESIZE: GlideScaleActionDifferentSize(); break;
        }
    }

    public void GlideScaleAction() => Tween.ScaleTo(GameObject, TweenArgs.Hash(
        "scale", new Vector3(0.1f, 0.1f, 0f), "time", 0.5f, "easetype", EaseType.easeInBounce, "looptype", LoopType.pingPong));

    /// <summary>A quarter turn about z and back.</summary>
    public void GlideRotateAction() => Tween.RotateBy(GameObject, TweenArgs.Hash(
        "amount", new Vector3(0f, 0f, -0.25f), "time", 0.6f, "easetype", EaseType.easeInOutQuad, "looptype", LoopType.pingPong));

    public void GlideRotate360Action() => Tween.RotateBy(GameObject, TweenArgs.Hash(
        "amount", new Vector3(3f, 3f, -3f), "time", 1.5f, "easetype", EaseType.linear, "looptype", LoopType.loop));

    /// <summary>One turn about y: reads as the picture flipping over and back.</summary>
    public void GlideRotate360FlipYAction() => Tween.RotateBy(GameObject, TweenArgs.Hash(
        "amount", new Vector3(0f, -1f, 0f), "time", 0.8f, "easetype", EaseType.linear, "looptype", LoopType.loop));

    public void GlideShakeAction() => Tween.ShakePosition(GameObject, TweenArgs.Hash(
        "amount", new Vector3(1f, 1f, 1f), "time", 1.0f, "easetype", EaseType.easeInCubic, "looptype", LoopType.pingPong));

    public void GlidePunchAction() => Tween.PunchPosition(GameObject, TweenArgs.Hash(
        "amount", new Vector3(0.25f, 0.25f, 0f), "time", 1.0f, "easetype", EaseType.easeInOutQuad, "looptype", LoopType.loop));

    public void GlideScaleActionDifferentSize() => Tween.ScaleTo(GameObject, TweenArgs.Hash(
        "scale", new Vector3(0.6f, 0.6f, 0f), "time", 0.5f, "easetype", EaseType.easeInBounce, "looptype", LoopType.pingPong));

    /// <summary>Waits <paramref name="time"/> seconds (a scale-to with no scale changes nothing), then <see cref="BlinkEye"/>.</summary>
    public void GlideBlinkEyeAction(float time) => Tween.ScaleTo(GameObject, TweenArgs.Hash(
        "time", time, "oncompletetarget", GameObject, "oncomplete", nameof(BlinkEye)));

    public void GlideBlinkAction(float time) => Tween.ScaleTo(GameObject, TweenArgs.Hash(
        "time", time, "oncompletetarget", GameObject, "oncomplete", nameof(Blink)));

    /// <summary>A closed eye flashes for a tenth of a second, then stays away for 2 or 3 s.</summary>
    public void BlinkEye()
    {
        if (Transform.LocalScale.X == 0f)
        {
            Transform.LocalScale = Vector3.One;
            GlideBlinkEyeAction(BlinkEyeShownSeconds);
        }
        else
        {
            Transform.LocalScale = Vector3.Zero;
            GlideBlinkEyeAction(Engine.App.Range(2, 4));
        }
    }

    /// <summary>Shown and hidden in turn, 0.2 s each.</summary>
    public void Blink()
    {
        Transform.LocalScale = Transform.LocalScale.X == 0f ? Vector3.One : Vector3.Zero;
        GlideBlinkAction(BlinkSeconds);
    }

    public static void PauseAllInScene(GameObject obj) => Tween.Pause(obj, includeChildren: true);

    public static void ResumeAllInScene(GameObject obj) => Tween.Resume(obj, includeChildren: true);

    public static void StopAllInScene(GameObject obj) => Tween.Stop(obj, includeChildren: true);
}
