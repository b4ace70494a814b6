using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Motion;

namespace LittleBaker.Platform.UI;

/// <summary>
/// Gently grows and shrinks its object, to say "touch me next": a ping-pong scale tween, authored in one word.
/// On a row of cards only the newest open one should invite: <see cref="WhileClickable"/> keeps a locked card
/// still, and <see cref="RestWhenClickable"/> names the card after it, whose opening quiets this one.
/// </summary>
public sealed class Pulse : Component
{
    public float Amount = 0.12f;
    public float PeriodSeconds = 1.2f;
    public bool WhileClickable;
    public GameObject? RestWhenClickable;

    private Vector3 _rest;
    private bool _pulsing;

    public override void Start()
    {
        _rest = Transform.LocalScale;
        Refresh();
    }

    public override void Update() => Refresh();

    private bool Invites()
    {
        if (WhileClickable && GameObject.GetComponent<Button>() is { Interactable: false }) return false;
        if (RestWhenClickable != null && RestWhenClickable.GetComponent<Button>() is { Interactable: true }) return false;
        return true;
    }

    private void Refresh()
    {
        bool invite = Invites();
        if (invite == _pulsing) return;
        _pulsing = invite;
        if (!invite)
        {
            Tween.Stop(GameObject);
            Transform.LocalScale = _rest;
            return;
        }
        var s = _rest * (1 + Amount);
        Tween.ScaleTo(GameObject, TweenArgs.Hash(
            "scale", new Vector3(s.X, s.Y, _rest.Z),
            "time", PeriodSeconds / 2,
            "easetype", EaseType.easeInOutSine,
            "looptype", LoopType.pingPong));
    }
}
