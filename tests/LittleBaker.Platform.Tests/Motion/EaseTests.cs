/*
 * Checks the easing curves as plain functions from progress to value, with no engine involved.
 * Some rules are tried on all curves or on a family of them: fixed ends, symmetry and overshoot.
 * Others compare single points with values worked out from the formulas. The last test covers
 * turning a name from content into a curve.
 */
namespace LittleBaker.Platform.Tests.Motion;

public class EaseTests
{
    /// <summary>
    /// Read from the enum, so a newly added curve comes under the end-point rules without a change
    /// here.
    /// </summary>
    public static TheoryData<EaseType> AllCurves() => new(Enum.GetValues<EaseType>());

    [Theory]
    [MemberData(nameof(AllCurves))]
    public void Every_curve_starts_at_exactly_0_and_ends_at_exactly_1(EaseType ease)
    {
        Assert.Equal(0f, Ease.Evaluate(ease, 0f));
        Assert.Equal(1f, Ease.Evaluate(ease, 1f));
        // Progress outside 0 to 1 is clamped, so a step that runs past the end still gives the end
        // value.
        Assert.Equal(0f, Ease.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Ease.Evaluate(ease, 1.5f));
        // Near the ends a curve must be near its end values: no jump at either end.
        Assert.InRange(Ease.Evaluate(ease, 0.001f), -0.05f, 0.05f);
        Assert.InRange(Ease.Evaluate(ease, 0.999f), 0.95f, 1.05f);
    }

    /// <summary>
    /// The in-out quad is 2t² in its first half, so 0.25 gives 0.125, and mirrored in its second,
    /// so 0.75 gives 0.875. An in-bounce is one minus the out-bounce at 1 - t: 1 - 0.765625 =
    /// 0.234375. At 1 / 2.75 the out-bounce first touches its target, hence the 1. In-back first
    /// pulls below 0.
    /// </summary>
    [Theory]
    [InlineData(EaseType.linear, 0.3f, 0.3f)]
    [InlineData(EaseType.easeInQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.easeOutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.easeInOutQuad, 0.25f, 0.125f)]
    [InlineData(EaseType.easeInOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.easeInCubic, 0.5f, 0.125f)]
    [InlineData(EaseType.easeOutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.easeInQuart, 0.5f, 0.0625f)]
    [InlineData(EaseType.easeInQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeInSine, 0.5f, 0.29289f)]
    [InlineData(EaseType.easeOutSine, 0.5f, 0.70711f)]
    [InlineData(EaseType.easeInExpo, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeOutCirc, 0.5f, 0.86603f)]
    [InlineData(EaseType.easeInBack, 0.5f, -0.08770f)]
    [InlineData(EaseType.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.easeInBounce, 0.5f, 0.234375f)]
    [InlineData(EaseType.easeOutBounce, 1f / 2.75f, 1f)]
    public void Midpoints(EaseType ease, float t, float expected) =>
        Assert.Equal(expected, Ease.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(EaseType.easeInOutQuad)]
    [InlineData(EaseType.easeInOutCubic)]
    [InlineData(EaseType.easeInOutQuart)]
    [InlineData(EaseType.easeInOutQuint)]
    [InlineData(EaseType.easeInOutSine)]
    [InlineData(EaseType.easeInOutExpo)]
    [InlineData(EaseType.easeInOutCirc)]
    [InlineData(EaseType.easeInOutBack)]
    [InlineData(EaseType.easeInOutBounce)]
    [InlineData(EaseType.easeInOutElastic)]
    public void In_out_curves_are_point_symmetric_about_the_middle(EaseType ease)
    {
        Assert.Equal(0.5f, Ease.Evaluate(ease, 0.5f), 4);
        // Pairs each point with its mirror point: for 0.25 and 0.75 the quad gives 0.125 + 0.875 =
        // 1. The rounded comparison absorbs the drift of adding 0.05 repeatedly.
        for (float t = 0.05f; t < 0.5f; t += 0.05f)
            Assert.Equal(1f, Ease.Evaluate(ease, t) + Ease.Evaluate(ease, 1f - t), 4);
    }

    [Theory]
    [InlineData(EaseType.easeOutBack)]
    [InlineData(EaseType.easeOutElastic)]
    [InlineData(EaseType.spring)]
    public void Springy_curves_overshoot_their_target(EaseType ease)
    {
        float max = 0;
        for (float t = 0; t <= 1f; t += 0.01f) max = MathF.Max(max, Ease.Evaluate(ease, t));
        // The ends are fixed at 0 and 1, so a peak above 1.02 can only come from within the curve
        // and is too large to be rounding.
        Assert.True(max > 1.02f, $"{ease} peaks at {max}");
    }

    /// <summary>
    /// Case doesn't matter. A number is refused, although Enum.TryParse by itself would accept "3",
    /// and a refused name leaves linear in the out value.
    /// </summary>
    [Theory]
    [InlineData("easeInBounce", true, EaseType.easeInBounce)]
    [InlineData("EASEINOUTQUAD", true, EaseType.easeInOutQuad)]
    [InlineData("wobbly", false, EaseType.linear)]
    [InlineData("3", false, EaseType.linear)]
    [InlineData("", false, EaseType.linear)]
    public void Names_parse_to_curves(string name, bool known, EaseType expected)
    {
        Assert.Equal(known, Ease.TryParse(name, out var ease));
        Assert.Equal(expected, ease);
    }
}
