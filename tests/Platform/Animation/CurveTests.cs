using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

public class CurveTests
{
    static readonly Curve Jump = Curve.Linear((0, 0), (0.5f, 100), (1, 0));
    static readonly Curve Ease = Curve.Smooth((0, 0), (1, 10), (2, 0));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 50)]
    [InlineData(0.5f, 100)]
    [InlineData(0.9f, 20)]
    [InlineData(3, 0)]
    public void A_linear_curve_runs_straight_between_keys_and_holds_outside(float t, float value) =>
        Assert.Equal(value, Jump.Evaluate(t), 1e-3f);

    [Fact]
    public void A_smooth_curve_passes_its_keys_and_eases_in_and_out()
    {
        Assert.Equal(10, Ease.Evaluate(1), 1e-4f);
        Assert.Equal(0, Ease.Evaluate(0));
        // Flat at the start: a tenth of the way in covers much less than a tenth of the rise.
        Assert.InRange(Ease.Evaluate(0.1f), 0, 0.5f);
        Assert.InRange(Ease.Evaluate(0.5f), 4, 6);
        Assert.True(Ease.Evaluate(0.99f) <= 10.001f);
        Assert.Equal(Ease.Evaluate(0.5f), Ease.Evaluate(1.5f), 1e-4f);
    }
}
