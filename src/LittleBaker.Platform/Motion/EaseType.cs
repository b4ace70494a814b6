/*
 * Lists the curve names that Ease.TryParse matches in any letter case and Ease.Evaluate maps to
 * formulas; a member without a case there, as linear is, returns progress unchanged between the
 * ends.
 */
namespace LittleBaker.Platform.Motion;

/// <summary>The ease curves by the names content and components use ("easetype").</summary>
public enum EaseType
{
    linear,
    easeInQuad, easeOutQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    easeInBack, easeOutBack, easeInOutBack,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInElastic, easeOutElastic, easeInOutElastic,
    spring,
}
