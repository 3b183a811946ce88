/*
 * Pins down the signs and the order of turns that Quaternion and Vector3 must share, by turning
 * unit axes and by taking rotations apart and rebuilding them.
 */
namespace Skidova.Engine.Tests;

/// <summary>The engine's conventions for axes and angles.</summary>
public sealed class RotationTests
{
    /// <summary>
    /// At a pitch of 90 yaw and roll turn about the same line, so many angle pairs fit; the roll
    /// must come back as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 350)]
    [InlineData(310, 45, 120)]
    [InlineData(90, 70, 0)]
    public void EulerAnglesAndLookRotationGiveTheRotationBack(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        var looking = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), rotation.EulerAngles), 0.01f);
        Assert.Equal(0, Quaternion.Angle(rotation, looking), 0.01f);
    }

    [Fact]
    public void AxesAreLeftHanded()
    {
        Assert.Equal(1, (Quaternion.Euler(0, 90, 0) * Vector3.Forward).X, 1e-5f);
        Assert.Equal(-1, (Quaternion.Euler(90, 0, 0) * Vector3.Forward).Y, 1e-5f);

        // Roll, then pitch, then yaw.
        Assert.Equal(0, Vector3.Distance(Vector3.Down, Quaternion.Euler(90, 90, 0) * Vector3.Forward), 1e-5f);
        // The roll takes right to up, then the pitch takes up to forward. In the other order right
        // would end as up.
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, Quaternion.Euler(90, 0, 90) * Vector3.Right), 1e-5f);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3f);
        // A zero vector has no direction; its angle to anything counts as 0 rather than NaN.
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }
}
