/*
 * Drives cars through simulated time and checks speed, heading, jumps, landings and joystick
 * behaviour. A test spawns a car on the plain that the base class lays out, holds keys or moves a
 * finger, advances the host and then reads the car's motion or the joystick's output. Most tests
 * go through the shared state and controllers; the hover test and the one about springs detach
 * these and step a controller of their own on the same body. Ground and event handlers that must
 * be there from the first moment of a life are added before the spawn.
 */
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.MetaModel;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>How the cars handle on a test track.</summary>
public class DrivingTests : TestTrack
{
    /// <summary>
    /// Indices into the map's CarStorage, from which Spawn takes the model and the handling.
    /// </summary>
    public static TheoryData<int> Cars => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryCarAnswersTheKeysAndComesToRest(int carId)
    {
        Spawn(carId);
        Host.Advance(1.5f);
        AssertStandsStill();

        Hold(Key.W);
        Host.Advance(0.2f);
        Assert.InRange(Motion.ForwardVelocity, 8, 25);
        Host.Advance(2);
        Assert.Equal(Handling.ForwardMaxVelocity, Motion.ForwardVelocity, 1f);

        Hold(Key.W, Key.D);
        Host.Advance(1);
        Assert.InRange(Heading, 55, 110);
        // Each Hold replaces the set before it, so W is released here, and steering alone has to
        // keep the car moving forward.
        Hold(Key.A);
        Host.Advance(1);
        Assert.InRange(Heading, -45, 10);
        Assert.True(Motion.ForwardVelocity > 10);

        Hold(Key.S, Key.D);
        Host.Advance(1.5f);
        Assert.True(Motion.ForwardVelocity < -8);
        Assert.True(Body.AngularVelocity.Y < 0, "Reversing to the right swings the nose to the left.");

        // With no arguments Hold releases the keys, and the car has to brake by itself.
        Hold();
        Host.Advance(2);
        AssertStandsStill();
        Assert.False(State.IsMoving);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void ARampGivesOneJumpAndOneLanding(int carId)
    {
        // A rise of 4.5 m over 14 m, about 18°, that ends in mid-air, so the car leaves its edge
        // and drops back to the plain.
        AddGround((60, 0), (74, 4.5f));
        Spawn(carId);
        var contacts = new VehicleContactController(State);
        var landings = 0;
        contacts.VerticalContactDetected += () => landings++;
        Hold(Key.W);

        var heights = Watch(6, () =>
        {
            // This controller belongs to the test, so the sampling has to update it once per step,
            // or no landing would be counted.
            contacts.DoUpdate();
            return Car.Position.Y;
        });

        Assert.InRange(heights.Max(), 5.5f, 12);
        Assert.True(heights.Min() > 0.2f);
        Assert.Equal(1, landings);
        Assert.Equal(0, Heading, 3f);
    }

    [Fact]
    public void BumpsNeitherSlowNorTurnTheCar()
    {
        // Forty points 5 m apart, from z = 30 to z = 225. The cosine starts at height 0, level
        // with the plain, and keeps the crests at or below 0.35 * 2 = 0.7 m.
        AddGround([.. Enumerable.Range(0, 40).Select(i => (30f + (i * 5), 0.35f * (1 - MathF.Cos(i * 1.3f))))]);
        Spawn();
        Hold(Key.W);
        Host.Advance(1.5f);

        Assert.True(Watch(5, () => Motion.ForwardVelocity).Min() > 0.8f * Handling.ForwardMaxVelocity);
        Assert.Equal(0, Heading, 3f);
    }

    [Theory]
    [InlineData(0.01f, Key.S)]
    [InlineData(0.01f, Key.D)]
    [InlineData(8, Key.S)]
    [InlineData(8, Key.D)]
    [InlineData(16, Key.A)]
    public void AWallOrCliffStopsTheCarButNeverHoldsIt(float depth, Key wayOut)
    {
        // The depth sets the slope of a 20 m rise: 0.01 is practically a vertical wall, 8 gives
        // about 68° and 16 about 51°.
        AddGround((60, 0), (60 + depth, 20));
        Spawn();
        Hold(Key.W);
        // The car must reach the foot of the wall but may not pass half its depth: with a depth of
        // 16 the limit is z = 68, which is 10 m up.
        Assert.InRange(Watch(5, () => Car.Position.Z).Max(), 55, 60 + (depth / 2));

        var stoppedAt = Car.Position;
        Hold(wayOut);
        Assert.True(Host.AdvanceUntil(() => Vector3.Distance(Car.Position, stoppedAt) > 10, 3));
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(0, 90)]
    [InlineData(90, 0)]
    [InlineData(-120, 40)]
    public void AnOverturnedCarRightsItself(float pitch, float roll)
    {
        Spawn(height: 2.5f, angles: new Vector3(pitch, 0, roll));
        Host.Advance(4);
        AssertStandsStill();
    }

    [Theory]
    [InlineData(20, Key.W)]
    [InlineData(30, Key.D)]
    [InlineData(35, Key.S)]
    [InlineData(70, Key.A)]
    public void ALaunchedCarLandsOnceAndOnItsWheels(float pitch, Key held)
    {
        var landings = 0;
        var heightAtLanding = 0f;
        // State outlives each car, so a handler added before the spawn also sees a landing in the
        // first moments of the new life.
        State.InitialGroundChanged += _ => (landings, heightAtLanding) = (landings + 1, Car.Position.Y);
        Hold(held);
        Spawn(height: 40, angles: new Vector3(pitch, 0, 0), flies: true);

        Assert.True(Host.AdvanceUntil(() => State.InitialGround, 4));
        Assert.InRange(heightAtLanding, 0, 2.5f);
        Hold();
        Host.Advance(3);
        AssertStandsStill();
        Assert.Equal(1, landings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyHeldThroughARespawnDrivesTheNewCar(bool isFixed)
    {
        PreferencesHolder.Instance.DriveJoystickFixedToggle = isFixed;
        Spawn();
        Hold(Key.W);
        Host.Advance(0.5f);

        // The keys are not reported again, so the second car can only move if it picks up the key
        // that is still held.
        Spawn();
        Host.Advance(0.5f);

        Assert.True(Motion.ForwardVelocity > 15);
        Assert.Equal(0, Heading, 1f);
    }

    [Fact]
    public void OnceUnderWayTheCarChangesDirectionOnlyForAStickClearlyPushedThere()
    {
        var (finger, centre, unit) = PressDriveStick();

        Assert.True(Push(0, -0.3f) < 0, "From a standstill a short pull reverses.");
        // Lifting and pressing again starts a new touch at the centre. From here on the order of
        // the pushes matters, because each one is judged against the direction the last one left.
        finger.Lift();
        Host.Advance(0.05f);
        finger.Press(centre);
        Assert.True(Push(0, 0.8f) > 0);
        Assert.True(Push(0, -0.42f) > 0, "Driving forward, a pull that is not clearly longer goes on forward.");
        Assert.True(Push(0, -0.5f) < 0);
        Assert.True(Push(0.25f, 0.15f) < 0, "Reversing, a short push out of the cone goes on reversing.");
        // This push is about 0.42 long and 45° off straight ahead; the one before was about 0.29
        // long and 59° off, and left the car reversing.
        Assert.True(Push(0.3f, 0.3f) > 0);

        float Push(float x, float y)
        {
            finger.MoveTo(centre + (new Vector2(x, y) * unit));
            Host.Advance(0.05f);
            return Joysticks.BouncyVehicleInputData.Acceleration;
        }
    }

    [Fact]
    public void AFingerOutsideTheDisplayAreaStartsCentredAndKeepsTheJoystick()
    {
        var stick = Joysticks.DriveJoystickController;
        (stick.DisplayAreaLeft, stick.DisplayAreaBottom, stick.DeadZoneSize) = (0.2f, 0.2f, 0.1f);
        Finger owner = new(), intruder = new();
        Host.Advance(0.1f);

        owner.Press(new Vector2(5, 5));
        intruder.Press(new Vector2(300, 400));
        // A second finger that presses, moves and lifts while the first is down must neither move
        // the stick nor release it.
        intruder.MoveTo(new Vector2(200, 400));
        intruder.Lift();
        Host.Advance(0.1f);
        Assert.Equal((true, false), (stick.IsTouched, stick.HasInput));

        // The finger moves 300 along both axes from where it went down. The expected (1, 1) is
        // longer than 1, so each axis has its own limit.
        owner.MoveTo(new Vector2(305, 305));
        Host.Advance(0.1f);
        Assert.True(Vector2.Distance(Vector2.One, stick.GetNormalizedInput()) < 0.01f);
    }

    [Fact]
    public void ADeflectionOfExactlyTheDeadZoneGivesNoInput()
    {
        var (finger, centre, unit) = PressDriveStick();
        var stick = Joysticks.DriveJoystickController;
        var point = centre + new Vector2(0.3f * unit, 0);
        finger.MoveTo(point);
        Host.Advance(0.05f);

        // The share of the radius as the joystick itself works it out.
        var share = stick.GetRelativeInput().Length() / (stick.Background.RectTransform.Size.X / 2);
        List<bool> inputs = [];
        // With the dead zone equal to the measured share there must be no input; with one 1%
        // smaller the same deflection must count. Measuring the share keeps rounding from shifting
        // this border.
        foreach (var deadZone in new[] { share, share * 0.99f })
        {
            stick.DeadZoneSize = deadZone;
            // Each run passes through the centre, so the second doesn't start from the deflection
            // that the first one left.
            finger.MoveTo(centre);
            Host.Advance(0.05f);
            finger.MoveTo(point);
            Host.Advance(0.05f);
            inputs.Add(stick.HasInput);
        }

        Assert.Equal([false, true], inputs);
    }

    [Fact]
    public void TheBodyLeansBackUnderThrustForwardUnderBrakingAndIntoTheTurn()
    {
        Spawn();
        var visuals = new VehicleVisualsController(isSelf: true, 0, new VehicleDynamics(isSelf: true), Controllers);
        visuals.PlugIn(BodyModel);
        var body = BodyModel.VisualBodyAnchor;
        Host.Advance(1);

        Hold(Key.W);
        var pitch = Watch(0.5f, () => Lean(0));
        // Negative pitch leans the body back. MaxBodyTiltForward therefore bounds the lean under
        // forward thrust, and MaxBodyTiltBackward the opposite lean when the keys are released.
        Assert.Equal(-visuals.MaxBodyTiltForward, pitch.Min(), 0.01f);
        Assert.Equal(0, Lean(2), 0.01f);

        Hold(Key.W, Key.D);
        Assert.Equal(visuals.MaxBodyTiltRight, Watch(0.5f, () => Lean(2)).Max(), 0.01f);
        Hold(Key.W, Key.A);
        // This span is longer because the body first has to come back from its full lean to the
        // other side.
        Assert.Equal(-visuals.MaxBodyTiltLeft, Watch(0.8f, () => Lean(2)).Min(), 0.01f);

        Hold();
        Assert.Equal(visuals.MaxBodyTiltBackward, Watch(0.5f, () => Lean(0)).Max(), 0.01f);

        float Lean(int axis)
        {
            // The visuals are updated only as the lean is read, so the body moves on by one update
            // per sample.
            visuals.Update();
            return MathUtils.NormalizeAngle(axis == 0 ? body.LocalEulerAngles.X : body.LocalEulerAngles.Z);
        }
    }

    [Fact]
    public void TheForwardCapStartsAtTheSpawnCapAndReversingHasItsOwn()
    {
        // A car that is set down on the ground lands in the same moment, so its life starts again here.
        Spawn();
        var ground = Controllers.BouncyVehicleController;
        // The running life has to end before the new settings go in, and Init then starts another
        // on the same car and wheels.
        ground.Deinit();
        ground.SetSettings(Handling with
        {
            ForwardAfterSpawnMaxVelocity = 10,
            ForwardMaxVelocity = 40,
            AfterSpawnMaxVelocityDecreaseSpeed = 10,
            ReverseMaxVelocity = 6,
        });
        ground.SetInput(Joysticks.BouncyVehicleInputData);
        ground.Init(Car, Body, BodyModel.Knuckles);
        Hold(Key.W);

        // The cap grows by 10 m/s each second from the landing; thrust alone would pass 30 m/s within this second.
        var speeds = Watch(1, () => Motion.ForwardVelocity);
        // Starting at 10, the cap reaches about 20 after one second, still well below the 40 of
        // ForwardMaxVelocity.
        Assert.InRange(speeds.Max(), 14, 23);

        Hold(Key.S);
        Host.Advance(4);
        Assert.InRange(Motion.ForwardVelocity, -7.5f, -5);
    }

    [Fact]
    public void ALifeBeginsWithoutSpringsAndAWheelOffTheGroundHangsAtItsLowerLimit()
    {
        Spawn();
        Host.Advance(1.5f);
        // Detaches the shared controllers, so that only the car made below acts on the body.
        State.Unplug();
        Controllers.Reset();
        var wheels = BodyModel.Knuckles;
        // Taken before the new controller's first step, because the suspension moves the hover
        // points.
        var rest = wheels.Select(wheel => wheel.HoverPoint.LocalPosition).ToList();
        var car = new BouncyCarController(PhysicsConstants.GroundLayerMask);
        car.SetSettings(Handling);
        car.Init(Car, Body, wheels);
        World.Spawn(new SceneObject("Manual").With(new Stepping(car)));
        // With the speed at zero, the speed after the first step is exactly what that step added.
        Body.Velocity = Vector3.Zero;

        // The first step knows no gravity direction yet, so only gravity acts; from the second the springs hold.
        var fall = -Handling.GravityForce * Time.FixedStep;
        Host.Advance(Time.FixedStep);
        var first = Body.Velocity.Y;
        Assert.InRange(first, 1.2f * fall, 0.8f * fall);
        Host.Advance(Time.FixedStep);
        // Two steps of gravity alone would give about 2 * fall. A speed above roughly 1.5 * fall
        // means the springs took away more than half of the second step's pull.
        Assert.True(Body.Velocity.Y > first + (0.5f * fall), $"The springs did not push: {Body.Velocity.Y}");

        // Five metres up, the plain is out of the wheels' reach, so each hover point must sink to
        // its lower limit.
        Car.Position += Vector3.Up * 5;
        Host.Advance(Time.FixedStep);
        Assert.False(car.IsGrounded);
        for (var i = 0; i < wheels.Count; i++)
        {
            var hanging = rest[i] + (Vector3.Down * wheels[i].SuspensionLimitDown);
            Assert.True(Vector3.Distance(hanging, wheels[i].HoverPoint.LocalPosition) < 0.005f, $"Wheel {i}");
        }
    }

    [Fact]
    public void SteeringToTheOtherSideStraightensForOneFrameFirst()
    {
        var (finger, centre, unit) = PressDriveStick();
        finger.MoveTo(centre + (new Vector2(0.7f, 0.7f) * unit));
        Host.Advance(0.5f);
        var side = MathF.Sign(Joysticks.BouncyVehicleInputData.Steer);
        Assert.NotEqual(0, side);

        finger.MoveTo(centre + (new Vector2(-0.7f, 0.7f) * unit));
        var steers = Watch(0.3f, () => Joysticks.BouncyVehicleInputData.Steer);

        var flipped = steers.FindIndex(steer => MathF.Sign(steer) != side);
        // The first sample without the old sign must be exactly zero, which puts one straight
        // frame between the two sides. If the sign never changed, the index would be -1 and the
        // lookup would throw.
        Assert.Equal(0, steers[flipped]);
        Assert.Equal(-side, MathF.Sign(steers[^1]));
    }

    [Fact]
    public void AHoverCarStrafesAtOneThrustAndTurnsByTheStickDirectly()
    {
        var hover = new BouncyHoverController(PhysicsConstants.GroundLayerMask);
        var input = new BouncyVehicleInputData { Stabilize = true };
        World.Spawn(new SceneObject("Hover").With(new Stepping(hover)));

        Assert.Equal(Drive(1, 0), Drive(0, 1), 0.05f);
        // Both inputs together must give the same speed as one, not 1.41 times as much, so the
        // thrust follows the direction and not the sum.
        Assert.Equal(Drive(1, 0), Drive(1, 1), 0.05f);
        Assert.True(Body.Velocity.X > 1 && Body.Velocity.Z > 1, "Both axes together drive diagonally.");

        Reset();
        var heading = Heading;
        input.Steer = 1;
        Host.Advance(Time.FixedStep * 10);
        // Ten steps at 0.5 to the power 0.8, about 0.574 each, come to roughly 5.7°.
        Assert.Equal(10 * MathF.Pow(0.5f, 0.8f), Heading - heading, 0.3f);

        float Drive(float acceleration, float strafe)
        {
            Reset();
            (input.Acceleration, input.Strafe) = (acceleration, strafe);
            // Short of the reverse cap, which a car that only strafes may take for its own.
            Host.Advance(0.15f);
            return Body.Velocity.Length();
        }

        void Reset()
        {
            (input.Acceleration, input.Strafe, input.Steer) = (0, 0, 0);
            // The hover controller lets go before Spawn destroys its old body. Spawn then plugs in
            // the usual controllers, which have to be detached again before the hover takes the
            // new car.
            hover.Reset();
            Spawn();
            State.Unplug();
            Controllers.Reset();
            hover.Init(Car, Body, BodyModel.Knuckles);
            hover.SetSettings(Handling);
            hover.SetInput(input);
            // Half a second without input lets the car settle, so each measurement starts from the
            // same state.
            Host.Advance(0.5f);
        }
    }

    /// <summary>A new car, and a finger on the centre of its drive joystick; the unit is a full deflection.</summary>
    private (Finger Finger, Vector2 Centre, float Unit) PressDriveStick()
    {
        Spawn();
        Host.Advance(0.1f);
        var stick = Joysticks.DriveJoystickController;
        var centre = new Vector2(250, 300);
        Finger finger = new();
        finger.Press(centre);
        // MaxMag is in the joystick's own units; the screen scale turns it into the distance a
        // finger has to travel.
        return (finger, centre, stick.MaxMag * stick.Background.RectTransform.ScreenScale.Y);
    }

    /// <summary>
    /// Steps a single controller that the shared state doesn't know about.
    /// </summary>
    private sealed class Stepping(IBouncyVehicle vehicle) : Component
    {
        protected override void OnFixedStep() => vehicle.FixedUpdate();
    }
}
