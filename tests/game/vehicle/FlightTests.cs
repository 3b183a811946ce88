using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Combat;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>How a launched car flies and lines up with the ground before it lands.</summary>
public sealed class FlightTests : TestTrack
{
    [Fact]
    public void TheLandingPitchGrowsWithTheRootOfTheMisalignment()
    {
        // Within reach of the ground from the first step, nose down, so that the ray along the nose meets the plain.
        float PitchRateAt(float pitch)
        {
            Spawn(height: 10, angles: new Vector3(pitch, 0, 0), flies: true);
            Host.Advance(Time.FixedStep);
            return Vector3.Dot(Body.AngularVelocity, Car.Right);
        }

        var full = PitchRateAt(90);
        var quarter = PitchRateAt(22.5f);

        Assert.NotEqual(0, full);
        Assert.Equal(0.5f, quarter / full, 0.02f);
    }

    [Fact]
    public void WithoutInputTheCarFliesAlongItsNoseUpToItsCapAndNeverRolls()
    {
        Spawn(height: 300, angles: new Vector3(0, 30, 20), flies: true);
        var physics = ContentManager.Instance.Map.CarStorage[0].ModulesItems
            .Single(module => module.equipmentType == EquipmentType.DynamicVehiclePhysicsModule);
        var cap = DynamicVehiclePhysicsModule.ReadFlightSettings(
            (name, _) => physics.moduleModificatorParameters[name]).MaxVelocity;

        var speeds = Watch(2, () => Body.Velocity.Length());

        Assert.All(speeds, speed => Assert.InRange(speed, 0, cap + 0.5f));
        Assert.InRange(speeds[^1], cap - 20, cap + 0.5f);
        Assert.InRange(MathF.Abs(MathUtils.NormalizeAngle(Car.EulerAngles.Z)), 0, 0.5f);
    }

    [Fact]
    public void OverAGapTheLandingKeepsWhatItLastSawOfTheGround()
    {
        Spawn();
        var flight = new CannonCarController(PhysicsConstants.ObstaclesAndGroundLayerMask);
        flight.Init(Body);

        // Where the car is at each step, and whether it has landed after it.
        (Vector3 Position, bool IsGrounded)[] steps =
        [
            (new Vector3(0, 5, 0), false),
            (new Vector3(0, 0.5f, 0), true),
            (new Vector3(0, 5, 2000), true),
            (new Vector3(0, 5, 0), false),
            (new Vector3(0, 5, 2000), false),
        ];
        Assert.All(steps, step =>
        {
            Car.Position = step.Position;
            flight.FixedUpdate();
            Assert.Equal(step.IsGrounded, flight.IsGrounded);
        });
    }
}
