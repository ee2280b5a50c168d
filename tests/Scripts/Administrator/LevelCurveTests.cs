/*
 * Pins the level curve that System0.Curve makes from a start value and a growth factor, and the
 * null it returns when no finite curve comes out.
 */
namespace Kelmo.Tests.Scripts.Administrator;

public class LevelCurveTests
{
    [Fact]
    public void Each_tier_grows_from_where_the_last_ended_and_entries_are_rounded_half_to_even()
    {
        var curve = System0.Curve(100, 10)!;
        Assert.Equal(PlantData.Levels, curve.Length);
        Assert.Equal((100f, 111f, 669f), (curve[0], curve[1], curve[19]));
        // Tiers meet at 19 to 20 and 49 to 50, where the value repeats.
        Assert.Equal(curve[19], curve[20]);
        Assert.Equal(curve[49], curve[50]);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(3e38f, 1)]
    [InlineData(0, 0)]
    public void A_curve_that_would_not_be_finite_numbers_is_refused(float start, float factor) =>
        Assert.Null(System0.Curve(start, factor));
}
