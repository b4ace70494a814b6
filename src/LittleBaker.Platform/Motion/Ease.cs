namespace LittleBaker.Platform.Motion;

/// <summary>
/// The ease curves as functions of progress 0..1. Every curve is pinned to exactly 0 and 1 at the ends,
/// so a tween lands on its target value bit for bit; Back, Elastic and spring overshoot in between.
/// </summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(EaseType ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            EaseType.easeInQuad => t * t,
            EaseType.easeOutQuad => Out(t, static u => u * u),
            EaseType.easeInOutQuad => InOut(t, static u => u * u),
            EaseType.easeInCubic => t * t * t,
            EaseType.easeOutCubic => Out(t, static u => u * u * u),
            EaseType.easeInOutCubic => InOut(t, static u => u * u * u),
            EaseType.easeInQuart => t * t * t * t,
            EaseType.easeOutQuart => Out(t, static u => u * u * u * u),
            EaseType.easeInOutQuart => InOut(t, static u => u * u * u * u),
            EaseType.easeInQuint => t * t * t * t * t,
            EaseType.easeOutQuint => Out(t, static u => u * u * u * u * u),
            EaseType.easeInOutQuint => InOut(t, static u => u * u * u * u * u),
            EaseType.easeInSine => SineIn(t),
            EaseType.easeOutSine => Out(t, SineIn),
            EaseType.easeInOutSine => InOut(t, SineIn),
            EaseType.easeInExpo => ExpoIn(t),
            EaseType.easeOutExpo => Out(t, ExpoIn),
            EaseType.easeInOutExpo => InOut(t, ExpoIn),
            EaseType.easeInCirc => CircIn(t),
            EaseType.easeOutCirc => Out(t, CircIn),
            EaseType.easeInOutCirc => InOut(t, CircIn),
            EaseType.easeInBack => BackIn(t),
            EaseType.easeOutBack => Out(t, BackIn),
            EaseType.easeInOutBack => InOut(t, BackIn),
            EaseType.easeInBounce => 1f - BounceOut(1f - t),
            EaseType.easeOutBounce => BounceOut(t),
            EaseType.easeInOutBounce => InOut(t, static u => 1f - BounceOut(1f - u)),
            EaseType.easeInElastic => ElasticIn(t),
            EaseType.easeOutElastic => Out(t, ElasticIn),
            EaseType.easeInOutElastic => InOut(t, ElasticIn),
            EaseType.spring => Spring(t),
            _ => t,
        };
    }

    // Static lambdas are cached delegates: evaluating a curve never allocates.
    private static float Out(float t, Func<float, float> easeIn) => 1f - easeIn(1f - t);

    private static float InOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? 0.5f * easeIn(2f * t) : 1f - 0.5f * easeIn(2f - 2f * t);

    private static float SineIn(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float ExpoIn(float t) => t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));

    private static float CircIn(float t) => 1f - MathF.Sqrt(1f - t * t);

    private static float BackIn(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float ElasticIn(float t)
    {
        if (t <= 0f || t >= 1f) return t <= 0f ? 0f : 1f;
        const float period = 0.3f, s = period / 4f;
        float u = t - 1f;
        return -(MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * (2f * MathF.PI) / period));
    }

    /// <summary>Overshoots and settles like a released spring: a damped cosine whose swing is zero at t = 1.</summary>
    private static float Spring(float t) => 1f - MathF.Exp(-6f * t) * MathF.Cos(3.5f * MathF.PI * t);

    /// <summary>The curve named <paramref name="name"/> (any letter case), or false when there is none.</summary>
    public static bool TryParse(string name, out EaseType ease)
    {
        ease = EaseType.linear;
        if (name.Length == 0 || !char.IsLetter(name[0])) return false;
        return Enum.TryParse(name, ignoreCase: true, out ease) && Enum.IsDefined(ease);
    }
}
