/*
 * Checks the easing functions at their ends, middle and range, and that a keyframed curve can take
 * their place in a running tween. The functions are evaluated directly; only the curve test needs
 * a host to advance time.
 */
using Engine.Animation;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_zero_to_one_and_in_out_eases_pass_the_middle(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 5);
        if (ease.ToString().StartsWith("InOut")) Assert.Equal(0.5f, EaseFunctions.Evaluate(ease, 0.5f), 3);
        // Back and elastic eases overshoot by design, so they are left out of the range check; the
        // small margins absorb float rounding.
        if (ease is not (Ease.InBack or Ease.OutBack or Ease.InOutBack) && !ease.ToString().Contains("Elastic"))
            for (var t = 0f; t <= 1f; t += 0.05f) Assert.InRange(EaseFunctions.Evaluate(ease, t), -1e-4f, 1.0001f);
    }

    [Fact]
    public void Overshooting_eases_leave_the_range()
    {
        Assert.True(EaseFunctions.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(EaseFunctions.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(EaseFunctions.Evaluate(Ease.OutElastic, 0.1f) > 1f);
    }

    [Fact]
    public void A_curve_eases_a_tween()
    {
        using var host = new StepHost();
        float v = 0;
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1f), new Keyframe(1, 0));
        // The curve scales the way from 0 to 4: it is 1 at half time, giving 4, and 0 at the end,
        // so the tween finishes back at its start value.
        Tweens.To(() => v, x => v = x, 4f, 1f).SetEase(curve);
        host.RunSeconds(0.5f);
        Assert.Equal(4f, v, 3);
        host.RunSeconds(0.5f);
        Assert.Equal(0f, v, 3);
    }
}
