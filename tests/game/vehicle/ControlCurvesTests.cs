/*
 * Checks the two lookups behind the controls: a stick's angle into acceleration and steer, and a
 * steer into the parameters of its band. The constructor gives both curves a few points, and xUnit
 * builds a new instance for each case, so enabling the backward points in one test can't reach
 * another. The expected numbers follow by hand from those points.
 */
using Skidova.Content;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>How a stick's direction becomes acceleration and steer.</summary>
public sealed class ControlCurvesTests
{
    private readonly ControlCurves curves = new();

    public ControlCurvesTests()
    {
        curves.InterpolateForwardAccelerationSteerCurve([Point(10, 1, 0, 0, 0), Point(90, 0.2f, 1, 0, 0)]);
        curves.InterpolateForwardSteerAccelerationAndSlowingCurve(
            [Point(0, 0, 0.2f, 0, 0), Point(0, 0, 0.6f, 3, 7), Point(0, 0, 0.9f, 4, 8)]);
    }

    /// <summary>
    /// Values run in a straight line between the points at 10° and 90°. The stick (-1, 0.2) lies
    /// 78.7° off straight ahead, and the row expects the entry for 78°: a steer of (78 - 10) / 80 =
    /// 0.85 and an acceleration of 1 - 0.85 * 0.8 = 0.32.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 1, 0)]
    [InlineData(0.71325f, 0.70091f, false, 0.65f, 0.4375f)]
    [InlineData(-1, 0.2f, false, 0.32f, -0.85f)]
    [InlineData(1, -0.05f, false, 1, 0)]
    [InlineData(0, -1, true, -1, 0)]
    [InlineData(0.71325f, -0.70091f, true, -0.65f, 0.4375f)]
    [InlineData(-0.71325f, -0.70091f, true, -0.65f, -0.4375f)]
    public void TheAngleOfTheStickPicksTheEntry(float x, float y, bool isBackward, float acceleration, float steer)
    {
        var values = curves.AccelerationAndSteerFromInputs(new Vector2(x, y), new Vector2(x, y) * 40, isBackward, false);

        Assert.Equal(acceleration, values.Acceleration, 0.01f);
        Assert.Equal(steer, values.Steer, 0.01f);
    }

    [Fact]
    public void ReversingUsesItsOwnPointsOnlyOnceTheyAreEnabled()
    {
        curves.InterpolateBackwardAccelerationSteerCurve([Point(0, 0.5f, 0.5f, 0, 0), Point(20, 0.5f, 0.5f, 0, 0)]);
        Assert.Equal(-1, curves.AccelerationAndSteerFromInputs(-Vector2.UnitY, -Vector2.UnitY, isBackward: true, isAutoDrive: false).Acceleration);

        curves.EnableSeparateBackwardPoints();
        // Only the second vector has a direction here, 5.7° off straight back, between the points
        // at 0° and 20°.
        var values = curves.AccelerationAndSteerFromInputs(Vector2.Zero, new Vector2(0.1f, -1), isBackward: true, isAutoDrive: false);
        Assert.Equal((-0.5f, 0.5f), (values.Acceleration, values.Steer));
    }

    /// <summary>
    /// A band leaves out its upper end and ignores the sign: 0.2 already takes the point at 0.6,
    /// and -0.7 takes the one at 0.9.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, 10000, 0.2f)]
    [InlineData(0.199f, 0.2f, 10000, 0.2f)]
    [InlineData(0.2f, 3, 7, 0.6f)]
    [InlineData(-0.7f, 4, 8, 0.9f)]
    [InlineData(0.9f, 0, 10000, 1)]
    [InlineData(3, 0, 10000, 1)]
    public void EachSteerBandTakesTheValuesOfItsUpperPoint(float steer, float speedUp, float slowing, float limit) =>
        Assert.Equal(
            new SteerAccelerationAndSlowingParams(speedUp, slowing, limit),
            curves.SteerAccelerationAndSlowingFromSteer(steer));

    private static ControlsSettingsJoysickPoint Point(
        int angle, float acceleration, float steer, float steerAcceleration, float steerSlowing) => new()
        {
            joystickAngle = angle,
            acceleration = acceleration,
            steer = steer,
            steerAcceleration = steerAcceleration,
            steerSlowing = steerSlowing,
        };
}
