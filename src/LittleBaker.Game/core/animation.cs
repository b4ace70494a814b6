using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>Slides the title into its place and grows a button when the screen opens.</summary>
public class animation : Component
{
    public const float Seconds = 2.0f;
    public const float ButtonScale = 2.0f;

    public GameObject? title;
    /// <summary>Where the title ends up: its world x and y are the target.</summary>
    public RectTransform? titleEndpoint;
    public GameObject? btn;

    public override void Start()
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(titleEndpoint);
        ArgumentNullException.ThrowIfNull(btn);
        MoveAction(title, titleEndpoint, Seconds, EaseType.linear);
        ScaleAction(btn, ButtonScale, Seconds, EaseType.linear);
    }

    /// <summary>Moves <paramref name="obj"/> to the world x and y of <paramref name="pos"/>; its z stays.</summary>
    public void MoveAction(GameObject obj, RectTransform pos, float time, EaseType easeType)
    {
        var at = pos.Position;
        Tween.MoveTo(obj, TweenArgs.Hash("x", at.X, "y", at.Y, "time", time, "easetype", easeType));
    }

    /// <summary>Scales <paramref name="obj"/> to (scaleval, scaleval, 0).</summary>
    public void ScaleAction(GameObject obj, float scaleval, float time, EaseType easeType) =>
        Tween.ScaleTo(obj, TweenArgs.Hash("scale", new Vector3(scaleval, scaleval, 0f), "time", time, "easetype", easeType));

    public void MoveActionLoop(GameObject obj, RectTransform pos, float time, EaseType easeType)
    {
        var at = pos.Position;
        Tween.MoveTo(obj, TweenArgs.Hash("x", at.X, "y", at.Y, "time", time, "easetype", easeType, "looptype", LoopType.pingPong));
    }

    public void ScaleActionLoop(GameObject obj, float scaleval, float time, EaseType easeType) =>
        Tween.ScaleTo(obj, TweenArgs.Hash(
            "scale", new Vector3(scaleval, scaleval, 0f), "time", time, "easetype", easeType, "looptype", LoopType.pingPong));

    /// <summary>Turns <paramref name="obj"/> to absolute angles in degrees.</summary>
    public void RotateAction(GameObject obj, Vector3 rotation, float time, EaseType easeType) =>
        Tween.RotateTo(obj, TweenArgs.Hash("rotation", rotation, "time", time, "easetype", easeType));
}
